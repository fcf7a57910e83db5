namespace Ashveil.Engine;

/// <summary>
/// Poses a figure's bones from three layers of clips, each over those before it by its weight. A bone that a layer's
/// clip does not key keeps the pose from below. The animator's own node is never moved.
/// </summary>
public sealed partial class Animator : Component
{
    public const int BaseLayer = 0;

    /// <summary>Acts only on the controller's <see cref="AnimatorController.UpperBody"/>.</summary>
    public const int UpperBodyLayer = 1;

    public const int TopLayer = 2;

    private readonly ClipLayer[] layers = [new() { Weight = 1 }, new(), new()];
    private Rig? rig;
    private bool baseWasAskedFor;

    /// <summary>Raised each time the clips have posed the bones: the moment to aim.</summary>
    public event Action? Posed;

    public AnimatorController? Controller { get; set; }

    public Timing Timing { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>True from <see cref="Stop"/> until the next play.</summary>
    public bool IsStopped { get; private set; }

    private Rig Rig => rig ??= new Rig(Node, movesRoot: false);

    public Clip? ClipOn(int layer) => layers[layer].Current.Clip;

    /// <summary>How far a layer is through its clip, from 0 to 1.</summary>
    public float ProgressOn(int layer) => ClipOn(layer) is { } clip ? layers[layer].Current.Time / clip.Length : 0;

    public float WeightOf(int layer) => layers[layer].Weight;

    /// <summary>Sets how much of a layer shows, from 0 to 1. The base layer always shows in full.</summary>
    public void SetWeight(int layer, float weight) =>
        layers[layer].Weight = layer == BaseLayer ? 1 : Mix.Clamp01(weight);

    /// <summary>Switches a layer to a state at once; <paramref name="start"/> is a fraction of its clip.</summary>
    public void Play(string state, int layer = BaseLayer, float start = 0) => CrossFade(state, 0, layer, start);

    /// <summary>Blends a layer into a state. The fade's length and the start are fractions of the new clip.</summary>
    public void CrossFade(string state, float fade, int layer = BaseLayer, float start = 0)
    {
        if (Controller?.Has(state) != true)
        {
            Log.Missed($"{this} has no state \"{state}\".");
            return;
        }

        if (layer == UpperBodyLayer && layers[layer].Mask == null && Controller.UpperBody is { } bone)
            layers[layer].Mask = Node.Find(bone);
        var clip = Controller[state];
        var length = clip?.Length ?? 0;
        layers[layer].Play(Rig, clip, fade * length, start * length);
        baseWasAskedFor |= layer == BaseLayer;
        IsStopped = false;
    }

    /// <summary>Holds the present pose until something is played.</summary>
    public void Stop() => IsStopped = true;

    /// <summary>Moves the clips on by hand and poses the bones; 0 only poses them.</summary>
    public void Advance(float seconds)
    {
        if (IsStopped)
            return;
        seconds *= Speed;
        ReadOnlySpan<Playhead> before =
            [layers[BaseLayer].Current, layers[UpperBodyLayer].Current, layers[TopLayer].Current];
        foreach (var layer in layers)
            layer.Advance(seconds);
        Rig.Show(layers);
        Posed?.Invoke();

        // Figures share clips, and not every figure has a listener for their footsteps.
        for (var i = 0; i < layers.Length; i++)
        {
            if (layers[i].Weight > 0)
                before[i].SendEvents(seconds, Node, Node, mustBeHeard: false);
        }
    }

    protected override void WhenEnabled()
    {
        if (!baseWasAskedFor && Controller?.DefaultState is { } state)
            Play(state);
        rig?.Show(layers);
    }

    protected override void Animate() => Advance(Timing.Delta());

    // Rewinding here and not when enabled keeps what an ancestor's enabled callback has just asked for.
    protected override void WhenDisabled()
    {
        (baseWasAskedFor, IsStopped) = (false, false);
        foreach (var layer in layers)
            layer.Seek(0);
    }
}
