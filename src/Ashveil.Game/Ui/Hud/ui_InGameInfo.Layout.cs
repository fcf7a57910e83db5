namespace Ashveil.Game;

// Which controls show. Scheme 2 has the new set of buttons, and scheme 1 alone has the joystick with a knob.
public sealed partial class ui_InGameInfo
{
    public const int ArrowScheme = 0, KnobScheme = 1, NewScheme = 2;

    /// <summary>The entries of <see cref="go_Btn_Root"/>.</summary>
    public const int NewRoot = 0, ClimbUpRoot = 1, ClimbRightRoot = 2, ClimbLeftRoot = 3, ClimbRoot = 4, OldRoot = 5;

    /// <summary>The kind of button in each slot of a set.</summary>
    public static readonly IReadOnlyList<BTNLIST> ButtonSlots =
    [
        BTNLIST.btn_GunAttack0_AutoDir, BTNLIST.btn_GunAttack1_AutoDir, BTNLIST.btn_Hammer, BTNLIST.btn_Item,
        BTNLIST.btn_D, BTNLIST.btn_Jump, BTNLIST.btn_D_CreateTree, BTNLIST.btn_EtcItem_Chagne,
    ];

    /// <summary>The kind of button that each anchor of a set is on.</summary>
    public static readonly IReadOnlyList<BTNLIST> AnchorSlots = [.. ButtonSlots.Take(4), BTNLIST.btn_Bag];

    public Node[] go_Btn_Array = [], go_Btn_Array_Old = [];

    /// <summary>Where the models of the weapons and items go.</summary>
    public Node[] tm_Mesh_Ui_Pos_Array = [], tm_Mesh_Ui_Pos_Array_Old = [];

    /// <summary>The holders of the arrow joystick and of the one with a knob.</summary>
    public Node[] go_Btn_Move_Root = [];

    public Node[] go_Btn_Root = [];
    public UIJoystick sc_Joystick = null!;
    public UIJoystick_New sc_Joystick_New = null!;

    private static int Scheme => Manager.Ctl_Num;

    /// <summary>The slot of a kind of button; that of the first gun for a kind that has none.</summary>
    public static int GetCtlBtnNum(BTNLIST btn) => Math.Max(IndexIn(ButtonSlots, btn), 0);

    public bool GetCtlBtn_Active(BTNLIST btn) => CtlBtn(btn).Active;

    public void CtlBtn_Active(BTNLIST btn, bool state) => CtlBtn(btn).Active = state;

    public Node? GetCtlMeshUi(BTNLIST btn) =>
        (Scheme == NewScheme ? tm_Mesh_Ui_Pos_Array : tm_Mesh_Ui_Pos_Array_Old)
        .ElementAtOrDefault(IndexIn(AnchorSlots, btn));

    public void ui_Ctl_Init()
    {
        Info.GameObjectArray_Active(Scheme == NewScheme ? ArrowScheme : Scheme, go_Btn_Move_Root);
        ui_btn_ClimbActive(DIR.None);
        if (Scheme == KnobScheme)
            sc_Joystick.SetMode(Joystick.DIR.L_R);
    }

    public void ui_btn_ClimbActive(DIR climbDir)
    {
        var root = (Scheme, climbDir) switch
        {
            (NewScheme, DIR.None) => NewRoot,
            (_, DIR.None) => OldRoot,
            (KnobScheme, DIR.Left) => ClimbLeftRoot,
            (KnobScheme, DIR.Right) => ClimbRightRoot,
            (KnobScheme, DIR.Up) => ClimbUpRoot,
            (KnobScheme, _) => NewRoot,
            _ => ClimbRoot,
        };
        Info.GameObjectArray_Active(root, go_Btn_Root);
    }

    public void ui_btn_Move_Active(DIR climbDir)
    {
        if (climbDir is not (DIR.None or DIR.Left or DIR.Right or DIR.Up))
            return;
        sc_Joystick.SetMode(climbDir == DIR.Up ? Joystick.DIR.Up : Joystick.DIR.L_R);
        sc_Joystick_New.SetMode(Joystick.DIR.L_R);
    }

    public static void btn_GunChange(Node go) => go.Blink();

    private Node CtlBtn(BTNLIST btn) => (Scheme == NewScheme ? go_Btn_Array : go_Btn_Array_Old)[GetCtlBtnNum(btn)];

    private static int IndexIn(IReadOnlyList<BTNLIST> slots, BTNLIST btn)
    {
        var index = slots.Count - 1;
        while (index >= 0 && slots[index] != btn)
            index--;
        return index;
    }
}
