namespace Ashveil.Game;

/// <summary>
/// The menu's idle income: on two real-time timers, coins fly to the money counter and pay as they arrive.
/// </summary>
public sealed class AutoPlay_Manager : Component
{
    private const int PoolSize = 20;
    private const float FlightTimeFactor = 2, ShareOfStageCoin = 0.5f;
    private const int BigPayoutsBeforeSave = 3;
    private const float SaveDelay = 3.5f;

    /// <summary>The coins that each payout sends.</summary>
    private static readonly Range SmallCoins = 0..2, BigCoins = 5..12;

    public Menu sc_Menu = null!;
    public Camera Camera_Ui = null!;
    public Node go_AutoPlayUi_Root = null!;

    public ShowPlay sc_ShowPlay_Player = null!;
    public Info_ShowInfo show_Idle = null!;
    public ct_Costume Costume_Player = null!;
    public Node tm_Head = null!;

    public AttachUi sc_AttachUi_MoneyTimer = null!;
    public Sprite img_MoneyTimer = null!, img_MoneyTimer_Bic = null!;

    /// <summary>An <see cref="AttachUi"/> whose first child has a <see cref="MoveMoney"/>.</summary>
    public Node go_pf_Money = null!;

    public Node tm_MoneyList = null!, tm_MoneyMovePos_Start = null!, tm_MoneyMovePos_End = null!;

    /// <summary>Shown, and replayed, at each payout.</summary>
    public Node go_MoneySpawn = null!, go_TweenScale = null!;

    /// <summary>The template of the arrival effect, and the parent of its copies.</summary>
    public Node go_MoneyDeath = null!, tm_FxMoneyDeath_Parent = null!;

    /// <summary>Seconds between the small payouts and between the big ones.</summary>
    public float MoneyTime_Max = 3, MoneyTime_Bic_Max = 30;

    private AttachUi[] MoneyList = [];
    private Node[] fx_MoneyDeathList = [];
    private int fx_MoneyDeath_Num;
    private float MoneyTime, MoneyTime_Bic;
    private int BaseInfo_SaveTime;
    private bool bUpdate = true;

    /// <summary>What one coin pays.</summary>
    public int MoneyValue { get; private set; }

    /// <summary>The money that the coins have paid on arrival since the menu was built.</summary>
    public long Paid { get; private set; }

    /// <summary>Shows the display and runs the timers, or neither. Coins on their way pay at once.</summary>
    public void SetActive(bool state)
    {
        go_AutoPlayUi_Root.Active = bUpdate = state;
        Array.ForEach(MoneyList, coin => coin.SetActive(false));
        Info.GameObjectArray_Active(-1, fx_MoneyDeathList);
    }

    public void PlayerCostume_Update()
    {
        Costume_Player.CurrentCostumeNum_Update();
        Costume_Player.Costume_Update();
    }

    public void Event_MoneyDeath()
    {
        Manager.Instance.SetBaseInfo(BASEINFOTYPE.Money, MoneyValue, add: true);
        Paid += MoneyValue;
        var effect = fx_MoneyDeathList[fx_MoneyDeath_Num];
        (effect.Position, effect.Active) = (tm_MoneyMovePos_End.Position, true);
        fx_MoneyDeath_Num = (fx_MoneyDeath_Num + 1) % PoolSize;
        sc_Menu.ui_Goods_Update();
    }

    /// <summary>The answer to a save of the base counters; each arrival has already written them.</summary>
    public void Return_BaseInfo_Save(int state)
    {
    }

    protected override void WhenEnabled()
    {
        sc_AttachUi_MoneyTimer.SetTarget(tm_Head, 1);
        PlayerCostume_Update();
        CreateMoney();
        CreateFxDeath();
        MoneyValue = (int)(Info.GetMoneyValue(Manager.Instance.GetMaxStageNum(StageGroup.Normal)) * ShareOfStageCoin);
        sc_ShowPlay_Player.OnShowPlay(show_Idle);
    }

    protected override void Step()
    {
        if (!bUpdate)
            return;
        if (Elapses(ref MoneyTime, MoneyTime_Max, img_MoneyTimer))
            OnShowMoney(SmallCoins);
        if (Elapses(ref MoneyTime_Bic, MoneyTime_Bic_Max, img_MoneyTimer_Bic))
            OnShowMoney_Bic();
    }

    private static bool Elapses(ref float time, float period, Sprite timer)
    {
        time += Clock.RealDelta;
        timer.FillAmount = time / period;
        if (time <= period)
            return false;
        time = 0;
        return true;
    }

    private static Node[] HiddenCopies(Node template, Node parent)
    {
        parent.DestroyChildren();
        template.Active = false;
        Node[] copies = [.. Enumerable.Range(0, PoolSize).Select(_ => template.SpawnUnder(parent))];
        Array.ForEach(copies, copy => copy.ResetLocal());
        return copies;
    }

    private void CreateMoney()
    {
        MoneyList = [.. HiddenCopies(go_pf_Money, tm_MoneyList).Select(coin => coin.Get<AttachUi>()!)];
        foreach (var coin in MoneyList)
        {
            coin.SetCamera_Init(Camera_Ui, Camera_Ui);
            var flight = coin.Node.Children[0].Get<MoveMoney>()!;
            flight.SetMove(FlightTimeFactor, tm_MoneyMovePos_End, Event_MoneyDeath);
            flight.Type = MoveMoney.TYPE.None;
        }
    }

    private void CreateFxDeath()
    {
        go_MoneySpawn.Active = false;
        fx_MoneyDeathList = HiddenCopies(go_MoneyDeath, tm_FxMoneyDeath_Parent);
    }

    private void OnShowMoney(Range coins)
    {
        go_TweenScale.Blink();
        foreach (var coin in MoneyList.AsSpan(coins))
            coin.ShowOver(tm_MoneyMovePos_Start, 0);
        go_MoneySpawn.Active = true;
    }

    private void OnShowMoney_Bic()
    {
        OnShowMoney(BigCoins);
        if (BaseInfo_SaveTime >= BigPayoutsBeforeSave)
            Run(SaveSoon());
        else
            BaseInfo_SaveTime++;
    }

    private IEnumerator<Wait> SaveSoon()
    {
        yield return Wait.RealSeconds(SaveDelay);
        BaseInfo_SaveTime = 0;
        Data_Manager.Instance.Save_BaseInfo();
    }
}
