using static Ashveil.Game.Sound;

namespace Ashveil.Game;

/// <summary>The wardrobe: shows the outfits and the back-bags, what each gives, and puts them on.</summary>
public sealed class Costume_View : Component
{
    public const int COSTUMETYPE_Cloth = Costume_Manager.Outfit, COSTUMETYPE_Bag = Costume_Manager.BackBag;

    private const int ScenesPerBag = 10;
    private const float CloseSeconds = 0.5f;

    public Costume_Item[] sc_Costume_Item = [];

    /// <summary>The two looks of each view's button.</summary>
    public Node[] go_Type_On = [], go_Type_Off = [];

    /// <summary>The selection's card, and what stands in its place without one.</summary>
    public Node go_SelectInfo = null!, go_NoSelection = null!;

    public Label Label_Equip = null!, Label_Have = null!, Label_SelectStar = null!, Label_Total = null!;

    /// <summary>Normal and rare.</summary>
    public Node[] go_StarIcon = [];

    /// <inheritdoc cref="go_StarIcon"/>
    public Label[] Label_StarTotal = [];

    public Button btn_Wear = null!;
    public Material Mtl_Have = null!, Mtl_None = null!;
    public Costume_Upgrade sc_Costume_Upgrade = null!;
    public Menu_TweenPos sc_TweenPos = null!;
    public Node go_btn_Close = null!;

    private int ViewType;
    private WardrobeEntry? selected;
    private Delegate_Void? Event_Close;

    private static Data_Manager Data => Data_Manager.Instance;

    private static Costume_Manager Costumes => Costume_Manager.Instance;

    /// <summary>The outfit shown in a box; 0 when there is none.</summary>
    public static int GetCostumeNum(int viewNum, int boxNum) =>
        Math.Max(0, Array.FindIndex(Data.Info_Costume_Data, row => row.ShowNum != -1 && row.ShowNum == boxNum + viewNum * Info.CostumeCount));

    /// <summary>The box of an outfit within its page; 0 when it is hidden or absent.</summary>
    public static int GetCostumeBoxNum(int costumeNum) =>
        Math.Max(0, Data.Info_Costume_Data.ElementAtOrDefault(costumeNum)?.ShowNum ?? 0) % Info.CostumeCount;

    public void Open(Delegate_Void closeEvent)
    {
        Event_Close = closeEvent;
        (ViewType, selected) = (COSTUMETYPE_Cloth, null);
        ui_Update();
        Node.Active = go_btn_Close.Active = true;
        sc_TweenPos.OnTween(Menu_TweenPos.TWEENDIR.End, 0);
    }

    public void Close()
    {
        Click();
        Manager.Instance.Mode_Loading(true);
        Costumes.OnAbility_Update();
        sc_TweenPos.OnTween(Menu_TweenPos.TWEENDIR.Start, 0);
        go_btn_Close.Active = false;
        CallAfter(CloseSeconds, Hide);
    }

    public void Hide()
    {
        Manager.Instance.Mode_Loading(false);
        Node.Active = false;
        Event_Close?.Invoke();
    }

    public void btn_CostumeType(Node go)
    {
        Click();
        go.Blink();
        (ViewType, selected) = (Info.GetGameObjectNametoNum(go.Name), null);
        ui_Update();
    }

    public void btn_Select(WardrobeEntry entry)
    {
        Click();
        selected = entry;
        ui_Selection_Update();
        go_SelectInfo.Blink();
    }

    public void btn_Equip(Node go)
    {
        if (selected is not { Owned: true } entry)
            return;
        Click();
        go.Blink();
        Label_Total.Node.Blink();
        sc_Costume_Item[entry.Place].Node.Blink();
        entry.Wear();
        EventState_UpgreadClose();
    }

    public void btn_Upgrade_Open()
    {
        if (selected is { } entry)
            sc_Costume_Upgrade.Init(entry, EventState_UpgreadClose);
    }

    protected override void WhenStarted()
    {
        foreach (var box in sc_Costume_Item)
            box.SetSelectEvent(btn_Select);
    }

    private static void Click() => Sound.Instance.Play(SOUNDMENU.Btn_Samll);

    private void EventState_UpgreadClose()
    {
        Costumes.OnAbility_Update();
        ui_Update();
    }

    private void ui_Update()
    {
        foreach (var box in sc_Costume_Item)
            box.Node.Active = false;
        foreach (var (box, entry) in sc_Costume_Item.Zip(WardrobeEntry.All(ViewType)))
            box.Show(entry, entry.Owned ? Mtl_Have : Mtl_None);
        Info.GameObjectArray_Active(ViewType, go_Type_On);
        Info.GameObjectArray_Active(1 - ViewType, go_Type_Off);
        ui_Selection_Update();

        Label_Total.Text = string.Join('\n', Enumerable.Range(0, Data.Costume_Ability.Length)
            .Where(slot => Data.Costume_Ability[slot] > 0).Select(Costumes.GetTotalAbility_Have));
        Label_StarTotal[0].Text = $"+ {Costume_Manager.GetCostumeStarCount_Nor()}";
        Label_StarTotal[1].Text = $"+ {Costume_Manager.GetCostumeStarCount_Rare()}";
    }

    private void ui_Selection_Update()
    {
        foreach (var box in sc_Costume_Item.Where(box => box.Node.Active))
            (box.go_Select.Active, box.go_Equip.Active) = (box.Entry == selected, box.Entry.Worn);
        btn_Wear.Interactable = selected is { Owned: true, Worn: false };
        sc_Costume_Upgrade.ui_btn_State(selected);
        (go_SelectInfo.Active, go_NoSelection.Active) = (selected != null, selected == null);
        if (selected is not { } entry)
            return;

        if (entry is { IsOutfit: false, Owned: false })
        {
            Label_Equip.Text = Label_Have.Text = $"{SystemText.Locked.Text()}\n{SystemText.Stage.Text()} : {entry.Num * ScenesPerBag}";
        }
        else
        {
            Label_Equip.Text = Costumes.GetAbility_Equip(entry.Type, entry.Num, entry.Level);
            Label_Have.Text = Costumes.GetAbility_Have(entry.Type, entry.Num, entry.Level);
        }

        Info.GameObjectArray_Active(entry.Type, go_StarIcon);
        Label_SelectStar.Text = $"+ {entry.StarsAt(entry.Level)}";
    }
}
