namespace Ashveil.Game;

// The bubble over the unit's head.
public partial class UnitBase
{
    private const int NoBubble = -1;

    public int Speech_UiNum = NoBubble;

    /// <summary>Seconds left of the bubble.</summary>
    public float SpeechTime;

    /// <summary>The talk line of the bubble, while <see cref="isSpeech"/> holds.</summary>
    protected int SpeechNum = NoBubble;

    private Node Mouth => GetTm(BIP.Head) ?? Node;

    public void ShowSpeech(int speechNum, float sizeY, float lifeTime)
    {
        Hide_Speech();
        (SpeechTime, SpeechNum) = (lifeTime, speechNum);
        Speech_UiNum = Manager.Instance.sc_IconList.ShowSpeech(speechNum, FloorNum, Mouth, sizeY, lifeTime);
    }

    public void ShowSpeech(Colour bgColor, int speechNum, float speechSize, float sizeY, float lifeTime)
    {
        Hide_Speech();
        (SpeechTime, SpeechNum) = (lifeTime, speechNum);
        Speech_UiNum =
            Manager.Instance.sc_IconList.ShowSpeech(bgColor, speechNum, FloorNum, Mouth, speechSize, sizeY, lifeTime);
    }

    /// <summary>Takes the unit's own bubble down; one that has gone to another speaker since is left to him.</summary>
    public void Hide_Speech()
    {
        if (HoldsBubble)
            Manager.Instance.sc_IconList.HideSpeech(Speech_UiNum);
    }

    public bool isSpeech() => Speech_UiNum >= 0;

    private bool HoldsBubble =>
        Speech_UiNum != NoBubble && Manager.Instance.sc_IconList.IsSpeechOver(Speech_UiNum, Mouth);

    /// <summary>The talk line of the bubble, or -1 without one.</summary>
    public int SpeechLine => isSpeech() ? SpeechNum : NoBubble;

    /// <summary>Takes the bubble down before its time when it still says that line.</summary>
    protected void EndSpeech(int speechNum)
    {
        if (!isSpeech() || SpeechNum != speechNum)
            return;
        Hide_Speech();
        Speech_UiNum = NoBubble;
    }

    /// <summary>
    /// The unit speaks for as long as its bubble holds its line: a line that waits for another to go keeps its time,
    /// so it is not spoken over by the unit's own pictures and complaints once it comes up.
    /// </summary>
    public void run_SpeechNum_Check()
    {
        if (!isSpeech())
            return;
        SpeechTime -= Clock.Delta;
        if (!HoldsBubble)
            Speech_UiNum = NoBubble;
    }
}
