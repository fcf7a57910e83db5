namespace Ashveil.Game;

/// <summary>An outfit or a back-bag, by its family and its place in the wardrobe.</summary>
/// <param name="Type"><see cref="Costume_Manager.Outfit"/> or <see cref="Costume_Manager.BackBag"/>.</param>
/// <param name="Place">The box, counted on through the pages. Place 0 is what the player starts with.</param>
public readonly record struct WardrobeEntry(int Type, int Place)
{
    private const int StarsPerOutfitLevel = 10, StarsPerBagLevel = 5;

    public bool IsOutfit => Type == Costume_Manager.Outfit;

    /// <summary>The row of its table.</summary>
    public int Num => IsOutfit ? Costume_View.GetCostumeNum(Page, Box) : Place;

    public bool Owned => IsOutfit ? Data.GetCostumeActive(Page, Box) : Data.CostumeBagActive_0[Page, Box];

    public int Level => IsOutfit ? Data.GetCostumeLv(Page, Box) : Data.CostumeBagLv_0[Page, Box];

    public bool Worn => Data.GetBaseInfo(WornCounter) == Num;

    private static Data_Manager Data => Data_Manager.Instance;

    private int Page => Place / Info.CostumeCount;

    private int Box => Place % Info.CostumeCount;

    private BASEINFOTYPE WornCounter => IsOutfit ? BASEINFOTYPE.CostumeNum : BASEINFOTYPE.CostumeBagNum;

    /// <summary>Everything that the wardrobe shows of a family.</summary>
    public static IEnumerable<WardrobeEntry> All(int type) => Enumerable.Range(0, type == Costume_Manager.Outfit
            ? Data.Info_Costume_Data.TakeWhile(row => row.ShowNum != -1).Count()
            : Math.Min(Data.Info_CostumeBag_Data.Length, Info.CostumeBag_ShowMaxCount))
        .Select(place => new WardrobeEntry(type, place));

    /// <summary>The stars that owning it adds at a level: normal ones for an outfit, rare ones for a back-bag.</summary>
    public int StarsAt(int level) => Place == 0 ? 0 : (IsOutfit ? StarsPerOutfitLevel : StarsPerBagLevel) * (level + 1);

    public void Wear() => Data.SetBaseInfo(WornCounter, Num, add: false);

    public void RaiseLevel()
    {
        if (IsOutfit)
            Data.SetCostumeLv(Page, Box, 1, add: true);
        else
            Data.CostumeBagLv_0[Page, Box]++;
        Data.Save_CostumeData();
    }
}
