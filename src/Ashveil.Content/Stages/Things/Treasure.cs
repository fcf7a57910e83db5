namespace Ashveil.Content;

/// <summary>The coins and stars that lie in a stage.</summary>
public static class Treasure
{
    /// <summary>
    /// Over its floor a pickup hangs at the chest; in a floor's own row, where only a jump reaches it.
    /// </summary>
    private const float ChestHeight = 0.35f, JumpHeight = -0.3f;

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
        spawner.Add(new Star
        {
            Hide = true,
            Rare = rarity.As<Rarity>() == Rarity.Rare,
            AttachOffset = new(0, 0.45f, 0),
        });

    /// <summary>Lifts a pickup's node to where it hangs.</summary>
    public static Node Hung(Node node, Thing thing)
    {
        node.Position += Vector3.UnitY * (thing.Spot.InAir ? JumpHeight : ChestHeight);
        return node;
    }

    private static void BuildCoin(Thing thing, StageSite site) =>
        Pickups.AddCoin(Hung(site.Add(thing), thing), thing.Value?.Int ?? 1);

    private static void BuildStar(Thing thing, StageSite site, bool rare) =>
        Pickups.AddStar(Hung(site.Add(thing), thing), rare);
}
