/*
 * Builds the "keys" command, which shows what in a stage uses its event keys. The action starts a
 * game run, refuses an unknown stage, builds the stage and hands it to Users, which goes through
 * the key numbers and yields a line for each owner it finds.
 */
using System.CommandLine;

namespace Ashveil.Tools;

internal static class KeysCommand
{
    public static Command Create()
    {
        var scene = new Argument<string>("SCENE") { Description = "A stage, such as TestStage_." };
        var key = new Argument<string?>("KEY")
        {
            Description = "A key's name or number; all that are in use when left out.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("keys", "Lists what sets or watches the event keys of a stage.") { scene, key };
        command.SetAction(given =>
        {
            using var run = new GameRun(new RunOptions());
            var name = given.GetRequiredValue(scene);
            if (!StageLibrary.Names.Contains(name))
                throw new CommandException($"There is no stage \"{name}\".");
            // Users matches a key by name or number: with 7 named "Door", both "Door" and "7" find
            // it, and its lines show the name.
            var users = Users(StageBuilder.Build(StageLibrary.Plan(name), new Node(name)), given.GetValue(key));
            // Users is lazy, so the stage is searched here, while the run is still open; equal
            // lines are merged.
            Console.WriteLine(string.Join('\n', users.Distinct().DefaultIfEmpty("Nothing uses it.")));
        });
        return command;
    }

    /// <summary>One line for each user of the key, or of any key.</summary>
    public static IEnumerable<string> Users(StageSite site, string? wanted) =>
        from key in Enumerable.Range(0, Info.EventKeyCount)
        let name = site.Keys.FirstOrDefault(named => named.Value == key).Key ?? $"{key}"
        where wanted == null || wanted == name || wanted == $"{key}"
        from user in Info.EDITOR_DrawEventKey_OwnerTm(site.Root.Node, key)
        let thing = site.ThingOf(user)
        select $"{name}: {thing?.Kind.Name ?? user.Name} at {StageCheck.Place(user)}"
            + (thing == null ? "" : $" ({thing.File}:{thing.Line})");
}
