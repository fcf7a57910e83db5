/*
 * Pins the exit codes and side effects of the command lines: 1 for a run that failed, 2 for
 * arguments that were refused. The first test gives Cli.Run a command that throws, and the others
 * call the real Main methods in this process.
 */
using System.CommandLine;
using System.Reflection;
using Ashveil.Desktop;

namespace Ashveil.Tests;

public sealed class CliTests
{
    [Fact]
    public void A_missing_file_is_a_failed_run_even_when_it_surfaces_inside_state_made_on_first_use()
    {
        static int RunThrowing(Exception failure)
        {
            var command = new Command("play");
            command.SetAction(new Func<ParseResult, int>(_ => throw failure));
            return Cli.Run(command, []);
        }

        var missing = new ContentException("settings.ini", 0, "the file is missing");

        Assert.Equal(1, RunThrowing(missing));
        // The wrapper is looked through for a ContentException; around another kind of exception
        // it escapes to the caller.
        Assert.Equal(1, RunThrowing(new TargetInvocationException(missing)));
        Assert.Throws<TargetInvocationException>(() => RunThrowing(new TargetInvocationException(new InvalidOperationException())));
    }

    [Fact]
    public void An_empty_data_folder_is_refused_in_one_line_by_the_game_and_the_tools()
    {
        Assert.Equal(2, Desktop.Program.Main(["--data-dir", ""]));
        Assert.Equal(2, Tools.Program.Main(["monkey", "--data-dir", " "]));
        Assert.Equal(2, Tools.Program.Main(["drive", "any.drive", "--data-dir", ""]));
    }

    [Fact]
    public void A_refused_stage_leaves_the_logs_of_earlier_runs_alone()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["ashveil.log"], "the last run");
        File.WriteAllText(folder["ashveil.previous.log"], "the run before");

        // Both refusals must come before the run starts its own log, or the texts written above
        // would be moved or replaced.
        Assert.Equal(1, Desktop.Program.Main(["--data-dir", folder.Path, "--dev", "--stage", "Nowhere"]));
        Assert.Equal(1, Desktop.Program.Main(["--data-dir", folder.Path, "--stage", "Q8_Stage_1"]));

        Assert.Equal("the last run", File.ReadAllText(folder["ashveil.log"]));
        Assert.Equal("the run before", File.ReadAllText(folder["ashveil.previous.log"]));
    }
}
