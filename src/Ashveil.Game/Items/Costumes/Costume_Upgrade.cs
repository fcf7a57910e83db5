namespace Ashveil.Game;

/// <summary>The wardrobe's panel that raises a costume's level for red stones.</summary>
public sealed class Costume_Upgrade : Component
{
    public const int MaxLv = 3;

    private const int FirstPriceRow = 488, PriceStepRow = 489;
    private const float BesideX = -300;

    /// <summary>The costume as it is, and as it would be.</summary>
    public Column[] Columns = [];

    public Node go_Arrow = null!;
    public Node go_btn_Price = null!;
    public Label Label_Price = null!, Label_RedStone = null!;
    public Node go_fx_Upgrade = null!;
    public Store_Mini sc_Store_Mini = null!;

    /// <summary>The wardrobe's button that opens this panel, with its caption and badge.</summary>
    public Button btn_Open = null!;

    /// <inheritdoc cref="btn_Open"/>
    public Label Label_Open = null!;

    /// <inheritdoc cref="btn_Open"/>
    public Node go_Alarm = null!;

    private WardrobeEntry shown;
    private Delegate_Void? Event_Close;

    /// <summary>The family of the costume shown: outfit or back-bag.</summary>
    public int CostumeType => shown.Type;

    /// <summary>The box of the costume shown, counted on through the pages.</summary>
    public int SelectBoxNum => shown.Place;

    private static int RedStones => ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);

    /// <summary>The red stones that the next level costs.</summary>
    public static int GetPrice(WardrobeEntry entry) =>
        (int)Data_Manager.GetDataValue(FirstPriceRow, entry.Type) + entry.Level * (int)Data_Manager.GetDataValue(PriceStepRow, entry.Type);

    /// <summary>Whether any costume can be raised now.</summary>
    public bool GetAlarm() =>
        WardrobeEntry.All(Costume_Manager.Outfit).Concat(WardrobeEntry.All(Costume_Manager.BackBag)).Any(CanAfford);

    /// <summary>Opens the panel for an owned costume other than the first.</summary>
    public void Init(WardrobeEntry entry, Delegate_Void eventClose)
    {
        if (entry is not { Place: > 0, Owned: true })
            return;
        (shown, Event_Close) = (entry, eventClose);
        go_fx_Upgrade.Active = false;
        Node.Active = true;
        Show();
    }

    public void ui_btn_State(WardrobeEntry? selected)
    {
        var atTop = selected?.Level >= MaxLv;
        Label_Open.Text = (atTop ? SystemText.Max : SystemText.Upgrade).Text();
        btn_Open.Interactable = selected is { Place: > 0, Owned: true };
        go_Alarm.Active = selected is { } entry && CanAfford(entry);
    }

    public void btn_Upgrade()
    {
        var price = GetPrice(shown);
        if (RedStones < price)
        {
            sc_Store_Mini.Show((int)ETC_ITEMTYPE.Ston_Red, price, -1, -1, _ => ui_RedStoneCount_Update());
            return;
        }

        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Red, 0, -price);
        Sound.Instance.Play(Sound.SOUNDMENU.Create);
        shown.RaiseLevel();
        go_fx_Upgrade.Blink();
        Manager.Instance.sc_Menu.OrNull()?.OnShake(0.3f, 30);
        Show();
    }

    public void btn_Close()
    {
        Event_Close?.Invoke();
        PlatformManager.Instance.Cloud_Save();
        Node.Active = false;
    }

    private static bool CanAfford(WardrobeEntry entry) =>
        entry is { Place: > 0, Owned: true, Level: < MaxLv } && RedStones >= GetPrice(entry);

    private void ui_RedStoneCount_Update() => Label_RedStone.Text = $"{RedStones:#,##0}";

    private void Show()
    {
        var canRise = shown.Level < MaxLv;
        Columns[0].Root.LocalPosition = Columns[0].Root.LocalPosition with { X = canRise ? BesideX : 0 };
        Columns[0].Root.Blink();
        Columns[1].Root.Active = go_Arrow.Active = go_btn_Price.Active = canRise;

        foreach (var (step, column) in Columns.Index())
        {
            var level = shown.Level + step;
            column.Label_Lv.Text = level < MaxLv ? $"{Words.Level} {level + 1}" : SystemText.Max.Text();
            column.Label_Equip.Text = Costume_Manager.Instance.GetAbility_Equip(shown.Type, shown.Num, level);
            column.Label_Have.Text = Costume_Manager.Instance.GetAbility_Have(shown.Type, shown.Num, level);
            column.Label_Star.Text = $"{shown.StarsAt(level)}";
            Info.GameObjectArray_Active(shown.Type, column.go_StarIcon);
        }

        ui_Price_Update();
        ui_RedStoneCount_Update();
    }

    public void ui_Price_Update() => Label_Price.Text = $"{GetPrice(shown):#,##0}";

    /// <summary>Shakes the menu and shows the costume afresh, after a delay; nothing starts it.</summary>
    public IEnumerator<Wait> IE_Upgrade(float delay, int num)
    {
        yield return Wait.RealSeconds(delay);
        if (Node.ActiveInTree)
            UpgradeEnd();
    }

    public void UpgradeEnd()
    {
        Manager.Instance.sc_Menu.OrNull()?.OnShake(0.3f, 30);
        Show();
    }

    /// <summary>The widgets that describe the costume at one level.</summary>
    public sealed record Column(Node Root, Label Label_Lv, Label Label_Equip, Label Label_Have, Label Label_Star, Node[] go_StarIcon);
}
