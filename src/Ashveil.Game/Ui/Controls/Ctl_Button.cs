namespace Ashveil.Game;

/// <summary>An action button on the screen, which tells the manager when it goes down, is held and comes up.</summary>
public sealed class Ctl_Button : Component, IPressListener
{
    /// <summary>How far the climb lesson's knob must be pushed, and for how many seconds.</summary>
    private const float ClimbLessonReach = 0.4f, ClimbLessonTime = 1;

    public BTNLIST Type = BTNLIST.btn_MoveLeft;

    /// <summary>Tweens that a press restarts, in place of blinking <see cref="go_Parent"/>.</summary>
    public Sc_Reset? sc_Reset;

    /// <summary>Blinked by a press unless there is a <see cref="sc_Reset"/>, which lets go of a button in it.</summary>
    public Node? go_Parent;

    public Node? go_TutoBg;

    /// <summary>Whether the button lets go by itself once the pointer is up.</summary>
    public bool bTuto_Attack;

    private float TutoTime;

    public bool bPressed { get; private set; }

    private static Manager Manager => Manager.Instance;

    public void Init() => (bPressed, bTuto_Attack) = (false, false);

    public void OnPress(bool pressed)
    {
        // A release always counts, or a button held as a cutscene begins would fire all through it.
        var isAccepted = Manager.GetCtlActive();
        bPressed = pressed && isAccepted;
        if (!isAccepted)
            return;
        if (pressed)
        {
            ui_Select();
            Press();
        }
        else
        {
            Release();
        }
    }

    /// <summary>Shows that the button was pressed.</summary>
    public void ui_Select()
    {
        if (sc_Reset != null)
            sc_Reset.OnReset();
        else if (go_Parent != null)
            go_Parent.Blink();
        else
            Log.Error("Ctl_Button go_Parent Null");
    }

    protected override void WhenEnabled()
    {
        TutoTime = 0;
        if (Type == BTNLIST.btn_tuto_GunAttack1)
            go_TutoBg?.Active = true;
    }

    protected override void WhenDisabled() => bPressed = false;

    protected override void Step()
    {
        if (bPressed)
            Hold();
        if (bTuto_Attack && !Input.PointerHeld)
            OnPress(false);
    }

    private void Press()
    {
        switch (Type)
        {
            case BTNLIST.btn_Hammer: Manager.btn_Hammer(); break;
            case BTNLIST.btn_Jump: Manager.btn_Jump(); break;
            case BTNLIST.btn_Prologue: Manager.NextPrologue(); break;
            case BTNLIST.btn_Item: Manager.btn_Item(); break;
            case BTNLIST.btn_Bag: Manager.btn_Open_Bag(); break;
            case BTNLIST.btn_D: Manager.btn_D(); break;
            case BTNLIST.btn_ClimbOff: Manager.sc_Player.OnClimb_Off(); break;
            case BTNLIST.btn_D_CreateTree: Manager.btn_D_CreateTree(go_Parent!); break;
            case BTNLIST.btn_ClimbJump_L: Manager.ClimbJump_LR(DIR.Left); break;
            case BTNLIST.btn_ClimbJump_R: Manager.ClimbJump_LR(DIR.Right); break;
            case BTNLIST.btn_ClimbJump_None: Manager.ClimbJump_LR(DIR.None); break;
            case BTNLIST.btn_EtcItem_Chagne: Manager.btn_EtcItem_Change(); break;
        }
    }

    private void Hold()
    {
        switch (Type)
        {
            case BTNLIST.btn_attackL: Manager.btn_GunAttack(DIR.Left, 0); break;
            case BTNLIST.btn_attackR: Manager.btn_GunAttack(DIR.Right, 0); break;
            case BTNLIST.btn_MoveLeft: Manager.btn_Move(DIR.Left); break;
            case BTNLIST.btn_MoveRight: Manager.btn_Move(DIR.Right); break;
            case BTNLIST.btn_Hammer: Manager.btn_Hammer(); break;
            case BTNLIST.btn_GunAttack0_AutoDir: Manager.btn_GunAttack(DIR.None, 0); break;
            case BTNLIST.btn_GunAttack1_AutoDir: Manager.btn_GunAttack(DIR.None, 1); break;
            case BTNLIST.btn_tuto_GunAttack1: HoldFirstGunLesson(); break;
            case BTNLIST.btn_tuto_GunAttack2: HoldSecondGunLesson(); break;
            case BTNLIST.btn_tuto_Climb: HoldClimbLesson(); break;
        }
    }

    private void Release()
    {
        switch (Type)
        {
            case BTNLIST.btn_MoveLeft or BTNLIST.btn_MoveRight: Manager.btn_PlayerIdle(); break;
            case BTNLIST.btn_Attack: Manager.AttackStop(); break;
            case BTNLIST.btn_tuto_GunAttack2: Clock.Scale = 0; break;
        }
    }

    private void HoldFirstGunLesson()
    {
        Clock.Scale = 1;
        Manager.btn_GunAttack(DIR.Left, 0);
        go_TutoBg?.Active = false;
    }

    private static void HoldSecondGunLesson()
    {
        Manager.btn_GunAttack(DIR.None, 1);
        Manager.sc_Tuto?.btn_CloseTuto_2();
    }

    private void HoldClimbLesson()
    {
        if (go_Parent!.LocalPosition.X > ClimbLessonReach)
        {
            Clock.Scale = 1;
            TutoTime += Clock.Delta;
            Manager.Climb_Up();
            go_TutoBg?.Active = false;
            if (TutoTime >= ClimbLessonTime)
                Joystick.EndClimbLesson();
        }

        if (!Manager.sc_Player.isClimb())
            Manager.ShowTuto_Hide();
    }
}
