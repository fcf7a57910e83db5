namespace Ashveil.Content;

/// <summary>The table of contents of the game: every scene and resource, and where a run begins.</summary>
public static class GameSetup
{
    /// <summary>The screen that the game measures at its start: the finest that a graphics level can ask for.</summary>
    private const int NativeWidth = 1920, NativeHeight = 1080;

    /// <summary>Makes all content known to the current world. Nothing is built until it is used.</summary>
    public static void Register()
    {
        EffectLibrary.Register();
        ObjectTemplates.Register();
        StageLibrary.Register();
        ZombieKinds.Register();
        Scenes.Register(SceneNames.Logo, StartUpScenes.BuildLogo);
        Scenes.Register(SceneNames.Loading, StartUpScenes.BuildLoading);
        Scenes.Register(SceneNames.Menu, scene => MenuScene.Build(scene));
        UnitShows.Register();
        Cinema.Register();
    }

    /// <summary>Starts the game as a player meets it.</summary>
    public static void Begin()
    {
        Screen.Request(NativeWidth, NativeHeight);
        Scenes.Load(SceneNames.Logo);
    }
}
