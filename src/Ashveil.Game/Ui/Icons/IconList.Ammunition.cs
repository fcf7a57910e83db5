/*
 * Passes each gun display on to the widget that draws it. The gauges of AttachUi_GunLoad are
 * handled here, slot by slot, while the bullet counts, the loading shown with them and the hammer
 * gun go to sc_BulletCount.
 */
namespace Ashveil.Game;

// What the player's guns show over the player's head.
public sealed partial class IconList
{
    public void ShowIconBulletZero(Node tm, float sizeY) => AttachUi_BulletZero.ShowOver(tm, sizeY);

    public void ShowIconGunLoad(int btnNum, Node tm, float sizeY, float time)
    {
        // No slot is handed back, since the gauge switches itself off once its time is over.
        var icon = AttachUi_GunLoad[AttachUi_IconInfo.FreeSlot(AttachUi_GunLoad)];
        icon.ShowOver(tm, sizeY);
        icon.Node.Get<Icon_GunLoad>()!.Show(btnNum == 0 ? DIR.Left : DIR.Right, time);
    }

    public void SetBulletAmount_Init(int attackBtnNum, int totalCount) =>
        sc_BulletCount.SetTotalBulletAmount(attackBtnNum, totalCount);

    public void ShowIconBulletCount(Node tmTarget, float offsetY, int attackBtnNum, int currentCount) =>
        sc_BulletCount.BulletCount_Update(tmTarget, offsetY, attackBtnNum, currentCount);

    public void ShowIconGunLoad(Node tm, float offsetY, int attackBtnNum, int currentCount, float loadTime) =>
        sc_BulletCount.Bullet_GunLoad(tm, offsetY, attackBtnNum, currentCount, loadTime);

    public void SetHammerGunLoad_Init(bool state) => sc_BulletCount.SetHammerGunLoad_Init(state);

    public void SetHammerGunLoad(int amount) => sc_BulletCount.SetHammerGunLoad(amount);

    /// <summary>
    /// Switches off the whole node of sc_BulletCount; gauges of AttachUi_GunLoad are untouched and
    /// run out by themselves.
    /// </summary>
    public void HideIconGunLoad() => sc_BulletCount.Node.Active = false;
}
