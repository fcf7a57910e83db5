namespace Ashveil.Content;

/// <summary>The pieces that show an item record. Fill one with its <c>Show</c>.</summary>
public static class ItemPieces
{
    extension(Box box)
    {
        /// <summary>A square tile of any size from 64 up. Its node is the frame's.</summary>
        public ItemCell ItemCell(string name = "Item", float secondsPerTurn = 0)
        {
            var frame = box.Square().ItemFrame(name);
            frame.Glow(Colour.White.WithAlpha(0.14f));
            var holder = frame.ModelHolder(span: 1.2f, secondsPerTurn: secondsPerTurn);
            var line = Math.Clamp(frame.Height * 0.24f, 16, 26);
            var style = TextStyle.Tag with { Size = line * 0.78f };
            var level = frame.Inset(4, 1).At(Pivots.Bottom, frame.Width - 8, line).Text("", style.Left);
            var count = frame.Inset(2).At(Pivots.TopRight, frame.Width * 0.45f, line).Plate("Count", 0).Hidden();
            return new ItemCell(
                frame.Node.Get<Sprite>()!, holder, level, count.Node.Get<Sprite>()!, count.Inset(3, 0).Text("", style));
        }

        /// <summary>A name, a tile, the enhancement pips and the stats, top down. Give it 340 x 440.</summary>
        public ItemCard ItemCard(float tile = 176, float secondsPerTurn = 0)
        {
            var name = box.Top(36, gap: 4).Text("", TextStyle.Heading with { Size = 26 });
            var picture = box.Top(tile);
            picture.Square().Inset(-32).Glow(UiColours.Sky.WithAlpha(0.22f));
            var cell = picture.ItemCell(secondsPerTurn: secondsPerTurn);
            var pipRow = box.Top(24).Group("Pips");
            var pips = pipRow.Pips(Info.ItemUpgradeMaxLv, gap: 4);
            pipRow.Node.Add(new CentredRow { Pitch = pipRow.Height + 4 });
            var stats = box.Well("Stats", padding: 10).Text("", TextStyle.Body.TopLeft with { Size = 16 });
            return new ItemCard(cell, name, stats, pipRow.Node, pips);
        }

        /// <summary>A hidden burst of light over every window, for an item that is made or changed. Blink it.</summary>
        public Node Burst(Colour colour, params ParticleStyle[] more)
        {
            ParticleStyle[] layers =
            [
                Spray.Glow(1.3f, colour).Lasting(0.35f), Spray.Ring(0.9f, colour), Spray.Flash(0.6f, Spray.Core),
                Spray.Glints(14, 0.05f, 1.8f, colour), .. more,
            ];
            var burst = new Effect("Burst", layers) { Place = EffectPlace.Interface }.Build();
            (burst.Active, burst.LocalScale) = (false, new Vector3(InterfaceRoot.Size.Y / 2));
            return box.Group("Effect").Node.AddChild(burst);
        }
    }

    /// <summary>Keeps the children that are shown side by side about the node's middle.</summary>
    private sealed class CentredRow : Component
    {
        public float Pitch;

        protected override void AfterStep()
        {
            var (children, shown) = (Node.Children, 0);
            for (var i = 0; i < children.Count; i++)
                shown += children[i].Active ? 1 : 0;
            for (var i = 0; i < shown; i++)
                children[i].LocalPosition = new Vector3((i - (shown - 1) / 2f) * Pitch, 0, 0);
        }
    }
}
