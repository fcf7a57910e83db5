namespace Ashveil.Game;

// So far the menu only enters its mode, starts its music and keeps the cloud copy up to date.
public sealed partial class Menu
{
    public Node go_ui_Menu = null!;
    public Camera? MenuCutscene_Camera;

    public ERROR ErrorState { get; private set; } = ERROR.None;

    public void ShowError(int error) => ErrorState = (ERROR)error;

    protected override void WhenStarted()
    {
        Manager.Instance.sc_Menu = this;
        Manager.Instance.Menu_Init();
        Data_Manager.Instance.bCloud_AutoSave = true;
        Data_Manager.Instance.Save_AtMenuEntry();
        PlatformManager.Instance.Cloud_Save();
    }
}
