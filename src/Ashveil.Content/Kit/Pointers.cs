namespace Ashveil.Content;

/// <summary>The tutorial's pointer: the screen dimmed but for one place, whose click it takes.</summary>
public static class Pointers
{
    extension(Box screen)
    {
        /// <summary>A hidden lesson over a place of the screen; <paramref name="follow"/> hears the click there.</summary>
        public Node Lesson(string name, Vector2 centre, Vector2 size, Action follow, Wording words)
        {
            var lesson = screen.Group(name).FadesIn(depth: UiWindow.Depth).Hidden();
            lesson.Node.Add(new HitArea { Size = lesson.Size });
            var hole = new Box(lesson.Node, Rect.Around(centre, size));

            var (rest, half) = (lesson.Inset(0), lesson.Size / 2);
            Box[] around =
            [
                rest.Top(half.Y - hole.Area.Max.Y, gap: 0), rest.Bottom(half.Y + hole.Area.Min.Y, gap: 0),
                rest.Left(half.X + hole.Area.Min.X, gap: 0), rest.Right(half.X - hole.Area.Max.X, gap: 0),
            ];
            foreach (var part in around)
                part.Fill("", UiColours.Night.WithAlpha(0.6f));
            hole.Selection();
            hole.Group("FollowLesson").Clickable().OnClick(follow);

            var side = centre.Y > 0 ? -1 : 1;
            hole.Centre(48, 48).Shift(0, side * (size.Y / 2 + 36))
                .Image(side < 0 ? Icon.ArrowUp : Icon.ArrowDown, UiColours.Amber).Pulsing(1.25f, 0.4f);
            hole.Centre(360, 96).Shift(0, side * (size.Y / 2 + 120)).Surface("Words", Frames.Window, 16)
                .Text(words, TextStyle.Heading);
            return lesson.Node;
        }
    }
}
