namespace Ashveil.Game;

/// <summary>The pause window of a stage, and the window behind the menu's options.</summary>
public sealed class InGamePause : PauseWindow
{
    private const int NormalStars = 3;

    public Node go_btn_GoMenu = null!;
    public Node go_BlackScreen = null!;

    public override void btn_Open_Game()
    {
        (go_BlackScreen.Active, go_btn_GoMenu.Active) = (false, true);
        base.btn_Open_Game();
    }

    public void btn_ShowBlackScreen() => (go_btn_GoMenu.Active, go_BlackScreen.Active) = (false, true);

    /// <summary>A developer's control: wins the stage with its three normal stars.</summary>
    public void btn_Test_Complete()
    {
        btn_Exit_Menu();
        for (var star = 0; star < NormalStars; star++)
            Manager.AddStar(star);
        Manager.StageComplete(0);
    }
}
