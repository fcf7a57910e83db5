namespace Ashveil.Game;

/// <summary>The sets of point lights that the game's shaders draw with.</summary>
public static class LampSets
{
    /// <summary>The lights of the "world" shader, and of the shaders of a stage that include it.</summary>
    public static Lamps Stage { get; } = new("_Global_", 10, "stage");

    /// <summary>The lights of the "map" shader.</summary>
    public static Lamps Menu { get; } = new("_Global_Menu_", 20, "menu");

    /// <summary>Every set, each of which the renderer hands to the shaders that take it.</summary>
    public static IReadOnlyList<Lamps> All { get; } = [Stage, Menu];
}
