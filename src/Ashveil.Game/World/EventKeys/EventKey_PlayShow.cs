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

    // Whether each show is set, and this object's own copies of them: the true one first, then the false one.
    private bool bShow_True, bShow_True_Ing, bShow_False, bShow_False_Ing;
    private Info_ShowInfo?[] ShowArrow = [null, null];
    private Info_ShowInfo?[] ShowArrow_Ing = [null, null];

    /// <summary>The value last acted on.</summary>
    private int State = Unseen;

    private Routine? followUp;

    private Node? Target => ShowPlay_Target ? Tm_ShowTarget.OrNull() : null;

    public bool UsesEventKey(int key) => EventKey.EventKeyNum == key;

    public void Init()
    {
        sc_ShowPlay ??= (Target ?? Node).Get<ShowPlay>();
        (bShow_True, bShow_True_Ing) = (True_Show != null, True_Ing_Show != null);
        (bShow_False, bShow_False_Ing) = (False_Show != null, False_Ing_Show != null);
        ShowArrow = [True_Show?.Duplicate(), False_Show?.Duplicate()];
        ShowArrow_Ing = [True_Ing_Show?.Duplicate(), False_Ing_Show?.Duplicate()];
    }

    public virtual void Play_True_Ing_Show()
    {
        if (bShow_True_Ing)
            Play(ShowArrow_Ing[0], Target);
    }

    public virtual void Play_False_Ing_Show()
    {
        if (bShow_False_Ing)
            Play(ShowArrow_Ing[1], Target);
    }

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

    /// <summary>Acts on the key if it has changed.</summary>
    protected void run_Check(Node? aim)
    {
        var value = EventKey.Get_Int();
        if (value == State)
            return;
        followUp?.Stop();
        WhenKeyChanges();
        var side = value == 1 ? 0 : 1;
        if (side == 0 ? bShow_True : bShow_False)
        {
            Play(ShowArrow[side], aim);
            if (side == 0 ? bShow_True_Ing : bShow_False_Ing)
                followUp = CallAfter(ShowArrow[side]!.Length, side == 0 ? Play_True_Ing_Show : Play_False_Ing_Show);
        }

        State = EventKey.Get_Int();
    }

    /// <summary>Runs as a change of the key is acted on, before its show starts.</summary>
    protected virtual void WhenKeyChanges()
    {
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
            sc_ShowPlay?.OnShowPlay(show, aim);
    }
}
