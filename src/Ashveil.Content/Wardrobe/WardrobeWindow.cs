/*
 * Lays out the wardrobe in code and hands its nodes, labels and buttons to Costume_View and
 * Costume_Upgrade, whose methods answer the clicks. AddTo builds the window with its tabs and
 * cells, and a side column for the chosen costume; LevelUp builds the dialog over it. Each Top,
 * Bottom, Left or Right takes a strip off its box and later calls share what is left, so the order
 * of the calls is the layout. Bonuses serves both the side card and the dialog's two columns.
 */
namespace Ashveil.Content;

/// <summary>The wardrobe and its level-up panel.</summary>
public static class WardrobeWindow
{
    /// <summary>
    /// Five by two makes ten cells, and as many items in the view's array.
    /// </summary>
    private const int Columns = 5, Rows = 2;

    public static Costume_View AddTo(Box screen)
    {
        var window = screen.FullScreen("Wardrobe", SystemText.WardrobeTitle, Icon.Outfit);
        // The component comes before the rest, as the tabs and buttons below are wired to its
        // methods.
        var view = window.Node.Add(new Costume_View
        {
            sc_TweenPos = window.SlidesFrom(0, -Screen.InterfaceHeight),
            Mtl_Have = Materials.Figure,
            Mtl_None = Materials.Figure.Duplicate(),
        });
        // Set on the duplicate alone; on the shared material it would tint the other figures that
        // use it.
        view.Mtl_None.Values.Set("_Color", Colour.Hex(0x4A5270));
        view.go_btn_Close = window.ClosedBy(view.Close).Node;

        var side = window.Body.Right(384, gap: 16);
        var tabs = window.Body.Top(56).Tabs("WardrobeTab", view.btn_CostumeType, (SystemText.TabOutfits, Icon.Outfit), (SystemText.TabBackBags, Icon.Bag));
        (view.go_Type_On, view.go_Type_Off) = ([.. tabs.Select(tab => tab.On)], [.. tabs.Select(tab => tab.Off)]);
        // Select passes each cell its index, so the cells are named from Costume@0 to Costume@9 in
        // the grid's order.
        view.sc_Costume_Item = [.. window.Body.Well().Grid(Columns, Rows).Select(Cell)];

        var buttons = side.Bottom(Buttons.Tall).Columns(2);
        view.btn_Wear = buttons[0].Primary("Wear", SystemText.CostumeWear).OnClick(view.btn_Equip);
        // Its caption starts empty and, like the badge, is handed to the level-up panel further
        // down.
        var open = buttons[1].Secondary("OpenLevelUp", "").OnClick(view.btn_Upgrade_Open).WithSound();
        var badge = buttons[1].Astride(Pivots.TopRight, 28, 28).Shift(-6, -6).Badge().Node;
        AddTotals(view, side.Bottom(224).Card());

        // Takes what the buttons and the totals have left of the side column.
        var card = side.Card();
        // This note and the selection group fill the same card, so they would overlap if both were
        // active.
        view.go_NoSelection = card.Text(SystemText.CostumeChoose, TextStyle.Note).Node;
        var info = card.Group("Selection").PopsIn(from: 0.95f);
        view.go_SelectInfo = info.Node;
        view.Label_Name = info.Top(36, gap: 4).Text("", TextStyle.Heading.Left);
        view.Label_Source = info.Bottom(28, gap: 4).Text("", TextStyle.Note.Left.In(UiColours.Amber));
        (view.Label_Equip, view.Label_Have, view.Label_SelectStar, view.go_StarIcon) = Bonuses(info);

        // The panel lies in the overlay, but the button that opens it and its alarm badge belong
        // to the wardrobe, so they are joined here once both exist.
        var upgrade = view.sc_Costume_Upgrade = LevelUp(window.Overlay);
        (upgrade.btn_Open, upgrade.Label_Open, upgrade.go_Alarm) = (open, open.Caption, badge);
        return view;
    }

    private static Costume_Item Cell(Box place, int number)
    {
        var cell = place.Group($"Costume@{number}").PopsIn(from: 0.92f);
        var inside = cell.Card(padding: 8);
        var item = cell.Node.Add(new Costume_Item
        {
            Label_Num = inside.Top(24, gap: 0).Text("", TextStyle.Note),
            Label_Lv = inside.Bottom(28, gap: 0).Text("", TextStyle.Tag.In(UiColours.Amber)),
            tm_MeshUi = inside.Centre(144, 144).ModelHolder(),
            go_Equip = cell.Inset(8).At(Pivots.TopRight, 32, 32).Image(Icon.Check, UiColours.Good).Node,
            go_Select = cell.Selection().Node,
        });
        // Wired after the item is made, because the click calls the item's own method.
        cell.Clickable().OnClick(item.btn_Select);
        return item;
    }

    private static void AddTotals(Costume_View view, Box card)
    {
        card.Top(28, gap: 0).Section(SystemText.CostumeTotals);
        // Zip pairs the first column with the plain star and the second with the rare one, the
        // same order as the icons from Bonuses.
        view.Label_StarTotal = [.. card.Bottom(36).Columns(2).Zip([Icon.Star, Icon.StarRare], (place, star) => place.Counter(star).Amount)];
        view.Label_Total = card.Text("", TextStyle.Body.TopLeft with { Size = 17 });
    }

    /// <summary>
    /// Cuts the star strip off first, so that the two rows share only the room above it; each row
    /// gives 28 to its heading and the rest to its text. Both icons are drawn in the same 40 wide
    /// place, plain then rare, so one is meant to show at a time. The number gets the other 96 of
    /// the strip's 136.
    /// </summary>
    private static (Label Worn, Label Owned, Label Stars, Node[] StarIcons) Bonuses(Box room)
    {
        var stars = room.Bottom(40).Centre(136, 40);
        var icon = stars.Left(40);
        var rows = room.Rows(2);
        rows[0].Top(28, gap: 0).Section(SystemText.WhileWorn);
        rows[1].Top(28, gap: 0).Section(SystemText.WhileOwned);
        return (rows[0].Text("", TextStyle.Body.TopLeft), rows[1].Text("", TextStyle.Body.TopLeft),
            stars.Text("", TextStyle.Number.Left), [icon.Image(Icon.Star).Node, icon.Image(Icon.StarRare).Node]);
    }

    private static Costume_Upgrade LevelUp(Box overlay)
    {
        var dialog = overlay.Dialog("LevelUp", SystemText.CostumeLevelUp, 1056, 560, Icon.Anvil);
        var panel = dialog.Node.Add<Costume_Upgrade>();
        dialog.ClosedBy(panel.btn_Close, "CloseLevelUp").WithSound();

        // Taken off before the arrow and the columns are placed, so that they are centred in, and
        // as high as, the room above the price.
        var foot = dialog.Body.Bottom(Buttons.Tall, gap: 16);
        var price = foot.Centre(280, Buttons.Tall).Price("PayLevelUp", Icon.RedStone);
        (panel.go_btn_Price, panel.Label_Price) = (price.Button.OnClick(panel.btn_Upgrade).Node, price.Price);
        panel.Label_RedStone = foot.At(Pivots.Right, 192, 48).Counter(Icon.RedStone).Amount;

        panel.go_Arrow = dialog.Body.Centre(96, 96).Image(Icon.ArrowRight, UiColours.Amber).Pulsing().Node;
        // Left column first, then right, whose level is written in green. Each is 400 wide and 300
        // off the centre, so they span -500 to -100 and 100 to 500, and the arrow of 96 fits in
        // the gap of 200 between them.
        panel.Columns = [.. new[] { -300, 300 }.Select(x =>
        {
            var root = dialog.Body.Centre(400, dialog.Body.Height).Shift(x, 0).Group("Level").PopsIn();
            var card = root.Card(padding: 16);
            var level = card.Top(48).Text("", TextStyle.Title.In(x > 0 ? UiColours.Good : UiColours.Paper));
            var (worn, owned, stars, icons) = Bonuses(card);
            return new Costume_Upgrade.Column(root.Node, level, worn, owned, stars, icons);
        })];
        panel.go_fx_Upgrade = QuestWindow.ClaimEffect(dialog.Body);
        // Goes into the dialog's own overlay, not the window's, so that it belongs to the level-up
        // panel.
        panel.sc_Store_Mini = MiniStore.AddTo(dialog.Overlay);
        return panel;
    }
}
