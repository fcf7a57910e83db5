namespace Ashveil.Game;

/// <summary>A line that only the authoring tools draw.</summary>
public readonly record struct GuideLine(Vector3 From, Vector3 To, Colour Colour)
{
    public GuideLine Raised(float lift) =>
        this with { From = From + Vector3.UnitY * lift, To = To + Vector3.UnitY * lift };
}
