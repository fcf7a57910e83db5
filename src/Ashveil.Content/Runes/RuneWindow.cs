/*
 * Builds the rune window and joins its controls to the methods of a Rune_View, which holds the
 * behaviour. AddTo creates the view first, since the builders both fill its fields and take their
 * click handlers from it. The ring then takes the left of the body and the list gets what remains,
 * while the reroll dialog, the notices, the small store and the deal go into the overlay. Within
 * each part, strips are cut from the edges first and the last piece fills the rest, so the order
 * of the statements is the layout.
 */
namespace Ashveil.Content;

/// <summary>The rune window: a ring of sockets round the totals, beside the runes of the bag.</summary>
public static class RuneWindow
{
    private const float SocketSize = 104, RingWidth = 262, RingHeight = 218;
    /// <summary>
    /// Ten boxes are made once, so a bag with more runes than that needs the arrows to reach the
    /// rest.
    /// </summary>
    private const int ListColumns = 5, ListRows = 2;

    public static Rune_View AddTo(Box screen)
    {
        var window = screen.FullScreen("Runes", SystemText.RunesTitle, Icon.Rune);
        // The window comes in from one full screen height below its place.
        var view = window.Node.Add(new Rune_View { sc_TweenPos = window.SlidesFrom(0, -Screen.InterfaceHeight) });
        view.go_btn_Close = window.ClosedBy(view.btn_Close).Node;

        // Has to come before AddList, which is given the same body and fills what this cut leaves.
        AddRing(view, window.Body.Left(672, gap: 16).Card(padding: 8));
        AddList(view, window.Body);
        AddReroll(view, window.Overlay);
        // This handler takes no node, so the lambda drops the one that Notice passes; the handler
        // of the next notice needs it to know what to hide.
        view.go_Alarm_RuneEquip = Notice(window.Overlay, "RuneLimit", SystemText.RunesTitle, SystemText.RuneLimit, Icon.Warning, _ => view.btn_Alarm_RuneEquip_Close());
        view.go_Alarm_BagInven = Notice(window.Overlay, "NoRoom", SystemText.NoRoomForReward, SystemText.RuneNoRoom, Icon.Bag, view.btn_Object_Hide);
        view.sc_Store_Mini = MiniStore.AddTo(window.Overlay);
        view.sc_Deal = window.Overlay.Deal();
        return view;
    }

    /// <summary>A notice that the window's own handler hides, from its button or the back key.</summary>
    private static Node Notice(Box overlay, string name, Wording title, Wording message, string icon, Action<Node> hide)
    {
        var notice = overlay.Notice(name, title, message, icon);
        // The handler gets the node of the whole notice, not that of the button that was pressed.
        notice.Body.Centre(240, Buttons.Tall).Primary("Okay", SystemText.StoreOkay)
            .OnClick(() => hide(notice.Node)).WithSound().WithBackKey();
        return notice.Node;
    }

    private static void AddRing(Rune_View view, Box card)
    {
        card.Inset(24).Sunburst(UiColours.Violet.WithAlpha(0.14f));
        view.sc_Rune_Socket = [.. Enumerable.Range(0, Rune_View.SocketCount).Select(number =>
        {
            // The angle starts at the top and runs clockwise, because sine gives x and cosine y.
            // Socket 0 stands at (0, 234), and a quarter turn further is (262, 0), so the ring is
            // an ellipse, wider than it is high.
            var (sin, cos) = MathF.SinCos(MathF.Tau * number / Rune_View.SocketCount);
            return Socket(card.Centre(SocketSize, SocketSize).Shift(sin * RingWidth, cos * (RingHeight + 16)), number);
        })];

        // The button and the heading take their strips first, and the totals fill the space
        // between them.
        var middle = card.Centre(328, 280);
        var reroll = middle.Bottom(Buttons.Short).Centre(248, Buttons.Short);
        reroll.Secondary("OpenReroll", SystemText.RuneReroll, Icon.Refresh).OnClick(view.btn_win_RuneViewChange_Open);
        view.go_Alarm_RuneViewChange = reroll.Astride(Pivots.TopRight, 24, 24).Shift(-4, -4).Badge().Node;
        middle.Top(32, gap: 0).Text(SystemText.RuneTotals, TextStyle.Heading.In(UiColours.Amber));
        view.Label_Total = middle.Text("");
    }

    /// <summary>
    /// The root carries the component and both effects, and main all that is seen of the socket.
    /// Switching main off therefore hides the socket but leaves the component and its effects able
    /// to run.
    /// </summary>
    private static Rune_Socket Socket(Box place, int number)
    {
        var root = place.Group($"Socket {number}");
        var main = root.Group($"Socket@{number}").PopsIn();
        var frame = main.Fill("ui_rune_none");
        // The first background is an empty group: it draws nothing, but gives the usable state a
        // node at index 0, beside the cross at index 1. The grade label lies in a plate that
        // starts hidden, so its text is seen only once that plate is shown.
        var socket = root.Node.Add(new Rune_Socket
        {
            go_Main = main.Node,
            go_img_Bg = [main.Group("Usable").Node, main.Inset(28).Image(Icon.Close, UiColours.Muted).Node],
            go_Check = main.Inset(-10).Image(Frames.Ring, UiColours.Amber).Pulsing(1.05f).Node,
            go_Lock = main.Centre(36, 36).Image(Icon.Lock, Colour.White.Shaded(0.6f)).Node,
            go_Alarm = main.Centre(32, 32).Image(Icon.Plus, UiColours.Good).Pulsing().Node,
            tm_MeshUi = main.Inset(14).ModelHolder(),
            Label_Lv = main.Astride(Pivots.Bottom, SocketSize, 24).Shift(0, 8).Text("", TextStyle.Tag),
            Label_Grade = main.Astride(Pivots.TopRight, 40, 26).Shift(-10, -10).Plate("Grade", 2).Hidden().Text("", TextStyle.Tag),
            go_fx_Select = QuestWindow.ClaimEffect(root),
            go_fx_Change = root.Inset(-24).Sunburst(UiColours.Violet).Pulsing(1.3f, 0.2f).Node,
        });
        // Wired after the initializer, because the handler is a method of the socket itself.
        socket.btn_Bg = main.Clickable().OnClick(socket.btn_Select);
        socket.btn_Bg.Face = frame;
        return socket;
    }

    private static void AddList(Rune_View view, Box column)
    {
        view.Label_Info = column.Top(104, gap: 12).Card().Group("Rune info").PopsIn(from: 0.95f).Text("", TextStyle.Heading);

        var actions = column.Bottom(Buttons.Tall, gap: 4).Columns(3);
        // The view reaches these buttons by index: 0 sets, 1 combines and 2 removes.
        view.btn_Action =
        [
            actions[0].Primary("SetRune", SystemText.RuneSet).OnClick(view.btn_Use),
            actions[1].Secondary("CombineRunes", SystemText.RuneCombine).OnClick(view.btn_Upgrade),
            actions[2].Danger("RemoveRune", SystemText.RuneRemove).OnClick(view.btn_Del),
        ];
        // The action buttons already hold the bottom edge, so this strip lands just above them.
        var need = column.Bottom(40).Inset(8, 0);
        view.Label_UpgradeCount = need.Right(88).Text("", TextStyle.Number.Right);
        need.Text(SystemText.RuneCombineNeeds, TextStyle.Note.Left);

        var card = column.Card();
        var head = card.Top(Buttons.Short);
        // Cut from the right first, so it ends up outermost with the back arrow to its left; the
        // array below lists them the other way round, back first.
        var next = head.Right(56).IconButton("NextRunes", Icon.ArrowRight).OnClick(view.btn_RuneList_Next).WithSound();
        var back = head.Right(56).IconButton("PreviousRunes", Icon.ArrowLeft).OnClick(view.btn_RuneList_Back).WithSound();
        view.go_btn_RuneListChagne = [back.Node, next.Node];
        head.Text(SystemText.RunesInBag, TextStyle.Heading.Left);

        var well = card.Well();
        view.go_Alarm_RuneZero = well.Inset(32).Text(SystemText.RuneListEmpty, TextStyle.Note).Node;
        view.sc_RuneListBox = [.. well.Grid(ListColumns, ListRows).Select((place, number) =>
        {
            var box = place.Group($"Rune@{number}");
            var inside = box.Card(padding: 6);
            box.Clickable().OnClick(view.btn_RuneList_Select).WithSound();
            // Both strips are cut before Square is called below, so the model gets the largest
            // square between them and never covers the level or the count.
            var (level, count) = (inside.Top(22, gap: 0).Text("", TextStyle.Tag.Left), inside.Bottom(22, gap: 0).Text("", TextStyle.Tag.Right));
            return new Rune_RuneListBox(box.Node, inside.Square().ModelHolder(), level, count, box.Selection().Node);
        })];
    }

    /// <summary>
    /// The dialog's body is cut from the bottom up. The two rows use the same columns and gap, so
    /// the advert's time stands over the advert button and the purse over the price.
    /// </summary>
    private static void AddReroll(Rune_View view, Box overlay)
    {
        var dialog = overlay.Dialog("Reroll", SystemText.RuneReroll, 640, 440, Icon.Refresh);
        dialog.ClosedBy(view.btn_win_RuneViewChange_Close, "CloseReroll");
        view.go_win_RuneViewChange = dialog.Node;

        var buttons = dialog.Body.Bottom(Buttons.Tall).Columns(2, gap: 16);
        view.btn_Ad = buttons[0].Advert("RerollByAdvert", SystemText.RuneRerollFree).OnClick(view.btn_RuneViewChange_Ad);
        var price = buttons[1].Price("RerollByStones", Icon.RedStone);
        price.Button.OnClick(view.btn_Change);
        view.Label_Price = price.Price;

        var over = dialog.Body.Bottom(40).Columns(2, gap: 16);
        view.Label_AdTime = over[0].Text("", TextStyle.Number.In(UiColours.Muted));
        // The shake and the counter share one group, so the icon and the amount move together.
        var purse = over[1].Centre(192, 40).Group("Red stones");
        (view.Shake_StoneRed, view.Label_StoneRed) = (purse.Shakes(), purse.Counter(Icon.RedStone).Amount);

        // Each grade names its picture, as "magic" gives ui_rune_magic. Zip stops at the shorter
        // side, so a further grade also needs a further place in the row.
        foreach (var (place, grade) in dialog.Body.Top(88).Row(3, 88, 88, gap: 24).Zip(["none", "magic", "rare"]))
            place.Image($"ui_rune_{grade}");
        dialog.Body.Text(SystemText.RuneRerollNote);
    }
}
