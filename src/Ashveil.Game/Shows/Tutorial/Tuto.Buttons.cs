namespace Ashveil.Game;

// The popups' buttons. Each ends the slow motion, does what its lesson taught and hides its popup.
public sealed partial class Tuto
{
    /// <summary>
    /// Set when the hammer lesson has hidden the display; a show on it restores that or ends the stage.
    /// </summary>
    public const int HammerLessonKey = 21;

    private const float HammerRetry = 0.1f;

    /// <summary>Real seconds over which the display fades away for the lesson's blow.</summary>
    private const float HudFadeSeconds = 0.25f;

    public void btn_CloseTuto_0() => Finish(null, () => Game.btn_GunAttack(DIR.None, 0));

    public void btn_CloseTuto_1() => Finish(null, () => Game.btn_Hammer());

    public void btn_CloseTuto_2() => Finish(null, null);

    public void btn_Move(Node go) => Finish(go, () => Game.btn_Move(DIR.Right));

    public void btn_Attack(Node go) => Finish(go, () => Game.btn_GunAttack(DIR.None, 0));

    public void btn_Jump(Node go) => Finish(go, () => Game.btn_Jump());

    public void btn_Bag(Node go) => Finish(go, () => Game.btn_Open_Bag());

    public void btn_D(Node go) => Finish(go, () => Game.btn_D());

    public void btn_Hammer(Node go) => Finish(go, () =>
    {
        Game.SetEventKey(HammerLessonKey, 1);
        Run(HideDisplayForTheBlow());
        Run(SwingOnceStanding());
    });

    public void btn_Tuto_Climb_Jump_R(Node go) => Finish(go, () =>
    {
        if (Game.Ctl_Num == 0)
            Game.btn_Jump();
        else
            Game.ClimbJump_LR(DIR.Right);
        FileSaveLoad.SetTuto(TUTOLIST.Climb_Jump_R, true);
    });

    public void btn_D_CreateTree(Node go) => Finish(go, () =>
    {
        Game.btn_D_CreateTree(go);
        Game.sc_Ui_InGameInfo.CtlBtn_Active(BTNLIST.btn_D_CreateTree, false);
    });

    public void btn_VideoWeakpoint() =>
        Finish(this[Popup.WeakPoint], () => Sound.Instance.Play(Sound.SOUNDMENU.Btn_Middle));

    // The display is off for the blow, and the stage shows it again. Faded, not cut, it does not flicker.
    private static IEnumerator<Wait> HideDisplayForTheBlow()
    {
        var display = Game.go_Ui[Manager.HudPanel];
        if (display.Get<Panel>() is { } panel)
        {
            for (var faded = 0f; faded < HudFadeSeconds && display.Active; faded += Clock.RealDelta)
            {
                panel.Alpha = 1 - faded / HudFadeSeconds;
                yield return Wait.NextFrame;
            }
        }

        Game.Ui_Active(Manager.HudPanel, false);
    }

    private static IEnumerator<Wait> SwingOnceStanding()
    {
        do
            yield return Wait.RealSeconds(HammerRetry);
        while (Game.sc_Player.MainState is not (UNITACTION.idle or UNITACTION.run));
        Game.sc_Player.bHammer = false;
        Game.btn_Hammer();
    }

    /// <summary>With no popup named, all are hidden.</summary>
    private void Finish(Node? popup, Action? taught)
    {
        Clock.Scale = 1;
        taught?.Invoke();
        if (popup == null)
            ShowTuto_Hide();
        else
            popup.Active = false;
    }
}
