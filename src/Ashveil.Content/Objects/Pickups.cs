using static Ashveil.Content.PickupModels;

namespace Ashveil.Content;

/// <summary>Makes coins and stars of nodes.</summary>
public static class Pickups
{
    /// <param name="node">Where the coin hangs.</param>
    /// <param name="worth">How many paying icons it bursts into.</param>
    public static Money AddCoin(Node node, int worth = 1)
    {
        node.Aura(0.2f, Palette.LampLight * 0.7f);
        var spinner = node.AddChild("Spinner");
        Node[] looks = [spinner.Part("Paying", "Coin", Coin), spinner.Part("Healing", "Healing coin", HealingCoin)];
        looks[1].Active = false;
        spinner.LocalScale = new Vector3(worth > 1 ? 1.35f : 1);
        return node.Add(new Money { tm_Mesh = spinner, go_Mesh = looks, MoneySpawnCount = worth });
    }

    public static Star AddStar(Node node, bool rare = false)
    {
        Node[] looks = [.. Enum.GetValues<Star.Look>().Select(look => AddLook(node, look))];
        Info.GameObjectArray_Active((int)(rare ? Star.Look.Rare : Star.Look.Normal), looks);
        return node.Add(new Star { Rare = rare, go_Star = looks, Reach = PickupModels.StarBody });
    }

    /// <summary>The star that rides over a zombie's or a human's head.</summary>
    public static Node CarriedStar(string name, bool onZombie)
    {
        var star = AddStar(new Node(name) { LocalScale = new Vector3(0.75f) });
        (star.Zombie, star.AttachOffset) = (onZombie, new Vector3(0, 0.45f, 0));
        return star.Node;
    }

    private static Node AddLook(Node star, Star.Look look)
    {
        var paint = look switch
        {
            Star.Look.Won => new Paint(Colour.Hex(0x8C9AB8), 0.45f),
            Star.Look.Rare => Paint.Lit(0xCF8CFF),
            Star.Look.Impossible => Paint.Lit(0xFF5A4A),
            _ => Paint.Lit(0xFFD84A),
        };

        var node = star.AddChild($"{look}");
        var body = node.Part(Prop.Body, $"Star {look}", () => FacetedStar(paint));
        node.Animated("hover");
        if (look == Star.Look.Won)
            return node;

        // The rays come from the star itself as it bobs and turns in its glow.
        node.Aura(0.42f, paint).Add(new MtlUpdate_MyPos { Mtl = Materials.Shine, Tm = body });
        node.AddChild(EffectLibrary.Build("fx_Twinkle"));
        return node;
    }
}
