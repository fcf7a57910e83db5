namespace Ashveil.Game;

/// <summary>A rectangle that is polled for units, with the event keys that it sets when it fires.</summary>
public abstract class TriggerBase : Component, IEventKeyUser
{
    /// <summary>Which two axes of the box give the rectangle's width and height.</summary>
    public AXIS Axis;

    public BoxCollider Coll_TriggerArea = null!;
    public EventKey_Check[] EventKeyNum = [];
    public bool[] EventKeyValue = [];
    public int FloorNum;

    public enum AXIS
    {
        XY = 0,
        XZ = 1,
        YX = 2,
        YZ = 3,
        ZX = 4,
        ZY = 5,
    }

    /// <summary>The rectangle as of the last <see cref="Area_Init"/>.</summary>
    public Rect Area { get; private set; }

    public virtual bool UsesEventKey(int key) => EventKey_Check.AnyIs(EventKeyNum, key);

    public void Area_Init() => Area = Rect.Around(
        Coll_TriggerArea.Node.Position.AsVector2() + Flatten(Coll_TriggerArea.Centre), Flatten(Coll_TriggerArea.Size));

    public bool GetAreaEnter(float x, float y) => Area.Encloses(new Vector3(x, y, 0));

    protected void TakeFloor() => FloorNum = Info.GetFloorNum(Node.Position.Y);

    protected bool Holds(UnitBase unit, bool floorCheck = true) =>
        (!floorCheck || unit.FloorNum == FloorNum) && Area.Encloses(unit.Node.Position);

    protected void SetKeys() => EventKey_Check.SetAll(EventKeyNum, EventKeyValue);

    private Vector2 Flatten(Vector3 v) => Axis switch
    {
        AXIS.XY => new(v.X, v.Y),
        AXIS.XZ => new(v.X, v.Z),
        AXIS.YX => new(v.Y, v.X),
        AXIS.YZ => new(v.Y, v.Z),
        AXIS.ZX => new(v.Z, v.X),
        AXIS.ZY => new(v.Z, v.Y),
        _ => Vector2.Zero,
    };
}
