namespace Ashveil.Content;

/// <summary>A button that shows what it costs.</summary>
public sealed record PriceButton(Button Button, Sprite Goods, Label Price);

/// <summary>A button with two looks. <see cref="On"/> covers <see cref="Off"/>, so switching it is enough.</summary>
public sealed record Toggle(Button Button, Node On, Node Off)
{
    public void Show(bool on) => (On.Active, Off.Active) = (on, !on);
}

/// <summary>The kit's buttons. Each fills its box, and is named so that handlers and scripts can tell it.</summary>
public static class Buttons
{
    /// <summary>The standard heights, and the side of an icon button.</summary>
    public const float Tall = 64, Short = 48;

    /// <summary>Half of the lip under a button's face, by which its content is raised.</summary>
    private const float Lift = 3;

    private static readonly TextStyle OnDark = TextStyle.Heading with { Outline = 1.5f };
    private static readonly TextStyle OnAmber = TextStyle.Heading.In(UiColours.Ink) with { Drop = 0 };

    extension(Box box)
    {
        /// <summary>The amber button of a window's main action.</summary>
        public Button Primary(string name, Wording caption, string? icon = null) =>
            box.Captioned(name, Frames.Primary, caption, icon, OnAmber);

        public Button Secondary(string name, Wording caption, string? icon = null) =>
            box.Captioned(name, Frames.Secondary, caption, icon, OnDark);

        /// <summary>The red button of what cannot be undone.</summary>
        public Button Danger(string name, Wording caption, string? icon = null) =>
            box.Captioned(name, Frames.Danger, caption, icon, OnDark);

        /// <summary>The blue button of what is paid for by watching an advert.</summary>
        public Button Advert(string name, Wording caption) =>
            box.Captioned(name, Frames.Advert, caption, Icon.Advert, OnDark);

        public Button IconButton(string name, string icon, string frame = Frames.Secondary)
        {
            var face = box.Face(name, frame);
            face.Centre(box.Width * 0.58f, box.Height * 0.58f).Image(icon);
            return face.Clickable();
        }

        /// <summary>A round control over the world, with the key that also works it.</summary>
        public Button RoundButton(string name, string icon, string? key = null)
        {
            var face = box.Square().Surface(name, Frames.Round, 0);
            face.Inset(face.Width * 0.25f).Image(icon);
            if (key != null)
                face.Astride(Pivots.Bottom, 16 + 12 * key.Length, 28).Shift(0, 4).KeyCap(key);
            return face.Clickable();
        }

        /// <summary>The green button of a purchase; a caption goes above the price, and needs 72 of height.</summary>
        public PriceButton Price(string name, string goods, string price = "", Wording? caption = null)
        {
            var face = box.Face(name, Frames.Buy);
            if (caption is { } words)
                face.Top(face.Height * 0.42f, gap: 0).Text(words, TextStyle.Tag with { Outline = 1.5f });
            var icon = face.Left(MathF.Min(face.Height, 36), gap: 4).Image(goods);
            return new PriceButton(face.Clickable(), icon, face.Text(price, TextStyle.Number));
        }

        /// <summary>A switch at the right end, with an icon and a name before it; 48 high suits.</summary>
        public Toggle Switch(string name, Wording caption, string? icon = null, bool on = true)
        {
            var line = box.Group(name);
            var button = line.Node.Add(new Button { Size = box.Size });
            var track = line.Right(72).Centre(72, 36);
            if (icon != null)
                line.Left(36, gap: 12).Image(icon);
            line.Text(caption, TextStyle.Heading.Left);
            var off = track.Fill(Frames.SwitchOff).Node;
            return NewToggle(button, track.Fill(Frames.SwitchOn).Node, off, on);
        }

        /// <summary>One tab, or one of several choices; the selected look is the toggle's <c>On</c>.</summary>
        public Toggle Tab(string name, Wording caption, string? icon = null, bool selected = false)
        {
            var tab = box.Surface(name, Frames.Tab, 0);
            var off = tab.Group("Off").Inset(10, 6);
            off.Content(caption, icon, TextStyle.Heading.In(UiColours.Muted) with { Size = 20 });
            var on = tab.Surface("On", Frames.TabSelected, 0).Inset(10, 6);
            on.Content(caption, icon, OnAmber with { Size = 20 });
            return NewToggle(tab.Clickable(), on.Node, off.Node, selected);
        }

        /// <summary>Tabs side by side, named "name@0" upward, with the first selected.</summary>
        public Toggle[] Tabs(string name, Action<Node> choose, params (Wording Caption, string? Icon)[] tabs) =>
        [
            .. box.Columns(tabs.Length).Select((cell, i) =>
                cell.Tab($"{name}@{i}", tabs[i].Caption, tabs[i].Icon, selected: i == 0).OnClick(choose)),
        ];

        /// <summary>Makes the node of a card, a frame or a group a button.</summary>
        public Button Clickable() =>
            box.Node.Add(new Button { Size = box.Node.Get<Sprite>() == null ? box.Size : Vector2.Zero });

        /// <summary>An empty button face, for content of one's own; finish it with <c>Clickable</c>.</summary>
        public Box Face(string name, string frame) => box.Surface(name, frame, 0).Inset(12, 7).Shift(0, Lift);

        private Button Captioned(string name, string frame, Wording caption, string? icon, TextStyle style)
        {
            var face = box.Face(name, frame);
            face.Content(caption, icon, box.Height < 56 ? style with { Size = 18 } : style);
            return face.Clickable();
        }

        private void Content(Wording caption, string? icon, TextStyle style)
        {
            if (icon != null)
                (caption.Plain == "" ? box : box.Left(MathF.Min(box.Height, 40), gap: 4)).Image(icon);
            box.Text(caption, style);
        }
    }

    extension(Button button)
    {
        /// <summary>The button's first label.</summary>
        public Label Caption => button.Node.GetBelow<Label>()!;

        /// <summary>Adds a handler.</summary>
        public Button OnClick(Action handler) => button.OnClick(_ => handler());

        /// <summary>Adds a handler that is given the button's node.</summary>
        public Button OnClick(Action<Node> handler)
        {
            button.Clicked += handler;
            return button;
        }

        /// <summary>Adds the click sound, for a handler that plays none of its own.</summary>
        public Button WithSound()
        {
            button.Clicked = (_ => Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll)) + button.Clicked;
            return button;
        }

        /// <summary>Lets the back key press the button while it is the newest one shown.</summary>
        public Button WithBackKey()
        {
            button.Node.Add<Android_BackKey>();
            return button;
        }
    }

    /// <summary>Adds a handler that is given the button's node.</summary>
    public static Toggle OnClick(this Toggle toggle, Action<Node> handler)
    {
        toggle.Button.OnClick(handler);
        return toggle;
    }

    private static Toggle NewToggle(Button button, Node on, Node off, bool isOn)
    {
        on.Active = isOn;
        return new Toggle(button, on, off);
    }
}
