/*
 * Keeps the hit point bar, the two guns' ammunition bars and the magazine icons in line with
 * numbers that callers pass in. Hp_Init and Bullet_Init come first, because they store the total
 * and the share per bullet by which the later updates scale their bars. Both kinds of bar end in
 * Stretch, which sets a node's horizontal scale. The panel shakes share one ObjectShake, so they
 * compete with each other.
 */
namespace Ashveil.Game;

// The player's hit points and ammunition. Arrays of two have one entry for each gun.
public sealed partial class ui_InGameInfo
{
    public const string AmmunitionGauge = "ui_gage_03", HealthGauge = "ui_gage_06", PoisonGauge = "ui_gage_07";

    private const int UnlimitedBullets = -1;
    private const float PanelShakePower = 10, PanelShakeTime = 1;

    private static readonly Colour Bullet_True = Colour.White, Bullet_False = new(0.588f, 0.588f, 0.588f);
    private static readonly Colour Recharging = new(0.5f, 0.5f, 0.5f);

    public Sprite img_Hp = null!;
    public Label Label_HpAmount = null!;
    public Sprite[] img_BulletEnergy = [];
    public Label[] Label_BulletAmount = [];
    public Sprite[] img_MagazineList = [];

    /// <summary>The red flash, which hides itself.</summary>
    public Node go_img_DamageBg = null!;

    public Node tm_img_Gun = null!;
    public Node tm_img_Hp = null!;

    /// <summary>The empty and the full end of each gun's bar.</summary>
    public Node[] tm_BulletFxPos = [];

    /// <summary>Sparks that are used in turn and hide themselves.</summary>
    public Node[] tm_fx_BulletList = [];

    public ui_Shake[] Shake_Bullet = [];

    private readonly ObjectShake shake = new();
    /// <summary>
    /// The share of the bar that one bullet fills, for each gun, not a count of bullets.
    /// </summary>
    private readonly float[] BulletAmount = new float[2];
    /// <summary>
    /// Index of the spark to use next.
    /// </summary>
    private int BulletNum;
    private int TotalHp;

    public enum BULLETENERGY_COLOR
    {
        None = 0,
        Rechage = 1,
        Magagine = 2,
    }

    public enum PLAYERHP_COLOR
    {
        None = 0,
        Damage = 1,
    }

    public void Hp_Init(int totalHp)
    {
        TotalHp = totalHp;
        Hp_Update(totalHp);
        // Must follow Hp_Update, which has just drawn the bar full. A target count of 30 leaves it
        // at 0.7, while the label still reads the whole total, until the next Hp_Update redraws
        // the bar.
        if (Manager.StageMission && Manager.StageMission_Type == Info.StageMission_HpDecrease)
            Stretch(img_Hp, 1 - Manager.StageMission_TargetCount * 0.01f);
    }

    public void Hp_Update(int currentHp)
    {
        // The cast keeps the division from being done in whole numbers, which would show an empty
        // bar for all but full health.
        Stretch(img_Hp, (float)currentHp / TotalHp);
        Label_HpAmount.Text = $"{HudText.Count(Math.Max(currentHp, 0))} / {HudText.Count(TotalHp)}";
    }

    public void ui_PlayerHpColor(PLAYERHP_COLOR colorType) =>
        img_Hp.SpriteName = colorType == PLAYERHP_COLOR.Damage ? PoisonGauge : HealthGauge;

    public void ShowDamageBg() => go_img_DamageBg.Active = true;

    public void ui_BulletAmount_Active(int weaponBtnNum, bool state) =>
        Label_BulletAmount[weaponBtnNum].Node.Active = state;

    /// <param name="totalBullet">-1 for a gun that never runs dry.</param>
    public void Bullet_Init(int weaponBtnNum, int totalBullet, int currentBullet)
    {
        // With 30 bullets each one fills 1/30, so 12 left give 0.4. For -1 the result is
        // meaningless, but Bullet_Update does not read it then.
        BulletAmount[weaponBtnNum] = 1f / totalBullet;
        ui_BulletEnergyColor(BULLETENERGY_COLOR.None, weaponBtnNum);
        Bullet_Update(weaponBtnNum, totalBullet, currentBullet, fx: false);
    }

    /// <param name="fx">Whether a spark shows where the bar ends.</param>
    public void Bullet_Update(int weaponBtnNum, int totalBullet, int currentBullet, bool fx)
    {
        var isUnlimited = totalBullet == UnlimitedBullets;
        // The share comes from Bullet_Init, not from totalBullet, so a changed capacity needs a
        // new Bullet_Init.
        var amount = isUnlimited ? 1 : currentBullet * BulletAmount[weaponBtnNum];
        img_BulletEnergy[weaponBtnNum].FillAmount = amount;
        Stretch(img_BulletEnergy[weaponBtnNum], amount);
        Label_BulletAmount[weaponBtnNum].Text = isUnlimited ? "" : $"{currentBullet} / {totalBullet}";
        if (!fx)
            return;

        var spark = tm_fx_BulletList[BulletNum];
        // Ends lie in pairs, empty then full: gun 0 uses entries 0 and 1, gun 1 uses 2 and 3.
        spark.Position = Mix.Lerp(
            tm_BulletFxPos[2 * weaponBtnNum].Position, tm_BulletFxPos[2 * weaponBtnNum + 1].Position, amount);
        spark.Active = true;
        BulletNum = (BulletNum + 1) % tm_fx_BulletList.Length;
    }

    public void ui_BulletEnergyColor(BULLETENERGY_COLOR colorType, int num)
    {
        // Tint and sprite are both set on each call, so nothing of the previous state lingers.
        img_BulletEnergy[num].Tint = colorType == BULLETENERGY_COLOR.Rechage ? Recharging : Colour.White;
        img_BulletEnergy[num].SpriteName = colorType == BULLETENERGY_COLOR.Magagine ? HealthGauge : AmmunitionGauge;
    }

    public void SetMagazine(int totalCount, int currentCount)
    {
        for (var i = 0; i < img_MagazineList.Length; i++)
        {
            // With a total of 5 and 3 left, three icons are bright, two are dim and the rest are
            // hidden.
            img_MagazineList[i].Node.Active = i < totalCount;
            img_MagazineList[i].Tint = i < currentCount ? Bullet_True : Bullet_False;
        }
    }

    public void OnBulletShake() => OnShake(tm_img_Gun, PanelShakePower, PanelShakeTime);

    public void OnHpShake() => OnShake(tm_img_Hp, PanelShakePower, PanelShakeTime);

    /// <summary>Shakes a node about its parent. One shake runs at a time, unless the new one overlaps it.</summary>
    public void OnShake(Node target, float value, float time, bool overLap = false)
    {
        if (shake.bCameraShake && !overLap)
            return;
        // Puts the node shaken before back at its parent's origin, so an overlapped shake cannot
        // leave it displaced. Shaken nodes must therefore rest at local zero.
        shake.tm_Shake?.LocalPosition = Vector3.Zero;
        shake.OnCameraShake(value, time, true, target);
    }

    /// <summary>
    /// Zero divided by zero gives NaN, for instance with a total of 0, and is drawn as empty.
    /// </summary>
    private static void Stretch(Sprite bar, float amount) =>
        bar.Node.LocalScale = new Vector3(float.IsNaN(amount) ? 0 : Mix.Clamp01(amount), 1, 1);
}
