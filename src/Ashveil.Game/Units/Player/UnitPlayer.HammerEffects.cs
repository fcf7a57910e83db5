namespace Ashveil.Game;

// The hammer as a weapon, and the extra effects of its special types. The ordinary blow uses none of these.
public partial class UnitPlayer
{
    /// <summary>Seconds for which a direct hit stuns.</summary>
    public float HammerStun = 1;

    /// <summary>What a healing hammer heals, or the percent of the magazines that a bullet hammer refills.</summary>
    public int HammerEtcPower;

    /// <summary>The blows that a bullet hammer has counted toward its refill.</summary>
    public int HammerBulletAmount;

    /// <summary>A plain swing at nothing in particular.</summary>
    public void HammerAttack()
    {
        if (HammerType == HAMMERTYPE.None)
            return;
        var standing = MainState == UNITACTION.idle;
        SetLayerWeight(1, standing ? 0 : 1);
        if (!standing)
            SetLayerWeight(1, 0, 0.4f);
        OnShowPlay(standing ? "idle_hammeratk01" : "hammer03", false);
        Manager.Instance.Show_Fx("ShowFx_hammer03", Node);
    }

    /// <summary>A direct hit, which hurts, stuns and knocks back.</summary>
    public virtual void HammerAttack(UnitZombie? zombie, Qn_BicInt power)
    {
        if (zombie is not { bTree: false })
            return;
        var (x, zombieX) = (GetPosition_X(), zombie.GetPosition_X());
        zombie.ZombieDamage(x, power, HammerStun, IconList.TYPE.Damage, false, false);
        zombie.SetDIr_IgnoreAction(x > zombieX ? DIR.Right : DIR.Left);
        if (!zombie.bFinishMode_Start)
            zombie.OnDamageMove(x, HammerKnockbackSpeed, false, false);
        if (!zombie.isLife())
            return;
        ShowHitFx("fx_damage01", zombie.GetPosition(), x < zombieX ? DIR.Left : DIR.Right);
        zombie.ShowStunFx(HammerStun);
    }

    public void HammerEtc(UnitZombie unit, HAMMERTYPE type, Qn_BicInt power)
    {
        switch (type)
        {
            case HAMMERTYPE.Fire: unit.OnFireDamage(power, 0.5f, 1); break;
            case HAMMERTYPE.Light: unit.OnLightingDamage(power, 0.4f, 1); break;
            case HAMMERTYPE.Heal: Heal(HammerEtcPower, false); break;
            case HAMMERTYPE.Bullet: ChargeBulletHammer(); break;
        }
    }

    public void HammerEtc(UnitNpc npc, HAMMERTYPE type, int power)
    {
        if (type == HAMMERTYPE.Fire)
            npc.OnFireDamage(power, 0.5f);
        else if (type == HAMMERTYPE.Heal)
            Heal(HammerEtcPower, false);
    }

    private void ChargeBulletHammer()
    {
        HammerBulletAmount++;
        ShowBulletBubble(-1, BulletCount[0]);
        if (HammerBulletAmount <= Info.HammerGunLoadAmount)
            return;
        HammerBulletAmount = 0;
        EventGunReloadValue = HammerEtcPower == 0 ? 0.1f : HammerEtcPower * 0.01f;
        var neck = GetTm_Pos(BIP.Head);
        Manager.Instance.ShowIconBullet(neck, 0, Event_GunReload_0);
        Manager.Instance.ShowIconBullet(neck, 1, Event_GunReload_1);
    }
}
