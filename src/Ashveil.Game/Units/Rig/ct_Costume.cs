namespace Ashveil.Game;

/// <summary>Dresses a figure that is only shown, never played.</summary>
public sealed class ct_Costume : Dresser
{
    public int HatNum, BodyNum, PantsNum, BagNum;

    /// <summary>Whether the figure takes the player's own costume whenever it is enabled.</summary>
    public bool AutoUpdate = true;

    /// <summary>Everything that the last dressing attached.</summary>
    public List<Node> PartList = [];

    public void CurrentCostumeNum_Update()
    {
        HatNum = BodyNum = PantsNum = Data_Manager.Instance.GetBaseInfo(BASEINFOTYPE.CostumeNum);
        BagNum = Data_Manager.Instance.GetBaseInfo(BASEINFOTYPE.CostumeBagNum);
    }

    public void Costume_Update()
    {
        Part_Init();
        Bone_Init();
        OnPart_Change(EQUIPWEAPON.cap, HatNum);
        OnPart_Change(EQUIPWEAPON.Armor, BodyNum);
        OnPart_Change(EQUIPWEAPON.pants, PantsNum);
        OnPart_Change(EQUIPWEAPON.Bag, BagNum);
    }

    public void Part_Init() => DestroyAll(PartList);

    public void OnPart_Change(EQUIPWEAPON part, int num)
    {
        if (num < 0)
            Log.Error($"ct_Costume Num -1 : {part}");
        else
            Wear(part, num, PartList);
    }

    public Node tm_GetBone(string name) => BoneList[name];

    protected override void WhenEnabled()
    {
        if (!AutoUpdate)
            return;
        CurrentCostumeNum_Update();
        Costume_Update();
    }
}
