/*
 * Builds one actor from its part of the cutscene file, and the camera in the same way. The acts
 * are read in the order written: some set cues or subtitles at once, while moves, clips and
 * bubbles gather in a Script, which AddActor turns into components after the last act. The
 * constructor calls this for the camera, so the show, cues, set, director, screen and floor must
 * be there before it.
 */
using static Ashveil.Game.EnumList;

namespace Ashveil.Content;

// An actor's acts become its show of moves, its list of clips and its list of bubbles.
internal sealed partial class CutsceneBuilder
{
    private const float BubbleHeight = 1.15f;
    /// <summary>
    /// Every role with clips needs this one: it is played from time 0 and again where a walk ends.
    /// </summary>
    private const string Idle = "idle01";

    /// <summary>Returns the node that its acts move.</summary>
    private Node AddActor(string name, Yaml part)
    {
        part.Allow("is", "at", "name", "acts", "show");
        var node = set.AddChild(name, Vector3.UnitY * floor);
        // Given two numbers, the unit stands at depth 0. Its place is local to the node, which
        // already carries the floor's height, so acts count from the floor.
        var unit = node.AddChild("Unit", part["at"].Items.Length == 3 ? part["at"].Vector3 : new(part["at"].Vector2, 0));
        // The set's count of children grows with each actor, which varies the zombies. A part
        // without "is", such as a bare camera, gets an empty role.
        var role = part.Optional("is") is { } kind ? Roles.Fill(unit, kind, node.Parent!.Children.Count) : new Role();
        var script = new Script(unit, role with { Name = (TalkText?)part.Optional("name")?.Int ?? role.Name });
        foreach (var act in part.Optional("acts") is { } acts ? ShowLine.Read(acts) : [])
            Read(act, script);

        node.Add(new CutsceneObj { Tm_Move = unit });
        // Must come before the UnitManequin below, which looks up the ShowPlay that this adds.
        AddShow(node, ShowLibrary.Parse($"length {show.ShowTime}; {string.Join("; ", script.Moves)}"));
        if (part.Optional("show") is { } steps)
            AddCues(node, steps);
        // So that a show can glide the whole actor, over and above its moves.
        node.Add(new UnitManequin { sc_ShowPlay = node.Get<ShowPlay>()! });
        AddClips(node, script);
        AddBubbles(node, script);
        return unit;
    }

    private void AddShow(Node node, Info_ShowInfo steps)
    {
        // The two lists grow together, so that a player and its steps share an index.
        show.ShowPlayList.Add(node.Add<ShowPlay>());
        show.ShowInfoList.Add(steps);
    }

    /// <summary>The actor's sounds and effects, which the set's director cues.</summary>
    private void AddCues(Node node, Yaml steps)
    {
        director.ShowPlayList.Add(node.Add<ShowPlay>());
        director.ShowInfoList.Add(ShowLibrary.From(steps));
    }

    private void Read(ShowLine act, Script script)
    {
        // A time left out falls back to the show's length, so an act without an end lasts until
        // the show is over.
        var (from, to, words, unit) = (act.Start ?? show.ShowTime, act.End ?? show.ShowTime, act.Open(), script.Unit);
        switch (act.Verb)
        {
            case "play": Play(from, words.Word()); break;
            case "face": Face(words.Named<DIR>()); break;
            case "say": AddSubtitle(from, to, script.Role.Name, (TalkText)words.Int()); break;
            case "think": script.Bubbles.Add((from, SPEECHBUBBLETYPE.Think, words.Named<TALK>())); break;
            case "talk": script.Bubbles.Add((from, SPEECHBUBBLETYPE.Talk, words.Named<TALK>())); break;
            case "shout": script.Bubbles.Add((from, SPEECHBUBBLETYPE.Angry, words.Named<TALK>())); break;
            case "leave": cues.Add(from, () => unit.Active = false); break;
            // Hidden while the set is being built, not by a cue, so the actor is out of sight
            // until its entrance.
            case "enter":
                unit.Active = false;
                cues.Add(from, () => unit.Active = true);
                break;
            // Depth is kept, and so is the height unless "y" is given.
            case "go": Go(script.Place with { X = words.Float(), Y = words.Float("y", script.Place.Y) }); break;
            default: throw act.Problem($"an actor cannot \"{act.Verb}\"");
        }

        words.ExpectNoMore();

        void Face(DIR side) => cues.Add(from, () => unit.LocalRotation = Info.GetRotationDir(side));

        void Play(float time, string clip) => script.Clips.Add(
            (time, script.Role.Clips?.Find(clip) ?? throw act.Problem($"this actor has no clip \"{clip}\"")));

        void Go(Vector3 goal)
        {
            var start = script.Place;
            // From 0,0,0, going to x 2 between 1 and 3 gives "1..3 move 0,0,0 2,0,0".
            script.Moves.Add($"{from}..{to} move {start.X},{start.Y},{start.Z} {goal.X},{goal.Y},{goal.Z}");
            // Set while reading, before anything moves, so the next "go" starts where this one
            // ends.
            script.Place = goal;
            // A prop only slides. A gait named for it stays unread, and is left to ExpectNoMore.
            if (script.Role.Clips == null)
                return;
            Face(goal.X < start.X ? DIR.Left : DIR.Right);
            Play(from, words.HasMore ? words.Word() : script.Role.Gait);
            // Standing must not be added after a clip already written for that moment, since
            // AddClips would let the later one win.
            if (!script.Clips.Exists(clip => clip.Time == to))
                Play(to, Idle);
        }
    }

    private static void AddClips(Node node, Script script)
    {
        if (script.Role is not { Model: { } model, Clips: { } all })
            return;

        // Of two clips at one time the later written counts, so an act may replace the standing that ends a walk.
        var clips = script.Clips.Prepend((Time: 0, Clip: all[Idle])).GroupBy(clip => clip.Time)
            .Select(same => same.Last()).OrderBy(clip => clip.Time).ToArray();
        // Start times and names go in step, one for each clip, while AnimationList holds each clip
        // once however often it plays.
        node.Add(new ct_AniPlay
        {
            Type = ct_AniPlay.ANITYPE.Humanoid,
            Ani_Humanoid = node.Add(new UnitAnimation
            {
                sc_Ani = model.Add<Animator>(),
                AnimationList = [.. clips.Select(clip => clip.Clip).Distinct()],
            }),
            PlayStartTime = Delays(clips.Select(clip => clip.Time)),
            PlayAnimation = [.. clips.Select(clip => clip.Clip.Name)],
        });
    }

    /// <summary>
    /// Bubbles are not sorted here, so their acts must be written in order of time.
    /// </summary>
    private void AddBubbles(Node node, Script script)
    {
        if (script.Bubbles.Count == 0)
            return;
        node.Add(new ct_ShowSpeechBubble
        {
            gameCamera = camera,
            uiCamera = scene.Interface.Camera,
            tm_Ui = scene.Menu.tm_ct_Ui,
            tm_ui_Attach = script.Unit,
            Info = [.. Delays(script.Bubbles.Select(bubble => bubble.Time)).Zip(script.Bubbles, (delay, bubble) =>
                new st_ShowSpeechBubbleInfo(delay, BubbleHeight, bubble.Type, bubble.Picture))],
        });
    }

    /// <summary>
    /// Turns times from the start into waits since the one before: 0, 1.5, 4 become 0, 1.5, 2.5.
    /// The times must be in rising order, or a wait would be negative.
    /// </summary>
    private static float[] Delays(IEnumerable<float> times) =>
        [.. times.Zip(times.Prepend(0), (time, before) => time - before)];

    /// <summary>What has been read of one actor's acts.</summary>
    private sealed record Script(Node Unit, Role Role)
    {
        /// <summary>Where the moves so far have left it.</summary>
        public Vector3 Place { get; set; } = Unit.LocalPosition;

        public List<string> Moves { get; } = [];

        public List<(float Time, Clip Clip)> Clips { get; } = [];

        public List<(float Time, SPEECHBUBBLETYPE Type, TALK Picture)> Bubbles { get; } = [];
    }
}
