namespace Ashveil.Game;

// The gun attack: whether it may fire, where it aims and which shots it starts.
public partial class UnitPlayer
{
    public const int ATTACK_TYPE_NORMAL = 0;
    public const int ATTACK_TYPE_SHADOW = 1;
    public const int ATTACK_TYPE_GUNSKILL = 2;

    private const int NoBulletsSpeech = 59;
    private const int RechargingSpeech = 100;
    private const float SpeedBuffDelayFactor = 0.666f;
    private const float NearTargetDistance = 5;
    private const float NoTargetDistance = 10;

    private static readonly (string Idle, string Front, string Back)[] GunShows =
    [
        .. Enumerable.Range(0, GunCount)
            .Select(g => ($"attack_gun0{g}_idle", $"attack_gun0{g}", $"attack_gun0{g}_back")),
    ];

    /// <summary>The start of the aim line, for the schemes that aim along the gun.</summary>
    public Node? tm_AimStart;

    /// <summary>The muzzle of each button's gun.</summary>
    public Node?[] tm_AimEnd = new Node?[ButtonCount];

    private bool bAutoNextAttack;
    private int AutoNextCount;
    private int AutoNextBtnNum;

    /// <summary>Fires the gun of a button. The facing and the automatic aim give the direction.</summary>
    public void Attack(int weaponBtnNum, DIR dir)
    {
        if (isAttack() || !(IsOnFoot || isJump()) || !TakeBullets(weaponBtnNum))
            return;

        co_Attack?.Stop();
        var gun = GunNum[weaponBtnNum];
        var delay = GunDelay[weaponBtnNum] * (Skill_Etc_SpeedMul ? SpeedBuffDelayFactor : 1);
        Sound.Instance.Play(Sound.SOUNDMENU.Weapon0_Cast + gun);
        if (CtlType == CTLTYPE.None)
            AttackWithAutoAim(weaponBtnNum, gun, delay);
        else if (CtlType == CTLTYPE.Easy)
            AttackLevel(weaponBtnNum, gun, delay);
        else
            AttackAlongGun(weaponBtnNum, gun, delay);
    }

    /// <summary>
    /// Finds the side of the nearest target, right on a tie, and tells whether that target is near. The player aims
    /// first at what he can see: a near target past the edge of the screen gives way to one on it.
    /// </summary>
    public bool GetAttackDir(int gunNum, ref DIR dir)
    {
        var length = ZItem.GetGunDist(gunNum) + 1;
        var (left, right) = (TargetDistance(DIR.Left, length), TargetDistance(DIR.Right, length));
        var (leftSeen, rightSeen) = (IsNearAndSeen(DIR.Left, left), IsNearAndSeen(DIR.Right, right));
        if (leftSeen != rightSeen)
        {
            dir = leftSeen ? DIR.Left : DIR.Right;
            return true;
        }

        dir = left < right ? DIR.Left : DIR.Right;
        return MathF.Min(left, right) <= NearTargetDistance;
    }

    /// <summary>Whether a target is near on that side.</summary>
    public bool Attack_Check(DIR dir)
    {
        foreach (var height in FrontRayList)
        {
            var found = TargetTag switch
            {
                NPCTYPE.All => CastSideways(height, dir, NearTargetDistance, Info.Colltype_Human_Zombie) != null,
                NPCTYPE.Enemy =>
                    CastSideways(height, dir, NearTargetDistance, Info.CollType_Enemy) is { Tag: Tags.Enemy },
                _ => false,
            };
            if (found)
                return true;
        }

        return false;
    }

    public bool GetAction_Attack() => isJump() || MainState is UNITACTION.idle or UNITACTION.run or UNITACTION.attack;

    public void ShowFx_JumpShot() =>
        PoolManager.Instance.Show_ObjectPool("fx_JumpShot", GetTm_Pos(BIP.Foot_R) + Along(Dir) * 0.15f);

    /// <summary>Places the point that the effects of a shot start from.</summary>
    public void SetCastPoint_PosAndDir(int num, Vector3 pos, DIR dir) => PlaceCastPoint(pos, Info.GetRotationDir(dir));

    /// <summary>Places the cast point on a node, under keyboard or pad control only.</summary>
    public void SetCastPoint_PosAndDir(int num, Node tm)
    {
        if (Manager.Instance.ControllerType is CONTROLLERTYPE.KEYBOARD or CONTROLLERTYPE.XBOX)
            PlaceCastPoint(tm.Position, tm.Rotation);
    }

    public void PlayGunAttackAnimation(GUNATTACKTYPE type, int gunNum)
    {
        if (gunNum is < 0 or > 6)
            return;
        var shotgun = gunNum == Info.GUNNUM_SHOTGUN;
        if (type == GUNATTACKTYPE.Idle)
            OnShowPlay(shotgun ? "idle_attack01" : "idle_attack02", false);
        else
            OnShowLayerPlay(type == GUNATTACKTYPE.Back ? "attackback01" : shotgun ? "attack01" : "attack02");
    }

    /// <summary>Without effect.</summary>
    public void ShowLauncher(DIR attackDir, int weaponBtnNum) { }

    public void AutoNextAttack_Init() => (bAutoNextAttack, event_AttackStateEnd) = (false, AutoNextAttack);

    /// <summary>Arms one follow-up shot, for the submachine gun only.</summary>
    public void AutoNextAttack_Start(int attackBtnNum)
    {
        if (GunNum[attackBtnNum] == Info.GUNNUM_SMG)
            (bAutoNextAttack, AutoNextCount, AutoNextBtnNum) = (true, 1, attackBtnNum);
    }

    public void AutoNextAttack_Stop() => bAutoNextAttack = false;

    public void AutoNextAttack()
    {
        if (bAutoNextAttack)
            Run(IE_AutoNextAttack());
    }

    private bool IsOnFoot => MainState is UNITACTION.none or UNITACTION.idle or UNITACTION.run or UNITACTION.walk;

    private IEnumerator<Wait> IE_AutoNextAttack()
    {
        yield return Wait.NextFrame;
        bAutoNextAttack &= AutoNextCount > 0;
        if (AutoNextCount <= 0)
            yield break;
        Attack(AutoNextBtnNum, DIR.None);
        AutoNextCount--;
    }

    /// <summary>Pays for a shot, or shows why it cannot be fired. Humans shoot for free.</summary>
    private bool TakeBullets(int button)
    {
        if (GunBulletRechargeState[button])
        {
            Complain(RechargingSpeech);
            Hud.Shake_Bullet[button].OnShake(0.5f, BulletShakePower);
            return false;
        }

        if (Type != UNITTYPE.Player)
            return true;
        OneShot_BulletCount = IsJumpShot(button) ? GetJumpshot_BulletCount(GunNum[button]) : ShotCount;
        if (Bullet_Update(button, GunNum[button], OneShot_BulletCount))
            return true;
        Manager.Instance.OnBulletShake();
        Complain(NoBulletsSpeech);
        return false;
    }

    /// <summary>
    /// He grumbles about his gun only while nothing else is said over him or over his radio, on which his daughter's
    /// words would be covered or held back by it.
    /// </summary>
    private void Complain(int speechNum)
    {
        if (!isSpeech() && !Manager.Instance.sc_IconList.HasLineOn(Node))
            ShowSpeech(new Colour(1, 0, 0, 1), speechNum, 1, Size.Y, 3);
    }

    private bool IsJumpShot(int button) => JumpShot[button] && isJump();

    private void AttackWithAutoAim(int button, int gun, float delay)
    {
        var aim = AimSide(gun);
        var standing = SubState == UNITACTION.idle && !isJump();
        SetWeaponEquip(button == 0 ? EQUIPWEAPON.Gun_0 : EQUIPWEAPON.Gun_1);
        SetAttackState(true, delay, 1, standing ? 0 : 1);
        if (standing)
            SetDIr(aim == DIR.Right ? DIR.Right : DIR.Left);

        // The cast point comes first, for the show's muzzle flash starts from it at once.
        var shoulder = GetTm_Pos(BIP.AimPoint);
        SetCastPoint_PosAndDir(0, shoulder, aim);
        PlayShotShow(GunShows[gun], standing, aim);
        if (IsJumpShot(button))
            ShowFx_JumpShot();

        // The shot leaves from where he stands, though he may be drawn nearer the viewer than that.
        var behind = aim == DIR.Right ? -Size.X : Size.X;
        var start = new Vector3(shoulder.X + behind, shoulder.Y, shoulder.Z + DrawnNearer);
        var shot = new Shot(ATTACK_TYPE_NORMAL, button, start, Along(aim), ZItem.GetGunDist(gun));
        var doubled = Dice.Range(1, 100) <= DoubleAttackValue[button];
        Fire(gun, 0, shot);
        if (!doubled)
            return;
        var shadow = shot with { Kind = ATTACK_TYPE_SHADOW };
        if (gun == Info.GUNNUM_SHOTGUN && RollPercent(ThreeAttackValue[button]))
            Fire(gun, 0.2f, shadow);
        Fire(gun, gun <= Info.GUNNUM_SMG ? 0.03f : 0.1f, shadow);
    }

    // A show that is still running is stopped first, or a shot that follows closely would have no flash or recoil.
    private void PlayShotShow((string Idle, string Front, string Back) shows, bool standing, DIR aim)
    {
        if (standing)
        {
            OnShowPlay(shows.Idle, true);
            return;
        }

        sc_LayerShowPlay.ShowStop(false);
        OnShowLayerPlay(aim == Dir ? shows.Front : shows.Back);
    }

    private void AttackLevel(int button, int gun, float delay)
    {
        SetAttackState(true, delay);
        var direction = AttackType[button] == 0 ? Along(AimSide(gun)) : Vector3.Zero;
        if (SubState == UNITACTION.idle && tm_AimEnd[button] is { } muzzle)
            SetDIr(muzzle.Position.X > GetPosition_X() ? DIR.Right : DIR.Left);
        OnShowLayerPlay(GunShows[gun].Front);
        Fire(gun, 0, new Shot(ATTACK_TYPE_NORMAL, button, AimStart with { Z = 0 }, direction, ZItem.GetGunDist(gun)));
    }

    private void AttackAlongGun(int button, int gun, float delay)
    {
        SetAttackState(true, delay);
        OnShowLayerPlay("attack_gun01");
        if (tm_AimEnd[button] is not { } muzzle)
            return;
        SetCastPoint_PosAndDir(0, muzzle);
        var direction = muzzle.Position - AimStart;
        if (gun is not (>= 0 and < GunCount))
            return;
        var shot = new Shot(ATTACK_TYPE_NORMAL, button, AimStart with { Z = 0 }, direction, NearTargetDistance);
        Tell(shot);
        CastSingle(shot);
    }

    private Vector3 AimStart => tm_AimStart?.Position ?? GetTm_Pos(BIP.AimPoint);

    private DIR AimSide(int gun)
    {
        var side = Dir;
        return GetAttackDir(gun, ref side) ? side : Dir;
    }

    private float TargetDistance(DIR side, float length)
    {
        if (TargetTag is not (NPCTYPE.All or NPCTYPE.Enemy))
            return NoTargetDistance;
        var anyone = TargetTag == NPCTYPE.All;
        foreach (var height in FrontRayList)
        {
            if (CastSideways(height, side, length, anyone ? ~0 : Info.CollType_Zombie) is { } hit
                && (hit.Tag is Tags.Body or Tags.WeakPoint || (anyone && hit.Tag == Tags.Human)))
                return GetDist(hit.Point.X);
        }

        return NoTargetDistance;
    }

    /// <summary>Whether a target that far to that side is near and, for the player, on the screen.</summary>
    private bool IsNearAndSeen(DIR side, float distance)
    {
        if (distance > NearTargetDistance)
            return false;
        if (Type != UNITTYPE.Player || Manager.Instance.go_Camera.FirstOrDefault() is not { IsRunning: true } camera)
            return true;
        var x = Node.Position.X + GetUse_Dir(side) * distance;
        return camera.WorldToViewport(Node.Position with { X = x, Z = 0 }).X is >= 0 and <= 1;
    }

    private RayHit? CastSideways(float height, DIR side, float length, int mask) =>
        Rays.Cast(Node.Position + new Vector3(0, height, 0), Along(side), length, mask);

    private void PlaceCastPoint(Vector3 position, Quaternion rotation)
    {
        if (GetTm(BIP.CastPoint_0) is { } point)
            (point.Rotation, point.Position) = (rotation, position);
    }
}
