namespace Ashveil.Game;

/// <summary>One picture bubble of a cutscene.</summary>
/// <param name="ShowTime">Scaled seconds after the previous bubble.</param>
/// <param name="Hegiht">How far above the speaker it is held.</param>
/// <param name="Type">Its frame.</param>
/// <param name="Talk">Its picture.</param>
/// <param name="Dir">The side of its tail.</param>
public sealed record st_ShowSpeechBubbleInfo(
    float ShowTime, float Hegiht, SPEECHBUBBLETYPE Type, TALK Talk, DIR Dir = DIR.Up);

/// <summary>Shows bubbles over one speaker, each in place of the one before, from when it is switched on.</summary>
public sealed class ct_ShowSpeechBubble : Component
{
    public Camera gameCamera = null!, uiCamera = null!;

    /// <summary>The parent of the bubbles.</summary>
    public Node tm_Ui = null!;

    /// <summary>The speaker.</summary>
    public Node tm_ui_Attach = null!;

    public st_ShowSpeechBubbleInfo[] Info = [];

    private Node? go_SpeechBubble;
    private float PlayTime;
    private int ShowNum;

    /// <summary>The resource that is the template of a frame.</summary>
    public static string PathOf(SPEECHBUBBLETYPE type) => $"Ui/Icon_SpeechBubble{(int)type}";

    protected override void WhenEnabled()
    {
        go_SpeechBubble.OrNull()?.Destroy();
        (PlayTime, ShowNum) = (0, 0);
    }

    protected override void Step()
    {
        PlayTime += Clock.Delta;
        if (ShowNum >= Info.Length || PlayTime <= Info[ShowNum].ShowTime)
            return;
        PlayTime = 0;
        Show(Info[ShowNum++]);
    }

    private void Show(st_ShowSpeechBubbleInfo info)
    {
        Sound.Instance.Play(Sound.SOUNDMENU.SpeechBubbleOpen);
        go_SpeechBubble.OrNull()?.Destroy();
        go_SpeechBubble = Resources.Load<Node>(PathOf(info.Type))?.SpawnUnder(tm_Ui);
        if (go_SpeechBubble?.Get<SpeechBubble>() is not { } bubble)
            return;
        bubble.SetCamera_Init(gameCamera, uiCamera);
        bubble.Show(info.Dir, info.Talk, tm_ui_Attach, info.Hegiht);
    }
}
