using System.Runtime;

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

        // Each exhibit plays in a run of its own, and the wiring in another, so they can play side by side; what they
        // find is told in the order of the list. Runs side by side on the one heap of the workstation collector wait
        // for each other's collections and take longer than one after another, so they share the cores only when the
        // collector keeps a heap for each.
        var sideBySide = GCSettings.IsServerGC ? Environment.ProcessorCount : 1;
        var wiring = new ContentReport();
        var wiringFaults = new FaultList();
        var exhibits = ExhibitPlayer.List(content);
        var heard = new IReadOnlyCollection<string>[exhibits.Count];
        Parallel.For(-1, exhibits.Count, new ParallelOptions { MaxDegreeOfParallelism = sideBySide }, i =>
        {
            if (i >= 0)
            {
                heard[i] = ExhibitPlayer.Play(exhibits[i], content);
                return;
            }

            // In a game of its own, which it plays to the menu; the developer's windows are built too.
            using (new GameRun(new RunOptions { Content = content, Developer = true, LogSink = wiringFaults.Hear }))
                wiring.Attempt(() => WiringCheck.Run(wiring));
        });

        foreach (var problem in wiring.Errors)
            report.Error(problem.File, problem.Line, problem.Cause);
        foreach (var problem in wiring.Warnings)
            report.Warning(problem.File, problem.Line, problem.Cause);
        foreach (var fault in faults.Messages.Concat(wiringFaults.Messages).Distinct())
            report.Error("resources", 0, fault);
        foreach (var (exhibit, told) in exhibits.Zip(heard))
        {
            foreach (var fault in told)
                report.Error($"exhibit {exhibit.Name}", 0, fault);
        }

        return report;
    }
}
