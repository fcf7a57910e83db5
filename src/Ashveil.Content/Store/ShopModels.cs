namespace Ashveil.Content;

/// <summary>The previews of what the shops sell besides items: piles of stars and of cash.</summary>
internal static class ShopModels
{
    private static readonly Paint Normal = 0xFFCF3A, Rare = 0xB46CFF;

    /// <summary>Stars of a package: 25, 50 or 100 as one, two or three, of one kind (0 normal, 1 rare) or both.</summary>
    public static Node Stars(int kind, int tier) => Previews.Of($"Stars {kind} {tier}", () =>
    {
        var pile = new Shape();
        var count = tier + 1;
        for (var i = 0; i < count; i++)
        {
            var x = (i - (count - 1) / 2f) * 0.32f;
            var paint = kind switch { 0 => Normal, 1 => Rare, _ => i % 2 == 0 ? Normal : Rare };
            pile.Add(PickupModels.FacetedStar(paint).Whole().Scale(count == 1 ? 2.6f : 1.9f).Glow(0.35f))
                .At(x, i % 2 == 1 ? 0.12f : -0.04f, i * 0.05f).Roll(i % 2 == 1 ? 12 : -8);
        }
        if (kind == 2 && count == 1)
            pile.Add(PickupModels.FacetedStar(Rare).Whole().Scale(1.6f).Glow(0.35f)).At(0.26f, 0.22f, 0.1f).Roll(15);
        return pile;
    });

    /// <summary>A pile of banknotes that grows with the pack: 1 to 4.</summary>
    public static Node Cash(int size) => Previews.Of($"Cash pile {size}", () =>
    {
        var pile = new Shape();
        for (var i = 0; i <= size; i++)
            pile.Add(GoodsModels.Banknotes()).At((i % 2 == 0 ? -0.12f : 0.12f) * MathF.Min(size, 1), -0.3f + 0.2f * i, 0.02f * i).Roll(i * 7 - 8);
        if (size >= 2)
            pile.Add(GoodsModels.Banknotes()).Scale(0.8f).At(0.46f, -0.36f, -0.1f).Roll(-30);
        if (size >= 3)
            pile.Add(GoodsModels.Coins()).Scale(0.7f).At(-0.5f, -0.4f, -0.15f);
        return pile;
    });

    /// <summary>The box in which a package comes.</summary>
    public static Node Bundle() => Crates.Supply(2);
}
