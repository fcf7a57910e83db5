namespace Ashveil.Content;

/// <summary>Where a thing is.</summary>
/// <param name="Floor">The floor that it stands on, or in whose row it was drawn.</param>
/// <param name="X">Its middle.</param>
/// <param name="Width">A cell, or the whole row of its letter.</param>
/// <param name="InAir">Whether it was drawn in a floor's own row, where that floor has a gap.</param>
public readonly record struct Spot(int Floor, float X, float Width = Terrain.CellWidth, bool InAir = false)
{
    public float Left => X - Width / 2;

    public float Right => X + Width / 2;

    /// <summary>Its middle, at the height of the floor's top.</summary>
    public Vector3 Position => new(X, Terrain.HeightOf(Floor), 0);
}

/// <summary>One placed thing, with the options that its form gives.</summary>
public sealed record Thing(Placeable Kind, Yaml? Form, Spot Spot, string File, int Line)
{
    /// <summary>The letter that it was drawn with, if any.</summary>
    public char Letter { get; init; }

    /// <summary>The first column of the map that it was drawn in; -1 for a listed thing.</summary>
    public int Section { get; init; } = -1;

    /// <summary>Whether its map was flipped, so that what its form calls left is right.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>What follows the name in its form: the 3 of <c>{zombie: 3}</c>.</summary>
    public Yaml? Value => this[Kind.Name];

    public Yaml? this[string option] =>
        Form is { IsMap: true } form
            && form.Optional(option) is { } value and not { IsList: false, IsMap: false, Text: "" }
            ? value
            : null;

    /// <summary>An option that must be given.</summary>
    public Yaml Needs(string option) => this[option] ?? throw Problem($"\"{Kind.Name}\" needs \"{option}\"");

    /// <summary>An option that says left or right, as it is meant after any flip of the map.</summary>
    public DIR Side(string option, DIR otherwise)
    {
        var side = this[option]?.As<DIR>() ?? otherwise;
        return IsMirrored && side is DIR.Left or DIR.Right ? NaviObj.EDIT_GetSearchDir(side) : side;
    }

    public ContentException Problem(string cause) => new(File, Line, cause);
}
