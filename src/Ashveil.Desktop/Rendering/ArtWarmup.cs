using System.Diagnostics;

namespace Ashveil.Desktop;

/// <summary>
/// Once a scene has loaded, rasterises the glyphs of the texts that its labels can show and the pictures of its
/// sprites, hidden ones included, as each camera would draw them; the game's <see cref="IWarmingPlan"/> says what the
/// scene can show. A text, a counter or a window that comes up later then finds its glyphs and pictures ready, and the
/// frame that first shows it is no slower than the others.
/// The work is spread over the frames that follow the load, a little in each, so that none of them stalls either; it
/// stops where the atlas has no more room to spare, so that warming never pushes out what is drawn.
/// </summary>
internal sealed class ArtWarmup
{
    /// <summary>A label that shows a number may show any other, wherever its digits and marks fall.</summary>
    private const string Digits = "0123456789,.:/%+-";

    /// <summary>What a frame spends on warming at most.</summary>
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(3);

    /// <summary>
    /// A picture of more pixels than this costs less for its room in the atlas than glyphs and small pictures do, and
    /// is warmed after them.
    /// </summary>
    private const int LargePicture = 128 * 128;

    /// <summary>So many widgets of a picture at one size share its room in the atlas.</summary>
    private const int SharedPicture = 4;

    /// <summary>
    /// Opening a window switches on its root and the window itself; what lies behind more switches than that (a tab
    /// that is not the first, a panel that a button inside the window opens) shows later, if at all.
    /// </summary>
    private const int SwitchesToOpen = 2;

    /// <summary>
    /// In the order in which they are warmed: of what a window shows as it opens, first what every widget needs where
    /// it rests, then what the first frame of its spring and its numbers need, each first without large pictures and
    /// then with them; then the same of what shows later; and last the steps on the way of a spring. Should the room
    /// for warming run out, it is what comes later that is rasterised when it is drawn.
    /// </summary>
    private static readonly Phase[] Phases =
    [
        new(WarmedPart.Resting, LargePicture, Later: false), new(WarmedPart.Opening, LargePicture, Later: false),
        new(WarmedPart.Resting, int.MaxValue, Later: false), new(WarmedPart.Opening, int.MaxValue, Later: false),
        new(WarmedPart.Resting, int.MaxValue, Later: true), new(WarmedPart.Opening, int.MaxValue, Later: true),
        new(WarmedPart.Elsewhere, int.MaxValue, Later: null),
    ];

    /// <summary>For each phase, what each camera will show.</summary>
    private readonly List<Dictionary<Camera, Queue<Warmed>>> waiting = [];

    /// <summary>The cameras drawn in the frame before, and in this one so far.</summary>
    private HashSet<Camera> drawnBefore = [], drawnNow = [];

    private World? warmedWorld;
    private int warmedLoads;
    private bool loaded;
    private float share;
    private TimeSpan spent;

    public int Waiting => waiting.Sum(phase => phase.Values.Sum(queue => queue.Count));

    /// <summary>Starts a frame: after a scene's load, lists what its cameras' labels and sprites will show.</summary>
    public void BeginFrame()
    {
        spent = TimeSpan.Zero;
        (drawnBefore, drawnNow) = (drawnNow, drawnBefore);
        drawnNow.Clear();

        // A camera that is not drawn holds up no later phase: what it would show is left to its drawing.
        if (waiting.Count > 0 && drawnBefore.Count > 0)
        {
            foreach (var camera in waiting[0].Keys.Where(camera => !drawnBefore.Contains(camera)).ToList())
                waiting[0].Remove(camera);
            if (waiting[0].Count == 0)
                waiting.RemoveAt(0);
        }

        if (World.Current == warmedWorld && Scenes.Loads == warmedLoads)
            return;
        (warmedWorld, warmedLoads, loaded) = (World.Current, Scenes.Loads, true);
        var plan = World.Find<IWarmingPlan>() ?? SceneAsItStands.Plan;
        share = plan.AtlasShare;
        waiting.Clear();
        var cameras = Camera.All;
        var shown = Shown(plan).ToList();

        // A large picture that many widgets show alike, such as the backdrop of every window, is worth its room with
        // the small ones.
        var alike = shown.Select(widget => widget.Widget).OfType<Sprite>()
            .CountBy(sprite => (sprite.SpriteName, sprite.Size)).ToDictionary();
        bool Shared(Warmed widget) =>
            widget.Widget is Sprite sprite && alike[(sprite.SpriteName, sprite.Size)] >= SharedPicture;

        for (var index = 0; index < Phases.Length; index++)
        {
            var (part, mostPixels, later) = Phases[index];
            var again = Phases[..index].Any(before => before.Part == part && before.Later == later);
            var phase = new Dictionary<Camera, Queue<Warmed>>();
            foreach (var widget in shown)
            {
                // A text that moves with what it stands over has no one place at rest: it is warmed whole at once.
                var whole = widget.Part == WarmedPart.All;
                if ((whole && (part != WarmedPart.Resting || again)) || (again && widget.Widget is not Sprite)
                    || (later is { } deep && deep != widget.Switches > SwitchesToOpen))
                    continue;
                for (var i = 0; i < cameras.Count; i++)
                {
                    if (!Layers.Holds(cameras[i].LayerMask, widget.Widget.Node.Layer))
                        continue;
                    if (!phase.TryGetValue(cameras[i], out var queue))
                        phase[cameras[i]] = queue = [];
                    queue.Enqueue(widget with
                    {
                        Part = whole ? WarmedPart.All : part,
                        MostPixels = Shared(widget) ? int.MaxValue : mostPixels,
                    });
                }
            }

            if (phase.Count > 0)
                waiting.Add(phase);
        }
    }

    /// <summary>
    /// Warms, within the frame's budget, what this painter's camera sees; the painter must be prepared for the camera.
    /// What other cameras see waits for theirs.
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
        drawnNow.Add(painter.Camera);

        // A phase is done when every camera has warmed its part.
        if (!waiting[0].TryGetValue(painter.Camera, out var queue))
            return;

        // The cameras of a phase share the frame's budget, so that the first drawn does not keep the others waiting.
        var (begun, own) = (Stopwatch.GetTimestamp(), FrameBudget / waiting[0].Count);
        var full = false;
        while (queue.Count > 0 && Stopwatch.GetElapsedTime(begun) < own
               && spent + Stopwatch.GetElapsedTime(begun) < FrameBudget)
        {
            var next = queue.Dequeue();
            full = atlas.Filled > share || (next.Widget.Node.Exists() && !next.Warm(painter));
            if (full)
                break;
        }

        spent += Stopwatch.GetElapsedTime(begun);
        if (full)
            waiting.Clear();
        else if (queue.Count == 0 && waiting[0].Remove(painter.Camera) && waiting[0].Count == 0)
            waiting.RemoveAt(0);
    }

    /// <summary>The labels and sprites below the plan's roots, and the lines that it adds.</summary>
    private static IEnumerable<Warmed> Shown(IWarmingPlan plan)
    {
        var roots = plan.Roots();
        foreach (var widget in roots.SelectMany(root => root.GetAllBelow<Widget>()))
        {
            if (Resting(widget, plan) is { } resting)
                yield return resting;
        }

        foreach (var (label, line) in plan.Lines(roots))
            yield return new Warmed(label, line, line, WarmedPart.All, int.MaxValue, 0);
    }

    /// <summary>How many nodes, the widget's own included, must be switched on for it to show.</summary>
    private static int Switches(Widget widget)
    {
        var count = 0;
        for (var node = widget.Node; node != null; node = node.Parent)
        {
            if (!node.Active)
                count++;
        }

        return count;
    }

    /// <summary>A label's text or a sprite's picture, at first where it rests; null where there is nothing to show.</summary>
    private static Warmed? Resting(Widget widget, IWarmingPlan plan)
    {
        switch (widget)
        {
            case Label label when plan.TextOf(label) is not "" and var shown:
                return new Warmed(
                    label, shown, shown.Any(char.IsAsciiDigit) ? Digits : "", WarmedPart.Resting, 0, Switches(label));
            case Sprite { SpriteName: not "" } sprite when plan.WarmsPictures:
                return new Warmed(sprite, "", "", WarmedPart.Resting, 0, Switches(sprite));
            default:
                return null;
        }
    }

    /// <param name="Widget">The label or the sprite that shows it.</param>
    /// <param name="Shown">For a label, what it shows.</param>
    /// <param name="Anywhere">For a label, the characters to be warmed at every placing within a pixel.</param>
    /// <param name="Part">What of it is warmed: all of it at once, or a part at a time.</param>
    /// <param name="MostPixels">For a sprite, the most pixels of a picture that is warmed now.</param>
    /// <param name="Switches">How many nodes must be switched on for it to show.</param>
    private readonly record struct Warmed(
        Widget Widget, string Shown, string Anywhere, WarmedPart Part, int MostPixels, int Switches)
    {
        /// <summary>False when the atlas has no more room to spare for warming.</summary>
        public bool Warm(IPainter painter) => Widget switch
        {
            Label label => label.Warm(painter, Shown, Anywhere, Part),
            Sprite sprite => sprite.Warm(painter, Part, MostPixels),
            _ => true,
        };
    }

    /// <param name="Part">What of each widget is warmed.</param>
    /// <param name="MostPixels">The most pixels of a picture that is warmed in it.</param>
    /// <param name="Later">Whether it warms what shows later than a window's opening; null for both.</param>
    private readonly record struct Phase(WarmedPart Part, int MostPixels, bool? Later);

    /// <summary>Without a plan of the game's: the scene's own roots, their labels as they stand, pictures and all.</summary>
    private sealed class SceneAsItStands : IWarmingPlan
    {
        public static SceneAsItStands Plan { get; } = new();

        public bool WarmsPictures => true;

        public float AtlasShare => 1;

        public IReadOnlyList<Node> Roots() => [.. World.Roots.Where(root => !root.KeepAlive)];

        public string TextOf(Label label) => label.Text;

        public IEnumerable<WarmedLine> Lines(IReadOnlyList<Node> roots) => [];
    }
}
