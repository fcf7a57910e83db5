namespace Ashveil.Game;

public static partial class EnumList
{
    /// <summary>The kind of a unit; None and All are filters.</summary>
    public enum UNITTYPE
    {
        Player = 0,
        Zombie = 1,
        Npc = 2,
        None = 99,
        All = 100,
    }

    /// <summary>The kind of a computer-controlled human; None and All are filters.</summary>
    public enum NPCTYPE
    {
        Human = 0,
        Enemy = 1,
        None = 4,
        All = 5,
    }

    /// <summary>A unit's main or sub state.</summary>
    public enum UNITACTION
    {
        none = 0,
        idle = 1,
        run = 2,
        runLoop = 3,
        walk = 4,
        attack = 5,
        death = 6,
        fall = 7,
        down = 8,
        jump = 9,
        land = 10,
        stop = 11,
        damage = 12,
        dangle = 13,
        climb_start = 14,
        climb_ing = 15,
        climb_up = 16,
        climb_end = 17,
        climb_end_sit = 18,
        OrderMove = 19,
        front_Hammer = 20,
        down_Hammer = 21,
        damageMove = 22,
        damageMoveFall = 23,
        push = 24,
        AutoMove = 25,
        sit_move = 26,
        sit_idle = 27,
        Event = 28,
        climbFront_start = 29,
        climbFront_ing = 30,
        climbFront_up = 31,
        climbFront_dangle = 32,
        climbFront_LR_start = 33,
        climbFront_LR_jump_LR = 34,
        climbFront_LR_up = 35,
        climbFront_LR_dangle = 36,
        climbFront_LR_jump = 37,
        moveLerp = 38,
        sleep = 39,
        UpdateOff = 40,
        DamageFly = 41,
    }

    /// <summary>A facing or a direction of travel.</summary>
    public enum DIR
    {
        None = 0,
        Left = 1,
        Right = 2,
        Up = 3,
        Down = 4,
        LeftUp = 8,
        RightUp = 9,
        Follow = 10,
        WeakPoint = 11,
    }

    /// <summary>The bone or anchor that a show step or a speech bubble attaches to.</summary>
    public enum BIP
    {
        Head = 0,
        Hnad_R = 1,
        Hnad_L = 2,
        Pelvis = 3,
        Foot_R = 4,
        Foot_L = 5,
        CastPoint_0 = 6,
        AimPoint = 7,
        Pivot = 98,
        World = 99,
        Name = 100,
    }

    /// <summary>The ground under a unit.</summary>
    public enum FLOORSTATE
    {
        None = 0,
        Water = 1,
    }

    /// <summary>Modifiers that make one zombie kind differ from another.</summary>
    public enum ZOMBIETYPE
    {
        Hp_0_1 = 0,
        Hp_1_0 = 1,
        Hp_2_0 = 2,
        Hp_4_0 = 3,
        Hp_10_0 = 4,
        Hp_15_0 = 5,
        Hp_20_0 = 6,
        Hp_30_0 = 7,
        Hp_50_0 = 8,
        Hp_70_0 = 9,
        Power_1_2 = 10,
        Power_1_5 = 11,
        Power_1_7 = 12,
        Power_2_0 = 13,
        Power_3_0 = 14,
        Power_4_0 = 15,
        Power_5_0 = 16,
        Speed_1_0 = 20,
        Speed_2_0 = 21,
        Speed_3_0 = 22,
        Sight_1_0 = 30,
        Sight_2_0 = 31,
        Sight_3_0 = 32,
        Sight_4_0 = 33,
        WeakPoint_Hammer_0 = 40,
        WeakPoint_Hammer_1 = 41,
        WeakPoint_AddDamage_2 = 45,
        WeakPoint_AddDamage_4 = 46,
        WeakPoint_AddDamage_8 = 47,
        WeakPoint_Def_2 = 48,
        WeakPoint_Def_5 = 49,
        FinshMode_0 = 50,
        FinshMode_1 = 51,
        ClimbOnlyEnd = 60,
        ClimbStart_End = 61,
        ClimbAll = 62,
        Jump = 65,
        Stun = 66,
        PosionPower_0_5 = 67,
        PosionPower_1_0 = 68,
        CantGo = 90,
        Hint = 91,
        Weakpoint_StartHide = 92,
        DamageStopDelay_Off = 93,
        BossTime_30 = 996,
        BossTime_60 = 997,
        BossTime_120 = 998,
        Boss = 999,
        Invincibility = 1000,
        Tree = 1001,
        None = 99999,
    }

    /// <summary>The kind of trap damage or damage over time.</summary>
    public enum DAMAGETYPE
    {
        Oneshot = 0,
        Electric = 1,
        Poison = 2,
        Trap_Spine = 3,
        Trap_Bug = 4,
        Trap_Sticky = 5,
    }

    /// <summary>The kind of an enemy's attack.</summary>
    public enum ENEMYATTACK
    {
        Short = 0,
        TargetMove = 1,
        Jump = 2,
        Dash = 4,
        Dash_Dash = 7,
        Magic = 8,
    }

    /// <summary>The condition under which an enemy picks an attack.</summary>
    public enum ENEMYACTION
    {
        MyHp = 0,
        TargetDist = 1,
    }

    /// <summary>An option of a computer-controlled human.</summary>
    public enum NPCOPTION
    {
        PosZ_Lock_15 = 0,
        Follow_FloorCheck_No = 1,
        Npc_Star_Nor = 2,
    }

    /// <summary>Names of the clips that the unit animator plays.</summary>
    public enum ANIMATIONLIST
    {
        None = 0,
        baseAni = 1,
        hammer01 = 2,
        hammer02 = 3,
        hammer03 = 4,
        idle_hammer01 = 5,
        land = 6,
        fall = 7,
        climb_start01 = 8,
        climb_ing01 = 9,
        climb_ing02 = 10,
        climb_end01 = 11,
        climb_up01 = 12,
        dangle01 = 13,
        death01 = 14,
        attack01 = 15,
        attackback01 = 16,
        idle_attack01 = 17,
        idle_attack02 = 18,
        idle = 19,
        run = 20,
        runLoop = 21,
        walk = 22,
        walk_back = 23,
        run0 = 24,
        run1 = 25,
        run2 = 26,
        damage = 27,
        spawn01 = 28,
        spawn02 = 29,
        spawn03 = 30,
        spawn04 = 31,
        spawn05 = 32,
        push01_idle = 33,
        push01_move = 34,
        down01 = 35,
        event0 = 36,
        event1 = 37,
        event2 = 38,
        event3 = 39,
        finish01_start = 40,
        finish01_ing = 41,
        finish01_end = 42,
    }

    /// <summary>The animation of a gun attack.</summary>
    public enum GUNATTACKTYPE
    {
        Idle = 0,
        Front = 1,
        Back = 2,
    }

    /// <summary>A consumable that zombies react to.</summary>
    public enum ITEMLIST
    {
        siren = 0,
    }
}
