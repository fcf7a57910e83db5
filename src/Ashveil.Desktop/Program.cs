/*
 * Turns the command line into RunOptions and plays the game in a window. Main declares the options
 * and an action; Cli.Run parses the arguments and, if they are valid, invokes that action, which
 * calls Play. Play tries a requested stage name in a throwaway run before it builds the real run
 * and its window.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.Runtime.InteropServices;

namespace Ashveil.Desktop;

public static class Program
{
    public static int Main(string[] arguments)
    {
        var (dataDir, seed, size, dev) = (Cli.DataDir("the user's own"), Cli.Seed(), Cli.Size(), Cli.Dev());
        var stage = new Option<string>("--stage")
        {
            HelpName = "NAME",
            Description =
                "With --dev: opens that stage at once, and adds the progress and gear that it needs to the save.",
        };
        var command = new Command("play", "Opens Ashveil.") { dataDir, seed, size, dev, stage, new HelpOption() };
        // RunOptions defaults to a silent run from a fixed date, so sound and the real clock are
        // asked for here.
        command.SetAction(given => Play(given.GetValue(size), given.GetValue(stage), new RunOptions
        {
            DataFolder = given.GetValue(dataDir) ?? UserDataFolder,
            Seed = given.GetValue(seed) ?? Random.Shared.Next(),
            Developer = given.GetValue(dev),
            SystemLanguage = SystemLanguage.Detect(),
            StartTime = null,
            Audible = true,
        }));
        return Cli.Run(command, arguments);
    }

    /// <summary>Refuses a stage before the data folder is opened, so that a mistyped name costs no log.</summary>
    public static void CheckStage(string stage, RunOptions options)
    {
        if (!options.Developer)
            throw new CommandException("--stage needs --dev.");
        using var look = new GameRun(options with { DataFolder = null, Memory = null, Audible = false });
        if (!StageTrial.Exists(stage))
            throw new CommandException($"There is no stage \"{stage}\".");
    }

    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet; DataFolderLock.Take
    /// creates it.
    /// </summary>
    private static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ashveil");

    private static void Play(PixelSize? size, string? stage, RunOptions options)
    {
        if (stage != null)
            CheckStage(stage, options);
        // Declared first and so disposed last: the data folder stays locked until the window is
        // gone.
        using var run = new GameRun(options);
        using var window = new GameWindow(options.Content, size);

        // Ctrl+C and a system shutdown end the run in good order, like the window's close button.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);

        // Not awaited, so a rehearsal that fails or lags does not hold up play.
        _ = run.Begin();
        if (stage != null)
            StageTrial.OpenAfterStartUp(stage);
        window.Play(run.World);

        void Close(PosixSignalContext signal)
        {
            // Without this, the signal's default handling would end the process before the
            // disposals above run.
            signal.Cancel = true;
            window.RequestClose();
        }
    }
}
