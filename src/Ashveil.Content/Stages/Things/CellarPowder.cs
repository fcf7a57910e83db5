namespace Ashveil.Content;

/// <summary>
/// A keg of loose powder in the keep's cellar, its bung out and a trail of black grains spilt round its foot. A hammer
/// passes it by, but a shot that reaches it, fired beside it or into it before the shot meets a wall, or that strikes
/// one of the dead who stands at it, blows it at once: the blast takes the dead round it on its floor and throws the
/// hero if he stands close, and sets off every other keg of the floor within its reach a moment later; then it sets
/// its key <c>sets</c>, if it has one.
/// </summary>
public sealed class CellarPowder : Component, IEventKeyUser
{
    public static Placeable Form => new("powder", Build) { Options = [Sets], Footprint = Footprint.Floor };

    private const string Sets = "sets";

    /// <summary>How far past the body that a shot meets it still finds the powder: one of the dead who stands at a keg.</summary>
    public const float Catch = 0.7f;

    /// <summary>How far the blast takes the dead, and sets off the kegs, on either side along its floor.</summary>
    public const float Reach = 2;

    /// <summary>How near the blast must be to throw the hero.</summary>
    public const float HeroReach = 1.4f;

    /// <summary>The blast on the hero, in shares of his greatest hit points; doubled in hell, as every hazard is.</summary>
    public const float HeroShare = 0.25f;

    /// <summary>The blast on each of the dead near it, in plain zombies' lives, which hell raises with everyone's.</summary>
    public const float DeadShare = 4;

    /// <summary>How long after a keg blows the next keg that it reaches blows.</summary>
    public const float ChainDelay = 0.3f;

    /// <summary>The body, and the heap of staves that is left.</summary>
    public Node Body = null!, Wreck = null!;

    public ShowPlay Shows = null!;

    /// <summary>The event key that its blast sets, or 0.</summary>
    public int SetsKey;

    private UnitPlayer? hero;
    private int floor;

    /// <summary>Whether it has been set off, and is blowing or gone.</summary>
    public bool IsSpent { get; private set; }

    public float X => Node.Position.X;

    public bool UsesEventKey(int key) => SetsKey != 0 && SetsKey == key;

    /// <summary>Whether its blast, were it set off now, would reach this body, standing that much further off.</summary>
    public bool Threatens(UnitBase unit, float margin = 0) =>
        !IsSpent && IsOnFloorOf(unit) && MathF.Abs(unit.Node.Position.X - X) < HeroReach + margin;

    protected override void WhenEnabled()
    {
        floor = Info.GetFloorNum(Node.Position.Y);
        hero = Manager.Instance.sc_Player;
        hero.Fired += OnFired;
        (Body.Active, Wreck.Active) = (!IsSpent, IsSpent);
    }

    protected override void WhenDisabled()
    {
        if (hero != null)
            hero.Fired -= OnFired;
    }

    /// <summary>A shot finds the powder if it starts at the keg, or its way along the floor reaches the keg.</summary>
    private void OnFired(Vector3 start, float side, float length)
    {
        if (IsSpent || Info.GetFloorNum(start.Y) != floor || !Manager.Instance.isGamePlay())
            return;
        if (MathF.Abs(start.X - X) <= Catch)
        {
            Blow(0);
            return;
        }

        if (side == 0)
            return;
        var way = Vector3.UnitX * MathF.Sign(side);
        // A shot that meets a body finds the powder at its feet; one that meets nothing is spent at its range.
        var end = Rays.Cast(start, way, length, Info.CollType_CreateLine) is { } hit
            ? hit.Point.X + way.X * Catch
            : start.X + way.X * length;
        if (MathF.Min(start.X, end) <= X && X <= MathF.Max(start.X, end))
            Blow(0);
    }

    /// <summary>Spends the keg at once, so that the rest of a volley finds none, and blows it after the delay.</summary>
    private void Blow(float delay)
    {
        IsSpent = true;
        Run(Blast(delay));
    }

    private IEnumerator<Wait> Blast(float delay)
    {
        if (delay > 0)
            yield return delay;
        var manager = Manager.Instance;
        (Body.Active, Wreck.Active) = (false, true);
        PoolManager.Instance.Show_ObjectPool("fx_Boom_0", Node.Position + Vector3.UnitY * 0.3f);
        Shows.OnShowPlay(Prop.Show("powder-blows"));
        if (SetsKey != 0)
            manager.SetEventKey(SetsKey, 1);

        if (hero != null && Throws(hero) && hero.MainState != UNITACTION.death)
        {
            var x = hero.Node.Position.X;
            HazardBlows.HurtHero(manager, HeroShare, x < X ? DIR.Right : DIR.Left);
            hero.OnDamageFly(X, 3, 0.6f, false);
        }

        foreach (var zombie in manager.ZombieList.ToArray())
        {
            if (zombie is not { bBoss: false, Sleep: false } || !zombie.Node.ActiveInTree || !zombie.isLife()
                || !IsOnFloorOf(zombie) || MathF.Abs(zombie.Node.Position.X - X) > Reach)
                continue;
            HazardBlows.HurtDead(manager, zombie, X, DeadShare);
            zombie.OnDamageMove(X, 2, false, true);
        }

        var root = Node;
        while (root.Parent != null)
            root = root.Parent;
        foreach (var keg in root.GetAllBelow<CellarPowder>())
        {
            if (keg != this && !keg.IsSpent && keg.floor == floor && MathF.Abs(keg.X - X) <= Reach)
                keg.Blow(ChainDelay);
        }
    }

    private bool Throws(UnitBase unit) => IsOnFloorOf(unit) && MathF.Abs(unit.Node.Position.X - X) < HeroReach;

    /// <summary>Whether this body stands on the keg's floor, where its blast and the shots that blow it run.</summary>
    public bool IsOnFloorOf(UnitBase unit)
    {
        var feet = unit.Node.Position.Y;
        return feet >= Node.Position.Y - 0.2f && feet < Node.Position.Y + Info.FloorHeight - 0.2f;
    }

    private static void Build(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        var body = node.Part(Prop.Body, "Loose powder keg", PowderModels.LooseKeg, new Vector3(0, 0, 0.3f));
        var wreck = node.Part("Wreck", "Burst powder keg", PowderModels.BurstKeg, new Vector3(0, 0, 0.3f));
        var sets = thing[Sets] is { } key ? site.Key(key) : 0;
        node.Add(new CellarPowder { Body = body, Wreck = wreck, Shows = node.Staged(), SetsKey = sets });
    }
}
