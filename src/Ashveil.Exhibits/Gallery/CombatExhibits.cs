/*
 * Stages one firing scene for each gun inside the running game. Arrange registers and opens a
 * short street, writes the gun's number into the bag slot equipped as Gun_0, then starts Fight as
 * a routine. Fight counts back from the moment of the picture, so the four times must be changed
 * together.
 */
namespace Ashveil.Exhibits;

/// <summary>Each gun in the running game, a moment after it has been fired at a pack of zombies.</summary>
internal static class CombatExhibits
{
    private const string Stage = "Firing range";
    private const float Seconds = 4, Approach = 0.5f, FiringSeconds = 1.2f, AfterShot = 0.07f;

    public static IEnumerable<Exhibit> All() => Guns.All.Select((gun, number) =>
        Exhibit.InGame($"combat/{gun.Method.Name.ToLowerInvariant()}", () => Arrange(number), Seconds));

    private static void Arrange(int gun)
    {
        StageLibrary.Register(Stage, "{theme: street, columns: [{section: open-street, without: c}, open-street]}");
        StageTrial.Open(Stage);
        var manager = Manager.Instance;
        var slot = manager.GetItemEquipInfo(EQUIPWEAPON.Gun_0);
        manager.SetInventoryItem(0, BagTab.Weapon, slot, Info.ITEMINFO_ItemNum, gun);
        manager.Run(Fight(manager));
    }

    /// <summary>Timed so that the last shot leaves the barrel just before the picture is taken.</summary>
    private static IEnumerator<Wait> Fight(Manager manager)
    {
        // Waits 4 - 0.5 - 1.2 - 0.07 = 2.23 seconds. The zombies then appear, firing starts at
        // 2.73 and the last shot falls at about 3.93.
        yield return Seconds - Approach - FiringSeconds - AfterShot;
        var hunt = ShowLibrary.Get("zombie/hunt");
        foreach (var (i, kind) in ZombieKinds.Common.Index())
        {
            var at = manager.GetPlayerPos() + new Vector3(2 + 0.3f * i, 0, 0);
            PoolManager.Instance.Show_ObjectPool_Obj<UnitZombie>(kind.Name, at)?.PlayOwnCopy(hunt);
        }

        yield return Approach;
        var player = manager.sc_Player;
        for (var end = Clock.Time + FiringSeconds; Clock.Time < end;)
        {
            // Asks for no shot during the last GunDelay[0] seconds, so that the closing attack
            // after the loop is not held up by an earlier one. With a delay of 0.5, the requests
            // stop after 0.7 seconds.
            if (end - Clock.Time > player.GunDelay[0])
                manager.btn_GunAttack(DIR.None, 0);
            yield return Wait.NextFrame;
        }

        manager.btn_GunAttack(DIR.None, 0);
    }
}
