namespace Ashveil.Content;

/// <summary>A bar whose <see cref="Sprite.FillAmount"/> shows a share, with a label across it.</summary>
public sealed record Gauge(Node Node, Sprite Bar, Label Label);

/// <summary>A picture of some goods and how many there are.</summary>
public sealed record Counter(Node Node, Sprite Goods, Label Amount);

/// <summary>The red mark that asks for attention.</summary>
public sealed record Badge(Node Node, Label Label);

/// <summary>The pieces that show an amount or a state.</summary>
public static class Meters
{
    extension(Box box)
    {
        /// <summary>A gauge of one colour; a box higher than wide fills upward.</summary>
        public Gauge Gauge(Colour colour, float share = 1, string bar = Frames.Bar)
        {
            var inside = box.Well("Gauge", padding: 3);
            var fill = inside.Fill(bar, colour);
            (fill.Fill, fill.FillAmount) = (box.Width < box.Height ? FillKind.Vertical : FillKind.Horizontal, share);
            var style = TextStyle.Number with { Size = Math.Clamp(box.Height * 0.62f, 14, 22) };
            return new Gauge(inside.Node, fill, inside.Centre(inside.Width, MathF.Max(box.Height, 24)).Text("", style));
        }

        /// <summary>The player's stock of some goods, on a plate; 40 high suits.</summary>
        public Counter Counter(string goods, string amount = "0")
        {
            var counter = box.Group($"Counter {goods}");
            counter.At(Pivots.Right, box.Width - Box.Gap, box.Height).Fill(Frames.Plate);
            var icon = counter.Left(box.Height).Inset(-4).Image(goods);
            counter.Right(12, gap: 0);
            return new Counter(counter.Node, icon, counter.Text(amount, TextStyle.Number.Right));
        }

        /// <summary>An icon and an amount with nothing behind them: a reward or a cost.</summary>
        public Counter Amount(string goods, string amount = "0")
        {
            var line = box.Group($"Amount {goods}");
            var style = TextStyle.Number.Left with { Size = Math.Clamp(box.Height * 0.66f, 16, 36) };
            return new Counter(line.Node, line.Left(box.Height).Image(goods), line.Text(amount, style));
        }

        /// <summary>A throbbing badge on the box's top right corner.</summary>
        public Badge Badge(string text = "!")
        {
            var badge = box.Astride(Pivots.TopRight, 28, 28).Shift(-6, -6).Surface("Badge", Frames.Badge, 3);
            badge.Node.Get<Sprite>()!.Pulsing();
            return new Badge(badge.Node, badge.Text(text, TextStyle.Tag with { Outline = 0 }));
        }

        /// <summary>A centred row of small pictures as high as the box: stars, enhancement steps.</summary>
        public Sprite[] Pips(int count, string picture = Frames.EmptyPip, float gap = 2) =>
            [.. box.Row(count, box.Height, box.Height, gap).Select(cell => cell.Image(picture))];

        /// <summary>The turning ring that says that something is being waited for.</summary>
        public Sprite Spinner() => box.Square().Image(Icon.Spinner, UiColours.Amber).Spinning();

        /// <summary>A red cloth band with a word on it, for news and results.</summary>
        public Label Ribbon(Wording wording) => box.Surface("Ribbon", Frames.Ribbon, 0).Inset(44, 8).Shift(0, 5)
            .Text(wording, TextStyle.Title with { Size = box.Height * 0.44f });
    }
}
