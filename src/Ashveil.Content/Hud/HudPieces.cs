namespace Ashveil.Content;

/// <summary>Small pieces that several parts of the HUD use.</summary>
public static class HudPieces
{
    extension(Box box)
    {
        /// <summary>Shows the first of some keys on the box's lower edge.</summary>
        public void KeyHint(params Key[] keys)
        {
            var name = keys[0] == Key.Escape ? "Esc" : keys[0].ToString();
            box.Astride(Pivots.Bottom, 18 + 10 * name.Length, 28).Shift(0, 2).KeyCap(name);
        }

        /// <summary>Lets keys work the box's hit area, and shows the first of them.</summary>
        public Box WorkedBy(params Key[] keys)
        {
            box.Node.Add(new Hotkey { Keys = keys });
            box.KeyHint(keys);
            return box;
        }

        /// <summary>The same room under a node whose own movements show at only a share of their size.</summary>
        public Box Damped(float share, out Node moved)
        {
            var holder = box.Group("Damper");
            moved = holder.Node.AddChild("Shake");
            var inside = Box.Around(moved, box.Width, box.Height).Group("Damped");
            (holder.Node.LocalScale, inside.Node.LocalScale) = (new Vector3(share), new Vector3(1 / share));
            return inside;
        }

        /// <summary>The same room under a node that goes up and down by so much.</summary>
        public Box Bobbing(float y = 7)
        {
            var group = box.Group("Place").Group("Bob");
            group.Node.Add(new PositionTween
            {
                To = new Vector3(0, y, 0),
                Duration = 0.45f,
                Curve = Curve.EaseInOut,
                Style = TweenStyle.PingPong,
            });
            return group;
        }

        /// <summary>Fades the box's node out each time it is shown, and then hides it.</summary>
        public Box FadesOut(float seconds, float delay = 0)
        {
            box.Node.Add<Panel>();
            box.Node.Add(new AlphaTween { To = 0, Duration = seconds, Delay = delay });
            box.Node.Add(Hide.After(delay + seconds)).bRealTime = true;
            return box;
        }

        /// <summary>Black that covers the screen when shown, and then calls on.</summary>
        public Node BlackCover(Action covered)
        {
            var cover = box.Group("Black cover").FadesIn(0.35f, depth: 3 * UiWindow.Depth).Hidden();
            cover.Backdrop(darkness: 1);
            cover.Node.Get<AlphaTween>()!.Finished = covered;
            return cover.Node;
        }
    }

    /// <summary>Room of that size on a new node of the interface, for a template.</summary>
    public static Box Template(string name, float width, float height) =>
        Box.Around(new Node(name) { Layer = Layer.UI }, width, height);
}

/// <summary>Does something each time that its node is shown.</summary>
public sealed class WhenShown(Action<Node> act) : Component
{
    protected override void WhenEnabled() => act(Node);
}
