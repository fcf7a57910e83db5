namespace Ashveil.Tools;

/// <summary>Finds what the game would silently read as 0 or nothing.</summary>
public static class ContentCheck
{
    /// <summary>The checks of the content files, one line for each kind. They run with a current world.</summary>
    private static readonly Action<ContentFiles, ContentReport>[] FileChecks =
    [
        IconShelf.Check,
        ShaderSource.Check,
        TableChecks.Run,
        PoolCheck.Run,
        ClipLibrary.Check,
        StageCheck.Run,
        (content, _) => SkillTreeFile.Load(content),
        (content, report) => SoundLibrary.Read(content, report),
        ShowCheck.Run,
    ];

    public static ContentReport Run(ContentFiles content)
    {
        var report = new ContentReport();
        var faults = new FaultList();
        using (new GameRun(new RunOptions { Content = content, LogSink = faults.Hear }))
        {
            // Pools, stages and shows are built on the zombie kinds, so they would only echo a broken kind's file.
            ZombieKindFiles.Check(content, report);
            if (report.Errors.Count > 0)
                return report;
            foreach (var check in FileChecks)
                report.Attempt(() => check(content, report));

            // A broken file would only be reported again by everything that is built from it.
            if (report.Errors.Count > 0)
                return report;
            foreach (var path in Resources.Paths.ToArray())
                report.Attempt(() => Resources.Load<object>(path));
        }

        // In a game of its own, which it plays to the menu; the developer's windows are built too.
        using (new GameRun(new RunOptions { Content = content, Developer = true, LogSink = faults.Hear }))
            report.Attempt(() => WiringCheck.Run(report));

        foreach (var fault in faults.Messages)
            report.Error("resources", 0, fault);
        foreach (var exhibit in ExhibitPlayer.List(content))
        {
            foreach (var fault in ExhibitPlayer.Play(exhibit, content))
                report.Error($"exhibit {exhibit.Name}", 0, fault);
        }

        return report;
    }
}
