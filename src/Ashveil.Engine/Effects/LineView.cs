namespace Ashveil.Engine;

/// <summary>Draws a straight line between two world points, wherever its node is.</summary>
public sealed class LineView : Visual
{
    /// <summary>The material value that holds a line's colour.</summary>
    public const string ColourName = "_Color";

    public Vector3 Start { get; set; }

    public Vector3 End { get; set; }

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.02f;

    /// <summary>Whether the line fades toward its edges, like a beam of light.</summary>
    public bool Soft { get; set; }

    /// <summary>Gives the line its colour and blend; without one the line has only its tint.</summary>
    public Material? Material { get; set; }

    public override void Draw(IPainter painter)
    {
        var colour = Material?.Values.Get(ColourName).Length > 0 ? Material.Values.GetColour(ColourName) * Tint : Tint;
        var ribbon = new Ribbon(painter, Material?.Blend == Blend.Additive ? Blend.Additive : Blend.Alpha, Soft);
        ribbon.To(Start, End - Start, Width, colour);
        ribbon.To(End, End - Start, Width, colour);
    }
}
