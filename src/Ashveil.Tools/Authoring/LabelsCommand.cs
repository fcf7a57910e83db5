/*
 * Builds the `labels` command, which checks the text labels of chosen exhibits in one language.
 * The action rejects an unknown language, then has ExhibitPlayer play each exhibit in turn and
 * runs Check from the callback, so the labels are read while the exhibit is up. Check's lines go
 * to standard output and the player's faults to standard error; either a complaint or a fault
 * makes the exit code 1.
 */
using System.CommandLine;

namespace Ashveil.Tools;

internal static class LabelsCommand
{
    private static readonly string[] Languages = ["en", "zh-CN", "zh-TW", "de", "ko", "ja", "ru", "th"];

    public static Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "An exhibit of the gallery, or a group such as \"menu\"." };
        var language = new Option<string>("--language")
        {
            HelpName = "TAG",
            Description = $"The language to show the texts in: {string.Join(", ", Languages)}.",
            DefaultValueFactory = _ => "en",
        };
        var command = new Command("labels", "Counts the labels of exhibits and names each one that lacks a glyph or, where it is shown, spills.")
        {
            name, language,
        };
        command.SetAction(given =>
        {
            var tag = given.GetRequiredValue(language);
            if (!Languages.Contains(tag))
                throw new CommandException($"There is no language \"{tag}\"; expected one of {string.Join(", ", Languages)}.");

            var exitCode = 0;
            foreach (var exhibit in GalleryCommand.Choose(given.GetRequiredValue(name)))
            {
                var lacking = new List<string>();
                var faults = ExhibitPlayer.Play(exhibit, ContentFiles.Shipped, _ => lacking.AddRange(Check(exhibit)), tag);
                foreach (var fault in faults)
                    Console.Error.WriteLine($"{exhibit.Name}: {fault}");
                // Check's first line is the count, so 1 line means no complaint and 2 or more mean
                // at least one. The OR keeps an earlier 1 while later exhibits are still checked.
                exitCode |= lacking.Count > 1 || faults.Count > 0 ? 1 : 0;
                Console.WriteLine(string.Join('\n', lacking));
            }

            return exitCode;
        });
        return command;
    }

    /// <summary>The count of the exhibit's labels, then one line for each that lacks a glyph or spills where it is shown.</summary>
    public static IEnumerable<string> Check(Exhibit exhibit)
    {
        // The last ToArray runs the lazy Select here and only once, so each root gets a single
        // Editor_Check from this call.
        var checks = World.Roots.ToArray().Select(root => root.Add<Editor_Check>()).ToArray();
        var labels = checks.SelectMany(check => check.LabelList).ToArray();
        // Hidden or disabled labels are tested for glyphs but not for spilling; a label with both
        // troubles gets two lines.
        return
        [
            $"{exhibit.Name}: Label Count : {labels.Length}",
            .. labels.Where(label => label.LacksGlyph).Select(label => $"  {Editor_Check.NameOf(label.Node)}: \"{label.Text}\""),
            .. labels.Where(label => label.Node.ActiveInTree && label.Enabled && label.Spills)
                .Select(label => $"  {Editor_Check.NameOf(label.Node)} spills: \"{label.Text}\""),
        ];
    }
}
