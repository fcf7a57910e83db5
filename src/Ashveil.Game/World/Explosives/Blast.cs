namespace Ashveil.Game;

/// <summary>The explosion of a mine or a grenade.</summary>
internal static class Blast
{
    private const float StunSeconds = 0.3f;

    /// <summary>Hurts the zombies within reach in the charge's room, and uses the charge up.</summary>
    public static void SetOff(Node charge, float reach, Qn_BicInt least, Qn_BicInt most, string effect)
    {
        var (manager, place) = (Manager.Instance, charge.Position);
        var floor = Info.GetFloorNum(place.Y);
        var room = manager.GetBlockNum(floor, place.X);
        var caught = manager.ZombieList.FindAll(zombie =>
            zombie.FloorNum == floor && zombie.BlockNum == room && zombie.GetDist(place.X) < reach);
        foreach (var zombie in caught)
            zombie.ZombieDamage(
                place.X, Qn_BicInt.GetRandom(least, most), StunSeconds, IconList.TYPE.Damage, false, false);

        PoolManager.Instance.Show_ObjectPool(effect, place);
        manager.OnCameraShake(CAMERASHAKE.verystrong, true);
        charge.Active = false;
    }
}
