namespace Ashveil.Game;

/// <summary>The values of an item record's grade field.</summary>
public static class ItemGrade
{
    public const int Normal = 0;
    public const int Magic = 1;
    public const int Rare = 2;
    public const int Epic = 3;

    /// <summary>The picture of a grade's frame.</summary>
    public static string FrameName(int grade) => grade switch
    {
        Magic => "ui_box_magic",
        Rare => "ui_box_rare",
        Epic => "ui_box_epic",
        _ => "ui_box_nor",
    };
}
