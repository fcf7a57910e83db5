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
    public static IReadOnlyCollection<string> Play(Exhibit exhibit, ContentFiles content, Action<World>? then = null)
    {
        var faults = new FaultList();
        using (var run = new GameRun(new RunOptions { Content = content, LogSink = faults.Hear }))
        {
            Scenes.Register(exhibit.Name, exhibit.Build);
            Scenes.Load(exhibit.Name);
            for (var frame = 0; frame <= exhibit.Seconds * Clock.FramesPerSecond; frame++)
                run.World.Step();
            then?.Invoke(run.World);
        }

        return faults.Messages;
    }
}
