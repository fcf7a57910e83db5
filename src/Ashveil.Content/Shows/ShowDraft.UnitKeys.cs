/*
 * Maps the verbs that steer zombies, humans and the hero to steps of three separate event key
 * types. UnitKey tries the three tables in turn, and the one that knows the verb reads the
 * arguments from the shared `words` reader. Names of shows, talk rows and curves are settled in
 * two ways: some are resolved at once and throw at the line, others are noted for ShowCheck and
 * looked up when the step runs. Verbs that need a duration pass through Lasting, which rejects a
 * line without a span.
 */
using static Ashveil.Game.EnumList;
using static Ashveil.Game.EnumList.SHOWNPCEVENTKEY;
using static Ashveil.Game.EnumList.SHOWPCENTKEY;
using static Ashveil.Game.EnumList.SHOWZOMBIEEVENTKEY;

namespace Ashveil.Content;

internal sealed partial class ShowDraft
{
    /// <summary>
    /// One curve object shared by the dashes that name none, so changing it in place would alter
    /// them together. It holds the value 1 from time 0 to time 1.
    /// </summary>
    private static readonly Curve SteadySpeed = Curve.Straight((0, 1), (1, 1));

    /// <summary>
    /// The verbs' prefixes differ, so at most one table matches. The cast gives `??` a common type,
    /// as human and hero keys do not convert to each other.
    /// </summary>
    private ShowStep? UnitKey() => ZombieKey() ?? HumanKey() ?? (ShowStep?)HeroKey();

    private ShowData_ZombieEventKey? ZombieKey() => Line.Verb switch
    {
        "zombie.state" =>
            new() { EventKey = Zombie_MainChange, BaseAnimation = !words.Flag("bare"), UnitAction = State() },
        "zombie.enter" => Lasting<ShowData_ZombieEventKey>(new() { EventKey = Zombie_SpawnLerp, UnitAction = State() }),
        "zombie.down" => new() { EventKey = Zombie_SetDownShow, Show = ShowNamed(words.Word()) },
        "zombie.face" => Key(Zombie_Dir, (int)words.Named<DIR>()),
        "zombie.turn" => Lasting(Key(Zombie_Turn)),
        "zombie.mesh" => Key(words.Switch() == 1 ? Zombie_Mesh_On : Zombie_Mesh_Off),
        "zombie.say" => Key(Zombie_Speech, TalkRow()),
        "zombie.hit" => Lasting(Hit()),
        "zombie.dash" => Lasting(Dash()),
        "zombie.rebound" => Key(Zombie_DashStopAction, words.Switch(), action: UNITACTION.damageMove),
        "zombie.aim" => Key(Zombie_TargetPos_Update),
        "zombie.leap" => Lasting(Key(Zombie_Dash_TargetPos)),
        "zombie.go" => Key(Zombie_Navi, words.Tenths(), words.Tenths()),
        "zombie.chase" => Key(words.Flag("nearest") ? Zombie_Navi_NearTarget : Zombie_Navi_TargetPc),
        "zombie.stun" => words.Flag("reset") ? Key(Zombie_Stun_Reset) : Key(Zombie_Stun_Active, words.Switch()),
        "zombie.weak" => Key(Zombie_WeakPointActive, words.Switch()),
        "zombie.no-drop" => Key(Zombie_ItemDropOff),
        _ => null,
    };

    /// <summary>
    /// On/off words either pick between two keys, as in `human.shoot`, or set the value, as `hide`
    /// does in `human.star`. Without a key, `human.hold` sends "-1" through the same EventKey
    /// lookup as a written one.
    /// </summary>
    private ShowData_NpcEventKey? HumanKey() => Line.Verb switch
    {
        "human.state" => new() { EventKey = Npc_MainChange, BaseAnimation = !words.Flag("bare"), UnitAction = State() },
        "human.idle" => new() { EventKey = Npc_Idle, BaseAnimation = !words.Flag("bare"), UnitAction = State() },
        "human.face" => Key(Npc_Dir, (int)words.Named<DIR>()),
        "human.say" => Key(Npc_Speech, TalkRow()),
        "human.shoot" => Key(words.Switch() == 1 ? Npc_Attack_On : Npc_Attack_Off),
        "human.walk" => Key(Npc_Move, (int)words.Named<DIR>()),
        "human.go" => Key(Npc_Navi, words.Tenths(), words.Tenths()),
        "human.wait-near" => Key(Npc_WatingPlayer_Dist, words.Tenths()),
        "human.wait-key" => Key(Npc_WatingPlayer_KeyNum, EventKey(words.Word())),
        "human.hold" => Key(Npc_MoveOff, EventKey(words.Option("key") ?? "-1")),
        "human.release" => Key(Npc_MoveOn),
        "human.star" => Key(Npc_StarAction, words.Flag("hide") ? 0 : 1),
        _ => null,
    };

    /// <summary>
    /// The `show=` arm must come first, since the plain `hero.state` arm would match too. Show
    /// names go into Txt as text and are noted, whereas `zombie.down` stores the show itself.
    /// </summary>
    private ShowData_PcEventKey? HeroKey() => Line.Verb switch
    {
        "hero.state" when words.Option("show") is { } name =>
            new() { EventKey = Pc_MainChange, UnitAction = State(), Txt = Noted(ShowNeed.UnitShow, name) },
        "hero.state" => new() { EventKey = Pc_MainChange, BaseAnimation = !words.Flag("bare"), UnitAction = State() },
        "hero.update" => new() { EventKey = words.Switch() == 1 ? Pc_On : Pc_Off },
        "hero.shows" => new() { EventKey = Pc_ShowActive, Value = words.Switch() },
        "hero.say" => new() { EventKey = Pc_Speech, Value = TalkRow() },
        "hero.down" => new() { EventKey = Pc_SetDownShow, Txt = Noted(ShowNeed.UnitShow, words.Word()) },
        "hero.move" => Path(Pc_Lerp, points: 2),
        "hero.arc" => Path(Pc_Lerp_Bezier, points: 4),
        _ => null,
    };

    private static ShowData_ZombieEventKey Key(
        SHOWZOMBIEEVENTKEY key, int a = 0, int b = 0, UNITACTION action = UNITACTION.none) =>
        new() { EventKey = key, Value = a, Value2 = b, UnitAction = action };

    private static ShowData_NpcEventKey Key(SHOWNPCEVENTKEY key, int a = 0, int b = 0) =>
        new() { EventKey = key, Value = a, Value2 = b };

    private UNITACTION State() => words.Named<UNITACTION>();

    /// <summary>
    /// Only `fling` reads the two numbers; without it both values stay 0 and the action stays
    /// `none`.
    /// </summary>
    private ShowData_ZombieEventKey Hit() => words.Flag("fling")
        ? Key(Zombie_AttackHit, words.Tenths(), words.Tenths(), UNITACTION.DamageFly)
        : Key(Zombie_AttackHit);

    private ShowData_ZombieEventKey Dash()
    {
        var step = Key(Zombie_Dash, words.Tenths(), words.Tenths("ahead"));
        // The file's curves include those inherited from its bases. An unknown name throws here,
        // while a missing option falls back to the steady curve.
        step.Cuve0 = words.Option("curve") is not { } name
            ? SteadySpeed
            : maker.File.Curves.GetValueOrDefault(name) ?? throw Line.Problem($"there is no curve \"{name}\"");
        return step;
    }

    /// <summary>
    /// The spread runs the query at once, so the points are used up, in written order, before Write
    /// checks for leftover words.
    /// </summary>
    private ShowData_PcEventKey Path(SHOWPCENTKEY key, int points) => Lasting(new ShowData_PcEventKey
    {
        EventKey = key,
        v3_Value = [.. Enumerable.Range(0, points).Select(_ => words.Point())],
    });
}
