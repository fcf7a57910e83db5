using System.Runtime.CompilerServices;

namespace Ashveil.Tests;

public class SceneChangeTests
{
    // The window collects everything once a scene has loaded, so that the one before goes back to the system: that
    // only works while nothing that lives on, such as a pool, a cache or a static, still holds the old scene's nodes.
    [Fact]
    public void The_menu_does_not_outlive_the_stage_that_replaces_it()
    {
        using var game = new RealGame();
        var menu = Replaceable();
        game.Player.OpenStage("Q8_Stage_0");
        Assert.Equal("Q8_Stage_0", Scenes.Current);
        AssertGone(menu, "menu");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference<Node>> Replaceable()
    {
        var nodes = World.Roots.Where(root => !root.KeepAlive).ToList();
        Assert.NotEmpty(nodes);
        return [.. nodes.Select(node => new WeakReference<Node>(node))];
    }

    private static void AssertGone(List<WeakReference<Node>> nodes, string scene)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var kept = nodes.Select(node => node.TryGetTarget(out var held) ? held.Name : null).OfType<string>().ToList();
        Assert.True(kept.Count == 0, $"Of the {nodes.Count} roots of the {scene}, {string.Join(", ", kept)} are still held.");
    }
}
