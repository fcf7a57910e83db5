/*
 * Builds the `autoplay` command, which has an Autoplayer play stages and reports each outcome. The
 * action turns the options into a seed, a set of denied gaits and an optional window, then calls
 * Play for each named stage, or for those from AllStages when none is named. The window is shared
 * by all the stages, while each gets its own DriveSeat. The exit code is 0 only if no stage
 * failed.
 */
using System.CommandLine;

namespace Ashveil.Tools;

internal static class AutoplayCommand
{
    public static Command Create()
    {
        var scenes = new Argument<string[]>("SCENE")
        {
            Description = "The stages to play, such as TestStage_; all of them when left out.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var windowed = new Option<bool>("--window") { Description = "Play in the real window." };
        var without = new Option<string[]>("--without")
        {
            HelpName = "GAIT",
            Description = "Moves never planned, such as summon or shove, to show that a star needs them: "
                + string.Join(", ", GaitNames) + ".",
            AllowMultipleArgumentsPerToken = true,
            CustomParser = result => [.. result.Tokens.SelectMany(token => token.Value.Split(','))],
        };
        // Unknown names become parse errors here, so the Enum.Parse in the action meets only names
        // that have already passed.
        without.Validators.Add(result =>
        {
            foreach (var name in result.GetValueOrDefault<string[]>() ?? [])
            {
                if (!Enum.TryParse<Gait>(name, ignoreCase: true, out _))
                    result.AddError($"unknown gait \"{name}\"; expected one of {string.Join(", ", GaitNames)}.");
            }
        });
        var (seed, size) = (Cli.Seed(), Cli.Size());
        var command = new Command("autoplay", "Finishes stages by player input alone; prints time, stars and damage.")
        {
            scenes, windowed, seed, size, without,
        };
        command.SetAction(given =>
        {
            var options = new RunOptions { Seed = given.GetValue(seed) ?? 0 };
            HashSet<Gait> denied = [.. (given.GetValue(without) ?? []).Select(name => Enum.Parse<Gait>(name, true))];
            using var window = given.GetValue(windowed)
                ? new GameWindow(options.Content, given.GetValue(size) ?? PixelSize.Standard)
                : null;
            var names = given.GetValue(scenes) is [_, ..] chosen ? chosen : AllStages();
            // Count visits the whole list, where Any or All would stop early, so stages after a
            // failed one are still played.
            return names.Count(name => !Play(name, options, window, denied)) == 0 ? 0 : 1;
        });
        return command;
    }

    private static string[] AllStages()
    {
        using var run = new GameRun(new RunOptions());
        // Length goes first so that numbers sort naturally: of two names alike but for their
        // ending, 2 comes before 10, which ordinal order alone would reverse.
        return [.. StageLibrary.Names.OrderBy(name => name.Length).ThenBy(name => name, StringComparer.Ordinal)];
    }

    private static IEnumerable<string> GaitNames => Enum.GetNames<Gait>().Select(name => name.ToLowerInvariant());

    /// <summary>
    /// Returns true only when the outcome carries no failure. A PlayException is printed and
    /// counted as a failed stage, which lets the caller go on to the next; other exceptions pass
    /// through.
    /// </summary>
    private static bool Play(string name, RunOptions options, GameWindow? window, IReadOnlySet<Gait> without)
    {
        using var seat = new DriveSeat(options, window);
        try
        {
            seat.Player.OpenStage(name);
            var outcome = new Autoplayer(seat.Step, 600, without).Play();
            Console.WriteLine($"{name}: {outcome}");
            // Checked after the outcome is printed, so that line is not lost when this throws.
            seat.ThrowIfFaulted();
            return outcome.Failure == null;
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine($"{name}: {failure.Message}");
            return false;
        }
    }
}
