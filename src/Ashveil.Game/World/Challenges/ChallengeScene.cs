namespace Ashveil.Game;

/// <summary>
/// What both daily challenges share: a countdown from the start of play, and a win when no zombie is left.
/// </summary>
public abstract class ChallengeScene(int hudKind, int seconds) : Component
{
    private const float ResultDelay = 2;

    private bool MissionInit;
    private bool bCompleteCheck = true;

    /// <summary>Whether no further zombie will come.</summary>
    protected virtual bool AllCame => true;

    protected override void Step()
    {
        var manager = Manager.Instance;
        if (!MissionInit && manager.isGamePlay())
            Mission_Init(manager);
        ZombieCheck(manager);
    }

    /// <summary>Takes the win once no zombie is left and none is to come.</summary>
    private void ZombieCheck(Manager manager)
    {
        if (bCompleteCheck && MissionInit && AllCame && manager.ZombieList.Count == 0)
            Win(manager);
    }

    private void Mission_Init(Manager manager)
    {
        MissionInit = true;
        manager.sc_Ui_InGameInfo.CtlBtn_Active(BTNLIST.btn_D, false);
        manager.OnQuestChallenge_Time(hudKind, seconds);
    }

    private void Win(Manager manager)
    {
        manager.GameStop();
        manager.StageComplete(ResultDelay);
        manager.EndMoveDir = DIR.None;
        bCompleteCheck = false;
        var data = Data_Manager.Instance;
        data.Save_Challenge(data.ChallengeRound, data.ChallengeType);
        csKey.SetInt(csKey.PP_COMPLETE_STATE, 0);
    }
}
