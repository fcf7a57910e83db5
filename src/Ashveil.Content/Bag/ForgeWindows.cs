/*
 * Lays out the forge windows on the bag window's overlay. The Add methods cut boxes into places,
 * add the component that runs a window, and fill its fields with the labels, nodes and buttons
 * made on the way. AddTo is the way in: it builds undo, enhancement, workshop and merging, then
 * settles which layer lies on top and gives one deal dialog to the bag and five of its components.
 * What is built is afterwards reached through the bag's fields.
 */
namespace Ashveil.Content;

/// <summary>The windows that the bag opens on its selected item: enhancement, undo, the workshop and merging.</summary>
public static partial class ForgeWindows
{
    /// <summary>
    /// BarHalf sets both the width of the timing bar's box and the place of its two ends, so the
    /// bar is 480 wide and runs from -240 to 240. Change it here and the two stay in step.
    /// </summary>
    private const float BarHalf = 240, PointWidth = 10;

    private static readonly TextStyle Small = TextStyle.Note with { Size = 18 };

    /// <summary>
    /// Reads the window's Bag, Overlay and stat-change entry, so these must exist before the call.
    /// The deal dialog is given out at the end because it goes through fields that the Add methods
    /// fill; earlier, those would still be null.
    /// </summary>
    public static void AddTo(BagWindow window)
    {
        var (bag, screen) = (window.Bag, window.Overlay);
        // Undo gets a layer of its own, so moving that one node later brings the whole dialog to
        // the front.
        bag.sc_Bag_UpgradeReset = AddUndo(Box.Screen(screen.Group("Undo layer").Node));
        bag.sc_Bag_Upgrade = AddEnhancing(bag, screen);
        AddWorkshop(window);
        AddMerging(window);

        // The undo panel opens over the enhancement window too, and the deal dialog over everything.
        bag.sc_Bag_UpgradeReset.Node.Parent!.MoveToEnd();
        // The deal layer is made after the undo layer has moved to the end, and so comes last of
        // all. Anything added to the overlay after this would lie over it.
        var deal = bag.sc_Deal = Box.Screen(screen.Group("Deal layer").Node).Deal();
        (bag.sc_Bag_ItemUp.sc_Deal, bag.sc_Bag_StatChange.sc_Deal, bag.sc_Bag_Merge.sc_Deal) = (deal, deal, deal);
        bag.sc_Bag_ItemChange.sc_Bag_ItemChange_Grade.sc_Deal = bag.sc_Bag_UpgradeReset.sc_Deal = deal;
    }

    /// <summary>
    /// Cuts the body from the top down into picture and stat, pips, timing bar and prices, with the
    /// buttons taken from the bottom. The close button calls the bag's handler, not one of the new
    /// component.
    /// </summary>
    private static Bag_Upgrade AddEnhancing(Bag bag, Box screen)
    {
        var window = screen.Dialog("Enhancing", SystemText.Upgrade, 640, 584, Icon.Anvil);
        var upgrade = window.Node.Add<Bag_Upgrade>();
        window.ClosedBy(bag.btn_Win_Upgrade_Close, "CloseEnhancing");
        // Shake and root are the frame, not the window's node. The bonus panel hangs on the
        // window's node beside the frame, so it does not move when the frame shakes.
        upgrade.sc_Shake = window.Frame.Shakes();
        upgrade.tm_Root = window.Frame.Node;

        var counters = window.Header.Right(320).Columns(2, gap: 8);
        upgrade.Label_Money = counters[0].Counter(Icon.Money).Amount;
        upgrade.Label_Bolt = counters[1].Counter(Icon.Bolt).Amount;

        var body = window.Body;
        var top = body.Top(184, gap: 12);
        var picture = top.Left(184, gap: 16);
        picture.Square().Inset(-24).Glow(UiColours.Sky.WithAlpha(0.22f));
        var cell = picture.ItemCell("Enhanced", secondsPerTurn: 10);
        upgrade.Card = cell;

        var stat = top.Well("Stat", padding: 12);
        upgrade.go_StatRoot = stat.Node;
        upgrade.Label_ItemType = stat.Top(30).Text("", TextStyle.Heading.Left);
        var line = stat.Top(48, gap: 8);
        // The second label cannot be made yet, because the line is cut from left to right: 168 for
        // the first value, 40 for the arrow and the rest for the second value. The empty slot is
        // filled once the arrow has its place.
        upgrade.Label_UpStat = [line.Left(168).Text("", TextStyle.Number.Left with { Size = 26 }), null!];
        line.Left(40).Image(Icon.ArrowRight, UiColours.Amber);
        upgrade.Label_UpStat[1] = line.Text("", TextStyle.Number.Left with { Size = 26, Colour = UiColours.Good });
        var hints = stat.Top(32).Group("Next step");
        upgrade.go_NextStep = hints.Node;
        hints.Left(120).Text(SystemText.ForgeNextStep, Small.Left);
        // Three arrows share the 120 to the right of the caption. The array keeps their nodes, and
        // the loop below gives each one its own pop-in.
        upgrade.go_NextStatInfo = [.. hints.Left(120).Columns(3, gap: 4)
            .Select(place => place.Square().Image(Icon.ArrowUp, UiColours.Good).Node)];
        foreach (var hint in upgrade.go_NextStatInfo)
            Box.Around(hint, 24, 24).PopsIn(from: 0.3f);
        var timing = stat.Group("Timing hint");
        upgrade.go_TimingHint = timing.Node;
        timing.Text(SystemText.ForgeTiming, Small.Left);

        var pips = body.Top(28, gap: 12).Centre(Info.ItemUpgradeMaxLv * 44, 28).Group("Steps");
        upgrade.img_UpValue = pips.Pips(Info.ItemUpgradeMaxLv, gap: 12);

        var barRoom = body.Top(80, gap: 12);
        // The bar, the three results and the gold burst use the same strip of 80, so a result
        // appears right over the bar.
        upgrade.sc_MiniGame = AddTimingBar(barRoom.Centre(2 * BarHalf, 48));
        // The order is perfect, good, miss. The first two match the order of the zones in
        // AddTimingBar, so keep both lists alike.
        upgrade.go_Result = [Result(barRoom, SystemText.ForgePerfect, UiColours.Good),
            Result(barRoom, SystemText.ForgeGood, UiColours.Sky), Result(barRoom, SystemText.ForgeMiss, UiColours.Danger)];

        var prices = body.Top(56, gap: 16).Group("Prices");
        upgrade.go_PriceRoot = prices.Node;
        var halves = prices.Columns(2, gap: 24);
        (upgrade.Label_MoneyPrice, upgrade.sc_Shake_MoneyPrice, upgrade.go_Alarm_Money) = Price(halves[0], Icon.Money);
        (upgrade.Label_BoltPrice, upgrade.sc_Shake_BoltPrice, upgrade.go_Alarm_Bolt) = Price(halves[1], Icon.Bolt);

        var buttons = body.Bottom(Buttons.Tall).Group("Buttons");
        upgrade.go_BtnList = buttons.Node;
        var slide = buttons.Left(Buttons.Tall, gap: 16).Group("Slide");
        upgrade.go_btn_RootMove = slide.Node;
        var slider = slide.IconButton("ShowBonus", Icon.ArrowRight).OnClick(upgrade.btn_RootMove_Update);
        // Takes the last sprite below the button, where the other buttons' backgrounds are fetched
        // with GetBelow. Another sprite drawn after the arrow inside the icon button would be
        // picked in its place.
        upgrade.img_RootMove = slider.Node.GetAllBelow<Sprite>().Last();
        upgrade.go_Alarm_RootMove = slide.Badge().Node;
        upgrade.btn_UpgradeReset = buttons.Left(176, gap: 16)
            .Secondary("UndoStep", SystemText.BagUndo, Icon.Undo).OnClick(upgrade.btn_ItemUpgradeReset_Open).WithSound();
        var ok = buttons.Group("Confirm");
        upgrade.sc_Shake_Ok = ok.Shakes();
        upgrade.btn_Ok = ok.Primary("ConfirmStep", SystemText.Upgrade, Icon.Anvil).OnClick(upgrade.btn_Upgrade);
        upgrade.Label_Ok = upgrade.btn_Ok.Caption;
        upgrade.go_fx_Upgrade = barRoom.Burst(Spray.Gold, Spray.Sparks(18, 3, Spray.Flame));

        // AddBonus sets sc_UpgradeBonus itself; what it returns is the node that carries the whole
        // bonus panel.
        upgrade.tm_Info = AddBonus(upgrade, window);
        upgrade.sc_Store_Mini = MiniStore.AddTo(window.Overlay);
        return upgrade;
    }

    /// <summary>
    /// Expects a box 2 * BarHalf wide: the start and end nodes are placed from that constant and
    /// not from the box, so a box of another width would no longer match them.
    /// </summary>
    private static Bag_UpgradeMiniGame AddTimingBar(Box bar)
    {
        var track = bar.Group("Timing");
        var game = track.Node.Add<Bag_UpgradeMiniGame>();
        track.Inset(-6).Fill(Frames.Well);
        track.Inset(4).Fill(Frames.Bar, UiColours.Night.WithAlpha(0.7f));
        game.tm_Start = track.Node.AddChild("Start", new Vector3(-BarHalf, 0, 0));
        game.tm_End = track.Node.AddChild("End", new Vector3(BarHalf, 0, 0));

        // The good zone is made first so that the perfect one is drawn over it, while tm_Zone
        // lists perfect first. As built, the zones are 160 and 60 wide, a third and an eighth of
        // the 480-wide bar.
        var good = track.Node.AddChild("Good zone");
        Box.Around(good, 160, 36).Fill(Frames.Rounded, UiColours.Amber.WithAlpha(0.55f));
        var perfect = track.Node.AddChild("Perfect zone");
        game.img_Perfect = Box.Around(perfect, 60, 40).Fill(Frames.Rounded, UiColours.Good);
        game.tm_Zone = [perfect, good];

        // Glow, pointer and arrow all hang on this node, so moving it between start and end
        // carries them along.
        game.tm_Point = track.Node.AddChild("Point");
        var point = Box.Around(game.tm_Point, PointWidth, 64);
        point.Inset(-6, -4).Glow(Colour.White.WithAlpha(0.6f));
        point.Fill(Frames.Rounded, UiColours.Paper);
        point.At(Pivots.Top, 28, 20).Shift(0, 16).Image(Icon.ArrowDown, UiColours.Paper);

        game.sc_Shake = track.Shakes();
        game.go_fx_Hit = track.Burst(Spray.Mend);
        return game;
    }

    /// <summary>
    /// Builds one verdict in the middle of the room and returns it hidden. The three verdicts lie
    /// in the same place, so they would overlap if shown together.
    /// </summary>
    private static Node Result(Box room, SystemText text, Colour colour)
    {
        var result = room.Centre(360, 72).Group($"Result {text}").PopsIn(from: 0.4f);
        result.Inset(-40, -24).Glow(colour.WithAlpha(0.45f));
        result.Text(text, TextStyle.Display.In(colour) with { Size = 48 });
        return result.Hidden().Node;
    }

    /// <summary>
    /// Returns the parts that the component needs for one price. The notice of a lack hangs on the
    /// half and not on the shaking place, so it keeps still while the price shakes, and it starts
    /// hidden.
    /// </summary>
    private static (Label Price, ui_Shake Shake, Node Lack) Price(Box half, string goods)
    {
        var place = half.Group($"Price {goods}");
        var shake = place.Shakes();
        var plate = place.Plate(padding: 6);
        plate.Left(40).Image(goods);
        var label = plate.Text("", TextStyle.Number.Left with { Size = 26 });
        var lack = half.At(Pivots.Right, 120, 26).Shift(0, -30).Group("Lack").PopsIn();
        lack.Text(SystemText.NotEnough, TextStyle.Tag.In(UiColours.Danger));
        return (label, shake, lack.Hidden().Node);
    }

    /// <summary>
    /// Hangs the bonus panel on the window's node, next to the frame, and fills the labels for its
    /// skills.
    /// </summary>
    private static Node AddBonus(Bag_Upgrade upgrade, UiWindow window)
    {
        var holder = Box.Around(window.Node, 640, 640).Centre(400, 520).Group("Bonus");
        var panel = holder.Surface("Bonus panel", Frames.Panel, 20);
        var bonus = upgrade.sc_UpgradeBonus = holder.Node.Add<Bag_UpgradeBonus>();
        // The window covers the panel's right edge, so everything keeps to the part that shows.
        var shown = panel.Left(panel.Width - 120);
        shown.Top(40).Text(SystemText.ForgeBonus, TextStyle.Title.Left with { Size = 26 });
        shown.Top(56).Text(SystemText.ForgeBonusNote, Small.Left);

        var rows = shown.Rows(2, gap: 16);
        var three = rows[0].Card(padding: 10);
        bonus.Label_UpgradeCount_0 = three.Top(32).Text("", TextStyle.Number.Left with { Size = 26 });
        // Slot 0 belongs to the first card and slot 1 to the upper line of the second card. The
        // lower line of that second card goes to the separate Skill1 fields.
        Label[] names = [null!, null!], levels = [null!, null!];
        (names[0], levels[0]) = SkillRow(three);
        var six = rows[1].Card(padding: 10);
        bonus.Label_UpgradeCount_1 = six.Top(32).Text("", TextStyle.Number.Left with { Size = 26 });
        var halves = six.Rows(2, gap: 4);
        (names[1], levels[1]) = SkillRow(halves[0]);
        (bonus.Label_Skill1_Name, bonus.Label_Skill1_Lv) = SkillRow(halves[1]);
        (bonus.Label_Skill0_Name, bonus.Label_Skill0_Lv) = (names, levels);

        // Drawn behind the window, out of which it slides.
        window.Frame.Node.MoveToEnd();
        return holder.Node;

        // Splits the row in half: the name takes the upper half without a gap, and the level gets
        // what is left.
        static (Label Name, Label Lv) SkillRow(Box row)
        {
            var name = row.Top(row.Height / 2, gap: 0).Text("", TextStyle.Body.Left with { Size = 16, Colour = UiColours.Sky });
            return (name, row.Text("", TextStyle.Tag.Left));
        }
    }

    /// <summary>
    /// Builds the undo dialog in the layer that AddTo made for it. There are two ways to pay, an
    /// advert or red stones, each with its own handler.
    /// </summary>
    private static Bag_UpgradeReset AddUndo(Box screen)
    {
        var window = screen.Dialog("Undoing", SystemText.UndoTitle, 600, 440, Icon.Undo);
        var reset = window.Node.Add<Bag_UpgradeReset>();
        reset.sc_Shake = window.Frame.Shakes();
        window.ClosedBy(reset.Close, "CloseUndo").WithSound();
        reset.Label_RedStone = window.Header.Right(176).Counter(Icon.RedStone).Amount;

        var body = window.Body;
        body.Top(48, gap: 16).Text(SystemText.UndoNote, TextStyle.Body with { Size = 18 });
        var well = body.Top(120, gap: 16).Well(padding: 12);
        var pips = well.Bottom(40).Centre(Info.ItemUpgradeMaxLv * 60, 40).Group("Steps");
        reset.img_UpValue = pips.Pips(Info.ItemUpgradeMaxLv, gap: 20);
        // One burst per pip, in the pips' order, so a step's effect has the same index as its pip.
        reset.go_fx_Reset = [.. reset.img_UpValue.Select(pip =>
            Box.Around(pip.Node, 48, 48).Burst(Spray.Violet))];
        // A single arrow serves all pips, where the level-up panel has one for each. The image
        // sits 52 off its node, so the node can take a pip's position without the image covering
        // the pip.
        var arrow = pips.Node.AddChild("Arrow");
        Box.Around(arrow, 40, 40).Shift(0, 52).Image(Icon.ArrowDown, UiColours.Amber).Pulsing();
        reset.go_Arrow = arrow;

        var buttons = body.Bottom(72).Columns(2, gap: 24);
        // Of the advert button the component gets the button, caption and background; of the paid
        // one it gets just the price label.
        var advert = buttons[0].Advert("UndoForAdvert", SystemText.WatchAdvert).OnClick(reset.btn_Reset_Ad);
        (reset.btn_Ad, reset.Label_Ad) = (advert, advert.Caption);
        reset.img_AdBg = advert.Node.GetBelow<Sprite>()!;
        var paid = buttons[1].Price("UndoForStones", Icon.RedStone, caption: SystemText.BagUndo);
        paid.Button.OnClick(reset.btn_Reset);
        reset.Label_Price = paid.Price;
        reset.sc_Store_Mini = MiniStore.AddTo(window.Overlay);
        return reset;
    }
}
