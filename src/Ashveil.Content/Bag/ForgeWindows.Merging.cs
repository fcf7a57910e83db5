/*
 * Builds the merge panel on the bag's desk and, on the overlay, the dialog and the card for an
 * item bought with the score. Bag_Merge holds the widgets and handles most clicks, while Bag
 * itself handles closing the panel, picking all and closing the card. The offer button opens the
 * dialog, whose button runs btn_GetItem; the card then has buttons to keep the item or to swap it
 * for a price. Panel, dialog and card are separate trees, so each is shown and hidden on its own.
 */
namespace Ashveil.Content;

// The merge panel beside the grid, with its gauge of merge score, and the card of an item that the score buys.
public static partial class ForgeWindows
{
    private const float GaugeLength = 400;
    private const int PickCells = 8;

    private static void AddMerging(BagWindow window)
    {
        var bag = window.Bag;
        var panel = window.Desk.Panel("Merging", padding: 20).Hidden();
        // Created before the other widgets, because they take its methods as handlers and are
        // stored in its fields. The bag reaches it through sc_Bag_Merge.
        var merge = bag.sc_Bag_Merge = panel.Node.Add<Bag_Merge>();
        merge.sc_Shake = panel.Shakes();

        var title = panel.Top(Buttons.Short, gap: 12);
        title.Right(Buttons.Short).IconButton("CloseMerging", Icon.Close, Frames.Danger)
            .OnClick(bag.btn_Merge_Close).WithBackKey();
        title.Left(48).Image(Icon.Flame);
        title.Text(SystemText.BagMerge, TextStyle.Title.Left);
        panel.Top(44, gap: 12).Text(SystemText.MergeNote, Small.Left);

        // Cut after the title and the note but before the rest, so the gauge runs down the left
        // and the later strips lie to the right of it.
        AddGauge(merge, panel.Left(132, gap: 20));
        merge.Label_Score = panel.Top(32, gap: 12).Text("", TextStyle.Heading.Left);

        var picks = panel.Top(176, gap: 12).Well(padding: 10);
        var gains = picks.Bottom(40, gap: 8);
        gains.Left(120).Text(SystemText.MergeGain, Small.Left);
        var amounts = gains.Left(280).Columns(2);
        merge.Label_BoltCount = amounts[0].Amount(Icon.Bolt).Amount;
        merge.Label_RedStoneCount = amounts[1].Amount(Icon.RedStone).Amount;
        gains.Right(160).Secondary("PickAll", SystemText.BagPickAll, Icon.Check).OnClick(bag.btn_Merge_SelectAll).WithSound();
        // Holds back 56 at the right for Label_MorePicks, the count beside the cells, since only 8
        // picks have a cell.
        var cells = picks.Left(picks.Width - 56).Columns(PickCells, gap: 6);
        merge.Picks = [.. cells.Select(Pick)];
        merge.Label_MorePicks = picks.Text("", TextStyle.Number);

        var lines = panel.Top(84, gap: 12).Card(padding: 8).Rows(3, gap: 0);
        merge.Label_Info = [.. lines.Select(line => line.Text("", TextStyle.Body.Left with { Size = 16 }))];

        var actions = panel.Bottom(Buttons.Tall).Columns(2, gap: 16);
        // The offer and the merge button share the lowest strip, half each with 16 between them.
        var offer = actions[0].Face("TakeOffer", Frames.Advert);
        merge.btn_GetItemOpen = offer.Clickable().OnClick(merge.btn_win_GetItemCheck_Open);
        // The face itself dims: its parent is the whole panel.
        merge.img_GetItemBg = offer.Node.Get<Sprite>()!;
        offer.Left(48).Image(Icon.Gift);
        offer.Top(offer.Height / 2, gap: 0).Text(SystemText.MergeOffer, TextStyle.Tag.Left);
        merge.Label_GetItemLv = offer.Text("", TextStyle.Number.Left);
        merge.sc_Shake_Lv = actions[0].Group("Shake").Shakes();
        actions[1].Danger("ConfirmMerge", SystemText.BagMerge, Icon.Flame).OnClick(merge.btn_Merge);

        // Cut after the buttons, so this warning lies just above them. It keeps its strip while
        // hidden, and nothing moves when it appears.
        var full = panel.Bottom(36, gap: 8).Group("Full").PopsIn();
        full.Text(SystemText.NoRoomInBag, TextStyle.Heading.In(UiColours.Danger));
        merge.go_Alarm_Full = full.Hidden().Node;

        var screen = window.Overlay;
        AddTakeCheck(merge, screen);
        AddTakenCard(bag, merge, screen);
        merge.sc_Store_Mini = MiniStore.AddTo(screen);

        // The cells share one handler that gets no number here, so a cell is known by its frame's
        // name, Unpick@0 to Unpick@7, and by its index in merge.Picks.
        ItemCell Pick(Box place, int number)
        {
            var frame = place.Group($"Unpick@{number}");
            var cell = frame.ItemCell($"Pick {number}");
            frame.Clickable().OnClick(merge.btn_ItemDel);
            return cell;
        }
    }

    /// <summary>
    /// Stacks two bars of the same size in one well and adds a track for the arrow. Bag_Merge sets
    /// how far each bar is filled and where the arrow stands.
    /// </summary>
    private static void AddGauge(Bag_Merge merge, Box side)
    {
        // Entry 0 is the label above the gauge and entry 1 the one below. Both are cut before the
        // column is centred, so the column lies between them.
        merge.Label_Lv = [side.Top(28, gap: 8).Text("", TextStyle.Tag), null!];
        merge.Label_Lv[1] = side.Bottom(28, gap: 8).Text("", TextStyle.Tag);
        var column = side.Centre(48, GaugeLength);
        column.Well(padding: 3);
        // Added before the solid bar, so it lies beneath and shows only where it is filled further
        // than that one. If now is at 0.4 and next at 0.6, the pale part covers the 0.2 between.
        var next = column.Inset(3).Fill(Frames.Bar, UiColours.Amber.WithAlpha(0.45f));
        var now = column.Inset(3).Fill(Frames.Bar, UiColours.Amber);
        foreach (var fill in (Sprite[])[next, now])
            (fill.Fill, fill.FillReversed) = (FillKind.Vertical, true);
        (merge.img_Gauge, merge.img_GaugeNext) = (now, next);

        // Has no size and sits at the column's top edge, so the arrow's local position is its
        // distance from the top of the gauge, whose length is GaugeLength.
        var top = column.At(Pivots.Top, 0, 0).Group("Track");
        merge.tm_Arrow = top.Node.AddChild("Arrow");
        // The picture is 36 wide and centred 44 to the side, so it starts at 26. The column ends
        // at 24, which leaves a gap of 2.
        Box.Around(merge.tm_Arrow, 36, 36).Shift(44, 0).Image(Icon.ArrowLeft, UiColours.Paper);
    }

    /// <summary>
    /// Asks before the item is taken. The level and the score are empty labels here, for Bag_Merge
    /// to fill, and only the button at the bottom runs btn_GetItem.
    /// </summary>
    private static void AddTakeCheck(Bag_Merge merge, Box screen)
    {
        var check = screen.Dialog("TakeCheck", SystemText.MergeOffer, 560, 400, Icon.Gift);
        merge.go_win_GetItemCheck = check.Node;
        check.ClosedBy(merge.btn_win_GetItemCheck_Close, "CloseTakeCheck");
        check.Body.Top(32, gap: 16).Text(SystemText.MergeTakeNote, TextStyle.Body with { Size = 18 });
        var well = check.Body.Top(104, gap: 16).Well(padding: 12).Rows(2);
        merge.Label_CheckLv = well[0].Text("", TextStyle.Title);
        merge.Label_CheckScore = well[1].Text("", TextStyle.Heading.In(UiColours.Amber));
        check.Body.Bottom(Buttons.Tall).Centre(280, Buttons.Tall).Primary("TakeItem", SystemText.MergeTake, Icon.Check)
            .OnClick(merge.btn_GetItem).WithSound();
    }

    private static void AddTakenCard(Bag bag, Bag_Merge merge, Box screen)
    {
        var root = screen.Group("Taken").FadesIn(depth: UiWindow.Depth).Hidden();
        // Reaches 32 beyond the overlay on each side, so no bare edge shows around the backdrop.
        root.Inset(-32).Backdrop(0.9f);
        merge.go_GetItem = root.Node;
        merge.sc_Store_GetItem = ItemReveal.Card(root.Shift(0, 40));
        merge.sc_Store_GetItem.AndroidBackKey_Active = true;

        // The strip is 40 taller than the buttons centred in it, which keeps them 20 clear of the
        // bottom edge.
        var buttons = root.Bottom(Buttons.Tall + 40).Centre(600, Buttons.Tall).Columns(2, gap: 24);
        // Also answers the back key, so going back keeps the item and never pays for a swap.
        merge.go_btn_GetItemClose = buttons[0].Primary("KeepItem", SystemText.TakeItems, Icon.Check)
            .OnClick(bag.btn_Merge_GetItem_Close).WithSound().WithBackKey().Node;
        var swap = buttons[1].Price("SwapItem", Icon.Cash, caption: SystemText.MergeSwap);
        swap.Button.OnClick(merge.btn_Change_GetItem);
        merge.Label_ChangePrice = swap.Price;
        // The button's node is kept apart from its price label, so the swap can be hidden while
        // the keep button stays.
        merge.go_btn_GetItemChange = swap.Button.Node;
        merge.Label_Cash = root.At(Pivots.TopRight, 200, 44).Shift(-24, -24).Counter(Icon.Cash).Amount;
    }
}
