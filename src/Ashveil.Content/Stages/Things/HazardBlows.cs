namespace Ashveil.Content;

/// <summary>How the stage's machinery, water and blasts hurt whoever they catch, by the hero's health and the dead's lives.</summary>
internal static class HazardBlows
{
    /// <summary>The slot of the stage's plain zombies among the manager's base figures.</summary>
    private const int Plain = 0;

    /// <summary>
    /// Hurts the hero by a share of his greatest hit points, doubled in hell, through his armour: armour is no help
    /// against water, a wheel or a blast. The blow comes from <paramref name="side"/>.
    /// </summary>
    public static void HurtHero(Manager manager, float share, DIR side, bool jumpSafety = false)
    {
        var severity = manager.GetGroupNum() == StageGroup.Hell ? 2 : 1;
        manager.Damage(manager.sc_Player.Def + (int)(severity * manager.GetPlayerHpMax() * share), side, jumpSafety);
    }

    /// <summary>Takes so many plain zombies' lives from one of the dead, struck from x; hell raises them with everyone's.</summary>
    public static void HurtDead(Manager manager, UnitZombie zombie, float x, float lives) =>
        zombie.ZombieDamage(x, manager.GetZombieStat_Hp(Plain).GetMul_float(lives), 0, IconList.TYPE.Damage, false, false);
}
