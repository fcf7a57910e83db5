namespace Ashveil.Game;

/// <summary>Names the icon that marks its node in the plans of the authoring tool; the game never draws it.</summary>
public sealed class DrawGizmos : Component
{
    /// <summary>How far in front of the plane of play the icon lies.</summary>
    public const float Depth = -2;

    public string ImgName = "";

    /// <summary>Whether it names an icon at all.</summary>
    public bool IsDrawn => ImgName.Length > 1;

    public Vector3 IconPosition => new(Node.Position.X, Node.Position.Y, Depth);
}
