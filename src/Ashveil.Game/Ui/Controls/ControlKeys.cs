namespace Ashveil.Game;

/// <summary>Which keys work which control. The first key of each is the one that the control shows.</summary>
public static class ControlKeys
{
    public static readonly Key[] Left = [Key.A, Key.Left], Right = [Key.D, Key.Right];

    /// <summary>Jumps, or takes one step up a climb.</summary>
    public static readonly Key[] Jump = [Key.W, Key.O, Key.Up, Key.Space];

    /// <summary>Goes on climbing for as long as it is held.</summary>
    public static readonly Key[] Climb = [Key.W, Key.Up];

    /// <summary>Uses what is in front: a key door, or the way out.</summary>
    public static readonly Key[] Use = [Key.F];

    /// <summary>Presses the button of a lesson.</summary>
    public static readonly Key[] Confirm = [Key.Enter];

    public static Key[] Of(BTNLIST button) => button switch
    {
        BTNLIST.btn_MoveLeft => Left,
        BTNLIST.btn_MoveRight => Right,
        BTNLIST.btn_Jump => Jump,
        BTNLIST.btn_tuto_Climb => Climb,
        BTNLIST.btn_GunAttack0_AutoDir or BTNLIST.btn_tuto_GunAttack1 => [Key.K, Key.S, Key.Down],
        BTNLIST.btn_GunAttack1_AutoDir or BTNLIST.btn_tuto_GunAttack2 => [Key.I, Key.E],
        BTNLIST.btn_Hammer => [Key.L, Key.R],
        BTNLIST.btn_Item => [Key.J],
        BTNLIST.btn_EtcItem_Chagne => [Key.Tab],
        BTNLIST.btn_Bag => [Key.B],
        BTNLIST.btn_D => [Key.N],
        BTNLIST.btn_D_CreateTree => [Key.M],
        BTNLIST.btn_ClimbOff => [Key.S, Key.K, Key.Down, Key.G],
        BTNLIST.btn_ClimbJump_L => [Key.Q],
        BTNLIST.btn_ClimbJump_R => [Key.E, Key.I],
        BTNLIST.btn_Prologue => [Key.Space, Key.Enter],
        _ => [],
    };

    public static bool AnyHeld(this Key[] keys) => Array.Exists(keys, Input.Held);

    public static bool AnyPressed(this Key[] keys) => Array.Exists(keys, Input.Pressed);
}
