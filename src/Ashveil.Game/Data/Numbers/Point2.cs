namespace Ashveil.Game;

/// <summary>A cell of a grid.</summary>
public record struct Point2(int x, int y);
