namespace Ashveil.Content;

// The tutorial's pointers.
public sealed partial class BagWindow
{
    private Node dismantleOk = null!;

    private void AddLessons()
    {
        var use = Bag.sc_ItemInfo.Buttons[Bag_ItemInfo.UseButton].Node;
        var lessonCell = Bag.sc_ItemBox[Bag.LessonCell].Cell.Frame.Node;
        (Node Target, SystemText Text)[] lessons =
        [
            (Bag.sc_ItemBox[0].Cell.Frame.Node, SystemText.BagPickItem),
            (use, SystemText.LessonEquipItem),
            (lessonCell, SystemText.LessonPickGun),
            (use, SystemText.LessonEquipGun),
            (lessonCell, SystemText.BagPickItem),
            (Bag.sc_ui_Shake_Disassemble.Node.Children[0], SystemText.LessonDismantle),
            (dismantleOk, SystemText.LessonDismantle),
        ];
        Bag.go_Tuto = [.. lessons.Select((lesson, number) => Pointer(number, lesson.Target, lesson.Text))];
    }

    /// <summary>Dims all but one widget, and takes the click that is meant for it.</summary>
    private Node Pointer(int number, Node target, SystemText text)
    {
        var screen = Overlay.Group($"Lesson@{number}").FadesIn(depth: UiWindow.Depth).Hidden();
        screen.Node.Add(new HitArea { Size = screen.Size });
        var centre = screen.Node.ToLocal(target.Position).AsVector2();
        var size = target.Get<Sprite>()!.Size + new Vector2(24);
        var hole = new Box(screen.Node, Rect.Around(centre, size));

        var (rest, half) = (screen.Inset(0), screen.Size / 2);
        Box[] around =
        [
            rest.Top(half.Y - hole.Area.Max.Y, gap: 0), rest.Bottom(half.Y + hole.Area.Min.Y, gap: 0),
            rest.Left(half.X + hole.Area.Min.X, gap: 0), rest.Right(half.X - hole.Area.Max.X, gap: 0),
        ];
        foreach (var part in around)
            part.Fill("", UiColours.Night.WithAlpha(0.6f));
        hole.Selection();
        hole.Group("FollowLesson").Clickable().OnClick(() => Bag.btn_Tuto(screen.Node));

        var side = centre.Y > 0 ? -1 : 1;
        hole.Centre(48, 48).Shift(0, side * (size.Y / 2 + 36))
            .Image(side < 0 ? Icon.ArrowUp : Icon.ArrowDown, UiColours.Amber).Pulsing(1.25f, 0.4f);
        hole.Centre(360, 96).Shift(0, side * (size.Y / 2 + 120)).Surface("Words", Frames.Window, 16)
            .Text(text, TextStyle.Heading);
        return screen.Node;
    }
}
