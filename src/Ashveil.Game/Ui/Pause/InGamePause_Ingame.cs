namespace Ashveil.Game;

/// <summary>A pause window that also lets the player choose the graphics level.</summary>
public sealed class InGamePause_Ingame : PauseWindow
{
    /// <summary>The level that the button numbered 0 chooses.</summary>
    public const int LevelOfButtonZero = 2;

    public Node go_GriphicLv = null!;

    /// <summary>The mark on each level, shown on the chosen one.</summary>
    public Node[] go_Label_GriphicLv = [];

    public Button[] img_btn_GriphicLv_Bg = [];
    public Label[] Label_GriphicLv_Bg = [];

    public override void btn_Open_Menu()
    {
        go_GriphicLv.Active = false;
        GriphicLv_Update();
        base.btn_Open_Menu();
    }

    public override void btn_Exit_Game()
    {
        base.btn_Exit_Game();
        Node.Active = false;
    }

    public void btn_GriphicLv() => go_GriphicLv.Active = !go_GriphicLv.Active;

    public void btn_GriphicLv_Chage(Node go)
    {
        go.Blink();
        csKey.SetInt(csKey.PP_GRIPHICLV, Info.GetGameObjectNametoNum(go.Name) + LevelOfButtonZero);
        GriphicLv_Update();
    }

    /// <summary>Marks the stored level and applies it.</summary>
    public void GriphicLv_Update() =>
        Option_View.ShowGraphicsLevel(go_Label_GriphicLv, img_btn_GriphicLv_Bg, Label_GriphicLv_Bg);
}
