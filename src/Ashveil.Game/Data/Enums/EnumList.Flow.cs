namespace Ashveil.Game;

/// <summary>The shared enumerations. Records, tables and content store these numbers, so none may change.</summary>
public static partial class EnumList
{
    /// <summary>The mode of the game manager.</summary>
    public enum MENU
    {
        Map = 0,
        GamePlay = 1,
        StageComplete = 2,
        Loading = 3,
        YouDie = 4,
        Upgread = 5,
        Store = 6,
        Cutscene = 7,
        Gacha = 8,
        Logo = 9,
        GameReady = 10,
        Bag_GamePlay = 11,
        Bag_Menu = 12,
        Skill = 13,
        MiniGame_Timing = 14,
        Login = 15,
    }

    /// <summary>An error shown by the menu.</summary>
    public enum ERROR
    {
        AccessToken = 0,
        Internet = 1,
        None = 9999,
    }

    /// <summary>The kind of input device.</summary>
    public enum CONTROLLERTYPE
    {
        XBOX = 0,
        KEYBOARD = 1,
        TOUCH = 2,
    }

    /// <summary>The player's control scheme.</summary>
    public enum CTLTYPE
    {
        None = 0,
        Easy = 1,
        Detail = 2,
    }

    /// <summary>The on-screen control buttons.</summary>
    public enum BTNLIST
    {
        btn_attackL = 0,
        btn_attackR = 1,
        btn_MoveLeft = 2,
        btn_MoveRight = 3,
        btn_Attack = 4,
        btn_Hammer = 5,
        btn_Jump = 6,
        btn_Prologue = 7,
        btn_GunAttack0_AutoDir = 8,
        btn_GunAttack1_AutoDir = 9,
        btn_tuto_GunAttack2 = 10,
        btn_Item = 11,
        btn_Push = 12,
        btn_Bag = 13,
        btn_D = 14,
        btn_ClimbOff = 15,
        btn_D_CreateTree = 16,
        btn_ClimbJump_L = 17,
        btn_ClimbJump_R = 18,
        btn_tuto_GunAttack1 = 19,
        btn_tuto_Climb = 20,
        btn_EtcItem_Chagne = 21,
        btn_ClimbJump_None = 22,
    }

    /// <summary>Tutorial steps; the value indexes the tutorial record.</summary>
    public enum TUTOLIST
    {
        Prologue = 0,
        Attack_L = 1,
        Attack_R = 2,
        Hammer = 3,
        Jump = 4,
        Reset = 5,
        BaseGun = 6,
        GetArmor = 7,
        Equip_Gun_0 = 8,
        Move = 9,
        Skill = 10,
        GetShot_Razer = 11,
        Review = 12,
        GetItemBox_Hammer = 13,
        Equip_Hammer = 14,
        Climb_Jump_R = 15,
        Disassemble = 16,
        GetItemBox_Gun = 17,
        Equip_Gun_1 = 18,
        GetD = 19,
        CreateTree = 20,
        GetShot_Razer_Lv2 = 21,
        Empty_0 = 22,
        Climb = 23,
        Tuto_MoveEffect = 24,
        None = 100,
    }

    /// <summary>The kind of an in-stage mini-game.</summary>
    public enum MINIGAME_TYPE
    {
        Timing = 0,
    }

    /// <summary>Achievement counters.</summary>
    public enum ACHIEVEMENTS
    {
        Item_collecting = 0,
        Star_collecting = 1,
        Zombie_hunter = 2,
    }

    /// <summary>The state of the stage-select map.</summary>
    public enum MAPSELECTSTATE
    {
        Start = 0,
        Idle = 1,
        End = 2,
    }

    /// <summary>Camera shake presets.</summary>
    public enum CAMERASHAKE
    {
        weak = 0,
        middle = 1,
        strong = 2,
        verystrong = 3,
    }

    /// <summary>A command to the follow camera.</summary>
    public enum CAMERACTL
    {
        Stop = 0,
        Start = 1,
    }
}
