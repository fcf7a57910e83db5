namespace Ashveil.Tools;

/// <summary>Plays exhibits, each in a run of its own so that none depends on those before it.</summary>
public static class ExhibitPlayer
{
    public static IReadOnlyList<Exhibit> List(ContentFiles content)
    {
        using var run = new GameRun(new RunOptions { Content = content });
        return Gallery.Exhibits();
    }

    /// <summary>Plays an exhibit to its moment, calls <paramref name="then"/>, and returns the faults that were logged.</summary>
    /// <param name="language">The tag of the system's language, which a first start takes for the game's.</param>
    public static IReadOnlyCollection<string> Play(
        Exhibit exhibit, ContentFiles content, Action<World>? then = null, string language = "en")
    {
        var faults = new FaultList();
        var options = new RunOptions { Content = content, LogSink = faults.Hear, SystemLanguage = language };
        using (var run = new GameRun(options))
        {
            Open(exhibit, run.World);
            for (var frame = 0; frame < exhibit.Seconds * Clock.FramesPerSecond; frame++)
                run.World.Step();
            then?.Invoke(run.World);
        }

        return faults.Messages;
    }

    /// <summary>Brings a new run to the exhibit's first frame.</summary>
    public static void Open(Exhibit exhibit, World world)
    {
        try
        {
            if (exhibit.NeedsGame)
            {
                GameSetup.Begin();
                new VirtualPlayer(world.Step).WaitUntil(() => Scenes.Current == SceneNames.Menu, () => "no menu came");
            }

            if (exhibit.HasScene)
            {
                Scenes.Register(exhibit.Name, exhibit.Build);
                Scenes.Load(exhibit.Name);
            }

            world.Step();
            exhibit.Arrange?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Exception($"Opening the exhibit {exhibit.Name}", failure);
        }
    }
}
