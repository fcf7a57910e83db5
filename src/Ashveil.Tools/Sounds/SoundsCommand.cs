/*
 * Builds the "sounds" command, which lists clip names or, given a folder, renders the clips to WAV
 * files. Its action asks Choose for the clips, then prints a name or the path that Write returns.
 * Choose throws on a content error or an unknown name, so either ends the command before a folder
 * is made.
 */
using System.CommandLine;

namespace Ashveil.Tools;

internal static class SoundsCommand
{
    public static Command Create()
    {
        var name = new Argument<string?>("NAME")
        {
            Description = "An effect or a piece of music; all of them when left out.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var output = new Option<string>("--out")
        {
            HelpName = "DIR",
            Description = "The folder for the WAV files. Without it, lists the names.",
        };

        var command = new Command("sounds", "Synthesises effects and music to WAV.") { name, output };
        command.SetAction(given =>
        {
            var folder = given.GetValue(output);
            foreach (var clip in Choose(given.GetValue(name)))
                Console.WriteLine(folder == null ? clip.Name : Write(clip, folder));
        });
        return command;
    }

    private static SoundClip[] Choose(string? name)
    {
        var report = new ContentReport();
        var library = SoundLibrary.Read(ContentFiles.Shipped, report);
        if (report.Errors is [var first, ..])
            throw new ContentException(first);

        // The match is exact and minds case; a null name keeps all clips.
        var chosen = library.Clips.Where(clip => name == null || clip.Name == name).ToArray();
        return chosen.Length > 0
            ? chosen
            : throw new CommandException($"There is no sound \"{name}\". \"sounds\" alone lists them.");
    }

    /// <summary>
    /// Overwrites a file of the same name, since WavFile.Write opens it with File.Create.
    /// </summary>
    private static string Write(SoundClip clip, string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, $"{clip.Name}.wav");
        WavFile.Write(path, clip.Render());
        return path;
    }
}
