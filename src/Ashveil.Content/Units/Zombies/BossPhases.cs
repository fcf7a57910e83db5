namespace Ashveil.Content;

/// <summary>
/// Changes the rhythm of a boss fight each time the boss is down to a turning share of its lives: the next page of its
/// attacks opens, it moves faster, it plays its own <c>rage</c> show if its kind has one, and the stage plays that
/// turn's show. A fight has a second phase, and may have a third. At the first turn a guard may crust its weak spot
/// over, which then counts for less, so that the later phases are fought out over several openings and not won in the
/// first.
/// </summary>
public sealed class BossPhases : Component
{
    /// <summary>The show of a boss's kind that marks a turn: a roar, which the player reads as a warning.</summary>
    public const string RageShow = "rage";

    /// <summary>Its page of attacks from the first turn on.</summary>
    public const int SecondPage = 1;

    /// <summary>Its page of attacks from the second turn on, in a fight of three phases.</summary>
    public const int ThirdPage = 2;

    /// <summary>Its speed from each turn on, as a share of its speed before.</summary>
    public const float RageSpeed = 1.3f;

    /// <summary>The share of its lives at which it turns, unless the stage says otherwise.</summary>
    public const float HalfShare = 0.5f;

    /// <summary>The share at which a fight of three phases turns the second time, unless the stage says otherwise.</summary>
    public const float ThirdShare = 0.25f;

    /// <summary>The crusted weak spot: its glow dulled to the colour of cooling slag.</summary>
    private static readonly Colour Crust = new(0.55f, 0.42f, 0.36f);

    /// <summary>The node of the plates that close over the weak spot's growth.</summary>
    public const string CrustName = "Crust";

    /// <summary>The turns in the order the fight reaches them, their shares falling.</summary>
    public BossTurn[] Turns = [];

    /// <summary>
    /// What the crust takes off the weak spot's multiplier from the first turn on; hits there still count at least
    /// double.
    /// </summary>
    public int Guard;

    private UnitZombie? boss;
    private Node? crust;
    private int turned;

    protected override void WhenEnabled() => (boss, turned) = (null, 0);

    // The boss goes back to its pool, and may come out in another stage with its weak spot bright again.
    protected override void WhenDisabled() => Uncrust();

    protected override void WhenDestroyed() => Uncrust();

    protected override void Step()
    {
        if (turned == Turns.Length || !Manager.Instance.isGamePlay())
            return;
        boss ??= Manager.Instance.ZombieList.FirstOrDefault(zombie => zombie.bBoss && zombie.isLife());
        if (boss == null || !boss.isLife())
            return;

        // One heavy blow may carry it past two shares at once: it then takes both turns, and roars once.
        var reached = turned;
        while (reached < Turns.Length && !boss.CurrentHp.GetSub(boss.Hp.GetMul_float(Turns[reached].Share)))
            reached++;
        if (reached == turned)
            return;
        for (; turned < reached; turned++)
            Turn(boss, Turns[turned]);
        Roar(boss);
    }

    private void Turn(UnitZombie zombie, BossTurn turn)
    {
        zombie.ActionPage = turn.Page;
        zombie.MoveSpeed *= RageSpeed;
        if (turn.Page == SecondPage && Guard > 0)
        {
            zombie.WeakPoint_Damage -= Guard;
            CrustOver(zombie);
        }

        if (turn.StageShow != null)
            turn.StagePlayer.OnShowPlay(turn.StageShow.Duplicate());
    }

    private static void Roar(UnitZombie zombie)
    {
        if (!zombie.ShowList.TryGetValue(RageShow, out var rage))
            return;

        // He is never long between two attacks, so the blow that turns him cuts short the one he is in.
        zombie.DashStop();
        zombie.SetAttackTime(0);
        zombie.HitState_Init();
        zombie.SetAttackState(true, rage.Length);
        zombie.PlayOwnCopy(rage);
    }

    /// <summary>
    /// Dulls the glow and lays plates of slag over the growth, so that each opening shows the spot shielded, with the
    /// glow only in the cracks between them.
    /// </summary>
    private void CrustOver(UnitZombie zombie)
    {
        Tint(Crust);
        var growth = Array.Find(zombie.go_WeakPointList, node => node.Name == ZombieTemplate.WeakSpotGrowth);
        crust = growth?.AddChild(CrustName).Show(CrustName, Plates, Materials.Figure);
    }

    private void Uncrust()
    {
        Tint(Colour.White);
        crust.OrNull()?.Destroy();
        crust = null;
    }

    /// <summary>Flat, rough plates on the growth's face and back: one over the middle and a ring round it.</summary>
    private static Shape Plates()
    {
        static Shape Face() => new Shape()
            .Sphere(0.42f, 0x4A3E36, 5).Scale(1, 0.3f, 1).Rough(0.04f).At(0, 1.02f, 0)
            .Sphere(0.46f, 0x5A4A3E, 5).Scale(1, 0.3f, 0.85f).Rough(0.05f, 1).At(0, 1.02f, 0).Roll(46).Around(5);
        return new Shape().Add(Face()).Add(Face().Turn(180, 0, 0)).Whole().Lay();
    }

    private void Tint(Colour colour)
    {
        if (boss?.go_WeakPointList is not { } spot)
            return;
        foreach (var node in spot)
        {
            foreach (var visual in node.GetAllBelow<Visual>())
                visual.Tint = colour;
        }
    }
}

/// <summary>
/// One turn of a boss fight: the share of lives at which it comes, the page it opens, and the stage's show with its own
/// player, so that two turns taken at one blow each play theirs out.
/// </summary>
public sealed record BossTurn(float Share, int Page, Info_ShowInfo? StageShow, ShowPlay StagePlayer);
