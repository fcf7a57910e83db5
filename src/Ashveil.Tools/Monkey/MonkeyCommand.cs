/*
 * Builds the monkey command, which runs random play against the game or, when stage loads are
 * asked for, measures memory instead. Play goes through the chosen kinds of save and, for each,
 * through consecutive seeds, with a fresh monkey for every pair. A fault ends only the run it
 * occurs in: the outcome is printed and counted, and the next seed begins. The exit code is 1 if
 * any run had a fault, else 0.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Ashveil.Tools;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var frames = new Option<long>("--frames")
        {
            HelpName = "N",
            Description = "How many frames to play from each save, in all.",
            DefaultValueFactory = _ => 20_000,
        };
        var seeds = new Option<int>("--seeds")
        {
            HelpName = "N",
            Description = "How many seeds to play, from --seed on; the frames are shared out.",
            DefaultValueFactory = _ => 1,
        };
        var saves = new Option<string>("--save")
        {
            HelpName = "KIND",
            Description = "Which save to begin from: new, advanced or both.",
            DefaultValueFactory = _ => "both",
        };
        var loads = new Option<int>("--stage-loads")
        {
            HelpName = "N",
            Description = "Instead of playing, loads stages N times and prints the memory held.",
        };
        var witness = new Option<string>("--witness")
        {
            HelpName = "FILE",
            Description = "Appends to FILE a digest of the save records after each set of changes, and of each set stored.",
        };
        var (dataDir, seed) = (Cli.DataDir("a new one in memory for each save"), Cli.Seed());
        var command = new Command("monkey",
            "Plays random keys, clicks, drags, the wheel, the back key, restarts and, in memory, kills while files are " +
            "stored, and stops at the first exception, logged fault, negative goods, records after a kill that the " +
            "player never had, or state from which the menu cannot be reached.")
        {
            frames, seeds, saves, loads, witness, dataDir, seed,
        };
        command.SetAction(given =>
        {
            // Without the option the value is 0, so the pattern fails and play goes on, as it does
            // for a negative number.
            if (given.GetValue(loads) is > 0 and var count)
                return MeasureMemory(count);
            // The typed array in the last case gives the switch its type, bool[]; the bracketed
            // lists have none of their own.
            var kinds = given.GetValue(saves) switch
            {
                "new" => [false],
                "advanced" => [true],
                "both" => new[] { false, true },
                var other => throw new CommandException($"--save takes new, advanced or both, not '{other}'."),
            };
            var first = given.GetValue(seed) ?? 0;
            // At least 1, since the next line divides by it.
            var seedCount = Math.Max(1, given.GetValue(seeds));
            // Whole division drops the rest: 20,000 frames over 3 seeds give 6,666 each, played
            // once per kind of save.
            var each = given.GetValue(frames) / seedCount;
            var (failed, total) = (0, 0L);
            var watch = Stopwatch.StartNew();
            foreach (var advanced in kinds)
            {
                for (var s = first; s < first + seedCount; s++)
                {
                    // With a data folder, successive runs share it and begin from what the last
                    // one left; without one, each monkey makes its own memory drive.
                    var options = new RunOptions { Seed = s, DataFolder = given.GetValue(dataDir) };
                    using var monkey = new Monkey(options, s, advanced, given.GetValue(witness));
                    var outcome = monkey.Play(each);
                    total += outcome.Frames;
                    failed += outcome.Fault == null ? 0 : 1;
                    Console.WriteLine($"seed {s}, {(advanced ? "advanced" : "new")} save: {outcome}");
                }
            }

            Console.WriteLine($"{total} frames in {watch.Elapsed.TotalSeconds:0} s, {failed} runs with a fault.");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    private static int MeasureMemory(int count)
    {
        // Lines appear only once all loads are done, as the marks come back in a finished list; a
        // fault on the way leaves as an exception.
        foreach (var mark in StageLoadMemory.Measure(count))
            Console.WriteLine(mark);
        return 0;
    }
}
