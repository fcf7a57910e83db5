using static Ashveil.Game.Sound;

namespace Ashveil.Game;

/// <summary>The wardrobe: shows the outfits and the back-bags, what each gives, and puts them on.</summary>
public sealed class Costume_View : Component
{
    public const int COSTUMETYPE_Cloth = Costume_Manager.Outfit, COSTUMETYPE_Bag = Costume_Manager.BackBag;

    /// <summary>The highest page.</summary>
    public const int ViewMax = 4;

    private const int ScenesPerBag = 10;
    private const float CloseSeconds = 0.5f;

    public Costume_Item[] sc_Costume_Item = [];

    /// <summary>The two looks of each view's button.</summary>
    public Node[] go_Type_On = [], go_Type_Off = [];

    /// <summary>The selection's card, and what stands in its place without one.</summary>
    public Node go_SelectInfo = null!, go_NoSelection = null!;

    public Label Label_Equip = null!, Label_Have = null!, Label_SelectStar = null!, Label_Total = null!;

    /// <summary>The selection's name, and where one not yet owned comes from.</summary>
    public Label Label_Name = null!, Label_Source = null!;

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

    /// <summary>The page. The grid always shows the pages from the first on, so only the buttons that nothing binds move it.</summary>
    public int ViewNum { get; private set; }

    /// <summary>The selected box, counted on through the pages; -1 for none.</summary>
    public int SelectNum_ItemBoxNum => selected?.Place ?? -1;

    /// <summary>The row of the selected outfit, or the number of the selected back-bag; -1 for none.</summary>
    public int SelectCostumeNum => selected?.Num ?? -1;

    /// <summary>The highest wardrobe place of an outfit that is shown.</summary>
    public int CostumeMax { get; private set; } = 1;

    /// <summary>How many back-bags are shown.</summary>
    public int CostumeMax_Bag => Info.CostumeBag_ShowMaxCount;

    /// <summary>The back-bags shown, by number.</summary>
    public readonly List<int> ShowBagList = [];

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
        CostumeMax_Check();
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

    public void btn_ViewNext() => ViewNum = ViewNum + 1 > ViewMax ? 0 : ViewNum + 1;

    public void btn_ViewBack() => ViewNum = Math.Max(ViewNum - 1, 0);

    /// <summary>Finds how many outfits and back-bags the grid shows.</summary>
    public void CostumeMax_Check()
    {
        var shown = WardrobeEntry.All(COSTUMETYPE_Cloth).Count();
        if (shown > 0)
            CostumeMax = shown - 1;
        ShowBagList.Clear();
        ShowBagList.AddRange(WardrobeEntry.All(COSTUMETYPE_Bag).Select(entry => entry.Num));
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
        ViewNum = 0;
        CostumeItem_Update();
        ui_btn_TypeColor_Update();
        ui_Selection_Update();
        ui_TotalInfo_Update();
        ui_Have_StarCount_Update();
    }

    /// <summary>Fills the boxes of the view shown, from the first page on.</summary>
    public void CostumeItem_Update()
    {
        foreach (var box in sc_Costume_Item)
            box.Node.Active = false;
        foreach (var (box, entry) in sc_Costume_Item.Zip(WardrobeEntry.All(ViewType)))
            box.Show(entry, entry.Owned ? Mtl_Have : Mtl_None);
    }

    public void ui_btn_TypeColor_Update()
    {
        Info.GameObjectArray_Active(ViewType, go_Type_On);
        Info.GameObjectArray_Active(1 - ViewType, go_Type_Off);
    }

    public void ui_TotalInfo_Update() => Label_Total.Text = string.Join('\n', Enumerable.Range(0, Data.Costume_Ability.Length)
        .Where(slot => Data.Costume_Ability[slot] > 0).Select(Costumes.GetTotalAbility_Have));

    public void ui_Have_StarCount_Update()
    {
        Label_StarTotal[0].Text = $"+ {Costume_Manager.GetCostumeStarCount_Nor()}";
        Label_StarTotal[1].Text = $"+ {Costume_Manager.GetCostumeStarCount_Rare()}";
    }

    /// <summary>Marks the selected box and the worn one.</summary>
    public void ui_CostumeItemState_Update()
    {
        foreach (var box in sc_Costume_Item.Where(box => box.Node.Active))
            (box.go_Select.Active, box.go_Equip.Active) = (box.Entry == selected, box.Entry.Worn);
    }

    public void ui_btn_Equip_Update() => btn_Wear.Interactable = selected is { Owned: true, Worn: false };

    private void ui_Selection_Update()
    {
        ui_CostumeItemState_Update();
        ui_btn_Equip_Update();
        sc_Costume_Upgrade.ui_btn_State(selected);
        ui_SelectInfo_Update();
    }

    /// <summary>What the selected costume gives, worn and owned, and the stars that owning it adds.</summary>
    public void ui_SelectInfo_Update()
    {
        (go_SelectInfo.Active, go_NoSelection.Active) = (selected != null, selected == null);
        if (selected is not { } entry)
            return;

        Label_Name.Text = Costume_Manager.GetCostumeName(entry.Type, entry.Num);
        Label_Source.Text = SourceOf(entry);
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

    /// <summary>An outfit not yet owned is sold in the store; a back-bag says what opens it in its bonus lines.</summary>
    private static string SourceOf(WardrobeEntry entry)
    {
        if (entry.Owned || !entry.IsOutfit || Data.Info_Costume_Data.ElementAtOrDefault(entry.Num) is not { } row)
            return "";
        return string.Format(SystemText.OutfitInStore.Text(), $"{row.Price_Cash:#,##0}", $"{row.Price_Redstone:#,##0}");
    }
}
