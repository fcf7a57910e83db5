/*
 * Each step advances the hint timer, moves the camera if a tour is running, then checks the key
 * and the player. A set key switches the wall's collider off and ends the checks. While the wall
 * stands, a player idle in the speech area starts the tour if ShowTargetState is still Ready;
 * otherwise he gets an icon bubble, unless he is speaking or the last one is too recent. The tour
 * goes through Play, Hit and End, and EndTour resumes play.
 */
namespace Ashveil.Game;

/// <summary>A barrier that a key opens. When the player first waits at it, the camera shows him where to go.</summary>
public sealed class Trigger_Wall : Component, IEventKeyUser
{
    private const float HintInterval = 5;

    /// <summary>The share of one way of the tour that passes in a real second.</summary>
    private const float TourSpeed = 0.5f;

    public SPEECHBUBBLETYPE SpeechBubble_Type;
    public TALK Talk_Type = TALK.Help;
    public BoxCollider SpeechArea = null!;
    public BoxCollider Coll_WallBox = null!;
    public Node tm_ShowTarget = null!;
    public int EventKeyNum;

    /// <summary>Whether the wall still stands.</summary>
    public bool bWall = true;

    private Rect area;
    private bool ShowTarget;
    private float ShowTargetTime;
    /// <summary>
    /// Stays at End after a tour, and WhenEnabled leaves it as it is, so enabling the wall again
    /// does not repeat the tour.
    /// </summary>
    private EVENTSTATE ShowTargetState;
    private bool bShowSpeech;
    private float SpeechTime;

    public bool UsesEventKey(int key) => EventKeyNum == key;

    /// <summary>Opens the wall if its key is set, and tells whether it still stands.</summary>
    public bool ItemKeyCheck()
    {
        // Returns bWall as it stands, so an open wall stays open if its key is cleared later;
        // WhenEnabled puts it up again.
        if (Manager.Instance.GetEventKey(EventKeyNum) <= 0)
            return bWall;
        CollBox_Hide();
        return bWall = false;
    }

    public void CollBox_Hide() => Coll_WallBox.Enabled = false;

    public void CollBox_Show() => Coll_WallBox.Enabled = true;

    public void OnSpeechTiemr() => (SpeechTime, bShowSpeech) = (0, true);

    /// <summary>
    /// Does not suspend play itself: Step does so just before the call, and EndTour resumes it.
    /// </summary>
    public void OnShowTargetMove()
    {
        ShowTarget = true;
        Manager.Instance.OnTimeScale(-0.3f);
        Enter(EVENTSTATE.Play);
        Manager.Instance.Ui_InGameInfoActive = true;
    }

    protected override void WhenEnabled()
    {
        area = SpeechArea.AreaAt(Node);
        CollBox_Show();
        (ShowTarget, bShowSpeech, bWall) = (false, false, true);
    }

    protected override void Step()
    {
        run_ShowSpeechTimer();
        if (ShowTarget)
            run_ShowTargetMove();

        var (manager, player) = (Manager.Instance, Manager.Instance.sc_Player);
        // The order matters because ItemKeyCheck also opens the wall; once bWall is false the key
        // is no longer read here.
        if (!bWall || !ItemKeyCheck() || !area.Encloses(player.Node.Position))
            return;
        if (ShowTargetState == EVENTSTATE.Ready && player.MainState == UNITACTION.idle)
        {
            manager.SetGamePlayActive(false);
            OnShowTargetMove();
        }
        else if (!bShowSpeech && !player.isSpeech())
        {
            // His own line goes first: the picture would stand over its end.
            manager.sc_IconList.ShowIconSpeechBubble(
                SpeechBubble_Type, Talk_Type, player.FloorNum, player.Node, player.Size.Y);
            OnSpeechTiemr();
        }
    }

    private void run_ShowSpeechTimer()
    {
        if (!bShowSpeech)
            return;
        SpeechTime += Clock.Delta;
        bShowSpeech = SpeechTime <= HintInterval;
    }

    private void run_ShowTargetMove()
    {
        // Real time keeps the pace independent of the time scale. At 0.5 per second, Play takes 2
        // seconds to reach 1, Hit 1 second to reach 0.5 and End 2 seconds, about 5 in all.
        ShowTargetTime += Clock.RealDelta * TourSpeed;
        var away = ShowTargetState switch
        {
            EVENTSTATE.Play => ShowTargetTime,
            EVENTSTATE.Hit => 1,
            _ => 1 - ShowTargetTime,
        };
        Manager.Instance.SetCameraPos(Mix.Lerp(Node.Position, tm_ShowTarget.Position, away));

        if (ShowTargetTime <= (ShowTargetState == EVENTSTATE.Hit ? 0.5f : 1))
            return;
        // Adding 1 to the state relies on Play, Hit and End being consecutive in EVENTSTATE.
        if (ShowTargetState == EVENTSTATE.End)
            EndTour();
        else
            Enter(ShowTargetState + 1);
    }

    private void Enter(EVENTSTATE phase) => (ShowTargetState, ShowTargetTime) = (phase, 0);

    private void EndTour()
    {
        var manager = Manager.Instance;
        ShowTarget = false;
        Clock.Scale = 1;
        manager.Ui_InGameInfoActive = true;
        manager.CameraAttach();
        manager.SetGamePlayActive(true);
    }
}
