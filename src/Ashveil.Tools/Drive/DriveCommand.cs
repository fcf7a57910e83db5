/*
 * Builds the "drive" command, which reads a script, seats it at a new run of the game, with a real
 * window if asked, and plays it there to its end.
 */
using System.CommandLine;

namespace Ashveil.Tools;

internal static class DriveCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = DriveScript.Help };
        var windowed = new Option<bool>("--window") { Description = "Play in the real window." };
        var (dataDir, seed, size, dev) = (Cli.DataDir("a new one in memory"), Cli.Seed(), Cli.Size(), Cli.Dev());

        var command = new Command("drive", "Plays a script of player input through the real input path.")
        {
            file, windowed, dataDir, seed, size, dev,
        };
        command.SetAction(given =>
        {
            var path = given.GetRequiredValue(file);
            // Parsed before a window or a run exists, so a line that cannot be read fails at once.
            var script = new DriveScript(path, File.ReadAllText(path));
            var options = new RunOptions
            {
                DataFolder = given.GetValue(dataDir),
                Seed = given.GetValue(seed) ?? 0,
                Developer = given.GetValue(dev),
            };

            using var window = given.GetValue(windowed)
                ? new GameWindow(options.Content, given.GetValue(size) ?? PixelSize.Standard)
                : null;
            // Declared after the window and so disposed before it: the run ends while the window
            // is still open.
            using var seat = new DriveSeat(options, window);
            script.Play(seat);
            Console.WriteLine($"{path}: played to its end.");
        });
        return command;
    }
}
