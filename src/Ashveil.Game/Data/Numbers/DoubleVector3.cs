namespace Ashveil.Game;

/// <summary>The two ends of a line.</summary>
public record struct DoubleVector3(Vector3 Start, Vector3 End);
