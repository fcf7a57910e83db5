using System.CommandLine;

namespace Ashveil.Tools;

/// <summary>
/// Raises a save's highest normal scene without playing the scenes between, so that what opens later (a stage mode,
/// a back-bag) can be tried with the gear that the save holds. The scenes passed over keep no stars.
/// </summary>
internal static class AdvanceCommand
{
    public static Command Create()
    {
        var to = new Option<int>("--to")
        {
            HelpName = "SCENE",
            Description = "The scene that becomes the highest normal scene reached, counted from 0.",
            Required = true,
        };
        to.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is var scene and (< 0 or >= Menu.CampaignScenes))
                result.AddError($"--to takes a scene number from 0 to {Menu.CampaignScenes - 1}, not {scene}.");
        });
        var dataDir = Cli.DataDir("none");
        (dataDir.Description, dataDir.Required) = ("The folder of the save to raise.", true);
        var command = new Command(
            "advance",
            "Raises the highest normal scene of the save in --data-dir to SCENE without playing the scenes between; "
                + "never lowers it.")
        {
            to, dataDir,
        };
        command.SetAction(given =>
        {
            using var seat = new DriveSeat(new RunOptions { DataFolder = given.GetValue(dataDir) });
            try
            {
                new MenuRoad(seat.Player, seat.Step).PlayToMenu();
                var told = Advance(given.GetValue(to));
                seat.ThrowIfFaulted();
                Console.WriteLine(told);
                return 0;
            }
            catch (PlayException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>Makes the node of that scene the highest normal one reached, when it lies beyond the save's.</summary>
    /// <returns>What changed, in a line.</returns>
    public static string Advance(int scene)
    {
        var manager = Manager.Instance;
        var (before, node) = (manager.GetMaxStageNum(StageGroup.Normal), TestOption.StageIndex(scene));
        var from = Menu.GetPlayStageSceneNum(before, StageGroup.Normal);
        if (node <= before)
            throw new PlayException($"the save's highest normal scene is already {from}, and advance never lowers it");
        manager.SetStageMaxNum(StageGroup.Normal, node);
        Costume_Manager.CostumeHave_Update();
        return $"the highest normal scene is now {scene} (node {node}), not {from}; scenes {from} to {scene - 1} "
            + "are open without stars";
    }
}
