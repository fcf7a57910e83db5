namespace Ashveil.Content;

/// <summary>
/// The hero's measures, by which every level is laid out. The jump is the curve of that name in his shows.
/// </summary>
public static class HeroBuild
{
    public const float Width = 0.2f, Height = 0.7f;
    public const float RunSpeed = 2, CrawlSpeed = 0.9f;

    /// <summary>Floor rays start just over the highest step that the rays ahead let him walk into.</summary>
    public const float FloorRayHeight = 0.23f;

    /// <summary>How far to either side of his centre a floor still carries him.</summary>
    public const float Footing = 0.08f;
}
