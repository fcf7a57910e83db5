namespace Ashveil.Game;

/// <summary>Plays one show at a time on its node, by scaled time.</summary>
public sealed partial class ShowPlay : Component
{
    public ANITYPE AnimationType = ANITYPE.Legacy;
    public ClipPlayer? Ani_Legacy;
    public UnitAnimation? Ani_Humanoid;

    /// <summary>The target that came with the current show.</summary>
    public Node? tm_Target;

    public Info_ShowInfo? ShowData;
    public float Length;
    public float PlayTime;
    public bool bShowPlay;

    /// <summary>Whether shows are accepted. Nothing sets it again once a show has cleared it.</summary>
    public bool bEnable = true;

    private bool OneFrameJump = true;

    /// <summary>
    /// Counts the starts, so that a list can tell when one of its own steps has restarted the player.
    /// </summary>
    private int starts;

    public enum ANITYPE
    {
        Legacy = 0,
        Humanoid = 1,
        None = 10,
    }

    /// <summary>What steps mean by <see cref="TARGETTPYE.My"/>; the player's own node unless set.</summary>
    public Node Tm
    {
        get => field ?? Node;
        set;
    }

    /// <summary>Replaces the running show, unless it is this very asset.</summary>
    public void OnShowPlay(Info_ShowInfo? showData, Node? target = null)
    {
        if (!bEnable || showData == ShowData)
            return;
        if (ShowData != null)
            ShowStop(false);
        (bShowPlay, ShowData, tm_Target) = (true, showData, target);
        if (showData == null)
            return;

        if (target.Exists() && showData.AnimationList.Count > 0)
            Ani_Humanoid = target.Get<UnitAnimation>();
        (Length, OneFrameJump) = (showData.Length, showData.OneFrameJump);
        PlayReset();
    }

    public void OnNextShow(Info_ShowInfo? show) => OnShowPlay(show);

    /// <summary>Drops the show and hides its icons. Its clips, sounds and pooled objects go on.</summary>
    /// <param name="init">Acts even when no show was started.</param>
    public void ShowStop(bool init)
    {
        if (!init && !bShowPlay)
            return;
        if (ShowData != null)
            HideIcons(ShowData);
        (ShowData, bShowPlay) = (null, false);
    }

    /// <summary>Starts the current show over, forgetting the icons and objects of its last run.</summary>
    public void PlayReset()
    {
        if (ShowData is not { } show)
            return;
        starts++;
        PlayTime = 0;
        ResetAnimations(show.AnimationList);
        ResetIcons(show.ShowUiList);
        Rearm(show.SpawnObjetPoolList);
        Rearm(show.EventKey);
        Rearm(show.ZombieEventKey);
        Rearm(show.NpcEventKey);
        Rearm(show.PcEventKey);
        Rearm(show.Sound);
        Rearm(show.NextShow);
        Rearm(show.Fx);
        Rearm(show.CutsceneObj);
        SpawnObjectPoolList.Clear();
    }

    /// <summary>The node that a step places things by; null, and reported, when there is none.</summary>
    public Node? GetTm(TARGETTPYE type) => type == TARGETTPYE.My ? Tm : GetGo(type);

    /// <summary>As <see cref="GetTm"/>, but the player's own node is always the one that carries it.</summary>
    public Node? GetGo(TARGETTPYE type) => type switch
    {
        TARGETTPYE.Player => Required(Manager.Instance.sc_Player, "player")?.Node,
        TARGETTPYE.Target => Required(tm_Target, "target"),
        _ => Node,
    };

    protected override void Step()
    {
        if (OneFrameJump)
        {
            OneFrameJump = false;
            return;
        }
        if (!bShowPlay || ShowData == null)
            return;

        if (Length < PlayTime)
        {
            if (!ShowData.Loop)
            {
                ShowStop(false);
                return;
            }
            PlayReset();
        }
        RunLists();
        if (ShowData != null)
            PlayTime += Clock.Delta;
    }

    // Any step may stop or replace the show, so each list is taken from the show that is current by then.
    private void RunLists()
    {
        RunAnimations();
        RunList(ShowData?.SpawnObjetPoolList, static (play, step, i) => play.SpawnPooled(step, i),
            static (play, i) => play.OnHideSpawnObjectPool(i));
        RunList(ShowData?.Sound, static (play, step, _) => play.PlaySound(step));
        RunIcons();
        RunList(ShowData?.NextShow, static (play, step, _) => play.StartNextShow(step));
        RunList(ShowData?.ZombieEventKey, static (play, step, i) => play.OnZombieEventKey(step.EventKey, i));
        RunList(ShowData?.NpcEventKey, static (play, step, i) => play.OnNpcEventKey(step.EventKey, i));
        RunList(ShowData?.PcEventKey, static (play, step, i) => play.OnPcEventKey(step.EventKey, i));
        RunList(ShowData?.Fx, static (play, _, i) => play.OnFx(i));
        RunList(ShowData?.CutsceneObj, static (play, step, i) => play.OnCutsceneObj(step.EventKey, i));
        RunList(ShowData?.EventKey, static (play, step, i) => play.OnEventKey(step.EventKey, i));
    }

    private void RunList<T>(List<T>? steps, Action<ShowPlay, T, int> fire, Action<ShowPlay, int>? end = null)
        where T : ShowStep
    {
        var start = starts;
        for (var i = 0; i < steps?.Count; i++)
        {
            if (Fires(steps[i], PlayTime))
                fire(this, steps[i], i);
            if (ShowData == null || starts != start)
                return;
            if (steps[i] is ShowSpan span && Ends(span, PlayTime))
                end?.Invoke(this, i);
        }
    }

    private static bool Fires(ShowStep step, float time)
    {
        if (step.State != SHOWPLAY_STATE.Stand || time < step.StartTime)
            return false;
        step.State = SHOWPLAY_STATE.Start;
        return true;
    }

    private static bool Ends(ShowSpan step, float time)
    {
        if (step.State != SHOWPLAY_STATE.Start || time < step.EndTime)
            return false;
        step.State = SHOWPLAY_STATE.End;
        return true;
    }

    private static void Rearm<T>(List<T> steps) where T : ShowStep
    {
        foreach (var step in steps)
            step.State = SHOWPLAY_STATE.Stand;
    }

    /// <summary>What a step cannot do without; null, and reported, when it is missing.</summary>
    private T? Required<T>(T? needed, string what) where T : class
    {
        if (needed is not (null or SceneObject { IsGone: true }))
            return needed;
        Log.Missed($"Show \"{ShowData?.Name}\" on {Node.Path} skips a step: there is no {what}.");
        return null;
    }

    /// <summary>A component that a step needs on its target.</summary>
    private T? RequiredOn<T>(Node? target) where T : Component =>
        target == null ? null : Required(target.Get<T>(), typeof(T).Name);

    private Node? RequiredBelow(Node? target, string name) => target == null ? null : Required(target.Find(name), name);

    private static float Tenths(int value) => value * 0.1f;

    private static float Hundredths(int value) => value * 0.01f;
}
