/*
 * Carries out the game keys of a show by passing each step through a row of handlers, which switch
 * on the key and ignore those they do not know. What Value1, Value2 and Value3 mean depends on the
 * key: a number, a switch, an enum value, or an amount scaled by Tenths or Hundredths. Most of the
 * work is handed to the Manager, to the step's target or to components on the show player's own
 * node.
 */
namespace Ashveil.Game;

public sealed partial class ShowPlay
{
    /// <summary>The bone that speech can be put over.</summary>
    public const string NeckBone = "Bip001 Neck";

    /// <summary>Acts for one step of the current show's game keys.</summary>
    public void OnEventKey(SHOWEVENTKEY key, int num)
    {
        // Each key belongs to one of these; a few belong to none and do nothing.
        var step = ShowData!.EventKey[num];
        ActOnFlow(key, step);
        ActOnView(key, step);
        ActOnTarget(key, step);
        ActOnOwnObject(key, step);
        ActOnStage(key, step);
    }

    /// <summary>
    /// Handles keys that need only the Manager, so it reads neither the step's target nor this
    /// node.
    /// </summary>
    private static void ActOnFlow(SHOWEVENTKEY key, ShowData_EventKey step)
    {
        // Any Value1 but 0 counts as on; this reading matters only to the keys below that use
        // isOn.
        var (manager, isOn) = (Manager.Instance, step.Value1 != 0);
        switch (key)
        {
            case SHOWEVENTKEY.SetEventKey: manager.SetEventKey(step.Value1, step.Value2); break;
            case SHOWEVENTKEY.GetItem: manager.AddNewItem(step.Value1, step.Value2, step.Value3, 0); break;
            case SHOWEVENTKEY.CtlActive: manager.SetCtlActive(isOn); break;
            case SHOWEVENTKEY.StageEnd: manager.StageComplete(0); break;
            case SHOWEVENTKEY.Heal: manager.Heal(step.Value1, step.Value2); break;
            case SHOWEVENTKEY.GamePlay_State: manager.SetGamePlayActive(isOn); break;
            // The cast is not checked: a number with no name in the enum is passed on as it is.
            // The same holds for the other enum casts here.
            case SHOWEVENTKEY.GameMode: manager.ModeChange((MENU)step.Value1); break;
            case SHOWEVENTKEY.Npc_On: manager.SetNpcActive(true); break;
            case SHOWEVENTKEY.Npc_Off: manager.SetNpcActive(false); break;
            case SHOWEVENTKEY.TimeScale:
                manager.OnTimeScale(Tenths(step.Value1), Tenths(step.Value2), step.Duration);
                break;
            case SHOWEVENTKEY.Tuto:
                manager.ShowTuto((TUTOLIST)step.Value1);
                manager.sc_Ui_InGameInfo.Hide_Fade_OutandIn();
                break;
            // The timing number is set whether the game is being turned on or off.
            case SHOWEVENTKEY.MiniGame_Timing:
                manager.SetMiniGameActive(MINIGAME_TYPE.Timing, isOn);
                manager.sc_MiniGame_Timing.SetMiniGame_TimingNum(step.Value2);
                break;
            case SHOWEVENTKEY.MiniGame_Timing_Reward:
                manager.sc_MiniGame_Timing.GetReward((MiniGame_Timing.REWARD)step.Value1, step.Value2, step.Value3);
                break;
        }
    }

    private void ActOnView(SHOWEVENTKEY key, ShowData_EventKey step)
    {
        var manager = Manager.Instance;
        switch (key)
        {
            case SHOWEVENTKEY.CamaraShake: manager.OnCameraShake(Hundredths(step.Value1), step.Duration, true); break;
            case SHOWEVENTKEY.Logo: manager.ShowLogo(step.Value1); break;
            // Here Value1 is passed on as a number and the switch is Value2, unlike the keys that
            // switch on Value1.
            case SHOWEVENTKEY.GamePlay_Ui_Active: manager.Ui_Active(step.Value1, step.Value2 != 0); break;
            case SHOWEVENTKEY.Speech: Speak(step); break;
            case SHOWEVENTKEY.InGame_CameOffSet:
                // Only X and Y of the vector are used.
                manager.sc_Camera.OnCameraOffSet(step.v3_Value.X, step.v3_Value.Y, step.Duration);
                break;
            // The shake is on the menu camera's own node, and OnShake takes the duration first,
            // while OnCameraShake above takes it second.
            case SHOWEVENTKEY.CameraShake_Menu:
                RequiredOn<ui_Shake>(Required(manager.sc_Menu.OrNull()?.MenuCutscene_Camera, "menu camera")?.Node)
                    ?.OnShake(step.Duration, Hundredths(step.Value1));
                break;
        }
    }

    /// <summary>
    /// Handles keys that act on the node named by the step's TargetType. Where a guard looks for
    /// the target, a missing one matches no case and the key does nothing.
    /// </summary>
    private void ActOnTarget(SHOWEVENTKEY key, ShowData_EventKey step)
    {
        var manager = Manager.Instance;
        switch (key)
        {
            case SHOWEVENTKEY.GameObject_Active:
                GetGo(step.TargetType)?.Active = step.Value1 != 0;
                break;
            case SHOWEVENTKEY.GameObject_ActiveDeley when GetGo(step.TargetType) is { } target:
                manager.GameObjectActive(target, step.Value1 != 0, Tenths(step.Value2));
                break;
            case SHOWEVENTKEY.BossName when GetTm(step.TargetType) is { } target:
                manager.ShowBossName(target, step.Value1, step.v3_Value);
                break;
            case SHOWEVENTKEY.ui_StageEndShow when GetTm(step.TargetType) is { } target:
                manager.ui_ShowStageEndBtn(target, Tenths(step.Value1));
                break;
            case SHOWEVENTKEY.Local_Lerp when GetTm(step.TargetType) is { } target:
                // The lerp takes a rate, not a length: a Duration of 2 gives 0.5, so Duration must
                // not be 0. It runs from zero to the step's vector.
                OnLerp_Local(target, 0, 1 / step.Duration, Vector3.Zero, step.v3_Value);
                break;
            case SHOWEVENTKEY.Lerp_Ma:
                RequiredOn<UnitManequin>(GetGo(step.TargetType))?.OnMoveLerp(step.v3_Value, step.Duration);
                break;
        }
    }

    /// <summary>
    /// Handles keys for components on this show player's own node; TargetType is not read, and a
    /// key whose component is absent does nothing.
    /// </summary>
    private void ActOnOwnObject(SHOWEVENTKEY key, ShowData_EventKey step)
    {
        switch (key)
        {
            case SHOWEVENTKEY.ShowOff: bEnable = false; break;
            case SHOWEVENTKEY.ZombieGroup_ShowPlay: Node.Get<ZombieGroup>()?.PutShow(); break;
            // Only exactly 1 means on here, so a 2 turns the group off, though it would count as
            // on for GameObject_Active.
            case SHOWEVENTKEY.ObjectGroup_Active: Node.Get<ObjectGroup>()?.Active(step.Value1 == 1); break;
            case SHOWEVENTKEY.Hint when step.Value1 == 1: Node.Get<Hint>()?.Show(); break;
            // Reached for every Value1 other than 1, because the guarded case above takes that
            // one.
            case SHOWEVENTKEY.Hint: Node.Get<Hint>()?.Hide(); break;
            case SHOWEVENTKEY.LifeObj_Resurrection: Node.Get<LifeObj>()?.OnResurrection(); break;
            case SHOWEVENTKEY.LifeObj_Boom:
                Node.Get<LifeObj>()?.OnBoom(Tenths(step.Value1), Tenths(step.Value2));
                break;
            // Hands the step's own show to the group, where ZombieGroup_ShowPlay calls PutShow
            // without one. With no show in the step, the group is not called.
            case SHOWEVENTKEY.ZombieGroup_PutShow when Required(step.Show, "show to hand on") is { } show:
                Node.Get<ZombieGroup>()?.PutShow(show);
                break;
            case SHOWEVENTKEY.Trigger_Damage_Time_ChackActive:
                Node.Get<Trigger_Damage_Time>()?.SetCheck_Active(step.Value1 != 0);
                break;
        }
    }

    /// <summary>
    /// Puts speech over tm_Target, or over this node when there is no target. A Value3 of 1 moves
    /// the anchor to the neck bone below the speaker, and if that bone is not found nothing is
    /// said.
    /// </summary>
    private void Speak(ShowData_EventKey step)
    {
        const int AnyFloor = -1;
        var speaker = tm_Target.OrNull() ?? Node;
        if ((step.Value3 == 1 ? RequiredBelow(speaker, NeckBone) : speaker) is { } anchor)
            Manager.Instance.sc_IconList.ShowSpeech(step.Value1, AnyFloor, anchor, Tenths(step.Value2), step.Duration);
    }
}
