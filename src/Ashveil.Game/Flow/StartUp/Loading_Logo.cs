namespace Ashveil.Game;

/// <summary>The first scene: applies the graphics level, fades the logos in and goes on to the loading screen.</summary>
public sealed class Loading_Logo : Component
{
    /// <summary>Seconds: the logos fade in, and stay until the hold is over.</summary>
    public const float FadeTime = 2, HoldTime = 3;

    public Sprite img_Log_Brindlework = null!;
    public Sprite img_Log_Game = null!;

    private float LogoTime;
    private bool bScreenSize;
    private int ScreendSize_Num;
    private int ScreendSize_Width;

    protected override void WhenStarted()
    {
        ShowLogos(0);
        ScreendSize_Num = Manager.ApplyStoredGraphicsLevel();
        ScreendSize_Width = Manager.GetScreenSize_Width(ScreendSize_Num);
        bScreenSize = ScreendSize_Width >= csKey.GetInt(csKey.PP_SCREEN_WIDTH);
    }

    protected override void Step()
    {
        if (!bScreenSize)
        {
            bScreenSize = Screen.Width == ScreendSize_Width;
            if (bScreenSize)
                Log.Info("ScreendSize_Width : True");
            return;
        }

        LogoTime += Clock.Delta;
        if (LogoTime < FadeTime)
            ShowLogos(LogoTime / FadeTime);
        else if (LogoTime > HoldTime)
            Scenes.Load(SceneNames.Loading);
    }

    private void ShowLogos(float alpha) => img_Log_Brindlework.Tint = img_Log_Game.Tint = Colour.White.WithAlpha(alpha);
}
