namespace Ashveil.Game;

/// <summary>One line of the ranking window.</summary>
public sealed class Rank_Data
{
    public const int ListLength = 100;

    /// <summary>The place, from 1; 0 marks an empty line.</summary>
    public int Rank;

    public string Nickname = "";
    public string Score = "";
    public int CostumeNum;
    public int CostumeBagNum;
}
