namespace Ashveil.Game;

/// <summary>The values of an item record's grade field.</summary>
public static class ItemGrade
{
    public const int Normal = 0;
    public const int Magic = 1;
    public const int Rare = 2;
    public const int Epic = 3;
}
