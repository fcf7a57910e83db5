/*
 * Implements the command that lists, draws or plays exhibits. The chosen exhibits are narrowed by
 * name, optionally wrapped to switch the game's language, and then go down one of three paths:
 * List, Draw to files, or Show in a live window. Draw and the window path both end in Show, which
 * plays an exhibit and turns its logged faults into the exit code. Choose and InLanguage report
 * bad input by throwing CommandException.
 */
using System.CommandLine;

namespace Ashveil.Tools;

internal static class GalleryCommand
{
    public static Command Create()
    {
        var name = new Argument<string?>("NAME")
        {
            Description = "An exhibit, or a group such as \"figures\"; all of them when left out.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var output = new Option<string>("--out")
        {
            HelpName = "PATH",
            Description = "The PNG file for one exhibit, or the folder for several. Without it, lists the names.",
        };
        var live = new Option<bool>("--window") { Description = "Keep the exhibit running in a window." };
        var size = Cli.Size();
        var language = new Option<int?>("--language")
        {
            HelpName = "N",
            Description = "Show the game's windows in language N, numbered as the options window lists them (0-7).",
        };

        var command = new Command("gallery", "Draws models, clips, effects, windows and stages to PNG.")
        {
            name, output, size, live, language,
        };
        // The order of the tests settles mixed options: --out wins over --window, and the window
        // is created only once listing is ruled out. A live window plays just the first exhibit of
        // a group.
        command.SetAction(given =>
        {
            var exhibits = InLanguage(Choose(given.GetValue(name)), given.GetValue(language));
            var path = given.GetValue(output);
            if (path == null && !given.GetValue(live))
                return List(exhibits);

            using var window = new GameWindow(ContentFiles.Shipped, given.GetValue(size) ?? PixelSize.Standard);
            return path == null ? Show(exhibits[0], world => window.Play(world)) : Draw(exhibits, window, path);
        });
        return command;
    }

    /// <summary>
    /// Returns at least one exhibit or throws, which lets the caller take exhibits[0]. The slash
    /// added to the name makes "figures" or "figures/" match "figures/a" but not "figures2/a".
    /// </summary>
    public static Exhibit[] Choose(string? name)
    {
        var chosen = ExhibitPlayer.List(ContentFiles.Shipped)
            .Where(exhibit => name == null || exhibit.Name == name || exhibit.Name.StartsWith($"{name.TrimEnd('/')}/"))
            .ToArray();
        return chosen.Length > 0
            ? chosen
            : throw new CommandException($"There is no exhibit \"{name}\". \"gallery\" alone lists them.");
    }

    private static Exhibit[] InLanguage(Exhibit[] exhibits, int? language)
    {
        if (language is not { } chosen)
            return exhibits;
        if (chosen < 0 || chosen >= Manager.LanguageTags.Count)
            throw new CommandException($"There is no language {chosen}; they are numbered 0 to {Manager.LanguageTags.Count - 1}.");
        // Open runs Arrange after the menu has come, so Manager exists by then, and the language
        // is set before the exhibit's own arrangement. Exhibits that don't need the game stay as
        // they are, since Open starts no game for them.
        return [.. exhibits.Select(exhibit => !exhibit.NeedsGame ? exhibit : exhibit with
        {
            Arrange = () =>
            {
                Manager.Instance.Text_LanguageNum = chosen;
                exhibit.Arrange?.Invoke();
            },
        })];
    }

    private static int List(Exhibit[] exhibits)
    {
        foreach (var exhibit in exhibits)
            Console.WriteLine(exhibit.Name);
        return 0;
    }

    private static int Draw(Exhibit[] exhibits, GameWindow window, string path)
    {
        var toFile = path.EndsWith(".png", StringComparison.OrdinalIgnoreCase);
        if (toFile && exhibits.Length > 1)
            throw new CommandException($"{exhibits.Length} exhibits do not fit in one file; give --out a folder.");

        var exitCode = 0;
        // A fault doesn't stop the rest: codes 0, 1 and 0 combine to 1 after all three are drawn.
        foreach (var exhibit in exhibits)
        {
            var file = toFile ? path : Path.Combine(path, $"{exhibit.Name}.png");
            exitCode |= Show(exhibit, _ => window.Draw(file));
            Console.WriteLine(file);
        }

        return exitCode;
    }

    private static int Show(Exhibit exhibit, Action<World> look)
    {
        var faults = ExhibitPlayer.Play(exhibit, ContentFiles.Shipped, look);
        foreach (var fault in faults)
            Console.Error.WriteLine($"{exhibit.Name}: {fault}");
        return faults.Count == 0 ? 0 : 1;
    }
}
