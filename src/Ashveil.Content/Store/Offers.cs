namespace Ashveil.Content;

/// <summary>A card that sells something, with free room for its picture, a line of detail and its buttons.</summary>
public sealed record OfferCard(Box Whole, Label Title, Box Picture, Box Detail, Box Footer)
{
    public Node Node => Whole.Node;
}

/// <summary>A price button with a picture for each currency that it may take.</summary>
public sealed record CurrencyButton(Button Button, Node[] Currencies, Label Price);

/// <summary>The pieces from which the store's pages are made.</summary>
public static class Offers
{
    private const float SwayDegrees = 16, SwaySeconds = 2.4f;

    extension(Box box)
    {
        /// <summary>A card that springs up when shown, with a pool of coloured light behind its picture.</summary>
        public OfferCard Offer(string name, Wording title, Colour light, float footer = Buttons.Short, float detail = 28)
        {
            var card = box.Card(name, padding: 10).PopsIn(from: 0.9f);
            var whole = card.Inset(-10);
            var heading = card.Top(28, gap: 4).Text(title, TextStyle.Heading with { Size = 20 });
            var (buttons, line) = (card.Bottom(footer, gap: 6), card.Bottom(detail, gap: 4));
            card.Fill(Frames.Well);
            card.Inset(4).Glow(light.WithAlpha(0.55f));
            return new OfferCard(whole, heading, card, line, buttons);
        }

        /// <summary>A holder for previews that turns gently to and fro.</summary>
        public Node Showcase(float span = 1.3f)
        {
            var holder = box.ModelHolder(span);
            holder.Add(new RotationTween
            {
                From = new Vector3(0, -SwayDegrees, 0),
                To = new Vector3(0, SwayDegrees, 0),
                Duration = SwaySeconds,
                Curve = Curve.EaseInOut,
                Style = TweenStyle.PingPong,
            });
            return holder;
        }

        /// <summary>Previews in one showcase, of which code shows one.</summary>
        public Node[] Showcase(IEnumerable<Node> previews, float span = 1.3f)
        {
            var holder = box.Showcase(span);
            return [.. previews.Select(preview => holder.AddChild(preview))];
        }

        public CurrencyButton PriceIn(string name, string[] currencies, string frame = Frames.Buy)
        {
            var face = box.Face(name, frame);
            var icon = face.Left(MathF.Min(face.Height, 36), gap: 4);
            Node[] pictures = [.. currencies.Select(currency => icon.Image(currency).Node)];
            return new CurrencyButton(face.Clickable().Springy(), pictures, face.Text("", TextStyle.Number));
        }

        /// <summary>A burst of light in the box's middle, which plays each time it is switched on.</summary>
        public Node Burst(string effect = "fx_ui_Claim")
        {
            var burst = box.Group("Burst").Node.AddChild(EffectLibrary.Build(effect));
            burst.Active = false;
            return burst;
        }
    }

    /// <summary>Makes a button spring back when its handler switches it off and on.</summary>
    public static Button Springy(this Button button)
    {
        Box.Around(button.Node, 0, 0).PopsIn();
        return button;
    }

    public static Node PreviewOf(ETC_ITEMTYPE goods) => Previews.Of($"Offer {goods}", () => GoodsModels.Of(goods));

    /// <summary>The colour of the light behind some goods.</summary>
    public static Colour LightOf(ETC_ITEMTYPE goods) => goods switch
    {
        ETC_ITEMTYPE.Money or ETC_ITEMTYPE.StageKey => UiColours.Amber,
        ETC_ITEMTYPE.Cash => UiColours.Good,
        ETC_ITEMTYPE.Ston_Red => UiColours.Danger,
        ETC_ITEMTYPE.Card_1 => UiColours.Violet,
        ETC_ITEMTYPE.Bolt => UiColours.Muted,
        _ => UiColours.Sky,
    };
}
