using System.CommandLine;

namespace Ashveil.Desktop;

/// <summary>A mistake of the user's or a lack of the machine's, told in one line.</summary>
public sealed class CommandException(string message) : Exception(message);

/// <summary>What the game's and the tool's command lines share.</summary>
public static class Cli
{
    public static Option<string> DataDir(string byDefault)
    {
        var option = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = $"The folder for saves, preferences and the log; by default {byDefault}.",
        };
        option.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
                result.AddError("--data-dir takes a folder, not an empty name.");
        });
        return option;
    }

    public static Option<int?> Seed() => new("--seed") { HelpName = "N", Description = "The seed of all chance." };

    public static Option<bool> Dev() => new("--dev") { Description = "Turn on developer keys and panels." };

    public static Option<PixelSize?> Size() => new("--size")
    {
        HelpName = "WxH",
        Description = "The size of the window in pixels.",
        CustomParser = result =>
        {
            var size = PixelSize.Parse(result.Tokens[0].Value);
            if (size == null)
                result.AddError($"--size takes a size such as 1280x720, not '{result.Tokens[0].Value}'.");
            return size;
        },
    };

    /// <summary>Runs a command. A bad argument or file gets one line and a non-zero exit code.</summary>
    public static int Run(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [.., var error])
            return Fail($"{error.Message} See --help.", 2);

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure) when (Explained(failure) is { } known)
        {
            return Fail(known.Message, 1);
        }
    }

    // State made on first use reaches here wrapped, as when a shipped file is missing from a copied folder.
    private static Exception? Explained(Exception failure) => failure switch
    {
        CommandException or ContentException or IOException or UnauthorizedAccessException => failure,
        System.Reflection.TargetInvocationException { InnerException: { } inner } => Explained(inner),
        _ => null,
    };

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
