namespace Ashveil.Engine;

/// <summary>What a <see cref="Track"/> changes on its node, and so what its values mean.</summary>
public enum Channel
{
    /// <summary>Degrees about x, y and z, on top of the rest rotation.</summary>
    Turn,

    /// <summary>An offset from the rest position, along the parent's axes.</summary>
    Move,

    /// <summary>Factors of the rest scale.</summary>
    Scale,

    /// <summary>Factors of the red, green and blue of the visuals at and below the node.</summary>
    Tint,

    /// <summary>In x, a factor of the alpha of the node's panel, or else of the visuals at and below it.</summary>
    Alpha,

    /// <summary>In x, the node's own switch as 0 or 1.</summary>
    On,
}

public static class ChannelExtensions
{
    /// <summary>The value that leaves a node as it rests.</summary>
    public static Vector3 Neutral(this Channel channel) => channel <= Channel.Move ? Vector3.Zero : Vector3.One;
}
