namespace Ashveil.Engine;

/// <summary>A box that rays hit while it is on and its node active. It turns and scales with the node.</summary>
public sealed class BoxCollider : Component
{
    private PlacedBox? placed;

    /// <summary>In the node's own axes and units.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            WhenMoved();
        }
    } = Vector3.One;

    /// <inheritdoc cref="Size"/>
    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            WhenMoved();
        }
    }

    // A copy of a collider starts out with the original's entry, which is not its own.
    internal override void WhenMoved()
    {
        if (placed?.Collider == this)
            placed.MarkStale();
    }

    internal override void WhenActivityChanged()
    {
        if (placed?.Collider != this)
            placed = new PlacedBox(this, World.State<BoxIndex>());
        placed.MarkStale();
    }

    protected override void WhenEnabled() => WhenActivityChanged();

    protected override void WhenDisabled() => WhenActivityChanged();
}
