/*
 * Keeps the magazines of the guns, spends bullets on shots and refills them by recharge or reload.
 * SetGunStat_Bullet has to size the magazines first. Bullet_Update then takes bullets for each
 * shot and, at zero, calls OnRecharge, whose flag lets run_New_GunRecharge or the portioned
 * run_GunRecharge refill the gun over time. Reloads go through GunReload_Count, which caps them at
 * the magazine's size. The display is told of changes along the way, and the gauge colours follow
 * the recharge flags and the speed buff.
 */
using static Ashveil.Game.ui_InGameInfo;

namespace Ashveil.Game;

// Magazines are kept by gun number, so two buttons with the same gun share one; recharges are kept by button.
public partial class UnitPlayer
{
    private const float SpeedBuffSeconds = 5;
    private const float SlowGunDelay = 0.5f;
    private const float BulletShakePower = 30;

    public readonly int[] BulletCount = new int[GunCount];
    public readonly int[] CurrentBulletCount = new int[GunCount];

    /// <summary>The bullets that a running recharge has reached, by gun.</summary>
    public readonly int[] CurrentBulletCount_Recharge = new int[GunCount];
    public readonly bool[] GunBulletRechargeState = new bool[ButtonCount];

    /// <summary>Whether the attack-speed buff is on.</summary>
    public bool Skill_Etc_SpeedMul;

    /// <summary>The share of the magazine that an arriving bullet icon adds.</summary>
    public float EventGunReloadValue;

    private readonly bool[] GunBulletRechargeLock = new bool[ButtonCount];
    /// <summary>
    /// The bullets in one portion of run_GunRecharge.
    /// </summary>
    private readonly int[] GunBulletRecharge = new int[ButtonCount];
    /// <summary>
    /// Holds a share from 0 to 1 under run_New_GunRecharge but seconds under run_GunRecharge, so
    /// the two must not drive the same button together.
    /// </summary>
    private readonly float[] GunBulletRechargeTime = new float[ButtonCount];
    /// <summary>
    /// Progress gained per second: a recharge of 2 seconds has 0.5 here.
    /// </summary>
    private readonly float[] GunBulletRechargeTimeMul = new float[ButtonCount];
    private readonly float[] GunBulletRechargeTimeEnd = new float[ButtonCount];
    private float Skill_Etc_SpeedMulTime;
    private int OneShot_BulletCount;

    public static int GetJumpshot_BulletCount(int gunNum) => gunNum switch
    {
        Info.GUNNUM_SMG or Info.GUNNUM_FIRE or Info.GUNNUM_LAZER => 3,
        Info.GUNNUM_SHOTGUN => 2,
        _ => 1,
    };

    /// <summary>Sizes and fills the magazine of every gun.</summary>
    public void SetGunStat_Bullet()
    {
        for (var gun = 0; gun < GunCount; gun++)
            BulletCount[gun] = ZItem.GetGunBulletCount(gun, Level(Skill_Manager.SKILL.Gun_Bullet, gun));
        BulletCount.CopyTo(CurrentBulletCount, 0);
    }

    /// <summary>Spends the bullets of a shot, or refuses it. One that needs more than are left is fired.</summary>
    public bool Bullet_Update(int weaponBtnNum, int gunNum, int useBulletCount)
    {
        var manager = Manager.Instance;
        // An ordinary shot needs one bullet, whatever it costs: with 2 left, a shot of 3 is fired
        // and leaves 0. A jump shot under this mission needs its cost times the target count, so a
        // cost of 2 and a target of 3 are refused at 5 bullets.
        var needed = manager.HasStageMission(Info.StageMission_BulletMul) && IsJumpShot(weaponBtnNum)
            ? useBulletCount * manager.StageMission_TargetCount
            : 1;
        // A reference into the array, so the subtraction below changes the magazine itself, also
        // for another button with the same gun.
        ref var left = ref CurrentBulletCount[gunNum];
        if (left < Math.Max(needed, 1))
            return false;

        ShowBulletBubble(weaponBtnNum, left);
        left = Math.Max(left - useBulletCount, 0);
        // Has to start here, since an empty gun is refused above and no later shot could start it.
        if (left == 0)
            OnRecharge(weaponBtnNum);
        if (GunDelay[weaponBtnNum] > SlowGunDelay)
            manager.sc_IconList.ShowIconGunLoad(Node, Size.Y, weaponBtnNum, left, GunDelay[weaponBtnNum]);
        if (Type == UNITTYPE.Player)
            manager.Bullet_Update(weaponBtnNum, BulletCount[gunNum], left, true);
        return true;
    }

    /// <summary>Starts the recharge of a button, unless the stage mission forbids it.</summary>
    public void OnRecharge(int n)
    {
        // The button must hold a gun, because the recharge looks up its magazine by gun number.
        // Progress starts from 0 and the magazine follows it, so the callers start this on an
        // empty gun.
        if (Manager.Instance.HasStageMission(Info.StageMission_NoAutuRecharge))
            return;
        Hud.ui_BulletEnergyColor(BULLETENERGY_COLOR.Rechage, n);
        Hud.Shake_Bullet[n].OnShake(0.3f, BulletShakePower);
        (GunBulletRechargeState[n], GunBulletRechargeTime[n]) = (true, 0);
    }

    public void GunRecharge_Init()
    {
        // Ends the recharges without filling anything: a gun that had reached 12 bullets keeps 12.
        Array.Clear(GunBulletRechargeState);
        Array.Clear(GunBulletRechargeTime);
    }

    public void run_New_GunRecharge()
    {
        for (var button = 0; button < ButtonCount; button++)
        {
            if (!GunBulletRechargeState[button])
                continue;
            var progress = GunBulletRechargeTime[button] += Clock.Delta * GunBulletRechargeTimeMul[button];
            var gun = GunNum[button];
            // The progress alone sets the magazine while this runs, replacing whatever it held. A
            // magazine of 30 with a 2-second recharge stands at 15 after one second; fractions of
            // a bullet are cut off.
            var reached = CurrentBulletCount_Recharge[gun] = (int)Mix.Lerp(0, BulletCount[gun], progress);
            if (CurrentBulletCount[gun] != reached)
                Hud.Bullet_Update(button, BulletCount[gun], CurrentBulletCount[gun] = reached, true);
            if (progress < 1)
                continue;
            // Cleared before the colouring, which passes over buttons that still recharge.
            GunBulletRechargeState[button] = false;
            ColourReadyGauges();

            // "Reloading" would be a lie once the magazine is full again.
            if (!GunBulletRechargeState.Any(state => state))
                EndSpeech(RechargingSpeech);
        }
    }

    /// <summary>Refills recharging guns in portions, as an alternative to <see cref="run_New_GunRecharge"/>.</summary>
    public void run_GunRecharge()
    {
        for (var button = 0; button < ButtonCount; button++)
        {
            if (GunBulletRechargeLock[button] || !GunBulletRechargeState[button])
                continue;
            ref var timer = ref GunBulletRechargeTime[button];
            // A full magazine holds the timer at 0, so after a shot the wait for the next portion
            // begins anew. The flag stays set, as this way of refilling has no end of its own.
            timer = BulletCount[GunNum[button]] == CurrentBulletCount[GunNum[button]] ? 0 : timer + Clock.Delta;
            if (timer <= GunBulletRechargeTimeEnd[button])
                continue;
            GunReload_Count(button, GunBulletRecharge[button], false);
            timer = 0;
        }
    }

    public void OnAttackSpeedMul()
    {
        (Skill_Etc_SpeedMul, Skill_Etc_SpeedMulTime) = (true, 0);
        // A second buff during the first restarts the five seconds and does not add to them.
        ColourReadyGauges();
    }

    public void run_AttackSpeedMul()
    {
        if (!Skill_Etc_SpeedMul || (Skill_Etc_SpeedMulTime += Clock.Delta) <= SpeedBuffSeconds)
            return;
        // ColourReadyGauges reads this flag, so it must be cleared first.
        Skill_Etc_SpeedMul = false;
        ColourReadyGauges();
    }

    public void GunReload_Count(int attackBtnNum, int count, bool fx)
    {
        if (GunNum[attackBtnNum] is not (>= 0 and var gun))
            return;
        // A negative count adds nothing, and the surplus is lost: 28 of 30 plus 5 gives 30.
        CurrentBulletCount[gun] = Math.Min(CurrentBulletCount[gun] + Math.Max(count, 0), BulletCount[gun]);
        Manager.Instance.Bullet_Update(attackBtnNum, BulletCount[gun], CurrentBulletCount[gun], fx);
    }

    /// <summary>Adds that many percent of the magazine, at least one bullet.</summary>
    public void GunReload_Percent(int attackBtnNum, float amount, bool fx) =>
        ReloadShare(attackBtnNum, amount * 0.0101f, fx);

    /// <summary>
    /// EventGunReloadValue must be set beforehand; left at 0, it still gives one bullet.
    /// </summary>
    public void Event_GunReload_0() => ReloadShare(0, EventGunReloadValue, true);

    public void Event_GunReload_1() => ReloadShare(1, EventGunReloadValue, true);

    private static ui_InGameInfo Hud => Manager.Instance.sc_Ui_InGameInfo;

    private void ReloadShare(int button, float share, bool fx)
    {
        // The gun is checked first because -1 would index outside the array. A share of 0.101
        // gives 3 bullets for a magazine of 30, and for one of 5 it is cut to 0 and raised to 1.
        if (GunNum[button] >= 0)
            GunReload_Count(button, Math.Max((int)(share * BulletCount[GunNum[button]]), 1), fx);
    }

    private void ShowBulletBubble(int button, int bullets)
    {
        // Speech takes precedence over the bullet bubble.
        if (isSpeech())
            return;
        var icons = Manager.Instance.sc_IconList;
        icons.ShowIconBulletCount(Node, Size.Y, button, bullets);
        if (HammerType == HAMMERTYPE.Bullet)
            icons.SetHammerGunLoad(HammerBulletAmount);
    }

    private void ColourReadyGauges()
    {
        var colour = Skill_Etc_SpeedMul ? BULLETENERGY_COLOR.Magagine : BULLETENERGY_COLOR.None;
        for (var button = 0; button < ButtonCount; button++)
        {
            // A recharging button keeps the colour that OnRecharge gave it.
            if (!GunBulletRechargeState[button])
                Hud.ui_BulletEnergyColor(colour, button);
        }
    }
}
