namespace Ashveil.Game;

// From the trigger to the zombie: the power roll, the rays of each kind of shot, and what a hit does.
public partial class UnitPlayer
{
    private const int MostCastsPerRay = 100;
    private const int LeastWeakPointFactor = 2;
    private const float ShadowFactor = 0.5f;
    private const float SplashLength = 0.5f;

    /// <summary>Where a shot strikes a zombie's guard: sparks thrown back and a flash of hot iron.</summary>
    public const string GuardHitFx = "fx_guard_hit";

    private readonly Qn_BicInt[] Random_Power0 = Zeros(Info.PlayerRandomPowerCount);
    private readonly Qn_BicInt[] Random_Power1 = Zeros(Info.PlayerRandomPowerCount);

    /// <summary>The power of the cast being resolved, which a hit scales in place.</summary>
    private readonly Qn_BicInt Power = new();

    /// <summary>The power of the last cast of the fire gun that hit.</summary>
    private readonly Qn_BicInt Ability_FirePower = new();

    private readonly Qn_BicInt burnPower = new();

    /// <summary>The effects of a shot's end: slot 0 where a ray meets anything but a zombie.</summary>
    private readonly string[] ShowFx_attack_w =
    [
        "fx_weapon0_hit", "fx_weapon0_hit", "fx_weapon0_hit", "fx_weapon0_hit", "fx_weapon0_hit", "fx_weapon0_hit",
        "fx_ElectricDamage_01",
    ];

    /// <summary>Which of the rolled powers the last cast took.</summary>
    public int RandomPowerNum;

    /// <summary>
    /// Each shot as it leaves the gun, echoes of a doubled shot aside: where from, which way along x (-1, 1, or 0 for
    /// one that is not aimed along the floor), and how far it may reach.
    /// </summary>
    public event Action<Vector3, float, float>? Fired;

    /// <summary>What the last cast of a shot met.</summary>
    public RayHit? RayHit3D;

    // How far above the centre ray each ray of a fan ends.
    private static ReadOnlySpan<float> FireFan => [0, 0.3f, -0.3f];

    private static ReadOnlySpan<float> ShotgunFan => [0, 0.6f, 0.3f, -0.3f, -0.6f];

    /// <summary>Rolls the powers that the shots draw from until the next loadout.</summary>
    public void PlayerRandomPower_Update()
    {
        for (var i = 0; i < Info.PlayerRandomPowerCount; i++)
        {
            Random_Power0[i] = Qn_BicInt.GetRandom(Power_Min[0], Power_Max[0]);
            Random_Power1[i] = Qn_BicInt.GetRandom(Power_Min[1], Power_Max[1]);
        }
    }

    public Qn_BicInt GetRandomPower(int attackBtnNum)
    {
        RandomPowerNum = Dice.Range(0, Info.PlayerRandomPowerCount);
        return (attackBtnNum == 0 ? Random_Power0 : Random_Power1)[RandomPowerNum];
    }

    /// <summary>One ray that ends at the first thing it meets.</summary>
    public void OneHit_AttackType_Detail(
        float delay, int attackType, int attackBtnNum, Vector3 startPos, Vector3 dir, float length) =>
        Fire(0, delay, new Shot(attackType, attackBtnNum, startPos, dir, length));

    /// <summary>Three piercing rays.</summary>
    public void FiregunHit_AttackType_Detail(
        float delay, int attackType, int attackBtnNum, Vector3 startPos, Vector3 dir, float length) =>
        Fire(Info.GUNNUM_FIRE, delay, new Shot(attackType, attackBtnNum, startPos, dir, length));

    /// <summary>Five piercing rays.</summary>
    public void ShotgunHit_AttackType_Detail(
        float delay, int attackType, int attackBtnNum, Vector3 startPos, Vector3 dir, float length) =>
        Fire(Info.GUNNUM_SHOTGUN, delay, new Shot(attackType, attackBtnNum, startPos, dir, length));

    /// <summary>One piercing ray.</summary>
    public void RazerHit_AttackType_Detail(
        int attackType, int attackBtnNum, Vector3 startPos, Vector3 dir, float length) =>
        Fire(Info.GUNNUM_LAZER, attackType * 0.1f, new Shot(attackType, attackBtnNum, startPos, dir, length));

    /// <summary>One ray that bursts to both sides of the zombie it hits.</summary>
    public void PowerShotHit_AttackType_Detail(
        float delay, int attackType, int attackBtnNum, Vector3 startPos, Vector3 dir, float length) =>
        Manager.Instance.Run(
            IE_PowerShotHit_AttackType_Detail(delay, new Shot(attackType, attackBtnNum, startPos, dir, length)));

    public void Hit_Body(int attackType, UnitZombie zombie, int attackBtnNum, Vector3 damagePoint, Qn_BicInt power,
        float stunTime, DIR fxDir, bool x2)
    {
        var kind = attackType == ATTACK_TYPE_SHADOW ? IconList.TYPE.Damage_Shadow : IconList.TYPE.Damage;
        Wound(attackType, zombie, power, stunTime, kind, damagePoint, x2);
        ShowHitFx("fx_damage01", damagePoint, fxDir);
    }

    public void Hit_Weakpoint(int attackType, UnitZombie zombie, int attackBtnNum, Vector3 damagePoint, Qn_BicInt power,
        float stunTime, DIR fxDir, bool x2)
    {
        power.SetMul(Math.Max((int)(GunWeakPoint_Power[attackBtnNum] + zombie.WeakPoint_Damage), LeastWeakPointFactor));
        var kind = attackType == ATTACK_TYPE_SHADOW
            ? IconList.TYPE.Damage_WeakPoint_Shadow
            : IconList.TYPE.Damage_WeakPoint;
        Wound(attackType, zombie, power, stunTime, kind, damagePoint, x2);
        ShowHitFx("fx_damage_weakpoint_01", damagePoint, fxDir);
    }

    /// <summary>The fire gun sets a zombie alight; the shotgun knocks it back.</summary>
    public void Hit_SpecialAbiliy(UnitZombie zombie, int gunNum)
    {
        const int ramGun = 5;
        if (gunNum == Info.GUNNUM_FIRE)
        {
            burnPower.Set(Ability_FirePower);
            burnPower.SetMul_float(0.25f);
            zombie.OnFireDamage(burnPower, 0.2f, FireDamage_Duration);
        }
        else if (gunNum is Info.GUNNUM_SHOTGUN or ramGun)
        {
            zombie.OnDamageMove(GetPosition_X(), 1, false, gunNum == ramGun);
        }
    }

    private static Qn_BicInt[] Zeros(int count) => [.. Enumerable.Range(0, count).Select(_ => new Qn_BicInt())];

    private static bool RollPercent(int chance) => Dice.Range(1, 101) <= chance;

    private static void ShowHitFx(string name, Vector3 point, DIR dir)
    {
        if (PoolManager.Instance.Show_ObjectPool_Go(name, point) is { } fx)
            (fx.LocalScale, fx.LocalRotation) = (Vector3.One, Info.GetRotationDir(dir));
    }

    private void Fire(int gun, float delay, Shot shot)
    {
        if (shot.Kind != ATTACK_TYPE_SHADOW)
            Tell(shot);
        // The manager outlives the shooter, and a fan that has left the barrel lands whatever becomes of them.
        Component owner = gun is Info.GUNNUM_FIRE or Info.GUNNUM_SHOTGUN ? Manager.Instance : this;
        if (delay <= 0)
        {
            Resolve(gun, shot);
            return;
        }
        var task = gun switch
        {
            0 or Info.GUNNUM_SMG => IE_OneHit_AttackType_Detail(delay, shot),
            Info.GUNNUM_FIRE => IE_FiregunHit_AttackType_Detail(delay, shot),
            Info.GUNNUM_SHOTGUN => IE_ShotgunHit_AttackType_Detail(delay, shot),
            Info.GUNNUM_LAZER => IE_RazerHit_AttackType_Detail(delay, shot),
            _ => null,
        };
        if (task != null)
            owner.Run(task);
    }

    private void Tell(Shot shot) => Fired?.Invoke(shot.Start, MathF.Sign(shot.Direction.X), shot.Length);

    private IEnumerator<Wait> IE_OneHit_AttackType_Detail(float delay, Shot shot)
    {
        yield return Wait.RealSeconds(delay);
        CastSingle(shot);
    }

    private IEnumerator<Wait> IE_FiregunHit_AttackType_Detail(float delay, Shot shot)
    {
        yield return Wait.RealSeconds(delay);
        CastFan(shot, FireFan, Piercing.Flame);
    }

    private IEnumerator<Wait> IE_ShotgunHit_AttackType_Detail(float delay, Shot shot)
    {
        yield return Wait.RealSeconds(delay);
        CastFan(shot, ShotgunFan, Piercing.Pellet);
    }

    private IEnumerator<Wait> IE_RazerHit_AttackType_Detail(float delay, Shot shot)
    {
        yield return Wait.RealSeconds(delay);
        Pierce(shot, Piercing.Beam, findsWeakPoints: true);
    }

    private void Resolve(int gun, Shot shot)
    {
        switch (gun)
        {
            case 0 or Info.GUNNUM_SMG: CastSingle(shot); break;
            case Info.GUNNUM_FIRE: CastFan(shot, FireFan, Piercing.Flame); break;
            case Info.GUNNUM_SHOTGUN: CastFan(shot, ShotgunFan, Piercing.Pellet); break;
            case Info.GUNNUM_LAZER: Pierce(shot, Piercing.Beam, findsWeakPoints: true); break;
        }
    }

    private IEnumerator<Wait> IE_PowerShotHit_AttackType_Detail(float delay, Shot shot)
    {
        yield return Wait.RealSeconds(delay);
        if (CastSingle(shot) is not { } point)
            yield break;
        var splash = shot with { Start = point, Length = SplashLength };
        CastFan(splash, ShotgunFan, Piercing.Splash);
        CastFan(splash with { Direction = -shot.Direction }, ShotgunFan, Piercing.Splash, centreFindsWeakPoints: false);
    }

    /// <summary>Gives the point at which a zombie was hit.</summary>
    private Vector3? CastSingle(Shot shot)
    {
        if (CastForZombie(shot) is not var (zombie, hit))
            return null;
        var doubled = RollPower(shot, withShadowFactor: true);
        Strike(shot, zombie, hit, findsWeakPoints: true, doubled);
        return hit.Point;
    }

    private void CastFan(Shot shot, ReadOnlySpan<float> offsets, Piercing style, bool centreFindsWeakPoints = true)
    {
        foreach (var offset in offsets)
        {
            var ray = shot with { Direction = new Vector3(shot.Length * shot.Direction.X, offset, 0) };
            Pierce(ray, style, centreFindsWeakPoints && offset == 0);
        }
    }

    // A zombie that was hit is no target for the rest of the frame, so casting again reaches the one behind it.
    private void Pierce(Shot shot, Piercing style, bool findsWeakPoints)
    {
        for (var cast = 0; cast < MostCastsPerRay && CastForZombie(shot) is var (zombie, hit); cast++)
        {
            var doubled = false;
            if (style == Piercing.Splash)
                Power.Set(GetRandomPower(shot.Button));
            else
                doubled = RollPower(shot, withShadowFactor: false);
            if (style == Piercing.Flame)
                Ability_FirePower.Set(Power);

            Strike(shot, zombie, hit, findsWeakPoints, doubled);
            if (style == Piercing.Beam && shot.Kind == ATTACK_TYPE_SHADOW && RollPercent(SlowAttackValue[shot.Button]))
                zombie.OnSpeedDown(0.5f, 0.5f);
        }
    }

    /// <summary>
    /// The zombie that the ray meets first. On anything else it leaves a spark, and on a guard it clangs, so that a
    /// player hears that the iron took the shot.
    /// </summary>
    private (UnitZombie Zombie, RayHit Hit)? CastForZombie(Shot shot)
    {
        if (ZombieAround(shot.Start) is var (inside, touch))
        {
            RayHit3D = touch;
            return (inside, touch);
        }
        RayHit3D = Rays.Cast(shot.Start, shot.Direction, shot.Length);
        if (RayHit3D is not { } hit)
            return null;
        if (hit.Tag is Tags.Body or Tags.WeakPoint && hit.Node.Parent?.Get<UnitZombie>() is { } zombie)
            return (zombie, hit);
        if (hit.Tag == Tags.Guard)
        {
            ShowHitFx(GuardHitFx, hit.Point, Dir);
            Sound.Instance.Play(Sound.SOUNDMENU.Door_Hit_Metal);
            return null;
        }

        ShowHitFx(ShowFx_attack_w[0], hit.Point, Dir);
        return null;
    }

    /// <summary>
    /// A boss whose wide body holds the point a shot leaves from, standing over the hero: a ray never meets a box
    /// from inside, yet the barrel is in him, so he takes the shot there. One that was just hit is passed like any.
    /// The plain dead are left to the ray, as ever, so that one at the hero's back is not struck by a shot ahead.
    /// </summary>
    private static (UnitZombie Zombie, RayHit Hit)? ZombieAround(Vector3 point)
    {
        foreach (var zombie in Manager.Instance.ZombieList)
        {
            if (!zombie.bBoss || !zombie.Exists() || !zombie.Node.ActiveInTree)
                continue;
            foreach (var box in zombie.DamageColl_List)
            {
                if (box is not { IsGone: false, Enabled: true } || !box.Node.ActiveInTree
                    || box.Node.Tag is not (Tags.Body or Tags.WeakPoint)
                    || !Layers.Holds(Layers.RayMask, box.Node.Layer))
                    continue;
                var off = Vector3.Abs(box.Node.ToLocal(point) - box.Centre);
                var half = Vector3.Abs(box.Size) / 2;
                if (off.X <= half.X && off.Y <= half.Y && off.Z <= half.Z)
                    return (zombie, new RayHit(box, point, 0));
            }
        }
        return null;
    }

    /// <summary>Sets <see cref="Power"/> for one cast and tells whether luck doubled it.</summary>
    private bool RollPower(Shot shot, bool withShadowFactor)
    {
        var button = shot.Button;
        Power.Set(GetRandomPower(button));
        var doubled = RollPercent(DoublePowerValue[button]);
        if (doubled)
            Power.SetMul(2);
        if (withShadowFactor && shot.Kind == ATTACK_TYPE_SHADOW && ShadowPowerValue[button] > 1)
            Power.SetMul_float(ShadowPowerValue[button]);
        if (IsJumpShot(button))
            Power.SetMul_float(JumpShotPower[button]);
        return doubled;
    }

    private void Strike(Shot shot, UnitZombie zombie, RayHit hit, bool findsWeakPoints, bool doubled)
    {
        var fxDir = Node.Position.X > hit.Point.X ? DIR.Left : DIR.Right;
        if (findsWeakPoints && hit.Tag == Tags.WeakPoint)
            Hit_Weakpoint(shot.Kind, zombie, shot.Button, hit.Point, Power, GunStun[shot.Button], fxDir, doubled);
        else
            Hit_Body(shot.Kind, zombie, shot.Button, hit.Point, Power, GunStun[shot.Button], fxDir, doubled);
        Hit_SpecialAbiliy(zombie, GunNum[shot.Button]);
    }

    private void Wound(
        int attackType, UnitZombie zombie, Qn_BicInt power, float stun, IconList.TYPE kind, Vector3 point, bool x2)
    {
        if (attackType == ATTACK_TYPE_SHADOW)
            power.SetMul_float(ShadowFactor);
        if (attackType is ATTACK_TYPE_NORMAL or ATTACK_TYPE_SHADOW)
            zombie.ZombieDamage(GetPosition_X(), power, stun, kind, point, x2, false);
    }

    private enum Piercing
    {
        Flame,
        Pellet,
        Beam,
        Splash,
    }

    private readonly record struct Shot(int Kind, int Button, Vector3 Start, Vector3 Direction, float Length);
}
