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
        var (seed, size) = (Cli.Seed(), Cli.Size());
        var command = new Command("autoplay", "Finishes stages by player input alone; prints time, stars and damage.")
        {
            scenes, windowed, seed, size,
        };
        command.SetAction(given =>
        {
            var options = new RunOptions { Seed = given.GetValue(seed) ?? 0 };
            using var window = given.GetValue(windowed)
                ? new GameWindow(options.Content, given.GetValue(size) ?? PixelSize.Standard)
                : null;
            var names = given.GetValue(scenes) is [_, ..] chosen ? chosen : AllStages();
            return names.Count(name => !Play(name, options, window)) == 0 ? 0 : 1;
        });
        return command;
    }

    private static string[] AllStages()
    {
        using var run = new GameRun(new RunOptions());
        return [.. StageLibrary.Names.OrderBy(name => name.Length).ThenBy(name => name, StringComparer.Ordinal)];
    }

    private static bool Play(string name, RunOptions options, GameWindow? window)
    {
        using var seat = new DriveSeat(options, window);
        try
        {
            seat.Player.OpenStage(name);
            var outcome = new Autoplayer(seat.Step).Play();
            Console.WriteLine($"{name}: {outcome}");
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
