/*
 * Plays the built stages one by one, each in a DriveSeat of its own, and compares the game time
 * that passed with the wall time it took. The autoplayer drives the game through the local Step,
 * which also adds up the time spent inside frames. A stage that fails is logged as an error and
 * the loop goes on to the next, so the totals cover the failed ones too.
 */
using System.Diagnostics;

namespace Ashveil.Tools;

/// <summary>The autoplayer plays each stage of the campaign headless, from the menu to the stage's end.</summary>
internal static class CampaignScenario
{
    private const double LeastSpeed = 50;

    public static Scenario Scenario { get; } = new(
        "campaign", "the autoplayer plays every stage of the campaign without a window", Measure);

    private static Measurement[] Measure(Action<LogEntry> log)
    {
        var (played, work, stepping) = (0.0, TimeSpan.Zero, TimeSpan.Zero);
        var slowest = (Name: "", Speed: double.MaxValue);
        var stages = CampaignStages.Built(from: 0);
        foreach (var name in stages)
        {
            using var seat = new DriveSeat(new RunOptions());
            seat.Player.WaitUntil(() => StageTrial.CanOpen, () => "no menu came");
            // Both clocks start once the menu can open a stage, so reaching the menu is not
            // counted but opening the stage is.
            var (start, watch) = (Clock.RealTime, Stopwatch.StartNew());
            seat.Player.OpenStage(name);

            // Only the autoplayer's frames are timed here; the time of OpenStage is in the wall
            // time alone.
            void Step()
            {
                var begun = Stopwatch.GetTimestamp();
                seat.Step();
                stepping += Stopwatch.GetElapsedTime(begun);
            }

            var outcome = new Autoplayer(Step).Play();
            var (seconds, spent) = (Clock.RealTime - start, watch.Elapsed);
            if (outcome.Failure != null)
                log(new LogEntry(LogLevel.Error, $"{name}: {outcome.Failure}"));
            try
            {
                seat.ThrowIfFaulted();
            }
            catch (PlayException fault)
            {
                log(new LogEntry(LogLevel.Error, $"{name}: {fault.Message}"));
            }

            (played, work) = (played + seconds, work + spent);
            // Game seconds over wall seconds: 120 s played in 2 s is 60 times real time. The
            // starting MaxValue lets the first stage take the place.
            if (seconds / spent.TotalSeconds < slowest.Speed)
                slowest = (name, seconds / spent.TotalSeconds);
        }

        return
        [
            new("stages played", stages.Length, "stages"),
            new("game time", played, "s"),
            new("wall time", work.TotalSeconds, "s"),
            new("of it in the game's frames", stepping.TotalSeconds, "s"),
            new("times real time", played / work.TotalSeconds, "times") { Least = LeastSpeed },
            new($"slowest: {slowest.Name}", slowest.Speed, "times"),
        ];
    }
}
