namespace Ashveil.Content;

/// <summary>The table of contents of the game: every scene and resource, and where a run begins.</summary>
public static class GameSetup
{
    private const string FirstScene = "Showcase";

    /// <summary>Makes all content known to the current world. Nothing is built until it is used.</summary>
    public static void Register() =>
        Scenes.Register(FirstScene, scene => ShowcaseWindow.AddTo(scene, ShowcaseScene.Build(scene)));

    /// <summary>Starts the game as a player meets it.</summary>
    public static void Begin() => Scenes.Load(FirstScene);
}
