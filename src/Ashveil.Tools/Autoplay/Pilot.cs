namespace Ashveil.Tools;

/// <summary>
/// The autoplayer's hands: it makes moves and fights by keys alone, and only ever looks at the world.
/// </summary>
internal sealed partial class Pilot(Action step)
{
    private const Key Jump = Key.O, Climb = Key.W, Use = Key.F, LetGo = Key.G, Companion = Key.N;
    private const float Near = 0.06f, CrowdRange = 2;
    private const int Crowd = 3;

    /// <summary>How far short of a floor's end a leap takes off.</summary>
    private const float TakeOff = 0.04f;

    /// <summary>How far under a ledge the feet are when a hop turns toward it.</summary>
    private const float LedgeApproach = 0.95f;

    private static readonly Key[] Guns = [Key.K, Key.I];

    private readonly HashSet<Key> held = [];
    private readonly Reflexes reflexes = new();

    public static UnitPlayer Hero => Manager.Instance.sc_Player;

    /// <summary>The stage's pockets of gas, in which a shot would light a blast round the hero: there he hammers.</summary>
    public IReadOnlyList<Firedamp> Pockets { get; init; } = [];

    /// <summary>The stage's kegs of loose powder, which a shot near the hero would blow in his face: there he hammers.</summary>
    public IReadOnlyList<CellarPowder> Kegs { get; init; } = [];

    /// <summary>How much nearer than a keg's blast reaches the hero keeps his gun down, for the steps he takes meanwhile.</summary>
    private const float KegMargin = 0.6f;

    /// <summary>How far outside a keg's blast the hero stands to fire at it, for the step that turns him to it.</summary>
    private const float KegStandOff = 0.25f;

    /// <summary>How long he fires at a keg before he gives it up.</summary>
    private const float KegShooting = 2;

    private static Vector3 Feet => Hero.Node.Position;

    private static bool IsGrounded => Hero.MainState
        is UNITACTION.idle or UNITACTION.run or UNITACTION.push or UNITACTION.sit_idle or UNITACTION.sit_move;

    private static bool IsEndButtonUp => Manager.Instance.sc_ui_StageEndBtn.OrNull() is { Node.ActiveInTree: true };

    private static Key Hammer => Manager.Instance.Ctl_Num == Info.CTL_Hammer_No ? Guns[0] : Key.L;

    /// <summary>Plays one frame with just these keys down.</summary>
    public void Hold(params ReadOnlySpan<Key?> keys)
    {
        foreach (var key in held)
            Input.Feed.SetKey(key, keys.Contains(key));
        held.Clear();
        foreach (var key in keys)
        {
            if (key is { } down && held.Add(down))
                Input.Feed.SetKey(down, true);
        }

        step();
    }

    public void Make(Move move, float height)
    {
        switch (move.Gait)
        {
            case Gait.Walk:
                WalkTo(move.To.X, Terrain.CellWidth / 3, height);
                if (Feet.Y > height + Near && Hero.MainState == UNITACTION.run)
                    WalkTo(move.To.X, floor: height);
                break;
            case Gait.Drop:
                Until(() => Feet.Y < height + 0.1f, 3, () =>
                    Hold(Toward(move.To.X), Hero.isClimb() ? Tap(LetGo) : null));
                break;
            case Gait.Hop:
                WalkTo(move.From.X - move.Side * 0.1f);
                HopTo(height);
                break;
            case Gait.Leap:
                Until(() => (Feet.X - move.From.X) * move.Side > Terrain.CellWidth / 2 - TakeOff, 1, () =>
                    Hold(Steer(move.Side)));
                JumpToward(move.Side);
                break;
            case Gait.Net:
                ClimbNet((Trigger_climb)move.Aid!, move.To.X, height);
                break;
            case Gait.Bar:
                CrossBar((Trigger_climb)move.Aid!, move.Side);
                break;
            case Gait.Ride:
                Ride((Trigger_Link)move.Aid!, move);
                break;
            case Gait.Wheel:
                RideWheel((BigWheel)move.Aid!, move, height);
                break;
            case Gait.Cage:
                RideCage((Cage)move.Aid!, move);
                break;
            case Gait.Holder:
                RideHolder((Gasholder)move.Aid!, move);
                break;
            case Gait.Carriage:
                RideCarriages((Carriages)move.Aid!, move);
                break;
            case Gait.Tram:
                RideTram((Tram)move.Aid!, move);
                break;
            case Gait.Roof:
                CrossRoof((Tram)move.Aid!, move);
                break;
            case Gait.Ferry:
                CrossOnFerry((Ferry)move.Aid!, move);
                break;
            case Gait.Alight:
                AlightFromFerry((Ferry)move.Aid!, move);
                break;
            case Gait.Shove:
                Shove((PushObj)move.Aid!, move, height);
                break;
            case Gait.Summon:
                Summon(move, height);
                break;
        }

        Land(move.To.X, height);
    }

    /// <param name="floor">The height of the floor walked on, when the walk may begin in the air.</param>
    public void WalkTo(float x, float near = Near, float? floor = null)
    {
        var start = Math.Sign(x - Feet.X);
        var level = floor ?? Feet.Y;
        Until(() => (x - Feet.X) * start < near, 1.5f + 2 * Info.Distance(x, Feet.X), () =>
        {
            var before = Feet.X;
            Hold(Toward(x), JumpsBossBlow());

            // Whatever blocks the way here is not terrain: a box or some wreckage, which a jump may clear.
            if (Hero.MainState == UNITACTION.push
                || (Hero.MainState == UNITACTION.idle && Feet.X == before && held.Count > 0))
                JumpToward(start);
            // A hold caught above the floor walked on, by a jump over a blow, is let go of: climbing on from it would
            // only jump off into the same hold again. One caught after a fall through the floor is climbed out of.
            if (Hero.isClimb() && Feet.Y > level + Near)
                Recover();
            else if (Hero.isClimb())
                Land(x, Feet.Y + 1);
        });
    }

    /// <summary>Walks one way for a while.</summary>
    public void Step(int side, float seconds) => Until(() => false, seconds, () => Hold(Steer(side), JumpsBossBlow()));

    /// <summary>Touches a point that may take a jump.</summary>
    public void Reach(Vector3 point, bool isOverFloor)
    {
        var side = point.X > Feet.X ? 1 : -1;
        if (isOverFloor)
            WalkTo(point.X);
        if (isOverFloor && point.Y < Feet.Y + HeroBuild.Height)
            return;
        var height = Feet.Y;
        JumpToward(isOverFloor ? 0 : side);
        Land(isOverFloor ? point.X : point.X + side, height);
    }

    /// <summary>Swings the hammer, or tries a lock, until something has given, or until a sign to break off.</summary>
    public void Strike(Func<bool> gave, float seconds = 8, Func<bool>? breakOff = null) =>
        Until(() => (gave() || breakOff?.Invoke() == true) && IsGrounded, seconds,
            () => Hold(gave() ? null : Tap(Hammer), Tap(Use)));

    /// <summary>Shoots and jumps blows while an enemy is in range, and tells whether there was one.</summary>
    public bool Fight(float seconds = 6)
    {
        if (!IsGrounded || Hero.MainState is UNITACTION.sit_idle or UNITACTION.sit_move || ChooseGun() == null)
            return false;
        Until(() => ChooseGun() == null || Hero.isClimb(), seconds, () =>
        {
            var mustJump = reflexes.MustJump();
            // From under a boss his shots go nowhere, though it stands in a gun's range from his back.
            if (!mustJump && (Reflexes.WayClearOfBoss() ?? Reflexes.WayOutFromUnderBoss() ?? Reflexes.WayClearOfUnhurt())
                    is { } away)
                Hold(Steer(away));
            else if (!mustJump && WayOffPowder() is { } back)
                Hold(Steer(back));
            else
                Hold(ChooseGun() is not { } gun ? null : IsInGas || IsByPowder ? Tap(Hammer) : Pump(gun), mustJump ? Tap(Jump) : null);
        });
        return true;
    }

    /// <summary>
    /// Waits, and answers whatever may be asking for a key; but the button that finishes the stage, which the same
    /// key works, is left to be pressed on purpose.
    /// </summary>
    public void Idle(float seconds) =>
        Until(() => false, seconds, () => Hold(IsEndButtonUp ? null : Tap(Use), Tap(Key.Enter), JumpsBossBlow()));

    /// <summary>Stands for a frame, firing at whatever is in range and jumping the blows that come.</summary>
    private void HoldGround()
    {
        var (gun, mustJump) = IsGrounded ? (ChooseGun(), reflexes.MustJump()) : (null, false);
        Hold(gun is { } fire ? Pump(fire) : null, mustJump ? Tap(Jump) : null);
    }

    /// <summary>The jump over a boss's blow that is about to land, while the hero is on his feet.</summary>
    private Key? JumpsBossBlow() => IsGrounded && reflexes.MustJumpInBossFight() ? Tap(Jump) : null;

    /// <summary>Gets back onto a floor from wherever a blow or a failed move has left the hero.</summary>
    public void Recover() => Until(() => IsGrounded, 3, () => Hold(Hero.isClimb() ? Tap(LetGo) : null));

    private static Key? Steer(int side) => side == 0 ? null : side > 0 ? Key.D : Key.A;

    private static Key? Toward(float x) => Info.Distance(x, Feet.X) < Near / 2 ? null : Steer(Math.Sign(x - Feet.X));

    private bool IsInGas => Pockets.Any(pocket => pocket.Holds(Hero));

    private bool IsByPowder => Kegs.Any(keg => keg.Threatens(Hero, KegMargin));

    /// <summary>
    /// Which way to step back from the nearest keg whose blast would reach the hero, so that he may fire at the dead by
    /// it; none when one of the dead stands close that way, or nothing is near.
    /// </summary>
    private int? WayOffPowder()
    {
        if (Kegs.Where(keg => keg.Threatens(Hero, KegMargin)).MinBy(keg => MathF.Abs(keg.X - Feet.X)) is not { } near)
            return null;
        var side = near.X < Feet.X ? 1 : -1;
        var blocked = Manager.Instance.ZombieList.Exists(zombie => zombie.isLife() && zombie.FloorNum == Hero.FloorNum
            && (zombie.Node.Position.X - Feet.X) * side is > 0 and < CrowdRange);
        return blocked ? null : side;
    }

    /// <summary>
    /// Blows the keg that the next step, to <paramref name="to"/>, would take the hero into the blast of while the dead
    /// stand beyond it, firing at it from outside its blast: close by, a shot at them would blow it in his face, and
    /// from where he backs off to fire they may be out of range, so that he only went to and fro. Tells whether there
    /// was one.
    /// </summary>
    public bool ClearPowder(int side, float to)
    {
        if (PowderInTheWay(side, to) is not { } keg)
            return false;
        var stand = keg.X - side * (CellarPowder.HeroReach + KegStandOff);
        if ((Feet.X - stand) * side > 0)
            WalkTo(stand);
        var facing = side > 0 ? DIR.Right : DIR.Left;
        Until(() => Hero.Dir == facing, 0.2f, () => Hold(Steer(side)));
        Until(() => keg.IsSpent, KegShooting, () => Hold(GunReachingPowder() is { } gun ? Tap(gun) : null));
        Hold();
        return true;
    }

    /// <summary>
    /// The nearest keg ahead, with nobody between, whose blast a step to <paramref name="to"/> comes into while one of
    /// the dead stands beyond it within a shot, and that a gun reaches from outside the blast.
    /// </summary>
    private CellarPowder? PowderInTheWay(int side, float to)
    {
        if (side == 0 || ShotLength(0) is not { } range)
            return null;
        var keg = Kegs.Where(keg => !keg.IsSpent && keg.IsOnFloorOf(Hero) && (keg.X - Feet.X) * side > 0)
            .MinBy(keg => MathF.Abs(keg.X - Feet.X));
        if (keg == null || MathF.Abs(to - keg.X) >= CellarPowder.HeroReach + KegMargin || GunReachingPowder() == null)
            return null;
        var living = Manager.Instance.ZombieList.Where(zombie => zombie is { Sleep: false } && zombie.isLife()
            && zombie.FloorNum == Hero.FloorNum).Select(zombie => zombie.Node.Position.X).ToList();
        var isBetween = living.Exists(x => (x - Feet.X) * side > 0 && (x - keg.X) * side < 0);
        var isBeyond = living.Exists(x => (x - keg.X) * side > 0 && (x - keg.X) * side < range);
        return isBeyond && !isBetween ? keg : null;
    }

    /// <summary>A gun that is ready and whose shot reaches a keg from outside its blast.</summary>
    private static Key? GunReachingPowder()
    {
        const float reach = CellarPowder.HeroReach + KegStandOff + HeroBuild.Width;
        for (var gun = 0; gun < Guns.Length; gun++)
        {
            if (!Hero.GunBulletRechargeState[gun] && ShotLength(gun) > reach)
                return Guns[gun];
        }

        return null;
    }

    private static float? ShotLength(int gun) => Hero.GunNum[gun] < 0 ? null : ZItem.GetGunDist(Hero.GunNum[gun]);

    /// <summary>Whether either gun has something to shoot at.</summary>
    public static bool SeesTarget => ChooseGun() != null;

    /// <summary>Whether any of the dead is close enough to strike soon, on the hero's floor.</summary>
    public static bool IsBeset => Hero.ZombieNearCheckList.Exists(zombie =>
        zombie.isLife() && zombie.FloorNum == Hero.FloorNum && zombie.GetDist(Feet.X) < CrowdRange);

    /// <summary>The gun to fire: the second against a crowd or while the first recharges, else the first.</summary>
    private static Key? ChooseGun()
    {
        var isCrowded = Hero.ZombieNearCheckList.Count(zombie => zombie.GetDist(Feet.X) < CrowdRange) >= Crowd;
        if ((isCrowded || Hero.GunBulletRechargeState[0]) && !Hero.GunBulletRechargeState[1] && HasTarget(1))
            return Guns[1];
        return HasTarget(0) ? Guns[0] : null;
    }

    /// <summary>Whether a living enemy is the first thing in a gun's range, on either side.</summary>
    private static bool HasTarget(int gun)
    {
        if (Hero.GunNum[gun] < 0)
            return false;
        var range = ZItem.GetGunDist(Hero.GunNum[gun]) - 2 * HeroBuild.Width;
        var chest = Feet + Vector3.UnitY * Hero.FrontRayList[2];
        return Sees(Vector3.UnitX) || Sees(-Vector3.UnitX);

        bool Sees(Vector3 way) => Rays.Cast(chest - way * HeroBuild.Width, way, range, Info.CollType_CreateLine)
            ?.Node.GetAbove<UnitBase>() is { MainState: not (UNITACTION.death or UNITACTION.sleep) }
                and not UnitZombie { bInvincibility: true };
    }

    /// <summary>A key that is down on every other frame, so that each time is a new press.</summary>
    private Key? Tap(Key key) => held.Contains(key) ? null : key;

    /// <summary>
    /// A key that is held, but pressed anew now and then in case its control was not there to take it.
    /// </summary>
    private static Key? Pump(Key key) => Clock.Frame % Clock.FramesPerSecond == 0 ? null : key;

    private static void Until(Func<bool> isDone, float seconds, Action frame)
    {
        var end = Clock.RealTime + seconds;
        while (!isDone() && Clock.RealTime < end)
            frame();
    }

    private void JumpToward(int side)
    {
        Hold(Steer(side), Jump);
        Hold(Steer(side));
    }

    /// <summary>Steers through the air to a place, over any ledge or net that the hands catch on the way.</summary>
    private void Land(float x, float height) => Until(() => IsGrounded, 5, () =>
    {
        var side = x > Feet.X ? 1 : -1;
        if (Hero.isClimb_Front())
            LeaveNet(side, height);
        else if (Hero.isClimb())
            Hold(Steer(Hero.Dir == DIR.Left ? -1 : 1), Climb);
        else
            Hold(Toward(x));
    });

    /// <summary>
    /// Jumps straight up: steering before the hands are high enough would end under a ledge, not on it.
    /// </summary>
    private void HopTo(float height)
    {
        JumpToward(0);
        Until(() => Feet.Y > height - LedgeApproach, 0.5f, () => Hold());
    }
}
