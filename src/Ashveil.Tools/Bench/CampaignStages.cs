namespace Ashveil.Tools;

/// <summary>The campaign's stages that are built, which the benches play.</summary>
internal static class CampaignStages
{
    /// <summary>The stages from that scene on that are built, in their order.</summary>
    public static string[] Built(int from)
    {
        using var run = new GameRun(new RunOptions());
        return
        [
            .. Enumerable.Range(from, Math.Max(0, Menu.CampaignScenes - from)).Select(SceneNames.Stage)
                .Where(StageLibrary.Names.Contains),
        ];
    }
}
