namespace Ashveil.Engine;

/// <summary>
/// What a scene can show once it has loaded, hidden and unsaid things included, for the renderer to rasterise ahead.
/// The game puts one on a node of the world; without one, the scene's own roots are warmed as their labels stand.
/// </summary>
public interface IWarmingPlan
{
    /// <summary>Whether the pictures of sprites are warmed as well as the glyphs of labels.</summary>
    bool WarmsPictures { get; }

    /// <summary>How much of the atlas warming may fill, from 0 to 1; what it shows later needs the rest.</summary>
    float AtlasShare { get; }

    /// <summary>The roots whose labels and sprites can show, in the order in which they are warmed.</summary>
    IReadOnlyList<Node> Roots();

    /// <summary>What the label shows once it is switched on.</summary>
    string TextOf(Label label);

    /// <summary>Texts beyond their own that labels below these roots may show wherever they stand.</summary>
    IEnumerable<WarmedLine> Lines(IReadOnlyList<Node> roots);
}

/// <summary>A text that a label may show at any placing, so that each of its glyphs is warmed at every one.</summary>
public readonly record struct WarmedLine(Label Label, string Text);
