namespace Ashveil.Tools;

/// <summary>Reads wind-ups and fuses as a practised player does, and tells when to jump.</summary>
internal sealed class Reflexes
{
    /// <summary>Late enough for the jump's safety to last into the blow.</summary>
    private const float Lead = 0.06f;

    /// <summary>What a charge covers while the hero gets above it.</summary>
    private const float Margin = 0.7f;

    /// <summary>Just beyond the shortest blows of a boss, and the room that stepping back to there needs.</summary>
    private const float BossClearance = 1.15f, Room = 0.8f;

    private readonly List<DamageCollBox> fuses = PoolManager.Instance.Node.GetAllBelow<DamageCollBox>();

    /// <summary>
    /// The side to step to when a boss whose blows poison winds up within reach and there is room behind: a jump keeps
    /// out the blow but not the poison, so a practised player steps out of its reach.
    /// </summary>
    public static int? WayClearOfBoss()
    {
        var hero = Pilot.Hero;
        var boss = Manager.Instance.ZombieList.Find(zombie => zombie is { bBoss: true, bPosionAttack: true }
            && zombie.FloorNum == hero.FloorNum && zombie.isAttack() && zombie.GetDist(hero.UnitPos.X) < BossClearance);
        // Cornered, the way out is through it: a boss does not block the way.
        return StepAway(boss, orPast: true);
    }

    /// <summary>How near one of the dead that nothing hurts may come on along the floor before the hero walks away.</summary>
    private const float UnhurtClearance = 1.4f;

    /// <summary>
    /// The side to step to when one of the dead that nothing hurts comes on within reach of the hero on his floor:
    /// no shot stops it, so a practised player keeps ahead of it, where there is room.
    /// </summary>
    public static int? WayClearOfUnhurt()
    {
        var hero = Pilot.Hero;
        var near = Manager.Instance.ZombieList.Find(zombie => zombie is { bInvincibility: true, Node.ActiveInTree: true }
            && zombie.isLife() && zombie.FloorNum == hero.FloorNum && zombie.GetDist(hero.UnitPos.X) < UnhurtClearance);
        return StepAway(near, orPast: false);
    }

    /// <summary>
    /// The side to step to when a boss stands over the hero, their bodies overlapping: no shot finds it from inside its
    /// body, so a practised player steps out from under it to fire, away from its middle where there is room.
    /// </summary>
    public static int? WayOutFromUnderBoss()
    {
        var hero = Pilot.Hero;
        var boss = Manager.Instance.ZombieList.Find(zombie => zombie is { bBoss: true, Node.ActiveInTree: true }
            && zombie.isLife() && zombie.MainState != UNITACTION.sleep && zombie.FloorNum == hero.FloorNum
            && zombie.GetDist(hero.UnitPos.X) < (zombie.Size.X + hero.Size.X) / 2);
        return StepAway(boss, orPast: true);
    }

    /// <summary>
    /// The side away from one of the dead where the hero has room to step, or with <paramref name="orPast"/> the
    /// other side when that way is walled; null without one or without room.
    /// </summary>
    private static int? StepAway(UnitZombie? from, bool orPast)
    {
        if (from == null)
            return null;
        var hero = Pilot.Hero;
        var away = hero.UnitPos.X >= from.UnitPos.X ? 1 : -1;
        var chest = hero.Node.Position + Vector3.UnitY * hero.FrontRayList[2];
        bool HasRoom(int side) => Rays.Cast(chest, Vector3.UnitX * side, Room, Info.CollType_Bg) == null;
        return HasRoom(away) ? away : orPast && HasRoom(-away) ? -away : null;
    }

    public bool MustJump() => Manager.Instance.ZombieList.Exists(IsStriking) || fuses.Exists(IsGoingOff);

    /// <summary>
    /// Whether a boss's blow or a fuse is about to go off on the hero while a boss fights him: in a boss fight a
    /// practised player watches its wind-ups whatever else he is doing, walking to a crate or waiting for a ride.
    /// </summary>
    public bool MustJumpInBossFight() => Manager.Instance.ZombieList.Exists(zombie => zombie.bBoss && zombie.isAttack())
        && MustJump();

    private static bool IsStriking(UnitZombie zombie)
    {
        if (!zombie.isAttack() || zombie.FloorNum != Pilot.Hero.FloorNum || zombie.sc_ShowPlay.ShowData is not { } show)
            return false;
        var (attack, time) = (zombie.AttackType[zombie.AttackType_SelectNum], zombie.sc_ShowPlay.PlayTime);
        return zombie.GetDist(Pilot.Hero.UnitPos.X) < attack.HitBoxOffset.X + attack.HitBoxSize.X / 2 + Margin
            && show.ZombieEventKey.Exists(step => step.EventKey == EnumList.SHOWZOMBIEEVENTKEY.Zombie_AttackHit
                && time > step.StartTime - Lead && time < step.EndTime);
    }

    private static bool IsGoingOff(DamageCollBox box) => box is { IsRunning: true, bHit: false }
        && box.EndTime - box.ShowTime < Lead
        && MathF.Abs(box.GetDist(Pilot.Hero.UnitPos.X)) < box.AttackBoxSize.X + Margin;
}
