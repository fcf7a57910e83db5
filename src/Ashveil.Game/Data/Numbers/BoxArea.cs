namespace Ashveil.Game;

/// <summary>A rectangle in the x-y plane, by the offset of its centre from a node and its size.</summary>
public record struct BoxArea(Vector2 Offset, Vector2 Size);
