namespace Ashveil.Tests;

/// <summary>The real game in a small stage, with the player armed and play begun.</summary>
public sealed class Fight : RealGame
{
    public const string Walker = "Zombie_000_00", Runner = "Zombie_001_00";

    private const string Street = """
        ...........................***R.
        ################################
        """;

    /// <param name="gun">On the first button; the second holds a shotgun.</param>
    /// <param name="map">The stage's drawing. The player starts at x = 1.25 on the ground.</param>
    /// <param name="prepare">Runs once the gear is in the bag, before the stage applies it.</param>
    public Fight(int gun = Info.GUNNUM_SMG, string map = Street, Action? prepare = null)
    {
        var rows = string.Join("\\n", map.Split('\n'));
        StageLibrary.Register("Fight", $"{{theme: street, exit: false, columns: [{{map: \"{rows}\"}}]}}");
        StageTrial.Open("Fight");
        var slot = Manager.GetItemEquipInfo(EQUIPWEAPON.Gun_0);
        Manager.SetInventoryItem(0, BagTab.Weapon, slot, Info.ITEMINFO_ItemNum, gun);
        prepare?.Invoke();
        PlayUntil(Manager.isGamePlay);
        Play(0.3f);
    }

    public Manager Manager => Manager.Instance;

    public UnitPlayer Hero => Manager.sc_Player;

    /// <summary>A pooled zombie that idles at a distance from the player.</summary>
    public UnitZombie Spawn(float ahead, string pool = Walker, int floor = 0)
    {
        var at = new Vector3(Hero.UnitPos.X + ahead, floor * Info.FloorHeight, 0);
        return Wake(PoolManager.Instance.Show_ObjectPool_Go(pool, at)!);
    }

    /// <summary>A zombie of a kind made up for the test.</summary>
    public UnitZombie Spawn(float ahead, ZombieKind kind) =>
        Wake(ZombieTemplate.Build(kind).Spawn(Hero.UnitPos + new Vector3(ahead, 0, 0)));

    /// <summary>A zombie that stays where it is, facing the player, and outlasts any test.</summary>
    public UnitZombie Target(float ahead, Func<ZombieKind, ZombieKind>? change = null)
    {
        var kind = ZombieKinds.Common[0] with
        {
            Name = "Target",
            Speed = (0, 0),
            Modifiers = [ZOMBIETYPE.Hp_70_0],
            Attacks = [],
        };
        var zombie = Spawn(ahead, change?.Invoke(kind) ?? kind);
        zombie.SetDIr_IgnoreAction(ahead > 0 ? DIR.Left : DIR.Right);
        return zombie;
    }

    public static int Lost(UnitZombie zombie) => zombie.Hp.GetInt() - zombie.CurrentHp.GetInt();

    private static UnitZombie Wake(Node node)
    {
        var zombie = node.Get<UnitZombie>()!;
        zombie.MainStateChange(UNITACTION.idle);
        return zombie;
    }
}
