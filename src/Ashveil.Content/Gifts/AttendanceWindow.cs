/*
 * Builds the attendance window and hands its nodes, labels and click handlers to one
 * Attendance_View and to an Attendance_Box for each day. AddTo lays out the window and calls Day
 * for each box, and Day calls Preview for each kind of goods. The arrays given to a box are
 * matched by index, so their order matters as much as their content. Info_Attendance_Data must be
 * filled before AddTo runs, because Day reads it while building.
 */
namespace Ashveil.Content;

/// <summary>The row of fifteen day boxes, of which today's comes first.</summary>
public static class AttendanceWindow
{
    private const float BoxWidth = 232, BoxHeight = 428, Cell = 88;

    /// <summary>The goods of a day box, in the order of their previews.</summary>
    private static readonly (ETC_ITEMTYPE Goods, Colour Light)[] Goods =
    [
        (ETC_ITEMTYPE.Ston_Red, UiColours.Danger), (ETC_ITEMTYPE.Cash, UiColours.Good), (ETC_ITEMTYPE.Card_0, UiColours.Sky),
        (ETC_ITEMTYPE.Card_1, UiColours.Violet), (ETC_ITEMTYPE.Card_Cash, UiColours.Good),
    ];

    public static Attendance_View AddTo(Box screen)
    {
        var window = screen.Dialog("Attendance", SystemText.AttendanceTitle, 1184, 600, Icon.Calendar);
        var view = window.Node.Add<Attendance_View>();
        view.win_Attendance = window.Frame.Node;
        view.go_btn_Close = window.ClosedBy(view.btn_Close, "CloseAttendance").WithSound().Node;

        var note = window.Body.Top(28);
        note.Text(SystemText.AttendanceNote, TextStyle.Note);
        var list = window.Body.Scroll("Days", horizontal: true);
        (view.sc_UiPenal, view.tm_ScrollView) = (list.View, list.View.Content);
        list.View.Margin = 8;
        // The group is one Pitch wide and every day box is centred on it, so the boxes start out
        // on top of each other; nothing here sets them side by side.
        var row = list.Entries.At(Pivots.Left, Attendance_Box.Pitch, BoxHeight).Group("Row");
        view.Attendance_Boxes = [.. Enumerable.Range(0, Attendance_View.DayCount).Select(day => Day(view, row, day))];
        view.go_Alarm_BagFull = Toast(window.Overlay.Centre(480, 72), SystemText.BagFullNote);
        (view.Label_RewardName, view.go_RewardName) = NameToast(note.Centre(note.Width, 44));
        view.sc_Deal = window.Overlay.Deal();
        return view;
    }

    /// <summary>The name of whatever goods were tapped last.</summary>
    private static (Label Name, Node Toast) NameToast(Box place)
    {
        var toast = place.Group("Reward name").PopsIn().FadesIn(depth: 1).Hidden();
        // Solid, for it stands over the window's note.
        var name = toast.Surface("Plate", Frames.Window, 8).Text("", TextStyle.Heading.In(UiColours.Amber));
        toast.Node.Add(new Hide { bStart = false, bTime = true, bRealTime = true, HideTime = 2.5f });
        return (name, toast.Node);
    }

    /// <summary>A line of words that shows for a moment whenever its node is blinked.</summary>
    internal static Node Toast(Box place, SystemText text)
    {
        // Starts hidden and is returned as a bare node, which the caller stores in its view to be
        // shown later. GiftWindow uses this method too.
        var toast = place.Group("Toast").PopsIn().FadesIn(depth: 1).Hidden();
        toast.Panel(padding: 8).Text(text, TextStyle.Heading.In(UiColours.Danger));
        toast.Node.Add(new Hide { bStart = false, bTime = true, bRealTime = true, HideTime = 2.5f });
        return toast.Node;
    }

    private static Attendance_Box Day(Attendance_View view, Box row, int day)
    {
        var place = row.Centre(BoxWidth, BoxHeight).Group($"Day@{day}");
        // A day beyond the end of the data gives null here, which compares unequal to 1 and so
        // counts as a day without a bag.
        var isBagDay = Data_Manager.Instance.Info_Attendance_Data.ElementAtOrDefault(day)?.Bag == 1;
        var card = place.Card($"Day {day + 1}", padding: 10);
        var top = card.Top(44, gap: 6).Group("Caption");
        var word = TextStyle.Heading with { Colour = UiColours.Muted };
        // Before and After stay empty until DayCaption is enabled and writes the wording of the
        // current language into them. Each gets half the row less half of the number's 48, so a
        // row of 200 gives 76 + 48 + 76. DayCaption then closes the gaps by moving the labels
        // along x.
        var caption = top.Node.Add(new DayCaption
        {
            Before = top.Centre(top.Width / 2 - 24, 44).Text("", word),
            Number = top.Centre(48, 44).Text($"{day + 1}", TextStyle.Title.In(isBagDay ? UiColours.Amber : UiColours.Paper)),
            After = top.Centre(top.Width / 2 - 24, 44).Text("", word),
        });
        var box = place.Node.Add(new Attendance_Box { sc_View = view, Label_Day = caption.Number });
        box.go_Lock = place.Centre(64, 64).Image(Icon.Lock).Node;

        var claim = card.Bottom(Buttons.Tall, gap: 8).Group("Claim");
        box.go_btn_GetItem = claim.Node;
        claim.Primary("ClaimDay", SystemText.AttendanceClaim).Springy().OnClick(box.btn_GetItem);
        claim.Astride(Pivots.TopRight, 28, 28).Shift(-6, -6).Badge();

        var goods = card.Group("Goods");
        box.go_GetItem = goods.Node;
        var cells = goods.Centre(2 * Cell + 8, 3 * Cell + 2 * 8).Grid(2, 3);
        // The few goods of a day sit in the middle of its box; the back-bag of a day has the last cell.
        int[] order = [2, 3, 0, 1, 4];
        // Place 0 is cell 2, place 1 is cell 3, then come cells 0, 1 and 4. Cell 5 is left out
        // because the bag is shown there.
        box.tm_PosArray = [.. order.Select(cell => goods.Node.AddChild("Place", new Vector3(cells[cell].Area.Centre, 0)))];
        // All previews are built at the same central spot, apart from the places made above. A
        // preview's index in Goods is also its index in the three arrays below and the number
        // passed to btn_ShowGetItem, so reordering Goods changes all of them at once.
        var previews = Goods.Select(good => Preview(goods.Centre(Cell, Cell), good.Goods, good.Light)).ToArray();
        foreach (var (kind, preview) in previews.Index())
            preview.Tap.OnClick(() => box.btn_ShowGetItem(kind)).Feedback = false;
        box.go_Preview_GetItem = [.. previews.Select(preview => preview.Node)];
        box.Lable_ItemCount = [.. previews.Select(preview => preview.Count)];
        box.go_X2 = [.. previews.Select(preview => preview.Doubled)];

        var bag = cells[^1];
        if (isBagDay)
            bag.Inset(-4).Sunburst(UiColours.Amber);
        box.tm_MeshUi_Bag = bag.Showcase(span: 1.1f);
        box.Label_BagName = bag.Astride(Pivots.Bottom, 2 * Cell, 24).Text("", TextStyle.Tag.In(UiColours.Amber));
        // The bag is not one of the Goods, so its button passes BagPreview instead of an index. On
        // other days no button is made, though the showcase and the name label still exist for the
        // box to refer to.
        if (isBagDay)
            bag.Group("Back-bag").Clickable().OnClick(() => box.btn_ShowGetItem(Attendance_Box.BagPreview)).Feedback = false;

        // The veil, the check mark and the word share this one node, so the box can switch them
        // together through go_MeshUi_Cancel.
        var claimed = place.Group("Claimed");
        box.go_MeshUi_Cancel = claimed.Node;
        claimed.Fill(Frames.Rounded, UiColours.Night.WithAlpha(0.6f));
        claimed.Centre(120, 120).Image(Icon.Check, UiColours.Good);
        claimed.Bottom(64).Text(SystemText.AttendanceClaimed, TextStyle.Heading.In(UiColours.Good));

        box.go_fx_Get = place.Burst();
        return box;
    }

    private static (Node Node, Label Count, Node Doubled, Button Tap) Preview(Box cell, ETC_ITEMTYPE goods, Colour light)
    {
        var preview = cell.Group(goods.ToString());
        var tap = preview.Clickable();
        var well = preview.Well(padding: 4);
        // The glow comes before Top takes its 58 from the well, so it lies behind both the picture
        // and the count, which gets the room left over.
        well.Inset(6).Glow(light.WithAlpha(0.4f));
        well.Top(58, gap: 0).Showcase([Offers.PreviewOf(goods)], span: 1.2f);
        var count = well.Text("", TextStyle.Number with { Size = 18 });
        var doubled = preview.Astride(Pivots.TopRight, 44, 24).Shift(-10, -4).Plate("Doubled", padding: 2);
        doubled.Text("x2", TextStyle.Tag.In(UiColours.Amber));
        return (preview.Node, count, doubled.Node, tap);
    }
}
