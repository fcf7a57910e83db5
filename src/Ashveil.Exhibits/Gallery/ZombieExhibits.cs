/*
 * Shows rare zombies and bosses standing in rows, acting in a small stage, and as strips of clips.
 * LineUp needs only Plinth's shelves and the clip data. Staged opens a stage in the running game
 * and starts Perform, which waits, spawns the zombie beside the player and triggers the given act.
 * For attacks, Climax sets the length, so that the exhibit ends just after the blow lands.
 */
namespace Ashveil.Exhibits;

/// <summary>The rarer zombies and the bosses: lined up, and each attack at the moment when it lands.</summary>
internal static class ZombieExhibits
{
    private const string Stage = "Proving ground";
    /// <summary>
    /// Start is the wait before the zombie appears. Staged adds it to the exhibit's length, so the
    /// seconds given to Staged count from the spawn.
    /// </summary>
    private const float Start = 2.5f, SpellSeconds = 1.7f, AfterBlow = 0.15f;

    /// <summary>
    /// Attacks are indexed before the swipes are filtered out, so the index given to OnAttack still
    /// fits the kind's full list. The clip strips keep only clips whose name the "zombie" set
    /// lacks.
    /// </summary>
    public static IEnumerable<Exhibit> All() =>
    [
        LineUp("zombies/rare", [.. ZombieKinds.Further.Except(Bosses.All)], columns: 6),
        LineUp("zombies/bosses", Bosses.All, columns: 4),
        .. from kind in RareZombies.All.Concat(Bosses.All)
           from attack in kind.Attacks.Index()
           where attack.Item.Show != "swipe"
           let climax = Climax(ShowLibrary.Get($"{kind.Shows}/{attack.Item.Show}"))
           select Staged(attack.Item.Show, kind, attack.Item.Range.To, climax, zombie => zombie.OnAttack(attack.Index)),
        .. Bosses.All.Select(kind => Staged("entrance", kind, 2, seconds: 2.6f, boss => boss.OnShowPlay("entrance"))),
        .. Bosses.All.Select(kind => Staged("death", kind, 2, seconds: 1.85f, boss => boss.DamageKill())),
        Staged("death", Wearing(RareZombieLooks.Gasman), 2, seconds: 1.2f, gasman => gasman.DamageKill()),
        Staged("idle", Wearing(RareZombieLooks.Thicket), 2, seconds: 1, thicket =>
        {
            // The act runs after Perform has turned the zombie left, so this direction wins.
            thicket.SetDIr(DIR.Right);
            thicket.MainStateChange(UNITACTION.idle);
        }),
        .. Plinth.ClipStrips("zombie-kinds", unit => ZombieBody.AddTo(unit, ZombieLooks.Clerk))
            .Where(strip => ClipLibrary.Load("zombie").Find(strip.Name.Split('/')[^1]) == null),
    ];

    /// <summary>
    /// First throws if no rare kind wears exactly this look.
    /// </summary>
    private static ZombieKind Wearing(ZombieLook look) => RareZombies.All.First(kind => kind.Look == look);

    /// <summary>
    /// Takes the start of the first hit step plus 0.15 seconds: a hit at 0.8 gives 0.95. A show
    /// without such a step falls back to 1.7 + 0.15 = 1.85.
    /// </summary>
    private static float Climax(Info_ShowInfo show) => AfterBlow + (show.ZombieEventKey
        .Find(step => step.EventKey == EnumList.SHOWZOMBIEEVENTKEY.Zombie_AttackHit)?.StartTime ?? SpellSeconds);

    private static Exhibit LineUp(string name, IReadOnlyList<ZombieKind> kinds, int columns) => new(name, scene =>
    {
        // The row count rounds up: with six columns, six kinds take one row and seven take two, so
        // Zip leaves none out.
        foreach (var (unit, kind) in Plinth.Places(scene, columns, (kinds.Count - 1) / columns + 1).Zip(kinds))
        {
            var idle = ShowLibrary.Get($"{kind.Shows}/idle01").AnimationList[0].Ani_Name;
            Skeleton.Animate(ZombieBody.AddTo(unit, kind.Look), "zombie-kinds").Play(idle);
            // Sizes up to 1.375 get the scale 0.8 and larger ones shrink further, such as 0.55 for
            // size 2, to keep big bodies within their row.
            unit.LocalScale = new Vector3(MathF.Min(0.8f, 1.1f / kind.Look.Size));
            unit.Rotation = Info.GetRotationDir(kind.Modifiers.Contains(ZOMBIETYPE.Tree) ? DIR.Right : DIR.Left);
        }
    });

    private static Exhibit Staged(string name, ZombieKind kind, float ahead, float seconds, Action<UnitZombie> act)
    {
        return Exhibit.InGame($"{kind.Shows}/{name}", Arrange, Start + seconds);

        void Arrange()
        {
            // The stage has to be registered under its name before StageTrial can open it by that
            // name.
            StageLibrary.Register(Stage, "{theme: street, columns: [{section: open-street, without: c}, open-street]}");
            StageTrial.Open(Stage);
            Manager.Instance.Run(Perform());
        }

        IEnumerator<Wait> Perform()
        {
            yield return Start;
            // Short reaches are pushed out to 1.3 and long ones pulled in to 2.4, so the zombie
            // neither overlaps the player nor stands too far off. The fixed distance of 2 passes
            // unchanged.
            var at = Manager.Instance.GetPlayerPos() + Vector3.UnitX * Math.Clamp(ahead, 1.3f, 2.4f);
            var zombie = PoolManager.Instance.Show_ObjectPool_Obj<UnitZombie>(kind.Name, at)!;
            // The zombie spawns to the player's right, so left makes it face the player. The act
            // comes last, once it is placed and turned.
            zombie.SetDIr(DIR.Left);
            zombie.bMove = true;
            act(zombie);
        }
    }
}
