/*
 * Runs each lesson as a clock speed plus at most one popup. ShowTuto clears the previous lesson,
 * slows the clock, then hands the step to a helper that either shows its popup or puts the speed
 * back. The prologue is separate: ShowPrologue stops the clock and btn_NextPrologue walks through
 * the pages. Both halves write the shared Clock.Scale, so the last call decides the speed.
 */
namespace Ashveil.Game;

/// <summary>
/// The lessons of the first stages: each slows the game and shows a popup, unless the player knows it.
/// </summary>
public sealed partial class Tuto : Component
{
    private const float SlowMotion = 0.1f;
    private const float PopupDelay = 0.1f;

    /// <summary>The popups, by <see cref="Popup"/>.</summary>
    public Node[] go_TutoList = [];

    public Node[] go_PrologueList = [];
    public Node go_PrologueBg = null!;

    /// <summary>
    /// Index of the newest page; -1 before the first, because btn_NextPrologue increments before it
    /// reads.
    /// </summary>
    private int ShowPrologueNum = -1;
    private Routine? co_ShowTuto;

    /// <summary>
    /// The values index go_TutoList, so they must match the order of its nodes. Joystick also
    /// reaches entry 12 by number.
    /// </summary>
    public enum Popup
    {
        GunEquipped = 0,
        Move = 1,
        Gun = 2,
        Jump = 3,
        Hammer = 4,
        Companion = 5,
        HammerEquipped = 7,
        Ladder = 8,
        WeakPoint = 9,
        MoveEffect = 12,
        ClimbJump = 14,
    }

    private static Manager Game => Manager.Instance;
    private static int HighestStage => Game.GetMaxStageNum(StageGroup.Normal);

    /// <summary>Whether a popup or the prologue is waiting for the player.</summary>
    public bool IsWaiting => go_PrologueBg.Active || Array.Exists(go_TutoList, static popup => popup.Active);

    public Node this[Popup popup] => go_TutoList[(int)popup];

    /// <summary>
    /// Replaces the lesson on screen. A step that is no lesson leaves the game slowed, with no popup.
    /// </summary>
    public void ShowTuto(TUTOLIST tuto)
    {
        // Drops a delayed step still waiting, which would otherwise replace this lesson later.
        co_ShowTuto?.Stop();
        // Set before the switch so that a case can override it: a known lesson returns to 1, GetD
        // goes on to 0.
        Clock.Scale = SlowMotion;
        ShowTuto_Hide();
        switch (tuto)
        {
            case TUTOLIST.Attack_L: Teach(ZItem.GetGunCount() > 0, Popup.Gun, BTNLIST.btn_GunAttack0_AutoDir); break;
            case TUTOLIST.Hammer: Teach(ZItem.GetHammerCount() > 0, Popup.Hammer, BTNLIST.btn_Hammer); break;
            case TUTOLIST.Jump: Teach(HighestStage > 0, Popup.Jump, BTNLIST.btn_Jump); break;
            case TUTOLIST.Move: Teach(HighestStage > 0, Popup.Move, null); break;
            case TUTOLIST.GetItemBox_Hammer or TUTOLIST.GetItemBox_Gun: EquipFirstWeapon(tuto); break;
            case TUTOLIST.Climb_Jump_R: this[Popup.ClimbJump].Active = true; break;
            case TUTOLIST.GetD: TeachCompanion(); break;
            case TUTOLIST.CreateTree: TeachLadder(); break;
            case TUTOLIST.Climb: TeachClimbing(); break;
            case TUTOLIST.Tuto_MoveEffect: (Clock.Scale, this[Popup.MoveEffect].Active) = (1, true); break;
        }
    }

    /// <summary>Shows a step after real seconds, unless another is asked for first.</summary>
    public void ShowTuto(TUTOLIST tuto, float delay) => Restart(ref co_ShowTuto, IE_ShowTuto(tuto, delay));

    /// <summary>
    /// Hides popups only; the clock keeps its speed and a delayed step stays pending.
    /// </summary>
    public void ShowTuto_Hide()
    {
        foreach (var popup in go_TutoList)
            popup.Active = false;
    }

    public void ShowPrologue()
    {
        Clock.Scale = 0;
        ShowPrologueNum = -1;
        ResetPrologue(backdrop: true);
        btn_NextPrologue();
    }

    /// <summary>Lays the next page over the earlier ones; after the last, the game speeds up again.</summary>
    public void btn_NextPrologue()
    {
        // With three pages, calls one to three show pages 0 to 2; the fourth reaches 3 and closes.
        // An empty list closes at once.
        if (++ShowPrologueNum < go_PrologueList.Length)
        {
            go_PrologueList[ShowPrologueNum].Active = true;
            return;
        }
        ResetPrologue(backdrop: false);
        Game.OnTimeScale(0.2f);
        FileSaveLoad.SetTuto(TUTOLIST.Prologue, true);
    }

    private IEnumerator<Wait> IE_ShowTuto(TUTOLIST tuto, float delay)
    {
        // Real time, so a slowed or stopped clock does not stretch the wait.
        yield return Wait.RealSeconds(delay);
        ShowTuto(tuto);
    }

    private void ResetPrologue(bool backdrop)
    {
        go_PrologueBg.Active = backdrop;
        foreach (var page in go_PrologueList)
            page.Active = false;
    }

    private void Teach(bool isKnown, Popup popup, BTNLIST? button)
    {
        // A known lesson must undo the slowdown that ShowTuto has already applied.
        if (isKnown)
        {
            Clock.Scale = 1;
            return;
        }
        if (button is { } taught)
            Game.sc_Ui_InGameInfo.CtlBtn_Active(taught, true);
        this[popup].Active = true;
    }

    private void TeachCompanion()
    {
        Game.sc_Ui_InGameInfo.CtlBtn_Active(BTNLIST.btn_D, true);
        Clock.Scale = 0;
        TeachOnce(TUTOLIST.GetD, Popup.Companion);
    }

    private void TeachLadder()
    {
        // Without the button on screen nothing is saved, so the lesson can still be taught later.
        if (Game.sc_Ui_InGameInfo.GetCtlBtn_Active(BTNLIST.btn_D_CreateTree))
            TeachOnce(TUTOLIST.CreateTree, Popup.Ladder);
        else
            Clock.Scale = 1;
    }

    private void TeachOnce(TUTOLIST tuto, Popup popup)
    {
        // Saved when the popup is requested, not when it is closed.
        FileSaveLoad.SetTuto(tuto, true);
        Game.GameObjectActive(this[popup], true, PopupDelay);
    }

    private static void TeachClimbing()
    {
        Clock.Scale = 1;
        // The climbing lesson belongs to the joystick in use; any other Ctl_Num shows none.
        if (Game.Ctl_Num is 0 or 2)
            Game.sc_Ui_InGameInfo.sc_Joystick_New.ShowTuto_Climb();
        else if (Game.Ctl_Num == 1)
            Game.sc_Ui_InGameInfo.sc_Joystick.ShowTuto_Climb();
    }
}
