namespace Ashveil.Content;

/// <summary>What a thing takes of the cells that it stands in.</summary>
public enum Footprint
{
    /// <summary>Props may stand behind it.</summary>
    None,

    /// <summary>Props keep clear.</summary>
    Floor,

    /// <summary>The terrain gets a doorway for it to stand in.</summary>
    Doorway,
}

/// <summary>A kind of thing that a stage's text can place.</summary>
/// <param name="Name">Its form is this word alone, or a map that begins with it: <c>{zombie: 3, star:
/// rare}</c>.</param>
/// <param name="Build">Adds one to the dormant stage.</param>
public sealed record Placeable(string Name, Action<Thing, StageSite> Build)
{
    /// <summary>The letters that stand for it in any map whose legends do not say otherwise.</summary>
    public string Letters { get; init; } = "";

    /// <summary>The names that its form may have after the first.</summary>
    public string[] Options { get; init; } = [];

    /// <summary>Whether a row of its letter is one wide thing.</summary>
    public bool Spans { get; init; }

    public Footprint Footprint { get; init; }

    /// <summary>How far to the right of its letter's left edge its footprint reaches, where that is not its letters' width.</summary>
    public Func<Thing, float?>? Reaches { get; init; }

    /// <summary>How many floors under its own row a thing of this kind, drawn in a floor's row, keeps clear of props.</summary>
    public Func<Thing, int>? Hollows { get; init; }

    /// <summary>Whether a thing of this kind, drawn in a floor's row, carries that floor over the pit itself.</summary>
    public Func<Thing, bool>? CarriesRoad { get; init; }
}
