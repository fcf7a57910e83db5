using System.Diagnostics;

namespace Ashveil.Tools;

/// <summary>The memory that a run holds after some number of stage loads.</summary>
public readonly record struct MemoryMark(int Loads, string Stage, long Managed, long WorkingSet)
{
    public override string ToString() =>
        $"after {Loads} stage loads (the last {Stage}): {Managed / 1e6:0.0} MB managed, {WorkingSet / 1e6:0} MB working set";
}

public static class StageLoadMemory
{
    /// <summary>
    /// Loads every stage in turn, from the menu's run, and marks the memory at the end of each round, so that the
    /// marks compare one stage with itself.
    /// </summary>
    public static List<MemoryMark> Measure(int loads)
    {
        using var seat = new DriveSeat(new RunOptions());
        seat.Player.WaitUntil(() => StageTrial.CanOpen, () => "no menu came");
        var names = StageLibrary.Names.Order(StringComparer.Ordinal).ToArray();
        var marks = new List<MemoryMark>();
        for (var load = 1; load <= loads; load++)
        {
            var name = names[(load - 1) % names.Length];
            seat.Player.OpenStage(name);
            seat.Player.Wait(0.2f);
            seat.ThrowIfFaulted();
            if (load % names.Length == 0 || load == 1 || load == loads)
            {
                using var process = Process.GetCurrentProcess();
                marks.Add(new(load, name, GC.GetTotalMemory(forceFullCollection: true), process.WorkingSet64));
            }
        }

        return marks;
    }
}
