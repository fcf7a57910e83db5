/*
 * Numbers the kinds of step in a show, with separate enums for general events, the player, humans,
 * zombies and cutscene objects, and adds a step's target and an effect's switch. The numbers
 * overlap, so a bare number means nothing until its enum is known: 4 is ShowOff, Pc_Speech,
 * Npc_Speech or Zombie_Dir. Only SHOWEVENTKEY has a None at 0; in the other enums a value left at
 * its default is a real member, such as Npc_Spawn or Zombie_Spawn.
 */
namespace Ashveil.Game;

public static partial class EnumList
{
    /// <summary>The kinds of a show's event steps.</summary>
    public enum SHOWEVENTKEY
    {
        None = 0,
        ZombieSpawn = 1,
        CamaraShake = 2,
        Logo = 3,
        /// <summary>
        /// Off comes before on here, but Npc_On (32) comes before Npc_Off (33), so the opposite of
        /// a step cannot be worked out by adding or subtracting one.
        /// </summary>
        ShowOff = 4,
        ShowOn = 5,
        GameObject_Active = 6,
        GameObject_ActiveDeley = 7,
        SetEventKey = 8,
        GetItem = 9,
        Speech = 10,
        Tuto = 11,
        CtlActive = 12,
        StageEnd = 13,
        GamePlay_Ui_Active = 14,
        GamePlay_MiniGame = 15,
        Lerp = 16,
        MiniGame_Timing = 17,
        MiniGame_Timing_Reward = 18,
        Heal = 19,
        Boom = 20,
        CameraShake_Menu = 21,
        GreenSpawn = 22,
        BlockCombine = 23,
        ZombieGroup_ShowPlay = 24,
        ZombieGroup_PutShow = 25,
        ObjectGroup_Active = 26,
        TimeScale = 27,
        GamePlay_State = 28,
        GameMode = 29,
        BossName = 30,
        ui_StageEndShow = 31,
        Npc_On = 32,
        Npc_Off = 33,
        Hint = 34,
        ShowItemCube = 35,
        Lerp_Ma = 36,
        ShowItemCubeDown = 37,
        SpawnMoney = 38,
        ZombieSpawnObj_On = 39,
        LifeObj_Resurrection = 40,
        LifeObj_Boom = 41,
        Local_Lerp = 42,
        Trigger_Damage_Time_ChackActive = 43,
        InGame_CameOffSet = 44,
    }

    /// <summary>The kinds of a show's player steps.</summary>
    public enum SHOWPCENTKEY
    {
        Pc_Idle = 0,
        Pc_MainChange = 1,
        Pc_On = 2,
        Pc_Off = 3,
        Pc_Speech = 4,
        Pc_SetDownShow = 5,
        Pc_Lerp = 6,
        Pc_ShowActive = 7,
        Pc_Lerp_Bezier = 8,
    }

    /// <summary>The kinds of a show's human steps.</summary>
    public enum SHOWNPCEVENTKEY
    {
        Npc_Spawn = 0,
        Npc_MainChange = 1,
        Npc_Idle = 2,
        Npc_Dir = 3,
        Npc_Speech = 4,
        Npc_Attack_Off = 5,
        Npc_Attack_On = 6,
        Npc_Move = 7,
        /// <summary>
        /// The numbers 8 and 9 have no member, so a loop from 0 to 16 meets values without a name.
        /// </summary>
        Npc_WatingPlayer_Dist = 10,
        Npc_WatingPlayer_KeyNum = 11,
        Npc_MoveOn = 12,
        Npc_MoveOff = 13,
        Npc_LerpMove = 14,
        Npc_Navi = 15,
        Npc_StarAction = 16,
    }

    /// <summary>The kinds of a show's zombie steps.</summary>
    public enum SHOWZOMBIEEVENTKEY
    {
        Zombie_Spawn = 0,
        Zombie_MainChange = 1,
        Zombie_SetDownShow = 2,
        Zombie_Idle = 3,
        Zombie_Dir = 4,
        Zombie_Mesh_On = 5,
        Zombie_Mesh_Off = 6,
        Zombie_AttackHit = 7,
        Zombie_Dash = 8,
        Zombie_TargetPos_Update = 9,
        Zombie_Speech = 10,
        Zombie_Navi = 11,
        Zombie_Navi_TargetPc = 12,
        Zombie_DashStopAction = 13,
        Zombie_Turn = 14,
        Zombie_Dash_TargetPos = 15,
        Zombie_Navi_NearTarget = 16,
        Zombie_Stun_Reset = 17,
        Zombie_Stun_Active = 18,
        Zombie_WeakPointActive = 19,
        Zombie_SpawnLerp = 20,
        Zombie_ItemDropOff = 21,
    }

    /// <summary>The command of a show's cutscene-object step.</summary>
    public enum SHOWECUTSCENE
    {
        Link_On = 0,
        Link_Off = 1,
        /// <summary>
        /// Lerp is 2 here but 16 in SHOWEVENTKEY, so the two are not interchangeable by cast.
        /// </summary>
        Lerp = 2,
    }

    /// <summary>The target of a show step.</summary>
    public enum TARGETTPYE
    {
        My = 0,
        Target = 1,
        Player = 2,
    }

    /// <summary>Whether a show's effect step switches on or off.</summary>
    public enum SWITCH
    {
        /// <summary>
        /// On is 0 and Off is 1, the reverse of a usual flag: casting 1 gives Off, and the default
        /// value is On.
        /// </summary>
        On = 0,
        Off = 1,
    }
}
