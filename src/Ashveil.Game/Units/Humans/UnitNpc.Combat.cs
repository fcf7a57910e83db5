namespace Ashveil.Game;

// When a human shoots, and how it is hurt.
public sealed partial class UnitNpc
{
    /// <summary>The health bar shows within this distance of the player.</summary>
    private const float HpBarDist = 3;

    public ui_HpBar? sc_HpBar;

    /// <summary>The bar's fill per hit point.</summary>
    public float HpAmount;

    public Routine? co_FIreDamage;

    public void SetGunStat(int gunNum, Qn_BicInt powerMin, Qn_BicInt powerMax, float delay)
    {
        GunNum[0] = gunNum;
        for (var slot = 0; slot < Power_Min.Length; slot++)
        {
            (Power_Min[slot], Power_Max[slot]) = (new(powerMin), new(powerMax));
            (GunDelay[slot], GunStun[slot]) = (delay, 0);
        }
        PlayerRandomPower_Update();
    }

    public void SetArmorStat(int hp, int def)
    {
        (Hp, Def, AutoHeal) = (hp, def, 0);
        RefillHp();
    }

    /// <summary>
    /// Shoots at a zombie in range on either side. A hostile human holds fire while a human is nearer.
    /// </summary>
    public void run_Attack()
    {
        if (!bAttack)
            return;
        var range = ZItem.GetGunDist(GunNum[0]);
        var origin = GetFrontRayPos(Dir, 2);
        var (nearest, zombieFirst) = (FarRay, true);
        foreach (var side in (ReadOnlySpan<DIR>)[DIR.Left, DIR.Right])
        {
            if (Rays.Cast(origin, Along(side), range) is { Tag: Tags.Body or Tags.WeakPoint } zombie
                && GetDist(zombie.Point.X) < nearest)
                (nearest, zombieFirst) = (GetDist(zombie.Point.X), true);
            if (bEnemy && Rays.Cast(origin, Along(side), range, Info.CollType_IgnoreRay) is { Tag: Tags.Human } human
                && GetDist(human.Point.X) < nearest)
                (nearest, zombieFirst) = (GetDist(human.Point.X), false);
        }
        if (zombieFirst && nearest < range)
            Attack(0, DIR.None);
    }

    /// <summary>The companion vanishes, a hostile human only dies, and an escort's death ends the game.</summary>
    public override void Damage(int damage, DIR targetDir, bool noDamageCheck)
    {
        if (Invincible || !bUpdate || MainState == UNITACTION.death)
            return;
        CurrentHp -= Math.Max(0, damage - Def);
        OnInvincible(HitGraceTime);
        ui_HpUpdate();

        if (CurrentHp > 0)
            ShowDamageFx(targetDir);
        else if (SkillNpc)
            Manager.Instance.D_Hide();
        else if (bEnemy)
            Collapse();
        else
            Death();
    }

    public void OnFireDamage(int power, float delay) => Restart(ref co_FIreDamage, IE_FireDamage(power, delay));

    /// <summary>Burns until death.</summary>
    public IEnumerator<Wait> IE_FireDamage(int power, float delay)
    {
        do
        {
            yield return delay;
            Damage(power, Dir, true);
            if (PoolManager.Instance.Show_ObjectPool_Go("fx_FireDamage_01", Node.Position) is { } flame)
                Node.AddChild(flame).ResetLocal();
        }
        while (CurrentHp > 0);
    }

    public void ui_HpUpdate()
    {
        if (GetDist(Manager.Instance.GetPlayerPosX()) > HpBarDist)
            return;
        var height = Size.Y + 0.1f;
        if (!sc_HpBar.Exists() && HpList.Instance.NpcHpInit(Node, height) is >= 0 and var num)
            sc_HpBar = HpList.Instance.GetNpcHpBar(num);
        sc_HpBar.OrNull()?.HpUpdate(ui_HpBar.TYPE.LV, Node, height, HpAmount * CurrentHp, -1);
    }

    private void RefillHp() => (CurrentHp, HpAmount) = (Hp, 1f / Hp);
}
