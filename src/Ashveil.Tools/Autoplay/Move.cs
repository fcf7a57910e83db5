namespace Ashveil.Tools;

/// <summary>A cell in which the hero can stand.</summary>
internal readonly record struct Place(int Floor, int Cell)
{
    public float X => Terrain.MiddleOf(Cell);

    public override string ToString() => $"x {X:0.##} of floor {Floor}";
}

internal enum Gait
{
    Walk,
    Drop,

    /// <summary>Up a step, or onto a ledge that the hands catch.</summary>
    Hop,

    /// <summary>Over a gap or a hazard.</summary>
    Leap,

    Net,
    Bar,

    /// <summary>Across a gap on a moving platform.</summary>
    Ride,

    /// <summary>In a car of the big wheel, from where it is boarded round to where it is left.</summary>
    Wheel,

    /// <summary>In a pit's cage, from one landing of its shaft to the other.</summary>
    Cage,

    /// <summary>On a gasholder's crown, from its tank up to the top of its frame or back.</summary>
    Holder,

    /// <summary>On a balanced incline's near carriage, from its foot to its head or back.</summary>
    Carriage,

    /// <summary>On the last tram, from the stand where it is boarded to the next, where it comes to rest.</summary>
    Tram,

    /// <summary>Up onto the roof of the standing tram from one platform, and along it onto a floor that meets its other end.</summary>
    Roof,

    /// <summary>On a chain ferry's deck, hauled across the river by its winch from one bank to the other.</summary>
    Ferry,

    /// <summary>Off a chain ferry's deck out on the water, up onto a ledge that it comes under.</summary>
    Alight,

    /// <summary>Pushing a box to a wall, and over it onto that wall.</summary>
    Shove,

    /// <summary>Up the ladder that the companion builds against the wall of a floor above.</summary>
    Summon,

    /// <summary>
    /// Over a circuit's switch for a star that its live rail keeps from him. Without it a circuit is thrown only to
    /// open more of the stage to him, never to give up ground for a star.
    /// </summary>
    Throw,
    /// <summary>Letting a lit fuse burn down to its kegs, for what their blast opens, from beyond its reach.</summary>
    Blast,
}

/// <summary>
/// One way from a place to another. Its cost is roughly in seconds; its aid is the thing that it uses.
/// </summary>
internal readonly record struct Move(Place From, Place To, Gait Gait, float Cost, Component? Aid = null)
{
    public int Side => To.Cell > From.Cell ? 1 : -1;
}
