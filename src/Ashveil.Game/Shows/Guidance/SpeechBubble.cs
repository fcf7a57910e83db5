namespace Ashveil.Game;

/// <summary>
/// A talk line or a picture over a speaker, held inside the screen, for three scaled seconds at most.
/// </summary>
public sealed class SpeechBubble : AttachUi
{
    private const float Life = 3;
    private const float ArrowGap = 25;
    private const int LeftArrow = 0, RightArrow = 1;

    /// <summary>The share of the screen's height at its bottom where the on-screen buttons are, which no line covers.</summary>
    private const float ControlsShare = 0.2f;

    /// <summary>The room that a speaker's picture takes at the left of a line, with the gap before the words.</summary>
    private const float PortraitSize = 56, PortraitGap = 10;

    /// <summary>The space kept between two lines shown one over the other, in interface units.</summary>
    private const float LineGap = 8;

    private const int LinePasses = 3;

    /// <summary>Seconds that a line stays up before it gives way to a later one that has no room over it.</summary>
    public const float ReadTime = 2;

    private readonly List<SpeechBubble> inTheWay = [];

    private static readonly Vector2 Padding = new(40, 30);
    private static readonly Vector2 PictureBubble = new(88, 76);

    public Sprite Img_SpeechBubbleBg = null!;
    public Label Label_Speech = null!;

    /// <summary>One picture for each <see cref="TALK"/>.</summary>
    public Node[] go_Img = [];

    /// <summary>The left and the right arrow, which point at a speaker beyond that edge.</summary>
    public Node[] go_img_Arrow = [];

    /// <summary>The bubble's body.</summary>
    public Node Tm_Pos = null!;

    /// <summary>The face of a speaker who talks through a <see cref="Voice"/>; none on a bubble without room.</summary>
    public Sprite? img_Speaker;

    /// <summary>
    /// What a prompt's pin and key take up around the prompt's point, in interface units; a bubble rises clear of the
    /// prompts on the stage rather than hide the key that they ask for. Empty for a bubble that leaves them be.
    /// </summary>
    public Rect PromptPin;

    /// <summary>
    /// How far down from the screen's top edge the display over a stage reaches (health, ammunition, the mission's
    /// timer), in interface units; a speaker high in the picture has his line held under it. 0 where nothing is there.
    /// </summary>
    public float TopLine;

    private float ShowTime;

    /// <summary>Whether the line is held back, unseen, until a line in its way has gone.</summary>
    private bool waiting;

    /// <summary>The bubble's size and the screen's bounds, in the world of the interface camera.</summary>
    private Vector2 size;

    private Rect screen;
    private float ScreenSize_Mul;

    public void Show(DIR dir, TALK talk, Node tm, float sizeY)
    {
        Init(dir, talk);
        SetTarget(tm, sizeY);
    }

    public void Show(DIR dir, TALK talk, Vector3 pos)
    {
        Init(dir, talk);
        SetPos(pos);
    }

    public void Show_Ui(DIR dir, TALK talk, Vector3 pos)
    {
        Init(dir, talk);
        SetPos_Ui(pos);
    }

    public void Show_Speech(Colour color, DIR dir, int speechNum, Node tm, float speechSize, float sizeY)
    {
        Tm_Pos.LocalScale = new Vector3(speechSize);
        Img_SpeechBubbleBg.Tint = color;
        Fill(dir, speechNum, tm.Get<Voice>());
        SetTarget(tm, sizeY);
    }

    public void ShowSpeech(DIR dir, int speechNum) => Fill(dir, speechNum, voice: null);

    public void Init(DIR dir, TALK talk) => Open(dir, talk, PictureBubble);

    public void SetLifeTime(float time) => ShowTime = MathF.Max(Life - time, 0);

    protected override void WhenCreated()
    {
        var camera = uiCamera ?? Manager.Instance.go_Camera[1];
        screen = new Rect(camera.ScreenToWorld(Vector3.Zero).AsVector2(),
            camera.ScreenToWorld(new Vector3(Screen.Size, 0)).AsVector2());
        ScreenSize_Mul = screen.Size.X / Screen.InterfaceWidth;
    }

    protected override void Step()
    {
        if (waiting)
            return;
        ShowTime += Clock.Delta;
        if (ShowTime <= Life)
            return;
        ShowTime = 0;
        Node.Active = false;
    }

    protected override void AfterStep()
    {
        base.AfterStep();
        var (place, least, most) = (Node.Position, screen.Min + size, screen.Max - size);
        place.Y += RiseOverPrompts(place);
        least.Y += screen.Size.Y * ControlsShare;
        most.Y = UnderTheBossPlate(most.Y - TopLine * ScreenSize_Mul);
        go_img_Arrow[LeftArrow].Active = place.X < least.X;
        go_img_Arrow[RightArrow].Active = place.X > most.X;

        // A line whose speaker is beyond an edge is pinned at it, and keeps clear of the others where it is shown.
        var shown = new Vector3(Held(place.X, least.X, most.X), Held(place.Y, least.Y, most.Y), place.Z);
        place = ClearOfLines(shown, most.Y);
        Node.Position = place with { Y = Held(place.Y, least.Y, most.Y) };
    }

    /// <summary>
    /// In a boss fight the boss's plate of health and time hangs under the top line, and a line under the top line keeps
    /// under the plate too.
    /// </summary>
    private float UnderTheBossPlate(float highest)
    {
        if (TopLine <= 0 || Singleton.Find<Manager>()?.sc_Ui_InGameInfo?.go_BossHp is not { ActiveInTree: true } plate
            || plate.Get<Sprite>() is not { } face)
            return highest;
        var foot = plate.ToWorld(new Vector3(face.Bounds.Min, 0)).Y - LineGap * ScreenSize_Mul;
        return MathF.Min(highest, foot - size.Y);
    }

    private float RiseOverPrompts(Vector3 place)
    {
        if (PromptPin.IsEmpty || Singleton.Find<Manager>()?.sc_IconList is not { } icons)
            return 0;
        var body = new Rect(place.X - size.X / 2, place.Y, place.X + size.X / 2, place.Y + size.Y);
        return icons.RiseOverPrompts(body, new Rect(PromptPin.Min * ScreenSize_Mul, PromptPin.Max * ScreenSize_Mul));
    }

    /// <summary>
    /// A line stands clear over the lines that have been up longer, such as the hero's own words when his daughter
    /// answers them over the radio; where there is no room above them, it waits for them to go, and its time with it.
    /// It waits no longer than a line takes to read: then those in its way give way to it, since the later line is
    /// the one about what lies just ahead, such as a warning.
    /// </summary>
    private Vector3 ClearOfLines(Vector3 place, float highest)
    {
        if (Node.Parent is not { } holder || !IsLine)
            return place;
        var rise = 0f;
        inTheWay.Clear();
        for (var pass = 0; pass < LinePasses; pass++)
        {
            var (before, listedFirst) = (rise, true);
            for (var i = 0; i < holder.Children.Count; i++)
            {
                var child = holder.Children[i];
                if (child == Node)
                    listedFirst = false;
                else if (child.ActiveInTree && child.Get<SpeechBubble>() is { IsLine: true, waiting: false } other
                    && other.IsOlderThan(this, listedFirst) && Overlaps(other, place.X, place.Y + rise))
                {
                    rise = MathF.Max(rise, other.Node.Position.Y + other.size.Y + Gap - place.Y);
                    inTheWay.Add(other);
                }
            }

            if (rise == before)
                break;
        }

        waiting = place.Y + rise > highest && rise > 0;
        if (waiting)
        {
            foreach (var other in inTheWay.Where(other => other.ShowTime >= ReadTime))
                other.Node.Active = false;
        }

        Tm_Pos.Active = !waiting;
        return place with { Y = place.Y + rise };
    }

    private float Gap => LineGap * ScreenSize_Mul;

    private bool Overlaps(SpeechBubble other, float x, float bottom)
    {
        var there = other.Node.Position;
        return MathF.Abs(there.X - x) < (other.size.X + size.X) / 2
            && there.Y < bottom + size.Y + Gap && there.Y + other.size.Y + Gap > bottom;
    }

    /// <summary>Whether the bubble says words, not a picture.</summary>
    public bool IsLine => Label_Speech.Node.Active;

    /// <summary>A line up longer stands below; of two opened together, the first of the list.</summary>
    private bool IsOlderThan(SpeechBubble other, bool listedFirst) =>
        ShowTime > other.ShowTime || (ShowTime == other.ShowTime && listedFirst);

    private static float Held(float value, float least, float most) => value < least ? least : MathF.Min(value, most);

    /// <summary>A line; one said through a voice has its speaker's face at its left, and the words beside it.</summary>
    private void Fill(DIR dir, int speechNum, Voice? voice)
    {
        Label_Speech.Text = Text_Localization.GetLocalizationText(
            Text_Localization.TYPE.Talk, speechNum, Manager.Instance.Text_LanguageNum);
        var (text, face) = (Label_Speech.TextSize, voice != null && img_Speaker != null);
        var pixels = text + Padding;
        var shift = 0f;
        if (face)
        {
            pixels = new Vector2(
                pixels.X + PortraitSize + PortraitGap, MathF.Max(pixels.Y, PortraitSize + Padding.Y / 2));
            shift = (PortraitSize + PortraitGap) / 2;
            img_Speaker!.SpriteName = voice!.Portrait;
            img_Speaker.Node.LocalPosition =
                new Vector3((Padding.X - pixels.X + PortraitSize) / 2, pixels.Y / 2, 0);
        }

        Label_Speech.Node.LocalPosition = new Vector3(shift, (pixels.Y - text.Y) / 2, 0);
        Open(dir, picture: null, pixels, face);
    }

    private void Open(DIR dir, TALK? picture, Vector2 pixels, bool face = false)
    {
        for (var i = 0; i < go_Img.Length; i++)
            go_Img[i].Active = i == (int?)picture;
        Label_Speech.Node.Active = picture == null;
        img_Speaker?.Node.Active = face;
        Img_SpeechBubbleBg.Size = pixels;
        go_img_Arrow[LeftArrow].LocalPosition = -Vector3.UnitX * (pixels.X / 2 + ArrowGap);
        go_img_Arrow[RightArrow].LocalPosition = Vector3.UnitX * (pixels.X / 2 + ArrowGap);
        Tm_Pos.LocalPosition = new Vector3(0, dir == DIR.Up ? -0.5f : 0.5f, 0);
        (ShowTime, waiting, Tm_Pos.Active) = (0, false, true);

        // A bubble learns the screen's scale when it is first switched on.
        Node.Active = true;
        size = pixels * ScreenSize_Mul;
    }
}
