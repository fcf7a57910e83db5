/*
 * Builds the hidden screen on which a covered box gives way to an item card with a level bar and
 * up to two stat rows. AddTo makes the frame, the counters, the buttons and the cover, and puts a
 * gacha_Menu on the root. Card then builds the item's face and its gacha_ShowItemBar, and CashStep
 * adds the paid offer that lies along the bar. The menu and the card component only receive nodes
 * and labels here; the texts and the bar's share start empty.
 */
namespace Ashveil.Content;

/// <summary>The screen where a covered box opens on an item of the bag and its level bar fills, a step at a time.</summary>
public static class ItemExpScreen
{
    private const float CardWidth = 520, CardHeight = 500, BarHeight = 28;

    private static readonly TextStyle Level = TextStyle.Title with { Size = 34 };

    /// <summary>Adds the hidden screen. Add it before the store panel, which opens over it.</summary>
    public static gacha_Menu AddTo(Box screen, Store_View store)
    {
        var root = screen.Group("ItemExp").FadesIn(depth: UiWindow.Depth).Hidden();
        // The negative inset carries the backdrop 32 past the group on each side.
        root.Inset(-32).Backdrop(0.94f);
        root.Centre(1200, 900).Glow(UiColours.Amber.WithAlpha(0.14f));
        var menu = root.Node.Add<gacha_Menu>();


        var room = root.Inset(32);
        var top = room.Top(48, gap: 16);
        top.Centre(420, 48).Ribbon(SystemText.ItemExpTitle);
        menu.Label_MoneyCount = top.Left(180, gap: 16).Counter(Icon.Money).Amount;
        // This label belongs to the card's component, which does not exist yet, so it is kept
        // until Card has returned.
        var cash = top.Left(180).Counter(Icon.Cash).Amount;

        // Three buttons of 260 and two gaps of 24 make a width of 828.
        var buttons = room.Bottom(Buttons.Tall, gap: 16).Centre(3 * 260 + 2 * 24, Buttons.Tall).Columns(3, gap: 24);
        menu.go_btn_Store = buttons[0].Secondary("ItemExpStore", SystemText.Store, Icon.Store).OnClick(menu.btn_StoreOpen)
            .WithSound().Node;
        menu.go_GachaBox = buttons[1].Secondary("ItemExpAgain", SystemText.ItemExpAgain, Icon.Chest).OnClick(() =>
        {
            // The menu is shown again before the box button is updated; keep these two calls in
            // this order.
            menu.Show();
            menu.GachaBoxBtn_Update();
        }).WithSound().Node;
        menu.go_btn_Exit = buttons[2].Primary("ItemExpClose", SystemText.ItemExpDone, Icon.Check).Springy()
            .OnClick(menu.btn_Close).WithBackKey().Node;

        var stage = room.Centre(CardWidth, CardHeight);
        var cover = stage.Centre(300, 300).Group("Cover");
        cover.Inset(-140).Group("Light").Sunburst(UiColours.Amber);
        cover.Group("Crate").ModelHolder(secondsPerTurn: 0).AddChild(Crates.Sealed(rare: true));
        menu.go_img_ScreenBox = cover.Node;
        menu.go_fx_Show = stage.Burst("fx_ui_RareCrate");

        // The card is built after the cover and its burst on the same stage, so it lies over them.
        menu.sc_gacha_ShowItemBar = Card(stage, menu, store);
        menu.sc_gacha_ShowItemBar.Label_CashCount = cash;
        return menu;
    }

    private static gacha_ShowItemBar Card(Box stage, gacha_Menu menu, Store_View store)
    {
        // The face is hidden at first, so that the cover is seen alone, and it pops in from 0.4 of
        // its size when switched on.
        var face = stage.Group("Card").PopsIn(from: 0.4f).Hidden();
        var card = face.Node.Add<gacha_ShowItemBar>();
        face.Centre(700, 700).Sunburst(UiColours.Amber.WithAlpha(0.5f));
        var body = face.Surface("Face", Frames.Window, padding: 20);

        var picture = body.Top(188, gap: 12).ItemFrame().Inset(8);
        card.img_ItemColor = picture.Bottom(10, gap: 0).Fill(Frames.Bar);
        card.img_Item = picture.Inset(24).Image(Icon.Gun);
        card.img_ItemType = picture.At(Pivots.TopLeft, 48, 48).Image(Icon.Gun);
        var badge = picture.At(Pivots.TopRight, 96, 36).Plate("New", padding: 2).PopsIn(from: 1.6f).Hidden();
        badge.Text(SystemText.ItemExpNew, TextStyle.Tag.In(UiColours.Amber));
        menu.go_NewItem = badge.Node;
        card.Lable_ItemLv = body.Top(40).Text("", Level);

        var barPlace = body.Top(BarHeight, gap: 84).Inset(24, 0);
        var gauge = barPlace.Gauge(UiColours.Amber, share: 0);
        card.img_Exp = gauge.Bar;
        card.img_Exp.Pivot = Pivots.Left;
        // With its pivot at the left, the bar fills from that end. The move by half its width
        // makes up for the change of pivot: a bar 400 wide goes 200 to the left and covers the
        // same place as before.
        card.img_Exp.Node.LocalPosition -= new Vector3(gauge.Bar.Size.X / 2, 0, 0);
        card.tm_fx_ExpPos = barPlace.Group("Bar end").Node;
        // The marker goes from the middle of the bar's place to its right end, half the width
        // away.
        card.tm_fx_ExpPos.LocalPosition += new Vector3(barPlace.Width / 2, 0, 0);
        card.go_fx_Exp = barPlace.Group("Spark").Node;
        Box.Around(card.go_fx_Exp, 44, 44).Glow(UiColours.Paper).Pulsing(1.3f, 0.3f);
        card.sc_gacha_CashExp = CashStep(barPlace, store);
        // As the last child of the bar's place, the offer lies over the gauge and the spark.
        card.sc_gacha_CashExp.Node.MoveToEnd();

        Box[] rows = [.. body.Rows(2, gap: 8)];
        var rowNodes = new Node[2];
        // The three arrays share one index, the number of the stat row, and must stay equally
        // long.
        card.img_UpgreadType = new Sprite[2];
        card.Label_Stat = new Label[2];
        card.Label_StatLv = new Label[2];
        for (var u = 0; u < 2; u++)
        {
            var row = rows[u].Well($"Stat@{u}", padding: 8);
            rowNodes[u] = row.Node;
            card.img_UpgreadType[u] = row.Left(row.Height).Image(Icon.Gear);
            // The level reads before the stat's name, as "2 : Power".
            card.Label_StatLv[u] = row.Left(64, gap: 4).Text("", TextStyle.Number.Right);
            card.Label_Stat[u] = row.Text("", TextStyle.Heading.Left);
        }
        // Only the second row is handed to the menu, so an item with a single stat can go without
        // it while the first row stays.
        menu.go_UpgreadBar2 = rowNodes[1];
        return card;
    }

    /// <summary>The offer of the next step: a bracket over the bar and a price button beneath it.</summary>
    private static gacha_CashExp CashStep(Box bar, Store_View store)
    {
        var place = bar.Group("Cash step").Hidden();
        // The group's origin goes to the bar's left end, so that positions in it count from the
        // start of the bar.
        place.Node.LocalPosition -= new Vector3(bar.Width / 2, 0, 0);
        var step = place.Node.Add<gacha_CashExp>();

        step.tm_L = place.Group("Left").Node;
        step.tm_R = place.Group("Right").Node;
        step.img_Line = place.Fill(Frames.Bar, UiColours.Good);
        step.img_Line.Pivot = Pivots.Left;
        // For a bar 28 high this is -14 - 6 = -20, which is 6 below its lower edge.
        step.img_Line.Node.LocalPosition = new Vector3(0, -bar.Height / 2 - 6, 0);
        var button = place.Group("Button");
        step.tm_Btn = button.Node;
        // The button's middle lies 40 below the bar's lower edge, in the gap of 84 that Card
        // leaves under the bar. A smaller gap would push the stat rows into it.
        var price = button.Shift(0, -bar.Height / 2 - 40).Centre(176, Buttons.Short)
            .Price("BuyItemExp", Icon.Cash, caption: SystemText.ItemExpMore);
        price.Button.OnClick(step.btn_OnExp).WithSound();
        step.Label_Price = price.Price;
        return step;
    }
}
