namespace Ashveil.Content;

/// <summary>The tutorial's pointer: the screen dimmed but for one place, whose click it takes.</summary>
public static class Pointers
{
    extension(Box screen)
    {
        /// <summary>A hidden lesson over a place of the screen; <paramref name="follow"/> hears the click there.</summary>
        /// <param name="beside">
        /// Whether the words stand beside the place, toward the middle of the screen, in place of above or below
        /// it: for a place whose neighbours above and below are what the lesson is about.
        /// </param>
        public Node Lesson(string name, Vector2 centre, Vector2 size, Action follow, Wording words, bool beside = false)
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

            if (beside)
            {
                Beside(hole, centre.X > 0 ? -1 : 1, size, words);
                return lesson.Node;
            }

            var side = centre.Y > 0 ? -1 : 1;
            hole.Centre(48, 48).Shift(0, side * (size.Y / 2 + 36))
                .Image(side < 0 ? Icon.ArrowUp : Icon.ArrowDown, UiColours.Amber).Pulsing(1.25f, 0.4f);
            hole.Centre(360, 96).Shift(0, side * (size.Y / 2 + 120)).Surface("Words", Frames.Window, 16)
                .Text(words, TextStyle.Heading);
            return lesson.Node;
        }
    }

    private static void Beside(Box hole, int side, Vector2 size, Wording words)
    {
        const float Width = 320;
        hole.Centre(48, 48).Shift(side * (size.X / 2 + 36), 0)
            .Image(side < 0 ? Icon.ArrowRight : Icon.ArrowLeft, UiColours.Amber).Pulsing(1.25f, 0.4f);
        hole.Centre(Width, 120).Shift(side * (size.X / 2 + 68 + Width / 2), 0).Surface("Words", Frames.Window, 16)
            .Text(words, TextStyle.Heading);
    }
}
