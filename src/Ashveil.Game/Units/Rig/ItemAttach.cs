namespace Ashveil.Game;

/// <summary>Dresses a unit, and moves its weapons between the hand and the holsters.</summary>
public sealed class ItemAttach : Dresser
{
    private const int HammerSlot = (int)EQUIPWEAPON.Hammer;

    /// <summary>The hammer that every human carries out of sight.</summary>
    private const int DummyHammer = 1;

    public enum TYPE
    {
        /// <summary>The player.</summary>
        Chr = 0,

        /// <summary>A human, who carries one of each gun and shows only one.</summary>
        Dummy = 1,
    }

    public TYPE Type;

    /// <summary>The weapon in the hand.</summary>
    public EQUIPWEAPON Equip = EQUIPWEAPON.None;

    public Node? tm_Hand;

    /// <summary>The two guns and the hammer.</summary>
    public Node?[] go_WeaponList = new Node?[4];

    /// <summary>The holster of each weapon.</summary>
    public List<Node?> tm_WeaponAttackList = [];

    public List<Node> go_DummyItemGunList = [];
    public int DummyEquipNum_Gun = -1;

    /// <summary>The costume's models, by <see cref="EQUIPWEAPON"/>.</summary>
    public Node?[] go_Part = new Node?[Info.EquipCount];

    /// <summary>The nodes of each worn part, wherever on the skeleton they went.</summary>
    public List<Node> SpawnHatGo_List = [], SpawnBodyGo_List = [], SpawnPantsGo_List = [], SpawnBagGo_List = [];

    /// <summary>Makes the weapons anew from their item numbers, -1 for none, and holsters them.</summary>
    public void Init(int playerNum, int weapon0Num, int weapon1Num, int hammer)
    {
        Bone_Init();
        Log.Info("ItemAttach Init");
        tm_Hand = Node.Find(BoneNames.RightHand);
        tm_WeaponAttackList = [.. GetAttachList(playerNum)];
        foreach (var weapon in go_WeaponList.Except(go_DummyItemGunList))
            weapon?.DestroyNow();
        Array.Clear(go_WeaponList);
        if (Type == TYPE.Dummy)
        {
            MakeDummyWeapons();
            return;
        }

        go_WeaponList[0] = NewModel(EQUIPWEAPON.Gun_0, weapon0Num);
        go_WeaponList[1] = NewModel(EQUIPWEAPON.Gun_0, weapon1Num);
        go_WeaponList[HammerSlot] = NewModel(EQUIPWEAPON.Hammer, hammer);
        Manager.Instance.sc_Player.tm_AimEnd =
            [.. go_WeaponList[..HammerSlot].Select(gun => gun?.Find(BoneNames.LinePoint))];
        Hold(EQUIPWEAPON.None);
    }

    public Node?[] GetAttachList(int playerNum) =>
        [Node.Find(BoneNames.GunHolster), Node.Find(BoneNames.GunHolster), Node.Find(BoneNames.HammerHolster)];

    public void WeaponEquip_Change(EQUIPWEAPON weapon)
    {
        if (weapon != Equip)
            Hold(weapon);
    }

    public void OnWeaponEquip_Init() => Equip = EQUIPWEAPON.None;

    /// <summary>
    /// Changes one costume part. A negative number takes a bag off, and gives any other part's first model.
    /// </summary>
    public void OnPart_Change(EQUIPWEAPON part, int num)
    {
        if (num < 0)
            Log.Info($"OnPart_Change Num -1 : {part}");
        if (!IsCostume(part))
            return;
        Bone_Init();
        var worn = part switch
        {
            EQUIPWEAPON.cap => SpawnHatGo_List,
            EQUIPWEAPON.Armor => SpawnBodyGo_List,
            EQUIPWEAPON.pants => SpawnPantsGo_List,
            _ => SpawnBagGo_List,
        };
        DestroyAll(worn);
        go_Part[(int)part] = part == EQUIPWEAPON.Bag && num < 0 ? null : Wear(part, Math.Max(num, 0), worn);
    }

    public void Init_Dummy()
    {
        Bone_Init();
        Log.Info("ItemAttach Init - Dummy");
        tm_Hand = Node.Find(BoneNames.RightHand);
        MakeDummyWeapons();
    }

    /// <summary>Shows a human's hammer or one of its guns, unless its template has an empty hand.</summary>
    public void SetEquipItem_Dummy(EQUIPWEAPON weapon, int gunNum)
    {
        if (Equip == EQUIPWEAPON.None || weapon is not (EQUIPWEAPON.Gun_0 or EQUIPWEAPON.Hammer))
            return;
        var isGun = weapon == EQUIPWEAPON.Gun_0;
        Info.GameObjectArray_Active(isGun ? gunNum : -1, go_DummyItemGunList);
        go_WeaponList[HammerSlot]?.Active = !isGun;
        if (isGun)
            (DummyEquipNum_Gun, go_WeaponList[0]) = (gunNum, go_DummyItemGunList.ElementAtOrDefault(gunNum));
        else if (go_WeaponList[HammerSlot] is { } hammer)
            Attach(hammer, tm_Hand);
    }

    public Node? GetEquipItem_Dummy() => go_DummyItemGunList.ElementAtOrDefault(DummyEquipNum_Gun);

    protected override void WhenCreated() => Bone_Init();

    protected override void WhenBoneRepeats(string name) => Log.Info($"BoneList.ContainsKey : {name}");

    private void Hold(EQUIPWEAPON weapon)
    {
        Equip = weapon;
        var inHand = weapon switch
        {
            EQUIPWEAPON.None => -1,
            EQUIPWEAPON.Gun_1 or EQUIPWEAPON.Hammer => (int)weapon,
            _ => 0,
        };
        for (var slot = 0; slot < go_WeaponList.Length; slot++)
        {
            if (go_WeaponList[slot] is { } model)
                Attach(model, slot == inHand ? tm_Hand : tm_WeaponAttackList.ElementAtOrDefault(slot));
        }
    }

    private void MakeDummyWeapons()
    {
        if (go_DummyItemGunList.Count == 0)
        {
            var guns = Enumerable.Range(0, Info.GetItemType_ItemCount(EQUIPWEAPON.Gun_0));
            go_DummyItemGunList.AddRange(guns.Select(gun => HiddenInHand(EQUIPWEAPON.Gun_0, gun)).OfType<Node>());
        }
        go_WeaponList[HammerSlot]?.DestroyNow();
        go_WeaponList[HammerSlot] = HiddenInHand(EQUIPWEAPON.Hammer, DummyHammer);
    }

    private Node? HiddenInHand(EQUIPWEAPON kind, int num)
    {
        if (NewModel(kind, num) is not { } model)
            return null;
        model.Active = false;
        Attach(model, tm_Hand);
        return model;
    }
}
