/*
 * Gathers the tool's subcommands under one root and hands it to Cli.Run with the arguments; the
 * result is the process's exit code.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace Ashveil.Tools;

public static class Program
{
    /// <summary>
    /// A plain Command, unlike RootCommand, brings no help option, so it is added by hand.
    /// </summary>
    public static int Main(string[] arguments) => Cli.Run(
        new Command("tool", "Ashveil's authoring tool.")
        {
            new HelpOption(),
            AdvanceCommand.Create(),
            AutoplayCommand.Create(),
            BenchCommand.Create(),
            CheckCommand.Create(),
            GalleryCommand.Create(),
            DriveCommand.Create(),
            ImportCommand.Create(),
            KeysCommand.Create(),
            LabelsCommand.Create(),
            MonkeyCommand.Create(),
            PoseCommand.Create(),
            RoadCommand.Create(),
            SoundsCommand.Create(),
        },
        arguments);
}
