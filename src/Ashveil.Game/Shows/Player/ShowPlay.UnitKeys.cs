/*
 * Turns the zombie, human and player steps of the current show into calls on units. RunList hands
 * over a due step's key and index, and the handler looks the step up in ShowData, finds its unit
 * and switches on the key. Zombies and humans are found through the step's target type, while
 * player steps act on the manager's player. A missing unit is reported and the step skipped; as it
 * is already marked as started, it is not tried again in that run. A key with no case, or whose
 * guard fails, does nothing.
 */
using static Ashveil.Game.EnumList.SHOWNPCEVENTKEY;
using static Ashveil.Game.EnumList.SHOWPCENTKEY;
using static Ashveil.Game.EnumList.SHOWZOMBIEEVENTKEY;

namespace Ashveil.Game;

public sealed partial class ShowPlay
{
    private const float SpeechSeconds = 3;

    /// <summary>Acts for one step of the current show's zombie keys.</summary>
    public void OnZombieEventKey(SHOWZOMBIEEVENTKEY key, int num)
    {
        var step = ShowData!.ZombieEventKey[num];
        if (UnitOf<UnitZombie>(step, "zombie_ Null : ") is not { } zombie)
            return;

        // Value serves both as a length in tenths and as a switch, depending on the key: 15 reads
        // as 1.5 or as on.
        var (first, second, isOn) = (Tenths(step.Value), Tenths(step.Value2), step.Value != 0);
        switch (key)
        {
            case Zombie_MainChange: zombie.MainStateChange(step.UnitAction, step.BaseAnimation, ""); break;
            // The zombie gets its own copy, because playing a show writes progress into its steps.
            case Zombie_SetDownShow when step.Show != null: zombie.SetDownShow(step.Show.Duplicate()); break;
            case Zombie_Dir: zombie.SetDIr((DIR)step.Value); break;
            case Zombie_Mesh_On: zombie.SetMeshActive(true); break;
            case Zombie_Mesh_Off: zombie.SetMeshActive(false); break;
            case Zombie_Dash: zombie.SetDashState(step.Duration, first, second, step.Cuve0); break;
            case Zombie_TargetPos_Update: zombie.OnTargetPos_Update(); break;
            case Zombie_Speech: Say(zombie, step.Value); break;
            case Zombie_Navi: zombie.OnNavigation(new Vector3(first, second, 0)); break;
            case Zombie_Navi_TargetPc when GetTm(TARGETTPYE.Player) is { } player: zombie.OnNavigation(player); break;
            case Zombie_DashStopAction: zombie.SetDashStopAction(step.UnitAction, isOn); break;
            case Zombie_Turn: zombie.OnTurn(step.Duration); break;
            case Zombie_Dash_TargetPos: zombie.SetDashTargetPos(step.Duration); break;
            case Zombie_Navi_NearTarget: zombie.OnNavigation_NearTarget(); break;
            case Zombie_Stun_Reset: zombie.StunActive_Reset(); break;
            case Zombie_Stun_Active: zombie.SetStunActive(isOn); break;
            case Zombie_WeakPointActive: zombie.SetWeakPointActive(isOn); break;
            case Zombie_ItemDropOff: zombie.SetItemDropActive(false); break;
            case Zombie_AttackHit:
                zombie.SetAttackTime(step.Duration);
                zombie.SetAttack_TargetDamageType(first, second, step.UnitAction);
                break;
            case Zombie_SpawnLerp:
                // Only Z changes: from (4, 2, 6) the zombie moves to (4, 2, 0).
                var start = zombie.Node.Position;
                zombie.OnMoveLerp(start, start with { Z = 0 }, step.Duration, step.UnitAction);
                break;
        }
    }

    /// <summary>Acts for one step of the current show's human keys.</summary>
    public void OnNpcEventKey(SHOWNPCEVENTKEY key, int num)
    {
        var step = ShowData!.NpcEventKey[num];
        if (UnitOf<UnitNpc>(step, "UnitNpc Null : ") is not { } npc)
            return;

        switch (key)
        {
            case Npc_MainChange: npc.MainStateChange(step.UnitAction, step.BaseAnimation, ""); break;
            case Npc_Idle:
                npc.MainStateChange(step.UnitAction, step.BaseAnimation, step.BaseAnimation ? "idle01" : "");
                break;
            case Npc_Dir: npc.SetDIr((DIR)step.Value); break;
            case Npc_Speech: Say(npc, step.Value); break;
            case Npc_Attack_Off: npc.SetAttackActive(false); break;
            case Npc_Attack_On: npc.SetAttackActive(true); break;
            case Npc_Move: npc.SetMoveType((DIR)step.Value); break;
            // Both waiting keys share one call, so the key goes along to tell the unit how to read
            // the value.
            case Npc_WatingPlayer_Dist or Npc_WatingPlayer_KeyNum: npc.SetWatingPlayer(key, step.Value); break;
            case Npc_MoveOn: npc.SetMoveActive(true, -1); break;
            case Npc_MoveOff: npc.Hold(step.Value); break;
            case Npc_Navi: npc.OnNavigation(new Vector3(Tenths(step.Value), Tenths(step.Value2), 0)); break;
            case Npc_StarAction: npc.OnStarAction(step.Value); break;
        }
    }

    /// <summary>Acts for one step of the current show's player keys.</summary>
    public void OnPcEventKey(SHOWPCENTKEY key, int num)
    {
        var step = ShowData!.PcEventKey[num];
        if (Required(Manager.Instance.sc_Player, "player") is not { } player)
            return;

        var path = step.v3_Value;
        switch (key)
        {
            // The order of these three cases matters. BaseAnimation wins over any text; without
            // it, a text shorter than two characters counts as no animation name, and only a
            // longer one is passed on.
            case Pc_MainChange when step.BaseAnimation: player.MainStateChange(step.UnitAction, true, ""); break;
            case Pc_MainChange when step.Txt.Length < 2: player.MainStateChange(step.UnitAction, false, ""); break;
            case Pc_MainChange: player.MainStateChange(step.UnitAction, true, step.Txt); break;
            case Pc_On: player.SetUpdateActive(true); break;
            case Pc_Off: player.SetUpdateActive(false); break;
            case Pc_Speech: Say(player, step.Value); break;
            case Pc_SetDownShow: player.SetDownShow(step.Txt); break;
            case Pc_ShowActive: player.sc_ShowPlay.Enabled = step.Value != 0; break;
            // The guard checks the array's length before the body indexes it, so a path that is
            // too short is reported and the move skipped.
            case Pc_Lerp when PathOrigin(step, points: 2) is { } origin:
                player.OnMoveLerp(origin + path[0], origin + path[1], step.Duration, UNITACTION.moveLerp);
                break;
            case Pc_Lerp_Bezier when PathOrigin(step, points: 4) is { } origin:
                // Points 0 and 2 are offsets from the origin, while 1 and 3 are passed on as they
                // stand.
                player.OnMoveLerp_Bezier(origin + path[0], path[1], origin + path[2], path[3], step.Duration);
                break;
        }
    }

    private static void Say(UnitBase unit, int talkRow) => unit.ShowSpeech(talkRow, unit.Size.Y, SpeechSeconds);

    /// <summary>
    /// Finds the unit on the node that GetTm gives, so a step aimed at My looks on Tm, which may
    /// differ from the player's own node. When the target itself is missing, GetTm reports that
    /// first and the complaint follows.
    /// </summary>
    private T? UnitOf<T>(ShowStep step, string complaint) where T : UnitBase
    {
        var unit = GetTm(step.TargetType)?.Get<T>();
        if (unit == null)
            Log.Missed(complaint + Node.Name);
        return unit;
    }

    /// <summary>
    /// Null when the path has fewer points than needed or the target is missing; surplus points are
    /// ignored. The origin comes from GetGo, so for My it is the player's own node, even when Tm is
    /// set to another.
    /// </summary>
    private Vector3? PathOrigin(ShowData_PcEventKey step, int points) =>
        Required(step.v3_Value.Length >= points ? step.v3_Value : null, "whole path") == null
            ? null
            : GetGo(step.TargetType)?.Position;
}
