namespace Ashveil.Tools;

/// <summary>Reads wind-ups and fuses as a practised player does, and tells when to jump.</summary>
internal sealed class Reflexes
{
    /// <summary>Late enough for the jump's safety to last into the blow.</summary>
    private const float Lead = 0.06f;

    /// <summary>What a charge covers while the hero gets above it.</summary>
    private const float Margin = 0.7f;

    private readonly List<DamageCollBox> fuses = PoolManager.Instance.Node.GetAllBelow<DamageCollBox>();

    public bool MustJump() => Manager.Instance.ZombieList.Exists(IsStriking) || fuses.Exists(IsGoingOff);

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
