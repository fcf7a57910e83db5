/*
 * Runs a sheet import from the command line, printing the tables written to standard output and
 * the errors to standard error. The exit code is 1 when the report holds any error.
 */
using System.CommandLine;

namespace Ashveil.Tools;

internal static class ImportCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR")
        {
            Description = "A folder with any of Data_0, Quest and the trio VqSystem, VqTalk, VqItem, as .csv or .json.",
        };
        var command = new Command("import", "Replaces shipped tables with exported sheets, if all of them are sound.")
        {
            folder,
        };
        command.SetAction(arguments =>
        {
            // The import may add a node to the current world to start the text requests, so a
            // world must exist until Run returns.
            using var world = new World(new Host());
            var report = new ContentReport();
            foreach (var path in new SheetImport(arguments.GetRequiredValue(folder), ContentFiles.Shipped).Run(report))
                Console.WriteLine($"Wrote content/{path}");
            foreach (var error in report.Errors)
                Console.Error.WriteLine($"error: {error}");
            return report.Errors.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
