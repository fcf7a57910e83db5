namespace Ashveil.Game;

/// <summary>The pause window of a stage, and the window behind the menu's options.</summary>
public sealed class InGamePause : PauseWindow
{
    private const int NormalStars = 3;

    /// <summary>The button to leave the stage and the cover that asks again; the menu's form has neither.</summary>
    public Node? go_btn_GoMenu, go_BlackScreen;

    public override void btn_Open_Game()
    {
        go_BlackScreen?.Active = false;
        go_btn_GoMenu?.Active = true;
        base.btn_Open_Game();
    }

    public void btn_ShowBlackScreen()
    {
        go_btn_GoMenu?.Active = false;
        go_BlackScreen?.Active = true;
    }

    /// <summary>A developer's control: wins the stage with its three normal stars.</summary>
    public void btn_Test_Complete()
    {
        btn_Exit_Menu();
        for (var star = 0; star < NormalStars; star++)
            Manager.AddStar(star);
        Manager.StageComplete(0);
    }
}
