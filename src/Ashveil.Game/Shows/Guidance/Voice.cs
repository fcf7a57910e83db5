namespace Ashveil.Game;

/// <summary>
/// A part of a unit through which someone out of sight talks, such as a radio: a line hung on it shows that speaker's
/// picture beside its words, so that it is not read as the unit's own.
/// </summary>
public sealed class Voice : Component
{
    /// <summary>The sprite of the speaker's face.</summary>
    public string Portrait = "";
}
