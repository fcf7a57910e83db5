namespace Ashveil.Content;

/// <summary>A stage as its file describes it.</summary>
/// <param name="Name">The name of its scene.</param>
/// <param name="Source">Its file.</param>
/// <param name="Layout">Its terrain.</param>
/// <param name="Themes">The theme of each column. The first also gives the light and the skyline.</param>
/// <param name="Things">Everything that is placed in it.</param>
public sealed record StagePlan(
    string Name, Yaml Source, StageLayout Layout, Theme[] Themes, List<Thing> Things) : IShared
{
    public Terrain Terrain => Layout.Terrain;

    /// <summary>Where the stage's variety comes from: its <c>seed</c>, or else its name.</summary>
    public int Seed => Source.Optional("seed")?.Int ?? Name.Aggregate(0, (sum, letter) => (sum * 31 + letter) & 0xFFFF);
}

/// <summary>Keeps a built stage's plan on its root, for the tools that read a running stage.</summary>
public sealed class StageMap(StagePlan plan) : Component
{
    public StagePlan Plan => plan;
}
