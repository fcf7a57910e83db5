/*
 * Builds the button rows in the bottom right corner and hands their nodes to the HUD. AddTo makes
 * six hidden roots in one spot: two walking sets that go through Set, and four climbing rows that
 * go through Climbing. Both lay their buttons with Next, which eats the row from the right, so the
 * order of the calls is the order on screen. AddTo reads the bag's anchor out of the HUD before it
 * replaces that array, so HudPurse.AddTo has to run first.
 */
using static Ashveil.Game.EnumList;
using static Ashveil.Game.ui_InGameInfo;

namespace Ashveil.Content;

/// <summary>The sets of buttons along the bottom right: two for walking, and four for climbing.</summary>
internal static class ControlLayouts
{
    private const float Large = 120, Medium = 92, Small = 76, Tiny = 52, Gap = 12;

    private static readonly Colour Unarmed = Colour.White.WithAlpha(0.3f);

    /// <summary>From the corner inward, in the order in which a player earns them.</summary>
    private static readonly (BTNLIST Kind, float Size)[] Extras =
    [
        (BTNLIST.btn_GunAttack1_AutoDir, Medium), (BTNLIST.btn_Item, Small), (BTNLIST.btn_EtcItem_Chagne, Tiny),
        (BTNLIST.btn_D, Small), (BTNLIST.btn_D_CreateTree, Small),
    ];

    public static void AddTo(ui_InGameInfo hud, Box screen)
    {
        const BTNLIST gun = BTNLIST.btn_GunAttack0_AutoDir, hammer = BTNLIST.btn_Hammer, jump = BTNLIST.btn_Jump;
        // The length comes from OldRoot, so no other root number may be higher, or Root would
        // write past the end.
        hud.go_Btn_Root = new Node[OldRoot + 1];
        Box Root(int number, string name)
        {
            var root = screen.Inset(24).At(Pivots.BottomRight, 840, Large).Group(name).Hidden();
            hud.go_Btn_Root[number] = root.Node;
            return root;
        }

        // HudPurse left the bag's picture as the last entry; it is taken now because the next
        // statement overwrites the array.
        var bagAnchor = hud.tm_Mesh_Ui_Pos_Array[^1];
        (hud.go_Btn_Array, hud.tm_Mesh_Ui_Pos_Array) =
            Set(hud, Root(NewRoot, "New"), bagAnchor, [(gun, Large), (hammer, Medium), (jump, Medium), .. Extras]);
        (hud.go_Btn_Array_Old, hud.tm_Mesh_Ui_Pos_Array_Old) =
            Set(hud, Root(OldRoot, "Old"), bagAnchor, [(jump, Large), (gun, Medium), (hammer, Medium), .. Extras]);

        Climbing(Root(ClimbRoot, "Climbing"), left: Medium, right: Medium);
        Climbing(Root(ClimbUpRoot, "Climbing up"), left: Medium, right: Medium);
        Climbing(Root(ClimbRightRoot, "Climbing right"), left: Large, right: Small);
        Climbing(Root(ClimbLeftRoot, "Climbing left"), left: Small, right: Large);
    }

    /// <summary>
    /// Cuts a column off the row's right side and sets a square button at its foot, so that small
    /// and large buttons share a bottom line. The result is the picture room inside the button, not
    /// the button itself.
    /// </summary>
    private static Box Next(Box row, BTNLIST kind, float size) =>
        row.Right(size, Gap).At(Pivots.Bottom, size, size).Control(kind);

    /// <summary>
    /// Lays one walking set and appends its labels and pictures to the HUD's lists, so the first
    /// call fills the first entry of each list and the second call the next. The layout must name
    /// each kind just once, and must hold the gun, the hammer, the jump and the extras, or a
    /// dictionary call throws.
    /// </summary>
    private static (Node[] Buttons, Node[] Anchors) Set(
        ui_InGameInfo hud, Box row, Node bagAnchor, (BTNLIST Kind, float Size)[] layout)
    {
        var faces = layout.ToDictionary(button => button.Kind, button => Next(row, button.Kind, button.Size));
        // The faces are rooms inside the buttons, so the button is looked up above them.
        var extras = Extras.Select(button => faces[button.Kind].Node.GetAbove<Button>()!).ToArray();
        // The edge is the right side of the first extra as laid out, taken before ClosedRanks
        // begins to move it.
        row.Node.Add(new ClosedRanks { Buttons = extras, Edge = extras[0].Node.LocalPosition.X + extras[0].Width / 2 });
        // A slot whose kind has no button in this layout falls back to the bag's picture.
        var anchors =
            AnchorSlots.Select(kind => faces.TryGetValue(kind, out var face) ? Anchor(face) : bagAnchor).ToArray();

        var (gun, hammer) = (faces[BTNLIST.btn_GunAttack0_AutoDir], faces[BTNLIST.btn_Hammer]);
        hud.go_img_GunEmpty = [.. hud.go_img_GunEmpty, gun.Emblem(Icon.Gun, Unarmed).Hidden().Node];
        hud.go_img_HammerEmpty = [.. hud.go_img_HammerEmpty, hammer.Emblem(Icon.Hammer, Unarmed).Hidden().Node];
        faces[BTNLIST.btn_Jump].Emblem("hud_jump");
        faces[BTNLIST.btn_EtcItem_Chagne].Emblem(Icon.Swap);
        faces[BTNLIST.btn_D_CreateTree].Emblem(Icon.Ladder);

        var (item, companion) = (faces[BTNLIST.btn_Item], faces[BTNLIST.btn_D]);
        var count = item.Astride(Pivots.TopRight, 32, 28).Shift(-10, -10).Plate("Count", padding: 2);
        hud.go_EtcItemCount = [.. hud.go_EtcItemCount, count.Node];
        hud.Label_EtcItemCount = [.. hud.Label_EtcItemCount, count.Text("", TextStyle.Tag)];
        hud.Label_ItemTimer = [.. hud.Label_ItemTimer, item.Inset(10).Text("", TextStyle.Number)];
        hud.go_MeshUi_D = [.. hud.go_MeshUi_D, companion.Emblem(ControlButtons.Companion).Node];
        hud.Label_D_Timer = [.. hud.Label_D_Timer, companion.Inset(10).Text("", TextStyle.Number)];
        return ([.. ButtonSlots.Select(kind => faces[kind].Node.GetAbove<Ctl_Button>()!.Hidden().Node)], anchors);
    }

    private static Node Anchor(Box face) => face.Inset(face.Width * 0.14f).Shift(0, 3).ModelHolder();

    /// <summary>
    /// Lays three buttons from right to left: the jump to the right, letting go, and the jump to
    /// the left, which is the same picture mirrored.
    /// </summary>
    private static void Climbing(Box row, float left, float right)
    {
        Next(row, BTNLIST.btn_ClimbJump_R, right).Emblem("hud_leap");
        Next(row, BTNLIST.btn_ClimbOff, Medium).Emblem(Icon.ArrowDown);
        Next(row, BTNLIST.btn_ClimbJump_L, left).Emblem("hud_leap").MirrorX = true;
    }

    /// <summary>Lines buttons up leftward from an edge, so that a hidden one leaves no hole.</summary>
    private sealed class ClosedRanks : Component
    {
        public required Button[] Buttons;
        public float Edge;

        protected override void AfterStep()
        {
            var right = Edge;
            foreach (var button in Buttons)
            {
                // With an edge at 0, a 92 wide button is centred at -46 and the next, 76 wide, at
                // -142. If the first is hidden, it takes no room and the second moves to -38.
                button.Node.LocalPosition = button.Node.LocalPosition with { X = right - button.Width / 2 };
                right -= button.Node.Active ? button.Width + Gap : 0;
            }
        }
    }
}
