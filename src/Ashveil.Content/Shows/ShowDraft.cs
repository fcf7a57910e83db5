/*
 * Builds a show in two passes over its lines. In the first, Write opens each line into `words`,
 * applies it as a setting or turns it into a step through PropStep, GameKey or UnitKey, and Add
 * files the step in the show's matching list. The second pass sets the times, which has to wait
 * because "end" and open spans depend on the show's length, and that may depend on later lines.
 * The fields carry state from line to line, so a draft serves a single show.
 */
using static Ashveil.Game.EnumList;

namespace Ashveil.Content;

/// <summary>Turns the lines of one show into its steps.</summary>
internal sealed partial class ShowDraft(ShowMaker maker, Info_ShowInfo show)
{
    /// <summary>How long before its length a show is still sure to run a step.</summary>
    private const float LastChance = 2 * Clock.RealDelta;

    /// <summary>How long a show with no length of its own goes on after its last step.</summary>
    private const float Tail = 0.1f;

    /// <summary>
    /// Keeps each step with its line, as the second pass needs the written times and the place to
    /// blame for a fault.
    /// </summary>
    private readonly List<(ShowStep Step, ShowLine Line)> steps = [];
    private ShowWords words = null!;
    private float? length;
    /// <summary>
    /// The latest end among clips found in the file's own clip sets; it stays 0 when none could be
    /// measured.
    /// </summary>
    private float clipsEnd;

    private ShowLine Line => words.Line;

    public void Write(ShowLine[] lines)
    {
        foreach (var line in lines)
        {
            // This must come first, since Line and the readers below work on `words`.
            words = line.Open();
            if (!ReadSetting())
                Add(PropStep() ?? GameKey() ?? UnitKey() ?? throw line.Problem($"\"{line.Verb}\" is not a known step"));
            words.ExpectNoMore();
        }

        // Max skips nulls and gives null for no steps, hence the 0. A step at `1..end` counts as
        // 1, and one at `end` does not count.
        var lastStep = steps.Max(each => each.Line.End ?? each.Line.Start) ?? 0;
        // A written length wins. Otherwise the clips decide if the last step still fits before
        // their end: clips ending at 2 with a last step at 1 give 2, but a last step at 2 gives
        // 2.1.
        show.Length = length ?? (lastStep + LastChance <= clipsEnd ? clipsEnd : lastStep + Tail);
        foreach (var (step, line) in steps)
            SetTimes(step, line);
    }

    private bool ReadSetting()
    {
        switch (Line.Verb)
        {
            case "length": length = words.Float(); break;
            // A bare `loop` keeps a length set earlier, while one with a number replaces it.
            case "loop": (show.Loop, length) = (true, words.HasMore ? words.Float() : length); break;
            case "skip-frame": show.OneFrameJump = true; break;
            default: return false;
        }
        return true;
    }

    private void Add(ShowStep step)
    {
        step.TargetType = Line.Target;
        steps.Add((step, Line));
        // There is no default case: a step type missing here would get its times but reach none of
        // the show's lists.
        switch (step)
        {
            case ShowData_Animation clip: show.AnimationList.Add(clip); break;
            case ShowData_SpawnObjetPool pooled: show.SpawnObjetPoolList.Add(pooled); break;
            case ShowData_ShowUi icon: show.ShowUiList.Add(icon); break;
            case ShowData_EventKey key: show.EventKey.Add(key); break;
            case ShowData_PcEventKey key: show.PcEventKey.Add(key); break;
            case ShowData_ZombieEventKey key: show.ZombieEventKey.Add(key); break;
            case ShowData_NpcEventKey key: show.NpcEventKey.Add(key); break;
            case ShowData_Sound sound: show.Sound.Add(sound); break;
            case ShowData_NextShow next: show.NextShow.Add(next); break;
            case ShowData_Fx effect: show.Fx.Add(effect); break;
            case ShowData_Cutscene move: show.CutsceneObj.Add(move); break;
        }
    }

    private void SetTimes(ShowStep step, ShowLine line)
    {
        var last = MathF.Max(show.Length - LastChance, 0);
        step.StartTime = line.Start ?? last;
        // This limit is one RealDelta later than `last`, so a written start may fall slightly
        // after the moment that "end" stands for.
        if (step.StartTime > MathF.Max(show.Length - Clock.RealDelta, 0))
            throw line.Problem(
                $"\"{line.Verb}\" at {step.StartTime} would never run in a show of length {show.Length}");
        if (step is not ShowSpan span)
            return;

        // A clip without an end is never stopped, and a pooled object without one stays for the whole show.
        span.EndTimeMax = line.HasEnd ? line.End == null : step is ShowData_Animation or ShowData_SpawnObjetPool;
        // For example, `1 clip` gets float.MaxValue, `1 fx` ends at 1 where it starts, and `1..end
        // fx` ends at `last`.
        span.EndTime = !span.EndTimeMax ? line.End ?? last : step is ShowData_Animation ? float.MaxValue : last;
        if (span.EndTime < span.StartTime)
            throw line.Problem($"\"{line.Verb}\" ends before it starts");
        if (step is ShowData_SpawnObjetPool && span.EndTime > last)
            throw line.Problem($"the show is over before {span.EndTime}, so the object would stay");
    }

    /// <summary>For a step that makes no sense without a duration.</summary>
    private T Lasting<T>(T step) =>
        Line.HasEnd ? step : throw Line.Problem($"\"{Line.Verb}\" needs a span, as in 0..1");

    private Info_ShowInfo ShowNamed(string name) =>
        maker.Find(name) ?? throw Line.Problem($"there is no show \"{name}\"");

    private string Noted(ShowNeed kind, string name) => ShowCheck.Note(kind, name, Line.Place);

    private int EventKey(string text) => maker.EventKey(text, Line);

    /// <summary>
    /// Needs are kept as text, and ShowCheck writes its known rows with ToString too, so the number
    /// makes a round trip through a string.
    /// </summary>
    private int TalkRow() => int.Parse(Noted(ShowNeed.TalkRow, words.Int().ToString()));

    /// <summary>
    /// An empty name means no node. Nodes listed by the file are accepted here; others are noted
    /// and checked against the skeleton's bones.
    /// </summary>
    private string NodeNamed(string name) =>
        name == "" || maker.File.Nodes.Contains(name) ? name : Noted(ShowNeed.Bone, name);

    private ShowStep? PropStep() => Line.Verb switch
    {
        "clip" => ClipStep(),
        "fx" => EffectStep(),
        "next" => new ShowData_NextShow { Info_Show = ShowNamed(words.Word()) },
        "object" => new ShowData_SpawnObjetPool
        {
            SpawnName = Noted(ShowNeed.Pool, words.Word()),
            SpawnPos = words.Point("at"),
        },
        "sound" =>
            new ShowData_Sound { PlayerDist_Check = !words.Flag("anywhere"), SoundFx = words.Named<Sound.SOUNDMENU>() },
        "move" => Lasting(new ShowData_Cutscene
        {
            EventKey = SHOWECUTSCENE.Lerp,
            v3_value1 = words.Point(),
            v3_value2 = words.Point(),
        }),
        "icon" => new ShowData_ShowUi
        {
            ShowEnd_Hide = !words.Flag("keep"),
            Icon = words.Named<IconList.TYPE>(),
            AttachTm_Name = NodeNamed(words.Option("node") ?? ""),
            RnadomTime = words.Float("random"),
        },
        _ => null,
    };

    private ShowData_Animation ClipStep()
    {
        // Flags are plain words like the clip's name, so they are read first; otherwise `clip
        // upper` would take "upper" as the name instead of falling back to the show's.
        var step = new ShowData_Animation
        {
            Layer = words.Flag("upper"),
            StartAniplay = words.Flag("now"),
            JumpTimeRandom = words.Flag("random"),
            Ani_Name = words.HasMore ? words.Word() : show.Name,
            JumpTime = words.Float("from"),
        };
        // This needs the finished object, whose own Blend is the default.
        step.Blend = words.Float("blend", step.Blend);
        // Here the clip cannot be looked up in the file's sets, so it is noted for ShowCheck and
        // adds nothing to the length.
        if (Line.Target != TARGETTPYE.My || maker.File.ClipSets.Count == 0)
        {
            Noted(ShowNeed.Clip, step.Ani_Name);
            return step;
        }

        var clip = maker.File.ClipSets.Select(set => ClipLibrary.Load(set.Text).Find(step.Ani_Name)).OfType<Clip>()
            .FirstOrDefault() ?? throw Line.Problem($"there is no clip \"{step.Ani_Name}\" in the file's clip sets");
        // A clip of length 1.5 starting at 1 raises this to at least 2.5.
        clipsEnd = MathF.Max(clipsEnd, (Line.Start ?? 0) + clip.Length);
        return step;
    }

    private ShowData_Fx EffectStep()
    {
        var step = new ShowData_Fx
        {
            Link = words.Flag("link") ? SWITCH.On : SWITCH.Off,
            Axis = words.Flag("upright") ? AXISTYPE.World : AXISTYPE.Local,
            Bone = words.Flag("world") ? BIP.World : BIP.Pivot,
            Fx = words.Word(),
            Pos = words.Point("at"),
        };
        // Either option overrides the bone chosen by `world`, and `node` is read only when `bone`
        // is absent.
        if (words.Option("bone") is { } bone)
            step.Bone = Line.Named<BIP>(bone);
        else if (words.Option("node") is { } node)
            (step.Bone, step.SearchBoneName) = (BIP.Name, NodeNamed(node));

        // A slash marks a resource path, which is loaded now; a name without one is a pool, left
        // for ShowCheck.
        if (!step.Fx.Contains('/'))
            Noted(ShowNeed.Pool, step.Fx);
        else if (Resources.Exists(step.Fx))
            (step.SpawnType, step.fx_pf) = (ShowData_Fx.TYPE.PfLoad, Resources.Load<Node>(step.Fx));
        else
            throw Line.Problem($"there is no resource \"{step.Fx}\"");
        return step;
    }
}
