namespace Ashveil.Content;

/// <summary>
/// How water that stands too deep over a body drowns it, a hit at a time: the hero by a share of his greatest hit
/// points, doubled in hell as every hazard is, the dead by a share of their lives; each slowed until after the next hit.
/// </summary>
internal static class Drowning
{
    /// <summary>Seconds between two hits of the water.</summary>
    public const float HitEvery = 0.5f;

    /// <summary>A hit on the hero, with a splash that high over his feet.</summary>
    public static void Hero(Manager manager, float share, float splashHeight)
    {
        var hero = manager.sc_Player;
        if (hero.MainState == UNITACTION.death)
            return;
        var severity = manager.GetGroupNum() == StageGroup.Hell ? 2 : 1;

        // Armour is no help against the water.
        manager.Damage(hero.Def + (int)(severity * manager.GetPlayerHpMax() * share), DIR.Right, true);
        hero.OnSpeedDown(0.8f, HitEvery + 0.1f);
        PoolManager.Instance.Show_ObjectPool("fx_WaterIng_01", hero.Node.Position + Vector3.UnitY * splashHeight);
    }

    /// <summary>A hit on one of the dead.</summary>
    public static void Dead(UnitZombie zombie, float share)
    {
        zombie.OnSpeedDown(0.5f, HitEvery + 0.1f);
        zombie.ZombieDamage(zombie.UnitPos.X, zombie.Hp.GetMul_float(share), 0, IconList.TYPE.Damage, false, true);
    }
}
