namespace Ashveil.Engine;

/// <summary>
/// Behaviour attached to a node. Its methods can be called at any time, even while dormant or inactive; the
/// callbacks below are the engine's. An exception in one is logged and ends only that callback.
/// </summary>
public abstract partial class Component : SceneObject
{
    private Node? node;
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool dying;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node.");

    /// <summary>The component's own switch, apart from its node's. Turning it off does not end its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Reconcile();
        }
    }

    /// <summary>True from <see cref="WhenEnabled"/> until <see cref="WhenDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>One bit for each step list that holds this component.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Lower orders step first; equal orders step in the order in which they were enabled.</summary>
    protected internal virtual int StepOrder => 0;

    public sealed override void DestroyNow()
    {
        node?.Remove(this);
        if (dying)
            return;
        dying = true;
        StopRoutines();
        Reconcile();
        if (created)
            Invoke(Callback.Destroyed);
        IsGone = true;
    }

    public override string ToString() => $"{GetType().Name} on {node?.Path}";

    /// <summary>Runs once, when the node is first active, even if the component is switched off.</summary>
    protected virtual void WhenCreated() { }

    /// <summary>Runs inside the call that made the component both switched on and active in the tree.</summary>
    protected virtual void WhenEnabled() { }

    /// <summary>Runs once, after the first enable and before the first step of any kind.</summary>
    protected virtual void WhenStarted() { }

    /// <summary>Runs once for every <see cref="Clock.FixedDelta"/> of scaled time, so never at scale 0.</summary>
    protected virtual void FixedStep() { }

    /// <summary>Runs every frame, also at time scale 0.</summary>
    protected virtual void Step() { }

    /// <summary>Poses clips, tweens and particles, after the frame steps and the routines.</summary>
    protected virtual void Animate() { }

    /// <summary>Runs every frame after all steps and animation.</summary>
    protected virtual void AfterStep() { }

    /// <summary>Runs inside the call that switched off or destroyed the component, its node or an ancestor.</summary>
    protected virtual void WhenDisabled() { }

    /// <summary>Runs at destruction, if the component was ever created.</summary>
    protected virtual void WhenDestroyed() { }

    /// <summary>The window lost focus or was minimised.</summary>
    protected virtual void WhenPaused() { }

    protected virtual void WhenResumed() { }

    /// <summary>The run is about to end; everything is still in place.</summary>
    protected virtual void WhenQuitting() { }

    /// <summary>The node's world matrix went stale. Runs again only after that matrix has been read.</summary>
    internal virtual void WhenMoved() { }

    /// <summary>The node became active or inactive in the tree; no callback of that switch has run yet.</summary>
    internal virtual void WhenActivityChanged() { }

    /// <summary><see cref="IsRunning"/> has just turned; no callback of that switch has run yet.</summary>
    internal virtual void WhenRunningChanged() { }

    internal void Attach(Node owner)
    {
        if (node != null)
            throw new InvalidOperationException($"{this} is already attached.");
        node = owner;
    }

    /// <summary>Turns a twin of a component into one that is unattached and has never run.</summary>
    internal void ResetTwin()
    {
        node = null;
        (created, started, dying, IsRunning, IsGone, ListedPhases) = (false, false, false, false, false, 0);
    }

    /// <summary>Runs whichever of created, enabled and disabled the present state calls for.</summary>
    internal void Reconcile()
    {
        if (!created && IsOnActiveNode)
        {
            created = true;
            Invoke(Callback.Created);
        }

        if (IsRunning == (enabled && IsOnActiveNode))
            return;
        IsRunning = !IsRunning;
        WhenRunningChanged();
        if (IsRunning)
            World.Current.Enlist(this, needsStart: !started);
        Invoke(IsRunning ? Callback.Enabled : Callback.Disabled);
    }

    internal void StartIfNew()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Invoke(Callback.Started);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.FixedStep when started: FixedStep(); break;
                case Callback.Step when started: Step(); break;
                case Callback.Animate when started: Animate(); break;
                case Callback.AfterStep when started: AfterStep(); break;
                case Callback.Created: WhenCreated(); break;
                case Callback.Enabled: WhenEnabled(); break;
                case Callback.Started: WhenStarted(); break;
                case Callback.Disabled: WhenDisabled(); break;
                case Callback.Destroyed: WhenDestroyed(); break;
                case Callback.Paused: WhenPaused(); break;
                case Callback.Resumed: WhenResumed(); break;
                case Callback.Quitting: WhenQuitting(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception($"{callback} of {this}", failure);
        }
    }

    private bool IsOnActiveNode => !dying && node is { ActiveInTree: true };
}
