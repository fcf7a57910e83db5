namespace Ashveil.Content;

/// <summary>The coins and stars that lie in a stage.</summary>
public static class Treasure
{
    /// <summary>Over its floor a pickup hangs at the chest; in a floor's own row, where only a jump reaches it.</summary>
    private const float ChestHeight = 0.35f, JumpHeight = -0.3f;

    private static readonly Paint Gold = new(Colour.Hex(0xFFC93C), 0.6f), Healing = new(Colour.Hex(0xFF5A6E), 0.6f);
    private static readonly int[] StarPaints = [0xFFD84A, 0x8790A6, 0xC77DFF, 0xFF5A4A];

    private enum Rarity
    {
        Normal,
        Rare,
    }

    public static Placeable[] All =>
    [
        new("coin", BuildCoin) { Letters = "c" },
        new("star", (thing, site) => BuildStar(thing, site, rare: false)) { Letters = "*" },
        new("rare-star", (thing, site) => BuildStar(thing, site, rare: true)) { Letters = "R" },
    ];

    /// <summary>Lets the unit of a spawner carry a "normal" or "rare" star.</summary>
    public static void MarkCarrier(Node spawner, Yaml rarity) =>
        spawner.Add(new Star { Hide = true, Rare = rarity.As<Rarity>() == Rarity.Rare, AttachOffset = new(0, 0.45f, 0) });

    /// <summary>Makes a node a star, with a model for each of its looks.</summary>
    public static Star AddStar(Node node, bool rare = false) => node.Add(new Star
    {
        Rare = rare,
        go_Star = [.. Enum.GetValues<Star.Look>().Select(look => StarLook(node, look, shown: look == (rare ? Star.Look.Rare : 0)))],
    });

    private static Node Hung(Node node, Thing thing)
    {
        node.Position += Vector3.UnitY * (thing.Spot.InAir ? JumpHeight : ChestHeight);
        return node;
    }

    private static void BuildCoin(Thing thing, StageSite site)
    {
        var node = Hung(site.Add(thing), thing);
        var spinner = node.AddChild("Spinner");
        Node[] looks =
        [
            spinner.AddChild("Paying").Show("Coin", () => Coin(Gold), Materials.Figure),
            spinner.AddChild("Healing").Show("Healing coin", () => Coin(Healing), Materials.Figure),
        ];
        looks[1].Active = false;
        node.Add(new Money { tm_Mesh = spinner, go_Mesh = looks, MoneySpawnCount = thing.Value?.Int ?? 1 });
    }

    private static void BuildStar(Thing thing, StageSite site, bool rare) => AddStar(Hung(site.Add(thing), thing), rare);

    private static Node StarLook(Node star, Star.Look look, bool shown)
    {
        var paint = new Paint(Colour.Hex(StarPaints[(int)look]), 0.7f);
        var node = star.AddChild($"{look}").Show($"Star {look}", () => StarShape(paint), Materials.Figure);
        node.Active = shown;
        return node;
    }

    private static Shape Coin(Paint paint) => new Shape()
        .Cylinder(0.08f, 0.02f, paint * 0.8f, 10).Cylinder(0.055f, 0.028f, paint, 10).Whole().Lay();

    private static Shape StarShape(Paint paint) => new Shape().Extrude(0.05f, paint, [.. Enumerable.Range(0, 10).Select(i =>
    {
        var ((sin, cos), reach) = (MathF.SinCos(MathF.Tau * i / 10), i % 2 == 0 ? 0.17f : 0.08f);
        return (sin * reach, cos * reach);
    })]);
}
