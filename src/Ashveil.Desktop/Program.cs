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

    private static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ashveil");

    private static void Play(PixelSize? size, string? stage, RunOptions options)
    {
        using var run = new GameRun(options);
        if (stage != null && !(options.Developer && StageTrial.Exists(stage)))
            throw new CommandException(options.Developer ? $"There is no stage \"{stage}\"." : "--stage needs --dev.");
        using var window = new GameWindow(options.Content, size);

        // Ctrl+C and a system shutdown end the run in good order, like the window's close button.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);

        _ = run.Begin();
        if (stage != null)
            StageTrial.OpenAfterStartUp(stage);
        window.Play(run.World);

        void Close(PosixSignalContext signal)
        {
            signal.Cancel = true;
            window.RequestClose();
        }
    }
}
