namespace Ashveil.Game;

/// <summary>The ladder that the companion builds. It stands for a while and then breaks apart.</summary>
public sealed class CreateTree : Component
{
    private const float BarReach = 3;
    private const float BarHeight = 1;

    public float ReadyTime = 1;
    public float Duration = 1;
    public ClipPlayer sc_Ani = null!;
    public string PlayAnimation = "";

    /// <summary>The parts that exist while it stands.</summary>
    public Node[] go_Active = [];

    public Node go_fx_Ready = null!;

    /// <summary>Copied to each of <see cref="tm_DeathPoint"/> when it breaks.</summary>
    public Node go_fx_Death = null!;

    public Node[] tm_DeathPoint = [];

    private float readyTime;
    private float createTime;
    private bool bReady;
    private bool bCreate;

    /// <summary>Whether the bar of the time left is kept up.</summary>
    private bool bUi_Hp;
    private ui_HpBar? sc_HpBar;

    /// <summary>Makes it stand, for its whole duration from now.</summary>
    public void OnCreate()
    {
        (bCreate, bUi_Hp, createTime) = (true, true, Duration);
        ActiveObjState(true);
    }

    public void ActiveObjState(bool state)
    {
        foreach (var part in go_Active)
            part.Active = state;
    }

    public void Death()
    {
        (bCreate, bUi_Hp) = (false, false);
        foreach (var point in tm_DeathPoint)
            go_fx_Death.Spawn(point.Position).Active = true;
        ActiveObjState(false);
        Node.Active = false;
    }

    protected override void WhenEnabled()
    {
        go_fx_Death.Active = false;
        ActiveObjState(false);
        (readyTime, bReady, bCreate, bUi_Hp) = (0, true, false, false);
        go_fx_Ready.Blink();
        sc_Ani.Play(PlayAnimation);
    }

    protected override void Step()
    {
        if (bReady && (readyTime += Clock.Delta) > ReadyTime)
        {
            bReady = false;
            OnCreate();
        }

        if (bCreate && (createTime -= Clock.Delta) < 0)
            Death();
        if (bUi_Hp && Info.Distance(Manager.Instance.GetPlayerPosX(), Node.Position.X) <= BarReach)
            ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        if (sc_HpBar != null)
            sc_HpBar.HpUpdate(ui_HpBar.TYPE.HP, Node, BarHeight, createTime / Duration, -1);
        else if (HpList.Instance.NpcHpInit(Node, BarHeight) is >= 0 and var slot)
            sc_HpBar = HpList.Instance.GetNpcHpBar(slot);
    }
}
