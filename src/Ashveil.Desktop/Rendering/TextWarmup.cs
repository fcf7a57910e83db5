using System.Diagnostics;

namespace Ashveil.Desktop;

/// <summary>
/// Once a scene has loaded, rasterises the glyphs of the texts that the stage's labels can show, hidden ones
/// included, as each camera would draw them. A lesson, a bubble or a counter that comes up later then finds its
/// glyphs ready, and the frame that first shows it is no slower than the others. The work is spread over the frames
/// that follow the load, a little in each, so that none of them stalls either.
/// </summary>
internal sealed class TextWarmup
{
    /// <summary>A label that shows a number may show any other, wherever its digits and marks fall.</summary>
    private const string Digits = "0123456789,.:/%+-";

    /// <summary>What a frame spends on warming at most.</summary>
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(3);

    private readonly Queue<(Camera Camera, Label Label, string Text)> waiting = [];
    private World? warmedWorld;
    private int warmedLoads;
    private TimeSpan spent;

    /// <summary>Starts a frame: after a scene's load, lists what its cameras' labels will show.</summary>
    public void BeginFrame()
    {
        spent = TimeSpan.Zero;
        if (World.Current == warmedWorld && Scenes.Loads == warmedLoads)
            return;
        (warmedWorld, warmedLoads) = (World.Current, Scenes.Loads);
        waiting.Clear();
        var cameras = Camera.All;
        foreach (var label in Labels())
        {
            if (TextOf(label) is not { Length: > 0 } text)
                continue;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (Layers.Holds(cameras[i].LayerMask, label.Node.Layer))
                    waiting.Enqueue((cameras[i], label, text));
            }
        }
    }

    /// <summary>
    /// Warms, within the frame's budget, the labels that this painter's camera sees; the painter must be prepared for
    /// the camera. Those of other cameras wait for theirs.
    /// </summary>
    public void Warm(IPainter painter)
    {
        var begun = Stopwatch.GetTimestamp();
        for (var left = waiting.Count; left > 0 && spent + Stopwatch.GetElapsedTime(begun) < FrameBudget; left--)
        {
            var next = waiting.Dequeue();
            if (next.Camera != painter.Camera)
                waiting.Enqueue(next);
            else if (next.Label.Node.Exists())
                next.Label.Warm(painter, next.Text, next.Text.Any(char.IsAsciiDigit) ? Digits : "");
        }

        spent += Stopwatch.GetElapsedTime(begun);
    }

    /// <summary>
    /// The labels of the scene, and those of the kept interface that a stage shows: its own windows, the lessons and
    /// the pooled bubbles and numbers. The menu's windows are left to be rasterised when opened.
    /// </summary>
    private static IEnumerable<Label> Labels()
    {
        foreach (var root in World.Roots.Where(root => !root.KeepAlive))
        {
            foreach (var label in root.GetAllBelow<Label>())
                yield return label;
        }

        if (Singleton.Find<Manager>() is not { } manager)
            yield break;
        var stageRoots = manager.go_UiRoot.Where((_, index) => index is Manager.MainRoot or Manager.PauseRoot);
        foreach (var root in stageRoots.Append(manager.sc_PoolManager.Node))
        {
            foreach (var label in root.GetAllBelow<Label>())
                yield return label;
        }
    }

    /// <summary>What the label shows once it is switched on: its row of the text tables, if it has one.</summary>
    private static string TextOf(Label label)
    {
        var localised = label.Node.Get<ui_LumoText_Localization>();
        return localised != null && (localised.Label_Text ?? label) == label
            ? Text_Localization.GetLocalizationText(localised.Type, localised.TextNum)
            : label.Text;
    }
}
