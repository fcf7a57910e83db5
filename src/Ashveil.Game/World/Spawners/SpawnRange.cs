namespace Ashveil.Game;

/// <summary>The test that keeps spawners far ahead of the player quiet.</summary>
internal static class SpawnRange
{
    private const float ColumnsPerUnit = 0.125f;

    /// <summary>Whether a node is fewer than that many columns ahead of the player.</summary>
    public static bool Reaches(Node point, int columns) =>
        (int)(point.Position.X * ColumnsPerUnit) - columns < Manager.Instance.PlayerBlockNum;
}
