namespace Ashveil.Engine;

/// <summary>
/// Queues input and hands it to the game frame by frame. A key or the pointer changes at most once in a frame,
/// so even the quickest tap is seen as a press and then a release.
/// </summary>
public sealed class InputFeed
{
    /// <summary>The pointer's button counts as one more key.</summary>
    internal const int PointerSwitch = 63;

    private readonly Queue<Change> queue = new();
    private ulong held;
    private ulong changed;

    /// <summary>What went down during a capture, and stays unseen by the game until it has come up again.</summary>
    private ulong withheld;
    private ulong seenHeld;
    private ulong seenChanged;

    private enum ChangeKind
    {
        Switch,
        Move,
        Wheel,
        ReleaseAll,
    }

    /// <summary>Whether this frame's releases come from a loss of focus or a capture, and so are no clicks.</summary>
    public bool Interrupted { get; private set; }

    /// <summary>Off the picture until the first move.</summary>
    internal Vector2 Pointer { get; private set; } = new(-1);

    internal float Pinch { get; private set; }

    /// <summary>The running captures, oldest first.</summary>
    internal List<InputCapture> Captures { get; } = [];

    public void SetKey(Key key, bool down) => queue.Enqueue(new Change(ChangeKind.Switch, (int)key, down));

    public void SetPointer(bool down) => queue.Enqueue(new Change(ChangeKind.Switch, PointerSwitch, down));

    /// <summary>Moves the pointer; (0, 0) is the bottom left of the picture and (1, 1) the top right.</summary>
    public void MovePointer(Vector2 viewport) => queue.Enqueue(new Change(ChangeKind.Move, Amount: viewport));

    public void TurnWheel(float notches) => queue.Enqueue(new Change(ChangeKind.Wheel, Amount: new Vector2(notches)));

    internal void ReleaseAll() => queue.Enqueue(new Change(ChangeKind.ReleaseAll));

    internal bool IsHeld(int index) => (held >> index & 1) != 0;

    internal bool HasChanged(int index) => (changed >> index & 1) != 0;

    internal bool IsSeenHeld(int index) => (seenHeld >> index & 1) != 0;

    internal bool IsSeenChanged(int index) => (seenChanged >> index & 1) != 0;

    internal void BeginFrame()
    {
        (changed, Pinch, Interrupted) = (0, 0, false);
        while (queue.TryPeek(out var change) && !MustWait(change))
            Apply(queue.Dequeue());

        var captured = Captures.Count > 0;
        withheld = captured ? held : withheld & held;
        var seen = held & ~withheld;
        (seenChanged, seenHeld) = (seen ^ seenHeld, seen);
        Interrupted |= captured && seenChanged != 0;
    }

    private bool MustWait(Change change) => Interrupted || change.Kind switch
    {
        ChangeKind.Switch => HasChanged(change.Index),
        ChangeKind.Move => HasChanged(PointerSwitch),
        ChangeKind.ReleaseAll => changed != 0,
        _ => false,
    };

    private void Apply(Change change)
    {
        switch (change.Kind)
        {
            case ChangeKind.Switch when change.Down != IsHeld(change.Index):
                held ^= 1UL << change.Index;
                changed |= 1UL << change.Index;
                break;
            case ChangeKind.Move:
                Pointer = change.Amount;
                break;
            case ChangeKind.Wheel:
                Pinch += change.Amount.X;
                break;
            case ChangeKind.ReleaseAll:
                (changed, held, Interrupted) = (held, 0, true);
                break;
        }
    }

    private readonly record struct Change(ChangeKind Kind, int Index = 0, bool Down = false, Vector2 Amount = default);
}
