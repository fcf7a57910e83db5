/*
 * Makes the order of component callbacks testable: the overrides pass their name to Note, which
 * writes to a list owned by the test. Probes given the same list interleave their entries in the
 * order of the calls.
 */
namespace Ashveil.Tests;

/// <summary>A component that notes each of its callbacks as "node.callback", and can react to them.</summary>
internal sealed class Probe(List<string> trace, int order = 0) : Component
{
    public Action<string>? React { get; set; }

    /// <summary>
    /// Lets a test give probes different places in the step order; 0 by default.
    /// </summary>
    protected internal override int StepOrder => order;

    protected override void WhenCreated() => Note("created");

    protected override void WhenEnabled() => Note("enabled");

    protected override void WhenStarted() => Note("started");

    protected override void FixedStep() => Note("fixed");

    protected override void Step() => Note("step");

    protected override void AfterStep() => Note("after");

    protected override void WhenDisabled() => Note("disabled");

    protected override void WhenDestroyed() => Note("destroyed");

    protected override void WhenPaused() => Note("paused");

    protected override void WhenResumed() => Note("resumed");

    protected override void WhenQuitting() => Note("quit");

    private void Note(string callback)
    {
        // Written before React runs, so callbacks that the reaction sets off are listed after
        // their cause.
        trace.Add($"{Node.Name}.{callback}");
        React?.Invoke(callback);
    }
}
