/*
 * Maps verbs that act on the game at large, such as spawning, rewards, camera and interface, to
 * event key steps. GameKey picks an arm by the current line's verb and reads the arguments from
 * the shared `words` reader, so the order of the reads fixes the order in which a show must write
 * its plain words. Switching and Spawning serve verbs whose key or extra data depends on what was
 * read. An unlisted verb gives null, which lets Write try the unit verbs next.
 */
using static Ashveil.Game.EnumList;
using static Ashveil.Game.EnumList.SHOWEVENTKEY;

namespace Ashveil.Content;

internal sealed partial class ShowDraft
{
    /// <summary>
    /// Words are read only once a verb has matched, so a null result leaves the line untouched for
    /// UnitKey. The guarded `group` arm must stay above the plain one, or a show named after the
    /// verb would never be read.
    /// </summary>
    private ShowStep? GameKey() => Line.Verb switch
    {
        "on" => Switching(1),
        "off" => Switching(0),
        "retire" => Key(ShowOff),
        "key" => Key(SetEventKey, EventKey(words.Word()), words.HasMore ? words.Int() : 1),
        "slide" => Lasting(Key(Local_Lerp, point: words.Point())),
        "mannequin" => Lasting(Key(Lerp_Ma, point: words.Point())),
        "objects" => Key(ObjectGroup_Active, words.Switch()),
        "hazard" => Key(Trigger_Damage_Time_ChackActive, words.Switch()),
        "restore" => Key(LifeObj_Resurrection),
        "fling" => Key(LifeObj_Boom, words.Tenths(), words.Tenths()),
        "blast" => Key(Boom, words.Tenths(), words.Int(), words.Int("times"), words.Point("at")),
        "join-rooms" => Key(BlockCombine, 0, words.Int("floor"), words.Tenths("reach", 0.3f)),
        "split-room" => Key(BlockCombine, 1, words.Int("floor"), words.Tenths("reach", 0.3f)),

        "spawn" => Spawning(ZombieSpawn),
        "spawn-green" => Spawning(GreenSpawn),
        "spawners" => Key(ZombieSpawnObj_On, words.Tenths()),
        "group" when words.HasMore =>
            new ShowData_EventKey { EventKey = ZombieGroup_PutShow, Show = ShowNamed(words.Word()) },
        "group" => Key(ZombieGroup_ShowPlay),
        "humans" => Key(words.Switch() == 1 ? Npc_On : Npc_Off),

        "item" => Key(GetItem, words.Int(), words.Int(), words.Int("level")),
        "cube" => Key(ShowItemCube, words.Int(), words.Int(), words.Int("grade")),
        "cube-down" => Key(ShowItemCubeDown, words.Int(), words.Int(), words.Int("grade"), words.Point("at")),
        "coins" => Key(SpawnMoney, words.Int(), words.Tenths("every", 0.1f), point: words.Point("at")),
        "heal" => Key(Heal, 0, words.Int()),
        "reload" => Key(Heal, 1, words.Int()),

        "shake" => Lasting(Key(CamaraShake, words.Hundredths())),
        "menu-shake" => Lasting(Key(CameraShake_Menu, words.Hundredths())),
        "camera" => Lasting(Key(InGame_CameOffSet, point: words.Point())),
        "time-scale" => Lasting(Key(TimeScale, words.Tenths(), words.Tenths())),
        "say" => Lasting(Key(Speech, TalkRow(), words.Tenths("height"), words.Flag("neck") ? 1 : 0)),
        "hint" => Key(SHOWEVENTKEY.Hint, words.Switch()),
        "tuto" => Key(SHOWEVENTKEY.Tuto, (int)words.Named<TUTOLIST>()),
        "boss-name" => Key(SHOWEVENTKEY.BossName, words.Int(), point: words.Point("at")),
        "panel" => Key(GamePlay_Ui_Active, words.Int(), words.Switch()),
        "timing" => Key(SHOWEVENTKEY.MiniGame_Timing, words.Switch(), words.Int("group")),
        "timing-star" => Key(MiniGame_Timing_Reward, (int)Game.MiniGame_Timing.REWARD.GreenStar, words.Int()),

        "controls" => Key(CtlActive, words.Switch()),
        "play" => Key(GamePlay_State, words.Switch()),
        "mode" => Key(GameMode, (int)words.Named<MENU>()),
        "end-button" => Key(ui_StageEndShow, words.Tenths("height")),
        "title" => Key(SHOWEVENTKEY.Logo, words.Int()),
        "win" => Key(SHOWEVENTKEY.StageEnd),
        _ => null,
    };

    private static ShowData_EventKey Key(SHOWEVENTKEY key, int a = 0, int b = 0, int c = 0, Vector3 point = default) =>
        new() { EventKey = key, Value1 = a, Value2 = b, Value3 = c, v3_Value = point };

    /// <summary>
    /// A delay above zero selects the delayed key and goes into Value2; otherwise the plain key is
    /// used. State 0 with a delay of 20 gives GameObject_ActiveDeley with Value1 0 and Value2 20.
    /// </summary>
    private ShowData_EventKey Switching(int state) =>
        words.Tenths("after") is var delay and > 0
            ? Key(GameObject_ActiveDeley, state, delay)
            : Key(GameObject_Active, state);

    private ShowData_EventKey Spawning(SHOWEVENTKEY key)
    {
        var step = Key(key, words.Int(), words.Tenths("spread"), point: words.Point("at"));
        // The show's name is the plain word after the number that went into Value1, so this read
        // must follow the Key call.
        step.Show = ShowNamed(words.Word());
        // The pool's name is derived from the number just read. It is only noted here, and
        // ShowCheck reports it if no such pool exists.
        Noted(ShowNeed.Pool, key == GreenSpawn ? Info.GetGreenName(step.Value1) : Info.GetZombieName(step.Value1));
        return step;
    }
}
