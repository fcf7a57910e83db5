/*
 * Runs a sequence tracked by State: Ready until a fixed step finds the player's box touching the
 * area, Play during the wind-up, Hit from the blast on. IE_Boom leads through it, then starts
 * separate routines for colliders, death boxes, camera and sound, which count their delays side by
 * side. Within this class only WhenEnabled returns the trap to Ready, with its colliders back on.
 */
namespace Ashveil.Game;

/// <summary>
/// A trap that the player's touch sets off: it takes colliders away, kills zombies and shakes the camera.
/// </summary>
public sealed class Kw_EventBoom : Component
{
    /// <summary>Whether the clip "ready" plays while it waits.</summary>
    public bool AnimationPlay;

    public bool ShowReadyFx;
    public bool ShowHitFx;
    public ClipPlayer sc_Ani = null!;
    public Node tm_FxPos = null!;
    public float ReadyFxSpawnDelay;

    // Templates of the waiting effect and of the blast.
    public Node? go_ReadFx;
    public Node? go_HitFx;

    public EVENTSTATE State;
    public BoxCollider CollCheckBox = null!;

    /// <summary>Switched off one by one after the blast.</summary>
    public BoxCollider[] BoxCollderList = [];

    public CheckTimer CT_CollderHideTime = null!;
    public DeathCollBox[] sc_DeathCollBox = [];
    public IngameEventList? Info_EventList;
    public Sound.SOUNDMENU PlaySound = Sound.SOUNDMENU.None;

    /// <summary>Seconds from the blast to its sound.</summary>
    public float PlaySoundTime;

    private Rect area;
    private float ReadFxSpawnTime;
    private Routine? co_Sound;

    public void OnShowReadyFx()
    {
        // The clock advances only while ShowReadyFx is set, because the test stops at its first
        // half otherwise. It restarts from zero after each copy.
        if (!ShowReadyFx || (ReadFxSpawnTime += Clock.Delta) <= ReadyFxSpawnDelay)
            return;
        ReadFxSpawnTime = 0;
        ShowCopy(go_ReadFx);
    }

    public void OnSoundPlayTime()
    {
        if (PlaySound != Sound.SOUNDMENU.None)
            Restart(ref co_Sound, IE_Sound());
    }

    protected override void WhenEnabled()
    {
        if (AnimationPlay)
            sc_Ani.Play("ready");
        (State, ReadFxSpawnTime) = (EVENTSTATE.Ready, 0);
        foreach (var collider in BoxCollderList)
            collider.Enabled = true;
        foreach (var box in sc_DeathCollBox)
            box.Active(false);
        // The area is measured here and kept, so a node that moves while enabled does not take it
        // along.
        area = CollCheckBox.AreaAt(Node);
    }

    protected override void FixedStep()
    {
        if (State == EVENTSTATE.Ready && area.Touches(Manager.Instance.GetPlayerCollBoxSize()))
            Run(IE_Boom());
    }

    private void ShowCopy(Node? effect) => effect?.Spawn(tm_FxPos.Position).Active = true;

    private IEnumerator<Wait> IE_Boom()
    {
        // Leaving Ready before the wait keeps later fixed steps from starting a second blast while
        // the player still touches the area.
        State = EVENTSTATE.Play;
        yield return CT_CollderHideTime.TimeList[0];

        State = EVENTSTATE.Hit;
        sc_Ani.Play("boom");
        if (ShowHitFx)
            ShowCopy(go_HitFx);
        Run(IE_Collder_Hide());
        Run(IE_DeathCollBox());
        Run(IE_CameraShake());
        OnSoundPlayTime();
        if (Info_EventList != null)
            Manager.Instance.OnIngameEvent(Node, Info_EventList, 0);
    }

    private IEnumerator<Wait> IE_Collder_Hide()
    {
        for (var i = 0; i < BoxCollderList.Length; i++)
        {
            // The delays add up: with times 0.5 and 0.2 the first collider goes 0.5 seconds after
            // the blast and the second at 0.7. The first entry also served as the wind-up, so
            // TimeList needs at least one entry, and one for each collider.
            yield return CT_CollderHideTime.TimeList[i];
            BoxCollderList[i].Enabled = false;
        }
    }

    private IEnumerator<Wait> IE_DeathCollBox()
    {
        yield return CT_CollderHideTime.DeathCollBoxShowTime;
        foreach (var box in sc_DeathCollBox)
            box.OnDeathCollBox(CT_CollderHideTime.DeathCollBoxLifeTime);
    }

    private IEnumerator<Wait> IE_CameraShake()
    {
        // Each delay counts from the shake before. Zip ends with the shorter list, so a delay
        // without a power, or the reverse, is ignored.
        foreach (var (delay, power) in CT_CollderHideTime.CameraShakeTimeList.Zip(CT_CollderHideTime.CameraShakePower))
        {
            yield return delay;
            Manager.Instance.OnCameraShake(power, true);
        }
    }

    private IEnumerator<Wait> IE_Sound()
    {
        yield return PlaySoundTime;
        Sound.Instance.Play(PlaySound);
    }
}
