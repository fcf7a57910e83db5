namespace Ashveil.Content;

/// <summary>The icon list's templates that guide the player: the speech bubble, the hint and the timing ring.</summary>
public static class GuidanceWidgets
{
    private const float WidestLine = 340;

    /// <summary>
    /// Units ask for their bubble a whole body's height over the head; this brings its tail down to them.
    /// </summary>
    private const float BubbleDrop = 0.35f;

    private static readonly Colour Ink = Colour.Hex(0x1B2133);

    /// <summary>
    /// The body stands on the attach point and grows upward, which keeps it within the bubble's own clamp.
    /// </summary>
    public static Node Bubble(string name = "SpeechBubble")
    {
        var root = Root(name);
        root.Add(new Panel { Depth = 2 });
        var placed = root.AddChild("Placed");
        var body = placed.AddChild("Body");
        body.Add(new ScaleTween { From = new Vector3(0.4f), Duration = 0.2f, Curve = Curve.Overshoot });
        var background = body.Add(new Sprite { SpriteName = "bubble", Pivot = Pivots.Bottom });
        Picture(body, "bubble_tail", y: -4).Depth = 1;

        var sides = body.AddChild("Sides", new Vector3(0, 30, 0));
        var (left, right) = (Picture(sides, "bubble_arrow"), Picture(sides, "bubble_arrow"));
        left.MirrorX = true;
        root.Add(new SpeechBubble
        {
            Pos_Offset = -Vector3.UnitY * BubbleDrop,
            Follow = true,
            Tm_Pos = placed,
            PromptPin = WorldIcons.PromptArea,
            Img_SpeechBubbleBg = background,
            go_img_Arrow = [left.Node, right.Node],
            go_Img = [.. Enum.GetValues<EnumList.TALK>().Select(talk => TalkPicture(body, talk))],
            img_Speaker = Speaker(body),
            Label_Speech = body.AddChild("Line", new Vector3(0, 15, 0)).Add(new Label
            {
                Width = WidestLine,
                Pivot = Pivots.Bottom,
                FontSize = 22,
                Weight = FontWeight.Bold,
                Tint = Ink,
                Depth = 2,
            }),
        });
        root.Add(new LegibleInk { Bubble = root.Get<SpeechBubble>()! });
        return root;
    }

    public static Node Hint()
    {
        var root = Root(nameof(Hint));
        var aimed = root.AddChild("Aimed");

        // The ring's tip is drawn along +x, and it is +z that gets aimed.
        Picture(aimed, "hint_ring").Node.LocalRotation = Rotations.Facing(Vector3.UnitY, Vector3.UnitX);
        Picture(root, "hint_mark").Depth = 1;
        var pointer = root.AddChild("Pointer");
        Picture(pointer, "hint_point").Node.Add(new ScaleTween
        {
            To = new Vector3(1.3f),
            Duration = 0.4f,
            Curve = Curve.EaseInOut,
            Style = TweenStyle.PingPong,
        });
        root.Add(new ui_Hint { sc_AttachUi = root.Add<AttachUi>(), tm_CircleBg = aimed, tm_img_HintPoint = pointer });
        return root;
    }

    /// <summary>The ring lies on the target's rim just where a press begins to count as a hit.</summary>
    public static Node TimingRing()
    {
        var root = Root(nameof(TimingRing));
        root.Add<AttachUi>();
        var (target, ring) = (Picture(root, "timing_target"), Picture(root, "timing_ring"));
        root.Add(new MiniGame_Timing_Ui
        {
            tm_Img = target.Node,
            img_Circle = target,
            img_Ring = ring,
            tm_img_Ring = ring.Node,
            pf_fx_Complete = [.. Enum.GetValues<MiniGame_Timing.REWARD>().Select(TimingEffects.Hit)],
            pf_fx_Failed = TimingEffects.Miss(),
        });
        return root;
    }

    private static Node Root(string name) => new(name) { Layer = Layer.UI };

    private static Sprite Picture(Node parent, string name, float y = 0) =>
        parent.AddChild(name, new Vector3(0, y, 0)).Add(new Sprite { SpriteName = name });

    /// <summary>The sprite of a bubble's picture.</summary>
    public static string TalkSprite(EnumList.TALK talk) => $"talk_{talk.ToString().ToLowerInvariant()}";

    private static Node TalkPicture(Node body, EnumList.TALK talk)
    {
        var picture = Picture(body, TalkSprite(talk), y: 38);
        (picture.Size, picture.Depth) = (new Vector2(56), 2);
        return picture.Node;
    }

    /// <summary>The face of whoever talks through a radio, set beside the words when there is one.</summary>
    private static Sprite Speaker(Node body)
    {
        var face = Picture(body, TalkSprite(EnumList.TALK.Daughter));
        (face.Size, face.Depth, face.Node.Active) = (new Vector2(56), 2, false);
        return face;
    }

    /// <summary>Writes in white on a bubble that has been given a strong colour.</summary>
    private sealed class LegibleInk : Component
    {
        public required SpeechBubble Bubble;

        protected override void AfterStep() =>
            Bubble.Label_Speech.Tint = Bubble.Img_SpeechBubbleBg.Tint.G < 0.5f ? Colour.White : Ink;
    }
}
