using static Ashveil.Game.EnumList;

namespace Ashveil.Content;

/// <summary>The unseen things that answer a unit's coming or an event key, and the revival point.</summary>
public static class Triggers
{
    private const string By = "by", Repeat = "repeat", Clears = "clears", Lesson = "lesson";

    /// <summary>Who says a line that comes over the hero's radio: his daughter, out of sight.</summary>
    private const string OverTheRadio = "radio";

    public static string[] TripwireOptions => [By, Repeat, Clears];

    public static Placeable[] All =>
    [
        new("tripwire", (thing, site) => AddTripwire(site.AddLasting(thing), thing, site))
        {
            Options = TripwireOptions,
            Spans = true,
        },
        new("order", BuildOrder) { Options = [By, Repeat], Spans = true },
        new("say", BuildSpeech) { Options = [By, Lesson, "key"], Spans = true },
        new("events", BuildEvents) { Options = [By], Spans = true },
        new("on-key", BuildKeyShows) { Options = ["show", "then", "off", "off-then"] },
        new("revival", BuildRevivalPoint) { Letters = "P", Footprint = Footprint.Floor },
    ];

    /// <summary>
    /// Sets or clears the key that is the thing's value, when a unit's feet come lower than a height.
    /// </summary>
    public static Trigger_EventKey AddTripwire(Node node, Thing thing, StageSite site, float height = 1.3f) =>
        node.Add(new Trigger_EventKey
        {
            Type = TRIGGERITEMKEY.KeyNum,
            UnitType = Watched(thing, zombies: false),
            Loop = thing[Repeat]?.Bool ?? false,
            EventKeyNum = [site.Key(thing.Needs(thing.Kind.Name))],
            EventKeyValue = [!(thing[Clears]?.Bool ?? false)],
            Coll_TriggerArea = node.AddArea(Prop.Over(thing.Spot.Width, height)),
        });

    /// <summary>Plays a show, once, when the player comes into a stretch that wide.</summary>
    public static Trigger_PutShow AddCue(Node node, Info_ShowInfo show, ShowPlay player, float width) =>
        node.Add(new Trigger_PutShow
        {
            ShowPlay = TARGETTPYE.My,
            sc_ShowPlay = player,
            Show = show,
            Coll_TriggerArea = node.AddArea(Prop.Over(width)),
        });

    /// <summary>How far over the radio its lines stand: as high as the hero's own, which hang on his head.</summary>
    private const float RadioLineHeight = 0.95f;

    public static Trigger_SpeechBubble AddSpeech(Node node, int row, float width)
    {
        node.AddArea(Prop.Over(width));
        return node.Add(new Trigger_SpeechBubble { TalkNum = row, OffsetY = 0.85f });
    }

    /// <summary>Plays a show when the thing's "key" is set, or without one when the player comes that near.</summary>
    public static void AddStart(
        Node node, Thing thing, StageSite site, Info_ShowInfo show, ShowPlay player, float reach)
    {
        if (thing["key"] is { } key)
            node.Add(new EventKey_PlayShow { EventKey = site.Key(key), sc_ShowPlay = player, True_Show = show });
        else
            AddCue(node, show, player, 2 * reach);
    }

    private static UNITTYPE Watched(Thing thing, bool zombies = true)
    {
        var type = thing[By]?.As<UNITTYPE>() ?? UNITTYPE.Player;
        return type is UNITTYPE.Player or UNITTYPE.Npc || (zombies && type == UNITTYPE.Zombie)
            ? type
            : throw thing.Problem($"\"{thing.Kind.Name}\" cannot watch for {type}");
    }

    /// <summary>Whoever enters plays the show himself.</summary>
    private static void BuildOrder(Thing thing, StageSite site) =>
        AddOrder(site.AddLasting(thing), site.Show(thing.Needs("order")), Watched(thing), thing.Spot.Width).Oneshot =
            !(thing[Repeat]?.Bool ?? false);

    /// <summary>Whoever of that kind first comes into a stretch that wide plays the show himself.</summary>
    public static Trigger_PutShow AddOrder(Node node, Info_ShowInfo show, UNITTYPE type, float width) =>
        node.Add(new Trigger_PutShow
        {
            UnitType = type,
            Show = show,
            Coll_TriggerArea = node.AddArea(Prop.Over(width)),
        });

    /// <summary>
    /// A line tied to a lesson is said only while that lesson applies, so that words about lent gear are not said to a
    /// player who has his own. One said over the radio comes when the hero walks in, and hangs on his radio. One with a
    /// key waits for it, and then comes as soon as the hero is there.
    /// </summary>
    private static void BuildSpeech(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        var speech = AddSpeech(node, thing.Needs("say").Int, thing.Spot.Width);
        if (thing[By]?.Text == OverTheRadio)
            (speech.FindTm, speech.FindTm_Name, speech.OffsetY) = (true, BoneNames.Radio, RadioLineHeight);
        else
            speech.Type = Watched(thing);
        if (thing[Lesson] is { } lesson)
            node.Add(new Tuto_Obj_Active { Tuto = lesson.As<TUTOLIST>() });
        if (thing["key"] is { } key)
            speech.Awaits = site.Key(key);
    }

    /// <summary>Its value lists <c>[seconds after the last, event, sound]</c>; the sound may be left out.</summary>
    private static void BuildEvents(Thing thing, StageSite site)
    {
        var entries = thing.Needs("events").Items
            .Select(one => one.Items.Length is 2 or 3 ? one.Items : throw one.Problem("expected [seconds, event]"))
            .ToArray();
        var node = site.AddLasting(thing);
        node.Add(new Trigger_IngameEventKey
        {
            Type = Watched(thing, zombies: false),
            Coll_TriggerArea = node.AddArea(Prop.Over(thing.Spot.Width)),
            info_Evenet = new IngameEventList
            {
                HitTime = [.. entries.Select(entry => entry[0].Float)],
                EventList = [.. entries.Select(entry => entry[1].As<EVENTLIST>())],
                SoundList = [.. entries.Select(SoundOf)],
            },
        });

        static Sound.SOUNDMENU SoundOf(Yaml[] entry) =>
            entry is [_, _, var sound] ? sound.As<Sound.SOUNDMENU>() : Sound.SOUNDMENU.None;
    }

    private static void BuildKeyShows(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        node.Add(new EventKey_PlayShow
        {
            EventKey = site.Key(thing.Needs("on-key")),
            sc_ShowPlay = node.Add<ShowPlay>(),
            True_Show = Show("show"),
            True_Ing_Show = Show("then"),
            False_Show = Show("off"),
            False_Ing_Show = Show("off-then"),
        });

        Info_ShowInfo? Show(string option) => thing[option] is { } value ? site.Show(value) : null;
    }

    private static void BuildRevivalPoint(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        var post = node.Part("Post", "Revival post", DeviceModels.RevivalPost, new Vector3(0, 0, Staging.PropLine));
        var sign = post.Part("Go", "Revival sign", DeviceModels.RevivalSign, new Vector3(0, 0.88f, -0.03f));
        sign.Aura(0.4f, DeviceModels.Go, -Vector3.UnitZ * 0.16f);
        sign.Active = false;
        node.Add(new Trigger_Resurrection
        {
            Coll_TriggerArea =
                AddCue(node, Prop.Show("revival-passed"), node.Staged(), thing.Spot.Width).Coll_TriggerArea,
            tm_UiPos = node.AddChild("Time", new Vector3(0.05f, 1.22f, 0)),
        });
    }
}
