namespace Ashveil.Content;

/// <summary>
/// Changes the rhythm of a boss fight once the boss is down to its turning share of lives: its attacks of page 1 open,
/// it moves faster, it plays its own <c>rage</c> show if its kind has one, and the stage plays its show. With a guard,
/// a crust closes over its weak spot, which then counts for less, so that the second phase is fought out over several
/// openings and not won in the first.
/// </summary>
public sealed class BossSecondPhase : Component
{
    /// <summary>The show of a boss's kind that marks the turn: a roar, which the player reads as a warning.</summary>
    public const string RageShow = "rage";

    /// <summary>Its page of attacks from the turn on.</summary>
    public const int SecondPage = 1;

    /// <summary>Its speed from the turn on, as a share of its speed before.</summary>
    public const float RageSpeed = 1.3f;

    /// <summary>The share of its lives at which it turns, unless the stage says otherwise.</summary>
    public const float HalfShare = 0.5f;

    /// <summary>The crusted weak spot: its glow dulled to the colour of cooling slag.</summary>
    private static readonly Colour Crust = new(0.55f, 0.42f, 0.36f);

    /// <summary>The node of the plates that close over the weak spot's growth.</summary>
    public const string CrustName = "Crust";

    /// <summary>The share of its lives at which it turns.</summary>
    public float TurnShare = HalfShare;

    /// <summary>
    /// What the crust takes off the weak spot's multiplier from the turn on; hits there still count at least double.
    /// </summary>
    public int Guard;

    /// <summary>Played by the stage at the turn: adds, a change to the arena.</summary>
    public Info_ShowInfo? StageShow;

    public ShowPlay StagePlayer = null!;

    private UnitZombie? boss;
    private Node? crust;
    private bool hasTurned;

    protected override void WhenEnabled() => (boss, hasTurned) = (null, false);

    // The boss goes back to its pool, and may come out in another stage with its weak spot bright again.
    protected override void WhenDisabled() => Uncrust();

    protected override void WhenDestroyed() => Uncrust();

    protected override void Step()
    {
        if (hasTurned || !Manager.Instance.isGamePlay())
            return;
        boss ??= Manager.Instance.ZombieList.FirstOrDefault(zombie => zombie.bBoss && zombie.isLife());
        if (boss == null || !boss.isLife() || boss.CurrentHp.GetSub(boss.Hp.GetMul_float(TurnShare)))
            return;
        Turn(boss);
    }

    private void Turn(UnitZombie zombie)
    {
        hasTurned = true;
        zombie.ActionPage = SecondPage;
        zombie.MoveSpeed *= RageSpeed;
        zombie.WeakPoint_Damage -= Guard;
        if (Guard > 0)
            CrustOver(zombie);
        if (zombie.ShowList.TryGetValue(RageShow, out var rage))
        {
            // He is never long between two attacks, so the blow that takes him to half cuts short the one he is in.
            zombie.DashStop();
            zombie.SetAttackTime(0);
            zombie.HitState_Init();
            zombie.SetAttackState(true, rage.Length);
            zombie.PlayOwnCopy(rage);
        }

        if (StageShow != null)
            StagePlayer.OnShowPlay(StageShow.Duplicate());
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
