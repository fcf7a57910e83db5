using System.Diagnostics;

namespace Ashveil.Desktop;

/// <summary>
/// Once a scene has loaded, rasterises the glyphs of the texts that its labels can show, hidden ones included, as
/// each camera would draw them. A lesson, a bubble, a counter or a window that comes up later then finds its glyphs
/// ready, and the frame that first shows it is no slower than the others. The work is spread over the frames that
/// follow the load, a little in each, so that none of them stalls either; it stops where the atlas has no more room
/// to spare, so that warming never pushes out what is drawn.
/// </summary>
internal sealed class TextWarmup
{
    /// <summary>A label that shows a number may show any other, wherever its digits and marks fall.</summary>
    private const string Digits = "0123456789,.:/%+-";

    /// <summary>
    /// How much of the atlas warming fills at the menu: its windows show texts that are set as they open, such as the
    /// names of what the player holds, and their glyphs need room then.
    /// </summary>
    private const float MenuShare = 0.6f;

    /// <summary>What a frame spends on warming at most.</summary>
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(3);

    private readonly Queue<Text> waiting = [];
    private World? warmedWorld;
    private int warmedLoads;
    private bool loaded;
    private float share;
    private TimeSpan spent;

    public int Waiting => waiting.Count;

    /// <summary>Starts a frame: after a scene's load, lists what its cameras' labels will show.</summary>
    public void BeginFrame()
    {
        spent = TimeSpan.Zero;
        if (World.Current == warmedWorld && Scenes.Loads == warmedLoads)
            return;
        (warmedWorld, warmedLoads, loaded) = (World.Current, Scenes.Loads, true);
        share = Scenes.Current == SceneNames.Menu ? MenuShare : 1;
        waiting.Clear();
        var cameras = Camera.All;
        var texts = Texts().Where(text => text.Shown != "").ToList();

        // What every text needs where it rests comes first: should the room for warming run out, it is the glyphs that
        // may be needed elsewhere, at other placings and sizes, that are left to be rasterised when they come.
        foreach (var part in (ReadOnlySpan<WarmedPart>)[WarmedPart.Resting, WarmedPart.Elsewhere])
        {
            foreach (var text in texts)
            {
                // A text that moves with what it stands over has no one place at rest: it is warmed whole at once.
                var whole = text.Part == WarmedPart.All;
                if (whole && part == WarmedPart.Elsewhere)
                    continue;
                for (var i = 0; i < cameras.Count; i++)
                {
                    if (Layers.Holds(cameras[i].LayerMask, text.Label.Node.Layer))
                        waiting.Enqueue(text with { Camera = cameras[i], Part = whole ? WarmedPart.All : part });
                }
            }
        }
    }

    /// <summary>
    /// Warms, within the frame's budget, the texts that this painter's camera sees; the painter must be prepared for
    /// the camera. Those of other cameras wait for theirs.
    /// </summary>
    public void Warm(IPainter painter)
    {
        if (waiting.Count == 0)
            return;
        if (World.Host.Art.AtlasFor(painter.PixelHeight) is not { } atlas)
            return;
        if (loaded)
            atlas.MakeRoom();
        loaded = false;

        var begun = Stopwatch.GetTimestamp();
        for (var left = waiting.Count; left > 0 && spent + Stopwatch.GetElapsedTime(begun) < FrameBudget; left--)
        {
            if (atlas.Filled > share)
            {
                waiting.Clear();
                break;
            }

            var next = waiting.Dequeue();
            if (next.Camera != painter.Camera)
                waiting.Enqueue(next);
            else if (next.Label.Node.Exists() && !next.Label.Warm(painter, next.Shown, next.Anywhere, next.Part))
            {
                waiting.Clear();
                break;
            }
        }

        spent += Stopwatch.GetElapsedTime(begun);
    }

    /// <summary>
    /// What a stage shows: the labels of the scene, of its own windows (the HUD and what is under it, the lessons, the
    /// pause window) and of the pools, and every line that its speech bubbles can say. The menu shows its scene and
    /// the windows that it opens over it, which a stage does not.
    /// </summary>
    private static IEnumerable<Text> Texts()
    {
        var scene = World.Roots.Where(root => !root.KeepAlive).ToArray();
        foreach (var label in scene.SelectMany(root => root.GetAllBelow<Label>()))
            yield return Resting(label);

        if (Singleton.Find<Manager>() is not { } manager)
            yield break;
        var isMenu = Scenes.Current == SceneNames.Menu;
        var kept = manager.go_UiRoot
            .Where((_, index) => (index is Manager.MainRoot or Manager.PauseRoot) != isMenu).ToList();
        if (!isMenu)
            kept.Add(manager.sc_PoolManager.Node);
        foreach (var label in kept.SelectMany(root => root.GetAllBelow<Label>()))
            yield return Resting(label);

        if (isMenu || manager.sc_IconList?.sc_SpeechBubble_List.FirstOrDefault()?.Label_Speech is not { } bubble)
            yield break;

        // A bubble stands wherever its speaker does, so each of its glyphs may fall at any placing.
        foreach (var row in BubbleLines.Below([.. scene, .. kept]))
        {
            var line = Text_Localization.GetLocalizationText(
                Text_Localization.TYPE.Talk, row, manager.Text_LanguageNum);
            if (line != "")
                yield return new Text(null, bubble, line, line, WarmedPart.All);
        }
    }

    private static Text Resting(Label label)
    {
        var shown = TextOf(label);
        return new Text(null, label, shown, shown.Any(char.IsAsciiDigit) ? Digits : "", WarmedPart.Resting);
    }

    /// <summary>What the label shows once it is switched on: its row of the text tables, if it has one.</summary>
    private static string TextOf(Label label)
    {
        var localised = label.Node.Get<ui_LumoText_Localization>();
        return localised != null && (localised.Label_Text ?? label) == label
            ? Text_Localization.GetLocalizationText(localised.Type, localised.TextNum)
            : label.Text;
    }

    /// <param name="Camera">The camera that draws it.</param>
    /// <param name="Label">The label that shows it.</param>
    /// <param name="Shown">What it shows.</param>
    /// <param name="Anywhere">The characters to be warmed at every placing within a pixel.</param>
    /// <param name="Part">What of it is warmed: all of it at once, or at first what it needs at rest.</param>
    private readonly record struct Text(Camera? Camera, Label Label, string Shown, string Anywhere, WarmedPart Part);
}
