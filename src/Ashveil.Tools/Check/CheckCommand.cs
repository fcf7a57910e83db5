/*
 * Builds the "check" command, whose action runs ContentCheck over the shipped files and prints
 * warnings and the closing tally to standard output, but errors to standard error.
 */
using System.CommandLine;

namespace Ashveil.Tools;

internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Checks all content, and names the file, line and cause of each problem.");
        command.SetAction(_ =>
        {
            var report = ContentCheck.Run(ContentFiles.Shipped);
            foreach (var warning in report.Warnings)
                Console.WriteLine($"warning: {warning}");
            foreach (var error in report.Errors)
                Console.Error.WriteLine($"error: {error}");
            Console.WriteLine($"Content checked: {report.Errors.Count} errors, {report.Warnings.Count} warnings.");
            // Warnings alone still give exit code 0; a single error gives 1.
            return report.Errors.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
