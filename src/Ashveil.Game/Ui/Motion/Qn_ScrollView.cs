namespace Ashveil.Game;

/// <summary>
/// Lines up a node's children by the numbers in their names, and moves them, without limits or inertia, as the pointer
/// is dragged over a box.
/// </summary>
public sealed class Qn_ScrollView : Component
{
    public MOVETYPE MoveType;
    public Camera Cam = null!;

    /// <summary>Multiplies the drag; its sign sets the direction.</summary>
    public float MoveSpeed;

    public float Pos;

    /// <summary>The length of the view: the first item sits half of it before the root.</summary>
    public float Size;

    public char Sort_CutTxt = '@';
    public float Interval = 10;

    private Node[] ItemList = [];
    private Vector3[] ItemPos = [];
    private Vector2? oldTouchPosition;

    public enum MOVETYPE
    {
        Horizontal,
        Vertical,
    }

    /// <summary>The parent of the items: unless set, the component's own node.</summary>
    public Node Tm { get => field.OrNull() ?? Node; set; }

    /// <summary>The drag area: unless set, the box on the component's own node.</summary>
    public BoxCollider? Coll { get => field.OrNull() ?? Node.Get<BoxCollider>(); set; }

    private Vector3 Axis => MoveType == MOVETYPE.Horizontal ? Vector3.UnitX : Vector3.UnitY;

    protected override void WhenEnabled() => Init();

    protected override void Step() => run_Move();

    private void Init()
    {
        Pos = 0;
        ItemList_Update();
        OnChildArray();
    }

    private void ItemList_Update()
    {
        ItemList = [.. Tm.Children.OrderBy(child => GetItemNum(child.Name))];
        ItemPos = new Vector3[ItemList.Length];
    }

    private int GetItemNum(string _itemName) =>
        _itemName.Split(Sort_CutTxt) is [_, var number, ..] ? int.Parse(number) : 0;

    private void OnChildArray()
    {
        for (var i = 0; i < ItemList.Length; i++)
            OnSort(ItemList[i], i);
    }

    private void OnSort(Node _tm, int _num)
    {
        var origin = MoveType == MOVETYPE.Horizontal ? Tm.Position with { Y = _tm.Position.Y } : Tm.Position;
        _tm.LocalPosition = ItemPos[_num] = origin + Axis * (_num * Interval - Size / 2);
    }

    private void run_Move()
    {
        if (!Input.PointerHeld)
        {
            oldTouchPosition = null;
            return;
        }

        var pointer = Input.PointerPosition;
        if (Rays.Cast(Cam.ScreenRay(pointer)) is { } hit && hit.Collider == Coll)
        {
            var drag = ((oldTouchPosition ?? pointer) - pointer) * Cam.Size / Screen.Height;
            Pos += Vector3.Dot(Tm.DirectionToWorld(new Vector3(drag, 0)), Axis) * MoveSpeed;
            oldTouchPosition = pointer;
        }

        ItemPos_Update();
    }

    private void ItemPos_Update()
    {
        for (var i = 0; i < ItemList.Length; i++)
            ItemList[i].LocalPosition = ItemPos[i] + Axis * Pos;
    }
}
