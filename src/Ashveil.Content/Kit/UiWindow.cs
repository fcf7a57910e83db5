namespace Ashveil.Content;

/// <summary>A window over a backdrop that swallows clicks. It starts hidden: switch <see cref="Node"/> on.</summary>
public sealed class UiWindow
{
    /// <summary>A window draws over whatever holds it, and over the windows built before it.</summary>
    public const int Depth = 10;

    private const float HeaderHeight = 64, Padding = 24;

    /// <summary>How far a backdrop reaches beyond the screen, whose camera may be shaken.</summary>
    private const float ShakeMargin = 32;

    private readonly Box closeCorner;

    private UiWindow(Box root, Box frame, Box header, Box body)
    {
        (Node, Frame, Header, Body) = (root.Node, frame, header, body);
        closeCorner = header.Right(Buttons.Short, gap: 16).Centre(Buttons.Short, Buttons.Short);
    }

    /// <summary>The root, with the backdrop: the place for the window's component.</summary>
    public Node Node { get; }

    /// <summary>All but the backdrop: what pops in, slides or shakes.</summary>
    public Box Frame { get; }

    /// <summary>The free part of the title bar, for counters and tabs.</summary>
    public Box Header { get; }

    public Box Body { get; }

    public Label Title { get; private set; } = null!;

    /// <summary>The whole screen under this window, for the dialogs that it opens.</summary>
    public Box Overlay => Box.Screen(Node);

    /// <summary>Adds the close button, which the back key presses too.</summary>
    public Button ClosedBy(Action close, string name = "Close") =>
        closeCorner.IconButton(name, Icon.Close, Frames.Danger).OnClick(close).WithBackKey();

    /// <summary>Adds a close button that only hides the window.</summary>
    public Button Closable(string name = "Close")
    {
        var root = Node;
        return ClosedBy(() => root.Active = false, name).WithSound();
    }

    /// <summary>Makes the window wait that far off, and slide in when told, instead of popping in.</summary>
    public Menu_TweenPos SlidesFrom(float x, float y, float seconds = 0.25f)
    {
        Frame.Node.Get<ScaleTween>()?.DestroyNow();
        return Frame.SlidesFrom(x, y, seconds);
    }

    internal static UiWindow Dialog(Box screen, string name, Wording title, Vector2 size, string? icon)
    {
        var root = Root(screen, name);
        root.Inset(-ShakeMargin).Backdrop();
        var frame = root.Centre(size.X, size.Y).Group("Frame").PopsIn();
        frame.Inset(-40).Shift(0, -12).Fill(Frames.Shadow);
        frame.Fill(Frames.Window);

        var inside = frame.Inset(4);
        var header = inside.Top(HeaderHeight, gap: 0);
        header.Fill(Frames.Header);
        var window = new UiWindow(root, frame, header.Inset(12, 8).Shift(0, 2), inside.Inset(Padding - 4));
        return window.Titled(title, icon, width: null);
    }

    internal static UiWindow FullScreen(Box screen, string name, Wording title, string? icon)
    {
        var root = Root(screen, name);
        root.Inset(-ShakeMargin).Backdrop(darkness: 0.8f);
        root.Inset(-ShakeMargin).Fill(Frames.Vignette);
        var frame = root.Group("Frame").PopsIn(from: 1.03f);

        var inside = frame.Inset(0);
        var header = inside.Top(HeaderHeight + 8, gap: 0);
        header.Inset(-24, -12).Shift(0, 12).Fill(Frames.Header);
        var window = new UiWindow(root, frame, header.Inset(Padding, 12).Shift(0, 2), inside.Inset(Padding, 16));
        return window.Titled(title, icon, width: 264);
    }

    private static Box Root(Box screen, string name) =>
        Box.Screen(screen.Node).Group(name).FadesIn(depth: Depth).Hidden();

    /// <param name="width">The title's room; without it, the title keeps to what the counters and tabs that the
    /// window puts on the right of its header leave free, so a long title shrinks instead of running under them.</param>
    private UiWindow Titled(Wording title, string? icon, float? width)
    {
        var lead = Header.Left(icon == null ? 0 : 48);
        if (icon != null)
            lead.Image(icon);
        if (width is { } fixedWidth)
        {
            Title = Header.Left(fixedWidth).Text(title, TextStyle.Title.Left);
            return this;
        }

        var room = Header.At(Pivots.Left, Header.Width, Header.Height);
        Title = room.Text(title, TextStyle.Title.Left);
        Title.Node.Add(new TitleRoom { Title = Title, Header = Header, Left = room.Area.Min.X });
        return this;
    }

    /// <summary>Narrows a dialog's title to the header's free part once the window is built.</summary>
    private sealed class TitleRoom : Component
    {
        public required Label Title { get; init; }

        public required Box Header { get; init; }

        public required float Left { get; init; }

        protected override void WhenStarted()
        {
            var width = MathF.Max(0, MathF.Min(Title.Width, Header.Area.Max.X - Left));
            Title.Width = width;
            var place = Title.Node.LocalPosition;
            Title.Node.LocalPosition = place with { X = Left + width / 2 };
        }
    }
}

/// <summary>Makes windows. The box's node must sit in the middle of the screen.</summary>
public static class Windows
{
    extension(Box screen)
    {
        /// <summary>A framed window; its body is 48 narrower and 112 lower than the size given.</summary>
        public UiWindow Dialog(string name, Wording title, float width, float height, string? icon = null) =>
            UiWindow.Dialog(screen, name, title, new Vector2(width, height), icon);

        /// <summary>A window that takes the whole screen; its body is 1232 x 616.</summary>
        public UiWindow FullScreen(string name, Wording title, string? icon = null) =>
            UiWindow.FullScreen(screen, name, title, icon);

        /// <summary>A notice with nothing to decide: its one button, or the back key, hides it.</summary>
        public Node Message(string name, Wording title, Wording message, string? icon = null)
        {
            var notice = screen.Notice(name, title, message, icon);
            notice.Body.Centre(240, Buttons.Tall).Primary("Okay", SystemText.StoreOkay)
                .OnClick(() => notice.Node.Active = false).WithSound().WithBackKey();
            return notice.Node;
        }

        /// <summary>A dialog that says one thing; its body is the strip that is left for the buttons.</summary>
        public UiWindow Notice(string name, Wording title, Wording message, string? icon = null)
        {
            var window = screen.Dialog(name, title, 608, 336);
            var text = window.Body.Top(window.Body.Height - Buttons.Tall - 16, gap: 16).Well(padding: 16);
            if (icon != null)
            {
                var picture = text.Left(96, gap: 24);
                picture.Square().Inset(-24).Glow(UiColours.Sky.WithAlpha(0.25f));
                picture.Image(icon);
            }

            text.Text(message, icon == null ? TextStyle.Body : TextStyle.Body.Left);
            return window;
        }
    }
}
