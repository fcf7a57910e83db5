namespace Ashveil.Game;

/// <summary>Stretches a collider from its node to a marker, along any of the axes.</summary>
public sealed class CollBox_TargetSize : Component
{
    private Vector3 size = Vector3.One;
    private Vector3 centre;

    public BoxCollider BoxColl = null!;
    public bool SizeX, SizeY, SizeZ;
    public bool CenterX, CenterY, CenterZ;
    public Node? tm_SizeX, tm_SizeY, tm_SizeZ;

    private Vector3 WantedSize => ToMarkers(SizeX, SizeY, SizeZ, 1, size);

    public void runSize_Update() => size = WantedSize;

    public void runCenter_Udpate() => centre = ToMarkers(CenterX, CenterY, CenterZ, 0.5f, centre);

    public void SizeUpdate() => (BoxColl.Centre, BoxColl.Size) = (centre, size);

    protected override void WhenEnabled()
    {
        (centre, size) = (BoxColl.Centre, BoxColl.Size);
        Stretch();
    }

    protected override void Step()
    {
        if (WantedSize != size)
            Stretch();
    }

    private void Stretch()
    {
        runSize_Update();
        runCenter_Udpate();
        SizeUpdate();
    }

    /// <summary>A share of the way to the marker on each chosen axis, and the given value on the others.</summary>
    private Vector3 ToMarkers(bool x, bool y, bool z, float share, Vector3 otherwise) => new(
        x ? (tm_SizeX!.Position.X - Node.Position.X) * share : otherwise.X,
        y ? (tm_SizeY!.Position.Y - Node.Position.Y) * share : otherwise.Y,
        z ? (tm_SizeZ!.Position.Z - Node.Position.Z) * share : otherwise.Z);
}
