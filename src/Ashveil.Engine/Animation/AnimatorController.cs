namespace Ashveil.Engine;

/// <summary>
/// The named states that an <see cref="Animator"/> can play, each with a clip or empty. One made over a basis has all
/// of its states and overrides those that it sets: that is how a unit puts its own clips into shared slots.
/// </summary>
public sealed class AnimatorController(AnimatorController? basis = null) : Asset
{
    private readonly Dictionary<string, Clip?> states = [];

    /// <summary>The state of the base layer whenever the animator is enabled with nothing asked of it.</summary>
    public string? DefaultState { get; init; } = basis?.DefaultState;

    /// <summary>The name of the bone at and below which the upper-body layer acts.</summary>
    public string? UpperBody { get; init; } = basis?.UpperBody;

    /// <summary>A state's clip; null for an empty or unknown state.</summary>
    public Clip? this[string state]
    {
        get => states.TryGetValue(state, out var clip) ? clip : basis?[state];
        set => states[state] = value;
    }

    public bool Has(string state) => states.ContainsKey(state) || basis?.Has(state) == true;

    /// <summary>Adds a state for each clip, under the clip's name.</summary>
    public AnimatorController With(IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
            states[clip.Name] = clip;
        return this;
    }
}
