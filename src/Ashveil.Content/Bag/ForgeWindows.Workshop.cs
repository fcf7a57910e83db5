/*
 * Builds the workshop dialog and hands its labels, nodes and buttons to the components that run
 * it. AddWorkshop makes the frame, the item's card, the tabs and one room, then has AddLevelUp,
 * AddStatChange and AddGradeChange each lay a hidden panel in that room. The order counts: the
 * card must be set before AddStatChange, which reads it back through the bag, and the store is
 * given out once the three panels exist. Many fields are arrays matched by index, so a tab, row or
 * column has to keep its place in all of them.
 */
namespace Ashveil.Content;

// The workshop: level-up, the armour's stat change and the grade change, a tab each, beside the item's card.
public static partial class ForgeWindows
{
    /// <summary>
    /// Sets the level-up and stat-change components on the bag as well as on the item-change
    /// component, so both hold the same instances; the grade panel is reached through the
    /// item-change component alone. AddTo reads these fields afterwards to give out the deal
    /// dialog.
    /// </summary>
    private static void AddWorkshop(BagWindow bagWindow)
    {
        var bag = bagWindow.Bag;
        var window = bagWindow.Overlay.Dialog("Workshop", SystemText.ItemChangeTitle, 1120, 656, Icon.Gear);
        var change = bag.sc_Bag_ItemChange = window.Node.Add<Bag_ItemChange>();
        var close = window.ClosedBy(change.btn_Close, "CloseWorkshop").WithSound();

        var counters = window.Header.Right(360).Columns(2, gap: 8);
        change.Label_Money = counters[0].Counter(Icon.Money).Amount;
        change.Label_RedStone = counters[1].Counter(Icon.RedStone).Amount;

        // The card's strip comes off the body first; the tabs and the desk then divide what is
        // left beside it.
        var side = window.Body.Left(320, gap: 24).Panel("Item", padding: 14);
        change.Card = side.ItemCard(tile: 168, secondsPerTurn: 10);

        var desk = window.Body;
        var strip = desk.Top(56, gap: 16);
        var tabs = strip.Tabs("WorkshopTab", change.btn_Tap,
            (SystemText.BagLevelUp, Icon.ArrowUp), (SystemText.BagChangeStats, Icon.Refresh), (SystemText.TabGrade, Icon.Crown));
        // Four arrays are read from one list of tabs, so index 0 is level-up, 1 the stat change
        // and 2 the grade change in each. The last two expect a label and a sprite below every tab
        // button.
        change.go_btn_Tap = [.. tabs.Select(tab => tab.Button.Node)];
        change.go_Tap_On = [.. tabs.Select(tab => tab.On)];
        change.Label_Tap = [.. tabs.Select(tab => tab.Button.Node.GetBelow<Label>()!)];
        change.img_TapBg = [.. tabs.Select(tab => tab.Button.Node.GetBelow<Sprite>()!)];

        var room = desk.Panel("Desk", padding: 20);
        // Unlike the three panels, which share this room, the hint is not built hidden, so the
        // desk starts out showing it.
        var hint = room.Centre(360, 160).Group("Choose");
        hint.Bottom(48).Text(SystemText.CostumeChoose, Small);
        hint.Image(Icon.Gear, Colour.White.WithAlpha(0.2f));
        change.go_Choose = hint.Node;

        // The level-up's dialogs get a layer on the overlay instead of a place in the room, so
        // they are not confined to the desk. The store is added to the overlay after this layer
        // and so comes above it.
        var popups = Box.Screen(window.Overlay.Group("Popups").Node);
        bag.sc_Bag_ItemUp = change.sc_Bag_ItemUp = AddLevelUp(room, popups, close.Node);
        bag.sc_Bag_StatChange = change.sc_Bag_StatChange = AddStatChange(bagWindow, room, close.Node);
        change.sc_Bag_ItemChange_Grade = AddGradeChange(room);
        // One store serves the three panels, so whichever of them runs short opens the same
        // instance.
        var shortage = MiniStore.AddTo(window.Overlay);
        change.sc_Bag_ItemUp.sc_Store_Mini = change.sc_Bag_StatChange.sc_Store_Mini = shortage;
        change.sc_Bag_ItemChange_Grade.sc_Store_Mini = shortage;
    }

    /// <summary>
    /// Lays the level-up panel in the room and its two dialogs in popups. The close node is the
    /// workshop's own button, lent to the component; AddStatChange gets the same one.
    /// </summary>
    private static Bag_ItemUp AddLevelUp(Box room, Box popups, Node close)
    {
        var panel = room.Group("Level up").FadesIn().Hidden();
        var up = panel.Node.Add<Bag_ItemUp>();
        up.go_btn_Close = close;
        up.sc_Shake = panel.Shakes();
        up.Label_Lv = panel.Top(48, gap: 16).Text("", TextStyle.Title with { Size = 34 });
        panel.Top(48, gap: 16).Text(SystemText.LevelUpNote, TextStyle.Body with { Size = 18 });

        var steps = panel.Top(112, gap: 24).Well(padding: 12);
        steps.Top(24).Text(SystemText.ForgeSteps, Small);
        // The row takes 64 of width per level and so grows with the highest level: 10 levels would
        // need 640.
        var pips = steps.Centre(Info.ItemUpgradeMaxLv * 64, 40).Shift(0, -12).Group("Steps");
        up.img_UpValue = pips.Pips(Info.ItemUpgradeMaxLv, gap: 24);
        // One arrow group per pip, in the pips' order, so the same index means the same step in
        // both arrays. The array holds the groups, while the pulsing image lies below each of
        // them.
        up.go_UpArrow = [.. up.img_UpValue.Select(pip => Box.Around(pip.Node, 32, 32).Shift(0, 36).Group("Arrow").Node)];
        foreach (var arrow in up.go_UpArrow)
            Box.Around(arrow, 28, 28).Image(Icon.ArrowDown, UiColours.Danger).Pulsing();

        // This strip is cut before the one for the notes, which therefore comes to lie directly
        // above it. Both are split into two columns with a gap of 24, and that lines each note up
        // with its button.
        var buttons = panel.Bottom(80).Columns(2, gap: 24);
        up.btn_Free = buttons[0].Primary("LevelUpFree", SystemText.BagLevelUp, Icon.ArrowUp).OnClick(up.btn_Up).WithSound();
        var now = buttons[1].Group("Now");
        up.go_btn_Now = now.Node;
        var pay = now.Price("LevelUpNow", Icon.RedStone, caption: SystemText.LevelUpNow);
        up.btn_Now = pay.Button.OnClick(up.btn_NowUp);
        // Over each button the word it needs: why the normal way is shut, and the red stones held for the other.
        var notes = panel.Bottom(40, gap: 12).Columns(2, gap: 24);
        up.go_OnlyForStones = notes[0].Text(SystemText.LevelUpOnlyForStones, Small with { Size = 16 }).Node;
        var held = notes[1].Centre(280, 40);
        held.Left(100, gap: 8).Text(SystemText.LevelUpHeld, Small.Right);
        up.Label_RedStone = held.Counter(Icon.RedStone).Amount;
        up.Label_Price = [pay.Price];

        // The inset of -20 undoes the desk panel's padding of 20, so the glow reaches the panel's
        // edges. Glow and burst hang on the room, not on the level-up panel, and so do not fade or
        // hide along with it.
        up.go_fx_UpBg = room.Inset(-20).Group("Glow").Hidden().Node;
        Box.Around(up.go_fx_UpBg, room.Width, room.Height).Sunburst(UiColours.Amber.WithAlpha(0.35f));
        up.go_fx_Up = room.Burst(Spray.Gold, Spray.Sparks(22, 3, Spray.Flame), Spray.Glints(20, 0.06f, 2.4f, Spray.Core));

        // The cross and the Okay button call the same handler: the dialog tells the player
        // something and offers no choice.
        var warning = popups.Dialog("LevelUpWarning", SystemText.BagLevelUp, 560, 336, Icon.Warning);
        up.go_win_Warring = warning.Node;
        warning.ClosedBy(up.btn_win_Warring_Close, "CloseWarning").WithSound();
        warning.Body.Bottom(Buttons.Tall).Centre(240, Buttons.Tall).Primary("Okay", SystemText.StoreOkay)
            .OnClick(up.btn_win_Warring_Close).WithSound();
        warning.Body.Well(padding: 16).Text(SystemText.LevelUpWarning);

        // Offers two ways on: the half refund has a plain button, the full one a button that
        // carries a price in cash.
        var check = popups.Dialog("LevelUpRefund", SystemText.LevelUpRefund, 720, 504, Icon.Money);
        up.go_win_MoneyCheck = check.Node;
        check.ClosedBy(up.win_ItemUp_MoneyCheck_Close, "CloseRefund").WithSound();
        up.Label_Cash = check.Header.Right(176).Counter(Icon.Cash).Amount;
        up.Label_StatChange = check.Body.Top(32, gap: 12).Text("", TextStyle.Body with { Size = 18 });
        var choices = check.Body.Columns(2, gap: 24);
        (up.Label_Money_Half, up.Label_Bolt_Half) = Refund(choices[0], SystemText.RefundHalf);
        (up.Label_Money_All, up.Label_Bolt_All) = Refund(choices[1], SystemText.RefundAll);
        choices[0].Bottom(72).Primary("RefundHalf", SystemText.BagLevelUp, Icon.ArrowUp).OnClick(up.btn_ItemUp_MoneyHalf);
        var all = choices[1].Bottom(72).Price("RefundAll", Icon.Cash, caption: SystemText.BagLevelUp);
        all.Button.OnClick(up.btn_ItemUp_MoneyAll);
        up.Label_CashPrice = all.Price;
        return up;

        // Makes the card for one choice and returns the two labels for its amounts. Call it before
        // the choice's button is cut from the column, because the card's height is worked out from
        // the column's full height.
        static (Label Money, Label Bolts) Refund(Box column, SystemText title)
        {
            // The 88 left free below the card hold the caller's button of 72 and a space of 16.
            var card = column.Top(column.Height - 88).Card(padding: 16);
            card.Top(36).Text(title, TextStyle.Heading);
            var lines = card.Rows(2, gap: 8);
            return (lines[0].Centre(200, 44).Amount(Icon.Money).Amount, lines[1].Centre(200, 44).Amount(Icon.Bolt).Amount);
        }
    }

    /// <summary>
    /// Needs the item-change component to be on the bag with its Card already set, since this panel
    /// shares that card instead of making one.
    /// </summary>
    private static Bag_StatChange AddStatChange(BagWindow bagWindow, Box room, Node close)
    {
        var panel = room.Group("Stat change").FadesIn().Hidden();
        var change = panel.Node.Add<Bag_StatChange>();
        change.go_Close = close;
        change.sc_Shake = panel.Shakes();
        change.Card = bagWindow.Bag.sc_Bag_ItemChange.Card;

        var stat = panel.Top(152, gap: 20).Card("Set bonus", padding: 14);
        change.tm_Root = stat.Node;
        // The step's well is cut from the right first, and the two stat lines share the width that
        // remains.
        var step = stat.Right(136, gap: 16).Well(padding: 8);
        step.Top(24).Text(SystemText.StatStep, Small);
        change.Label_Step = step.Text("", TextStyle.Display with { Size = 44 });
        var lines = stat.Rows(2, gap: 8);
        change.Label_Stat = [.. lines.Select(line => line.Text("", TextStyle.Body.Left with { Size = 19 }))];

        var rows = panel.Rows(2, gap: 16);
        (SystemText Title, string Icon, SystemText Verb)[] changes =
            [(SystemText.StatRaise, Icon.ArrowUp, SystemText.Upgrade), (SystemText.SkillDraw, Icon.Skill, SystemText.BagChangeStats)];
        // Each pass of the loop adds one entry to these lists and to changeRows. They become the
        // component's arrays, in which index 0 is raising the stat and index 1 drawing a skill.
        var (buttons, effects, bars, prices) = (new List<Node>(), new List<Node>(), new List<ui_Shake>(), new List<Label>());
        var changeRows = new List<Node>();
        foreach (var (i, (title, icon, verb)) in changes.Index())
        {
            var row = rows[i].Card($"Change {i}", padding: 12);
            changeRows.Add(row.Node);
            var buy = row.Right(220, gap: 16).Group("Buy");
            var price = buy.Price($"Change@{i}", Content.Icon.RedStone, caption: verb);
            // Both rows call the same handler; their buttons differ in name, Change@0 and
            // Change@1.
            price.Button.OnClick(change.btn_Change);
            (buttons, prices) = ([.. buttons, buy.Node], [.. prices, price.Price]);
            row.Left(56, gap: 16).Image(icon);
            var bar = row.Centre(row.Width, 40).Group("Bar");
            bars.Add(bar.Shakes());
            bar.Fill(Frames.Bar, UiColours.Violet.WithAlpha(0.5f));
            bar.Inset(12, 0).Text(title, TextStyle.Heading.Left with { Size = 20 });
            effects.Add(row.Burst(i == 0 ? Spray.Gold : Spray.Violet));
        }

        (change.go_btn_Change, change.go_fx_Change, change.sc_Shake_Bar, change.Label_Price) =
            ([.. buttons], [.. effects], [.. bars], [.. prices]);
        change.go_ChangeRow = [.. changeRows];
        // The entry button belongs to the bag window, not to this panel, so the component is given
        // its node, badge, label and background to reach it from here.
        change.go_btn_Entry = bagWindow.StatChangeEntry.Node;
        change.go_Alarm_Entry = bagWindow.StatChangeBadge;
        change.Label_Entry = bagWindow.StatChangeEntry.Node.GetBelow<Label>()!;
        change.img_EntryBg = bagWindow.StatChangeEntry.Node.GetBelow<Sprite>()!;
        return change;
    }

    /// <summary>
    /// Lays out two columns, rare at index 0 and epic at index 1, and the four arrays keep that
    /// order. This panel is paid in money and, unlike the other two, takes neither the close button
    /// nor a shake.
    /// </summary>
    private static Bag_ItemChange_Grade AddGradeChange(Box room)
    {
        var panel = room.Group("Grade").FadesIn().Hidden();
        var grade = panel.Node.Add<Bag_ItemChange_Grade>();
        panel.Top(32, gap: 16).Text(SystemText.GradeNote, TextStyle.Body with { Size = 18 });
        var columns = panel.Columns(2, gap: 24);
        (Wording Name, Colour Colour)[] grades =
            [(ItemText.GradeRare, UiColours.OfGrade(ItemGrade.Rare)), (SystemText.GradeEpic, UiColours.OfGrade(ItemGrade.Epic))];
        var (infos, prices, backs, previews) = (new List<Label>(), new List<Label>(), new List<Sprite>(), new List<ItemCell>());
        foreach (var (i, (name, colour)) in grades.Index())
        {
            var card = columns[i].Card($"Grade {i}", padding: 12);
            card.Top(32).Text(name, TextStyle.Heading.In(colour));
            previews.Add(card.Top(120).ItemCell($"Preview {i}", secondsPerTurn: 9));
            // The price is cut from the card's bottom before the info well is made, so the well
            // fills just the space between preview and price.
            var buy = card.Bottom(72, gap: 12).Price($"Change@{i}", Icon.Money, caption: name);
            buy.Button.OnClick(grade.btn_Change);
            (prices, backs) = ([.. prices, buy.Price], [.. backs, buy.Button.Node.GetBelow<Sprite>()!]);
            infos.Add(card.Well(padding: 8).Text("", TextStyle.Body.TopLeft with { Size = 14 }));
        }

        (grade.Label_Info, grade.Label_Price, grade.img_BtnBg, grade.Previews) =
            ([.. infos], [.. prices], [.. backs], [.. previews]);
        return grade;
    }
}
