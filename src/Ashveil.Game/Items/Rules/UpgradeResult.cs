namespace Ashveil.Game;

/// <summary>How one enhancement step's timing bar ended, as stored in an item record.</summary>
public static class UpgradeResult
{
    public const int NotTaken = -1;
    public const int Perfect = 0;
    public const int Good = 1;
    public const int Miss = 3;
}
