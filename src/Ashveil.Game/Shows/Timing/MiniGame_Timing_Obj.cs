namespace Ashveil.Game;

/// <summary>A marker of the timing game. It borrows a ring while its group is live and the player is near.</summary>
public sealed class MiniGame_Timing_Obj : Component
{
    public float Icon_ShowDist = 4;

    /// <summary>Where the ring and the reward's effect appear.</summary>
    public Node tm_Ui_IconPos = null!;

    /// <summary>The marker's group.</summary>
    public int ShowNum;

    public MiniGame_Timing.REWARD Reward;

    /// <summary>Whether the marker is used up.</summary>
    public bool bState;

    private int IconNum = -1;
    private MiniGame_Timing_Ui? sc_MiniGame_Timing_Ui;

    public void Use() => bState = true;

    public void PlayerCheck()
    {
        if (Info.Distance(Manager.Instance.GetPlayerPosX(), Node.Position.X) >= Icon_ShowDist)
        {
            IconHide();
            return;
        }
        var icons = Manager.Instance.sc_IconList;
        IconNum = icons.ShowIcon(IconList.TYPE.TimingUi, FOLLOWTYPE.Pos, tm_Ui_IconPos.Position, IconNum);
        if (sc_MiniGame_Timing_Ui != null)
            return;
        sc_MiniGame_Timing_Ui = icons.GetIcon_GameObject(IconList.TYPE.TimingUi, IconNum).Get<MiniGame_Timing_Ui>();
        sc_MiniGame_Timing_Ui?.Init(this);
    }

    /// <summary>Switches the ring off, which frees its slot, unless another marker has taken it over.</summary>
    public void Hide_Ui()
    {
        if (sc_MiniGame_Timing_Ui?.Parent == this)
            sc_MiniGame_Timing_Ui.Node.Active = false;
        sc_MiniGame_Timing_Ui = null;
    }

    public void IconHide()
    {
        Hide_Ui();
        IconNum = -1;
    }

    protected override void Step()
    {
        var manager = Manager.Instance;
        if (bState)
            Node.Active = false;
        else if (manager.isGamePlay() && manager.GetMiniGameActive(MINIGAME_TYPE.Timing)
            && manager.sc_MiniGame_Timing.GetMiniGame_TimingNum() == ShowNum)
            PlayerCheck();
        else
            IconHide();
    }

    protected override void WhenDisabled() => IconHide();
}
