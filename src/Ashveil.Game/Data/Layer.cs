namespace Ashveil.Game;

/// <summary>The game's layer numbers.</summary>
public static class Layer
{
    public const int Default = Layers.Default;

    /// <summary>The player and the humans: seen only by rays that ask for them.</summary>
    public const int IgnoreRaycast = Layers.IgnoreRays;

    public const int UI = Layers.Interface;
    public const int BG = Layers.FirstFree;
    public const int Zombie = BG + 1;
    public const int EnemyNpc = BG + 2;
    public const int Hint = BG + 3;
    public const int Trigger = BG + 4;
    public const int CheckBox = BG + 5;

    /// <summary>Effects that are drawn over the whole stage, and hidden with the effect cameras.</summary>
    public const int FX = BG + 6;

    /// <summary>The far scenery, which the stage's background camera draws blurred.</summary>
    public const int Backdrop = BG + 7;
}
