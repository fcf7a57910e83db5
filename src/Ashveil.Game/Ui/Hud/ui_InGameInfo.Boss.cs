namespace Ashveil.Game;

// A boss's hit points, and the timer that takes its three stars away one by one and then kills the player.
public sealed partial class ui_InGameInfo
{
    /// <summary>The share of the timer below which each star goes out.</summary>
    public static readonly IReadOnlyList<float> BossStarMarks = [0.2f, 0.4f, 0.6f];

    public Node go_BossHp = null!;
    public Sprite img_BossHp = null!;
    public Label Label_BossHpAmount = null!;
    public Sprite img_BossTimer = null!;

    /// <summary>The rows of normal, hell and impossible stars.</summary>
    public Node[] go_BossStar_Root = [];

    /// <summary>Each star's lit picture in the three rows, and its picture when lost.</summary>
    public Node[] go_BossStar_Nor = [], go_BossStar_Rare = [], go_BossStar_Impossible = [], go_BossStar_Siver = [];

    private Qn_BicInt BossTotalHp = new();
    private float BossHpAmount = 1;
    private float BossTimer_Timer;
    private float BossTimer_Mul;

    public bool bBossTimer { get; private set; }

    /// <summary>How many of the boss's stars are still lit.</summary>
    public int BossStar_Obtain { get; private set; } = BossStarMarks.Count;

    public void OnBossHp_Init(bool state, Qn_BicInt? totalHp)
    {
        go_BossHp.Active = state;
        if (!state || totalHp == null)
            return;
        BossTotalHp = new Qn_BicInt(totalHp);
        BossHpAmount = 1f / totalHp.GetHp();
        BossHp_Update(totalHp);
    }

    public void BossHp_Update(Qn_BicInt currentHp)
    {
        if (currentHp.GetZero())
        {
            go_BossHp.Active = false;
            return;
        }

        img_BossHp.FillAmount = currentHp.GetHp() * BossHpAmount;
        Label_BossHpAmount.Text = $"{currentHp.GetString_WorldUnit(2)} / {BossTotalHp.GetString_WorldUnit(2)}";
    }

    public void OnBossTimer_Init(float duration)
    {
        Info.GameObjectArray_Active(StarRow(), go_BossStar_Root);
        LightBossStars(BossStarMarks.Count);
        (bBossTimer, BossTimer_Timer, BossTimer_Mul) = (true, 1, 1 / duration);
        img_BossTimer.FillAmount = 1;
    }

    public void OnBossTimer_Stop() => bBossTimer = false;

    /// <summary>Awards the stars that are still lit.</summary>
    public void OnBossTimer_Obtain()
    {
        for (var star = 0; star < BossStar_Obtain; star++)
            Manager.AddStar(star);
    }

    private void RunBossTimer()
    {
        if (!bBossTimer)
            return;
        BossTimer_Timer -= Clock.Delta * BossTimer_Mul;
        img_BossTimer.FillAmount = BossTimer_Timer;
        while (BossStar_Obtain > 0 && BossTimer_Timer < BossStarMarks[BossStar_Obtain - 1])
            LightBossStars(BossStar_Obtain - 1);
        if (BossTimer_Timer >= 0)
            return;
        bBossTimer = false;
        Manager.sc_Player.Death();
    }

    private void LightBossStars(int count)
    {
        BossStar_Obtain = count;
        for (var star = 0; star < BossStarMarks.Count; star++)
        {
            var isLit = star < count;
            go_BossStar_Nor[star].Active = go_BossStar_Rare[star].Active = go_BossStar_Impossible[star].Active = isLit;
            go_BossStar_Siver[star].Active = !isLit;
        }
    }
}
