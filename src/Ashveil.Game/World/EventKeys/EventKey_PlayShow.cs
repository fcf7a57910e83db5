namespace Ashveil.Game;

/// <summary>
/// Plays one show when a key becomes 1 and another when it becomes anything else, each with a follow-up.
/// </summary>
public class EventKey_PlayShow : Component, IEventKeyUser
{
    private const int Unseen = -1;

    public EventKey_Check EventKey;
    public Info_ShowInfo? True_Show;
    public Info_ShowInfo? True_Ing_Show;
    public Info_ShowInfo? False_Show;
    public Info_ShowInfo? False_Ing_Show;

    /// <summary>Whether the shows play on <see cref="Tm_ShowTarget"/> and aim at it.</summary>
    public bool ShowPlay_Target;

    public Node? Tm_ShowTarget;
    public ShowPlay? sc_ShowPlay;

    /// <summary>The value last acted on.</summary>
    private int State = Unseen;

    private Routine? followUp;

    private Node? Target => ShowPlay_Target ? Tm_ShowTarget.OrNull() : null;

    public bool UsesEventKey(int key) => EventKey.EventKeyNum == key;

    public void Init() => sc_ShowPlay ??= (Target ?? Node).Get<ShowPlay>();

    public void Play_True_Ing_Show() => Play(True_Ing_Show, Target);

    public void Play_False_Ing_Show() => Play(False_Ing_Show, Target);

    public void ShowStop() => sc_ShowPlay?.ShowStop(false);

    protected override void WhenEnabled()
    {
        State = Unseen;
        Init();
    }

    protected override void Step()
    {
        if (Manager.Instance.isGamePlay())
            run_Check(Target);
    }

    /// <summary>Acts on the key if it has changed, and tells whether it had.</summary>
    protected bool run_Check(Node? aim)
    {
        var value = EventKey.Get_Int();
        if (value == State)
            return false;
        followUp?.Stop();
        if ((value == 1 ? True_Show : False_Show) is { } show)
        {
            Play(show, aim);
            followUp = CallAfter(show.Length, value == 1 ? Play_True_Ing_Show : Play_False_Ing_Show);
        }

        State = EventKey.Get_Int();
        return true;
    }

    /// <summary>Makes the next check act as if the key had changed.</summary>
    protected void Forget()
    {
        State = Unseen;
        followUp?.Stop();
    }

    private void Play(Info_ShowInfo? show, Node? aim)
    {
        if (show != null)
            sc_ShowPlay?.OnShowPlay(show.Duplicate(), aim);
    }
}
