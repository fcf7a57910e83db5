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
        Assert.Equal(1, RunThrowing(new TargetInvocationException(missing)));
        Assert.Throws<TargetInvocationException>(() => RunThrowing(new TargetInvocationException(new InvalidOperationException())));
    }
}
