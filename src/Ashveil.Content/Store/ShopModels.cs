namespace Ashveil.Content;

/// <summary>The previews of what the shops sell besides items: piles of stars and of cash.</summary>
internal static class ShopModels
{
    private static readonly Paint Normal = 0xFFCF3A, Rare = 0xB46CFF, Gold = 0xF4BE32;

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

    /// <summary>A pile of banknotes that grows with the pack: 1 to 4, from one bundle to a heap with gold.</summary>
    public static Node Cash(int size)
    {
        var pile = Previews.Of($"Cash pile {size}", () => size switch
        {
            1 => new Shape().Add(GoodsModels.Banknotes()),
            2 => Fan(3),
            3 => Brick(2, 5).Add(GoodsModels.Coins()).Scale(0.6f).At(0.62f, -0.3f, -0.3f),
            _ => Brick(2, 9)
                .Add(GoodsModels.Coins()).Scale(0.7f).At(0.7f, -0.28f, -0.32f)
                .Add(GoodsModels.Coins()).Scale(0.6f).At(-0.66f, -0.34f, -0.32f)
                .Add(GoldBar()).At(-0.22f, -0.66f, -0.45f)
                .Add(GoldBar()).At(0.3f, -0.68f, -0.42f).Roll(-6),
        });

        // The previews are all one size, so the bigger packs are drawn bigger.
        pile.LocalScale = new Vector3(0.4f + 0.25f * size);
        return pile;
    }

    /// <summary>The picture of a package, by what it gives first: a pass, a doubler, stars or a crate of its goods.</summary>
    public static Node Package(Store_Package_Data_New row, int number) => row.ItemNum_0 switch
    {
        Store_PackageViewBar.AdPassGoods => Previews.Of("Package advert pass", AdPass),
        Store_PackageViewBar.MoneyX2Goods => Previews.Of("Package money doubler", MoneyDoubler),
        >= Store_PackageViewBar.FirstStarGoods and <= Store_PackageViewBar.LastStarGoods => StarsOf(row.ItemNum_0 - Store_PackageViewBar.StarGoodsOffset),
        _ => Previews.Of($"Package crate {number}", () => GoodsCrate(number, [row.ItemNum_0, row.ItemNum_1, row.ItemNum_2])),
    };

    /// <summary>The colour of the light behind a package's picture.</summary>
    public static Colour PackageLight(Store_Package_Data_New row) => row.ItemNum_0 switch
    {
        Store_PackageViewBar.AdPassGoods => UiColours.Sky,
        >= Store_PackageViewBar.FirstStarGoods and <= Store_PackageViewBar.LastStarGoods
            when StarKind(row.ItemNum_0 - Store_PackageViewBar.StarGoodsOffset) == 1 => UiColours.Violet,
        _ => UiColours.Amber,
    };

    private static int StarKind(int package) => Store_PackageViewBar.GetStarPackageNum(package) - 3;

    private static Node StarsOf(int package) =>
        Stars(StarKind(package), Store_PackageViewBar.GetStarPackage_StarCount(package) switch { 25 => 0, 50 => 1, _ => 2 });

    /// <summary>Bundles of notes fanned out.</summary>
    private static Shape Fan(int count)
    {
        var fan = new Shape();
        for (var i = 0; i < count; i++)
            fan.Add(GoodsModels.Banknotes()).Roll((i - (count - 1) / 2f) * 22).At((i - (count - 1) / 2f) * 0.32f, 0.08f * (i % 2), -0.06f * i);
        return fan;
    }

    /// <summary>Bundles of notes stacked in a block, seen a little from above.</summary>
    private static Shape Brick(int across, int high)
    {
        var brick = new Shape();
        for (var row = 0; row < high; row++)
        {
            for (var column = 0; column < across; column++)
            {
                var x = (column - (across - 1) / 2f) * 0.72f + (row % 2) * 0.05f;
                brick.Add(GoodsModels.Banknotes()).Roll(-12).Turn(70, 0, 0).Scale(0.75f).At(x, -0.55f + row * 0.16f, 0);
            }
        }
        return brick.Add(GoodsModels.Banknotes()).Scale(0.8f).Roll(-20).At(0.1f, -0.35f + high * 0.16f, -0.1f);
    }

    private static Shape GoldBar() => new Shape()
        .Box(0.5f, 0.14f, 0.24f, Gold, bevel: 0.04f).Fade(Gold.Toward(0xFFFFFF, 0.35f)).Glow(0.1f);

    private static Shape AdPass() => new Shape()
        .Box(1.1f, 0.74f, 0.16f, 0x2A3040, bevel: 0.05f)
        .Plate(0.94f, 0.58f, 0x3F9BF2).At(0, 0, -0.085f)
        .Extrude(0.06f, 0xF1EDE2, (-0.12f, -0.17f), (0.2f, 0), (-0.12f, 0.17f)).At(0, 0, -0.1f)
        .Box(1.2f, 0.12f, 0.08f, Paint.Lit(0xFF4038), bevel: 0.02f).Roll(-32).At(0, 0, -0.16f)
        .Box(0.06f, 0.2f, 0.06f, 0x2A3040).At(0, -0.46f).Box(0.5f, 0.06f, 0.2f, 0x2A3040, bevel: 0.02f).At(0, -0.56f);

    private static Shape MoneyDoubler() => new Shape()
        .Add(GoodsModels.Coins()).At(-0.42f, 0, 0)
        .Add(GoodsModels.Coins()).At(0.42f, 0, 0).Scale(1.1f)
        .Add(Emblems.Star(Gold)).Scale(0.5f).Glow(0.4f).At(0, 0.55f, -0.2f);

    /// <summary>A crate of its own colour, with the package's goods heaped on top.</summary>
    private static Shape GoodsCrate(int number, int[] goods)
    {
        Paint[] paints = [0x3C8C5A, 0xB5473C, 0x3C74B5, 0x7A4FB8, 0xB08A3C];
        var crate = new Shape()
            .Box(1.2f, 0.62f, 0.8f, paints[number % paints.Length], bevel: 0.04f).At(0, -0.35f).Shade(0.7f, 1.1f)
            .Box(1.26f, 0.1f, 0.86f, Gold * 0.8f, bevel: 0.03f).At(0, -0.06f)
            .Box(0.14f, 0.66f, 0.84f, Gold * 0.8f, bevel: 0.03f).At(0, -0.35f);
        var shown = goods.Where(good => good >= 0).ToArray();
        foreach (var (i, good) in shown.Index())
        {
            var x = (i - (shown.Length - 1) / 2f) * 0.42f;
            crate.Add(GoodsModels.Of((ETC_ITEMTYPE)good)).Scale(0.55f).At(x, 0.28f + 0.1f * (i % 2), -0.1f * i);
        }
        return crate;
    }
}
