namespace Ashveil.Content;

/// <summary>A list's view, and the endless room inside it from which its entries are cut.</summary>
public sealed record ScrollList(ScrollView View, Box Entries);

/// <summary>Pictures, and the pieces that hold other pieces. Each of those returns the room inside it.</summary>
public static class Surfaces
{
    private const float EndlessLength = 1 << 15;

    /// <summary>How far, in degrees, a turning model swings to either side.</summary>
    private const float ModelSway = 35;

    extension(Box box)
    {
        /// <summary>A picture stretched over the box; "" is a rectangle of plain colour.</summary>
        public Sprite Fill(string picture, Colour? tint = null) => box.Group(picture == "" ? "Fill" : picture).Node
            .Add(new Sprite { SpriteName = picture, Size = box.Size, Tint = tint ?? Colour.White });

        /// <summary>An <see cref="Icon"/> or another picture, as large as fits without stretching.</summary>
        public Sprite Image(string picture, Colour? tint = null)
        {
            var sprite = box.Fill(picture, tint);
            sprite.KeepAspect = true;
            return sprite;
        }

        /// <summary>Soft light, to lie behind something precious.</summary>
        public Sprite Glow(Colour colour, string picture = Frames.Halo)
        {
            var sprite = box.Fill(picture, colour);
            sprite.Blend = Blend.Additive;
            return sprite;
        }

        /// <summary>Slowly turning rays, to lie behind a reward.</summary>
        public Sprite Sunburst(Colour colour) => box.Square().Glow(colour, Frames.Rays).Spinning(seconds: 24);

        /// <summary>A thin line across the middle.</summary>
        public Sprite Divider() => box.Centre(box.Width, 2).Fill("", UiColours.Muted.WithAlpha(0.18f));

        /// <summary>A named node that carries a frame.</summary>
        public Box Surface(string name, string frame, float padding, Colour? tint = null)
        {
            var surface = box.Group(name);
            surface.Node.Add(new Sprite { SpriteName = frame, Size = box.Size, Tint = tint ?? Colour.White });
            return surface.Inset(padding);
        }

        /// <summary>A large translucent area that stands by itself.</summary>
        public Box Panel(string name = "Panel", float padding = 16) => box.Surface(name, Frames.Panel, padding);

        /// <summary>A raised tile inside a window: an entry of a list, an offer.</summary>
        public Box Card(string name = "Card", float padding = 12) => box.Surface(name, Frames.Card, padding);

        /// <summary>A sunken area inside a window, behind a list, a model or a value.</summary>
        public Box Well(string name = "Well", float padding = 8) => box.Surface(name, Frames.Well, padding);

        /// <summary>A small dark plate over the world, for the HUD.</summary>
        public Box Plate(string name = "Plate", float padding = 8) => box.Surface(name, Frames.Plate, padding);

        /// <summary>A frame in a grade's colour; its sprite is <c>Node.Get&lt;Sprite&gt;()</c>.</summary>
        public Box ItemFrame(string name = "Item", int grade = ItemGrade.Normal) =>
            box.Surface(name, Frames.OfGrade(grade), padding: 6);

        /// <summary>A glowing line round the box that marks it as chosen.</summary>
        public Sprite Selection() => box.Inset(-10).Fill(Frames.Selection, UiColours.Amber);

        /// <summary>Dims what lies behind and swallows its clicks.</summary>
        public Sprite Backdrop(float darkness = 0.66f)
        {
            var veil = box.Surface("Backdrop", "", 0, UiColours.Night.WithAlpha(darkness)).Node;
            veil.Add<HitArea>();
            return veil.Get<Sprite>()!;
        }

        /// <summary>
        /// The node under which a 3D model goes, on the interface's layer, seen a little from above. A model
        /// <paramref name="span"/> world units across fills the box; its origin is the box's middle. With
        /// <paramref name="secondsPerTurn"/> it swings to either side of <paramref name="yaw"/> and back in that
        /// time; a whole turn would show a long gun end-on, as a sliver.
        /// </summary>
        public Node ModelHolder(float span = 1, float yaw = 0, float secondsPerTurn = 0)
        {
            var stand = box.Group("Model").Node;
            (stand.LocalScale, stand.LocalEuler) = (new Vector3(box.Square().Width / span), new Vector3(-12, 0, 0));
            var holder = stand.AddChild("Holder");
            holder.LocalEuler = new Vector3(0, yaw, 0);
            if (secondsPerTurn > 0)
                holder.Add(Motions.Sway(new Vector3(0, yaw, 0), new Vector3(0, ModelSway, 0), secondsPerTurn));
            return holder;
        }

        /// <summary>A scrolling list. Cut its entries with <c>Top</c>, or <c>Left</c> if horizontal.</summary>
        public ScrollList Scroll(string name = "List", bool horizontal = false)
        {
            var list = box.Group(name);
            var view = ScrollView.AddTo(list.Node, box.Size, horizontal);
            var room = horizontal
                ? list.At(Pivots.Left, EndlessLength, box.Height)
                : list.At(Pivots.Top, box.Width, EndlessLength);
            return new ScrollList(view, new Box(view.Content, room.Area));
        }
    }
}
