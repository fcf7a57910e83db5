namespace Ashveil.Game;

/// <summary>How the goods and the price of an exchange grow with each purchase.</summary>
public sealed record Store_Data
{
    public int ItemCount_Start { get; init; }
    public float ItemCount_Mul { get; init; }
    public int ItemCount_Add { get; init; }
    public int Price_Start { get; init; }
    public float Price_Mul { get; init; }
    public int Price_Add { get; init; }
}

/// <summary>A product of the platform store.</summary>
public sealed record ProductID_Data
{
    public string ProductID { get; init; } = "";
    public int ItemCount { get; init; }
    public int Price_Kr { get; init; }
    public float Price_En_Android { get; init; }
    public float Price_En_Ios { get; init; }
}

/// <summary>A package of up to three goods.</summary>
public sealed record Store_Package_Data_New
{
    public int PackageNum { get; init; }
    public int ItemNum_0 { get; init; }
    public int ItemCount_0 { get; init; }
    public int ItemNum_1 { get; init; }
    public int ItemCount_1 { get; init; }
    public int ItemNum_2 { get; init; }
    public int ItemCount_2 { get; init; }
    public int ItemLv_0 { get; init; }
    public int ItemLv_1 { get; init; }
    public int ItemLv_2 { get; init; }
    public int Price { get; init; }

    /// <summary>The row of the system texts that names the package; a star count fills its gap.</summary>
    public int TextNum { get; init; }
}

/// <summary>An offer of the star shop; an item number below 0 marks an empty slot.</summary>
public sealed record Store_StarData
{
    public int ItemNum { get; init; }
    public int MoneyType { get; init; }
    public int Price { get; init; }
}
