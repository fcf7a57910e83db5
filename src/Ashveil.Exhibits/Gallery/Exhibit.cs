namespace Ashveil.Exhibits;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">Lower case with hyphens, grouped by "/", as in "figures/hero".</param>
/// <param name="Build">Fills a scene, cameras included.</param>
/// <param name="Seconds">How long the scene plays before the picture is taken.</param>
public sealed record Exhibit(string Name, Action<Node> Build, float Seconds = 0.5f)
{
    /// <summary>Whether the game is first started up to its menu, so that data, texts and the kept windows exist.</summary>
    public bool NeedsGame { get; init; }

    /// <summary>Runs once the scene is up and before its time begins: the place to open a window or load a stage.</summary>
    public Action? Arrange { get; init; }

    /// <summary>For a clip's exhibit: one figure held at a moment of the clip, from 0 to 1.</summary>
    public Func<float, Exhibit>? Pose { get; init; }

    /// <summary>An exhibit of the running game itself, arranged from its menu.</summary>
    public static Exhibit InGame(string name, Action arrange, float seconds = 1) =>
        new(name, NoScene, seconds) { NeedsGame = true, Arrange = arrange };

    public bool HasScene => Build != NoScene;

    private static void NoScene(Node scene)
    {
    }
}
