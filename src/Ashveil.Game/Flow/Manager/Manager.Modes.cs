namespace Ashveil.Game;

// The mode decides which cameras, interface roots and panels are on.
public sealed partial class Manager
{
    public const int MainRoot = 0, PauseRoot = 1, BagRoot = 2, SkillRoot = 3;
    public const int HudPanel = 0, TimingPanel = 3;

    private const float MapCameraSize = 1.5f;

    /// <summary>The stage camera and the interface camera.</summary>
    public List<Camera> go_Camera = [];

    public List<Node> go_UiRoot = [];
    public List<Node> go_Ui = [];
    public MENU Mode = MENU.Loading;

    /// <summary>The mode that <see cref="Mode_Loading"/> goes back to.</summary>
    public MENU OldMode = MENU.Loading;

    public MENU GetMode() => Mode;

    public void Login() => ModeChange(MENU.Login);

    public void Ui_Active(int num, bool state) => go_Ui[num].Active = state;

    /// <summary>Holds the mode at Loading while a window closes, without touching cameras or interface.</summary>
    public void Mode_Loading(bool state) => (OldMode, Mode) = state ? (Mode, MENU.Loading) : (OldMode, OldMode);

    /// <summary>Switches everything off and then what the mode needs on, so that all of it starts afresh.</summary>
    public void ModeChange(MENU menu)
    {
        Mode = menu;
        foreach (var node in go_Camera.Select(camera => camera.Node).Concat(go_Ui).Concat(go_UiRoot))
            node.Active = false;

        switch (menu)
        {
            case MENU.Map:
                go_Camera[0].Size = MapCameraSize;
                go_Camera[1].Node.Active = true;
                go_UiRoot[MainRoot].Active = true;
                sc_IconList.Active(true);
                break;
            case MENU.GamePlay:
                go_Camera[0].Size = ControllerType == CONTROLLERTYPE.TOUCH ? Info.CameraSize_Mobile : Info.CameraSize_Pc;
                ShowOverStage(MainRoot);
                go_Ui[HudPanel].Active = true;
                sc_IconList.Active(true);
                break;
            case MENU.StageComplete or MENU.YouDie or MENU.Logo:
                ShowOverStage(MainRoot);
                sc_IconList.Active(false);
                break;
            case MENU.Bag_GamePlay:
                ShowOverStage(BagRoot);
                break;
            case MENU.Bag_Menu:
                go_Camera[1].Node.Active = true;
                go_UiRoot[BagRoot].Active = true;
                break;
            case MENU.Skill:
                go_Camera[1].Node.Active = true;
                go_UiRoot[SkillRoot].Active = true;
                break;
        }
    }

    private void ShowOverStage(int root)
    {
        go_Camera[0].Node.Active = true;
        go_Camera[1].Node.Active = true;
        go_UiRoot[root].Active = true;
    }
}
