/*
 * Fills bars for the bullets left, a running reload and a hammer's charge, and hides them after a
 * short stay. BulletCount_Update clears the reload countdown and Bullet_GunLoad starts it; both
 * then go through ShowCount, which places the bubble and extends LifeTime. Step runs down both
 * times and drives the shake. SetTotalBulletAmount has to come first for a button, because
 * ShowCount scales by the share it stores.
 */
namespace Ashveil.Game;

/// <summary>The bubble over the player that shows bullets left, the reload and the hammer's charge.</summary>
public sealed class ui_IngameBulletCount : Component
{
    private const float Lift = 0.25f;
    private const float StayPerUpdate = 2, LongestStay = 2.5f;
    /// <summary>
    /// One more than the largest amount divides the bar, so the largest amount still falls one part
    /// short of 1.
    /// </summary>
    private const float HammerGunLoadAmount = 1f / (Info.HammerGunLoadAmount + 1);

    public ScaleTween sc_TweenScale = null!;
    public AttachUi sc_FollowText = null!;
    public Node tm_ShakeTarget = null!;
    public Node go_HammerGunLoad = null!;
    public Sprite img_HammerGunLoadAmount = null!;
    public Sprite img_CurrentAmount = null!;
    public Sprite img_GunLoadAmount = null!;
    public ui_Shake sc_ui_Shake = null!;

    private readonly float[] AmountMul = [1, 1];
    private readonly ObjectShake sc_ObjectShake = new();
    private float GunLoadMul;
    private float GunLoadTime;
    private float LifeTime;

    /// <summary>
    /// Stores the share of one bullet: a total of 8 gives 0.125, so 6 left fill 0.75.
    /// </summary>
    public void SetTotalBulletAmount(int attackBtnNum, int totalCount) => AmountMul[attackBtnNum] = 1f / totalCount;

    public void BulletCount_Update(Node tm, float offsetY, int attackBtnNum, int currentCount)
    {
        (GunLoadTime, img_GunLoadAmount.FillAmount) = (0, 0);
        ShowCount(tm, offsetY, attackBtnNum, currentCount);
    }

    public void Bullet_GunLoad(Node tm, float offsetY, int attackBtnNum, int currentCount, float loadTime)
    {
        (GunLoadTime, GunLoadMul) = (loadTime, 1 / loadTime);
        ShowCount(tm, offsetY, attackBtnNum, currentCount);
    }

    public void SetHammerGunLoad_Init(bool state) => go_HammerGunLoad.Active = state;

    public void SetHammerGunLoad(int amount) =>
        img_HammerGunLoadAmount.FillAmount = amount <= Info.HammerGunLoadAmount ? amount * HammerGunLoadAmount : 0;

    protected override void Step()
    {
        if (GunLoadTime > 0)
        {
            // The bar runs from full to empty: a load time of 2 makes GunLoadMul 0.5, so 1.5
            // seconds left show 0.75.
            GunLoadTime -= Clock.Delta;
            img_GunLoadAmount.FillAmount = GunLoadTime * GunLoadMul;
        }

        sc_ObjectShake.run_CameraShake();
        LifeTime -= Clock.Delta;
        if (LifeTime <= 0)
            Node.Active = false;
    }

    private void ShowCount(Node tm, float offsetY, int attackBtnNum, int currentCount)
    {
        sc_FollowText.ShowOver(tm, offsetY + Lift);
        img_CurrentAmount.FillAmount = currentCount * AmountMul[attackBtnNum];
        sc_TweenScale.Restart();
        // Updates in quick succession add up only to the cap: 1 second left plus 2 gives 2.5, not
        // 3.
        LifeTime = MathF.Min(LifeTime + StayPerUpdate, LongestStay);
        if (currentCount > 0)
            return;
        sc_ui_Shake.OnShake();
        sc_ObjectShake.OnCameraShake_UI(CAMERASHAKE.strong, true, tm_ShakeTarget);
    }
}
