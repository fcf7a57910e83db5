namespace Ashveil.Game;

// Speech bubbles and hints, which have lists of their own.
public sealed partial class IconList
{
    /// <summary>What a cap or hair adds to a body's height.</summary>
    private const float HeadRoom = 0.2f;

    /// <summary>How often a bubble looks again for prompts, since rising over one may bring it onto another.</summary>
    private const int RisingPasses = 3;

    /// <summary>The pins that name the key to press at a thing of the stage, which no line may cover.</summary>
    private static readonly TYPE[] Prompts =
        [TYPE.Hammer, TYPE.FinishHint, TYPE.Jump, TYPE.Attack, TYPE.Push, TYPE.Key, TYPE.Door_On, TYPE.Door_Off];

    /// <summary>A hint widget, not yet switched on; -1 asks for a free one.</summary>
    public ui_Hint ShowIconHint(int n, out int uiNum)
    {
        uiNum = n == AttachUi_IconInfo.AnySlot ? AttachUi_IconInfo.FreeSlot(sc_Hint_List) : n;
        return sc_Hint_List[uiNum];
    }

    public int ShowSpeech(int speechNum, int floorNum, Node tm, float sizeY, float lifeTime) =>
        ShowSpeech(Colour.White, speechNum, floorNum, tm, 1, sizeY, lifeTime);

    /// <summary>A speaker on a floor above the player's gets the bubble below its feet, where it can be seen.</summary>
    public int ShowSpeech(
        Colour color, int speechNum, int floorNum, Node tm, float speechSize, float sizeY, float lifeTime)
    {
        var isAbove = floorNum >= 0 && Manager.Instance.GetPlayerFloorNum() < floorNum;
        var slot = AttachUi_IconInfo.FreeSlot(sc_SpeechBubble_List);
        var bubble = sc_SpeechBubble_List[slot];
        Sound.Instance.Play(Sound.SOUNDMENU.SpeechBubbleOpen);
        bubble.Show_Speech(color, isAbove ? DIR.Down : DIR.Up, speechNum, tm, speechSize, isAbove ? 0 : sizeY);
        bubble.SetLifeTime(lifeTime);
        return slot;
    }

    /// <summary>A picture bubble at a point of the interface; the type and the time are ignored.</summary>
    public void ShowIconSpeechBubble_Ui(SPEECHBUBBLETYPE type, TALK talk, DIR bubbleDir, Vector3 pos, float lifeTime) =>
        sc_SpeechBubble_List[AttachUi_IconInfo.FreeSlot(sc_SpeechBubble_List)].Show_Ui(bubbleDir, talk, pos);

    /// <summary>
    /// A picture bubble whose tail points just over the height <paramref name="sizeY"/> above a speaker's feet, such
    /// as the hero waiting at a shut gate. The type is ignored. None comes while a line hangs on the speaker or on
    /// something he carries, such as his radio: the picture would stand over its words.
    /// </summary>
    public void ShowIconSpeechBubble(SPEECHBUBBLETYPE type, TALK talk, int floorNum, Node tm, float sizeY)
    {
        if (HasLineOn(tm))
            return;
        var isAbove = floorNum >= 0 && Manager.Instance.GetPlayerFloorNum() < floorNum;
        var bubble = sc_SpeechBubble_List[AttachUi_IconInfo.FreeSlot(sc_SpeechBubble_List)];
        Sound.Instance.Play(Sound.SOUNDMENU.SpeechBubbleOpen);
        bubble.Show(isAbove ? DIR.Down : DIR.Up, talk, tm, isAbove ? 0 : sizeY + HeadRoom - bubble.Pos_Offset.Y);
    }

    /// <summary>Whether a line, up or waiting, hangs on the speaker or on something he carries, such as his radio.</summary>
    public bool HasLineOn(Node tm) => sc_SpeechBubble_List.Exists(bubble =>
        bubble is { Node.Active: true, IsLine: true, Tm_Target: { } speaker } && speaker.IsWithin(tm));

    /// <summary>
    /// How far a bubble's body must rise to leave every prompt now shown uncovered below it, each prompt taking
    /// <paramref name="pin"/> around its point; 0 when none is in the way.
    /// </summary>
    public float RiseOverPrompts(Rect body, Rect pin)
    {
        var rise = 0f;
        for (var pass = 0; pass < RisingPasses; pass++)
        {
            var before = rise;
            foreach (var type in Prompts)
            {
                if ((int)type < AttachUi_List.Count)
                    rise = MathF.Max(rise, RiseOver(Pool(type), body, pin, rise));
            }

            if (rise == before)
                break;
        }

        return rise;
    }

    private static float RiseOver(AttachUi_IconInfo prompts, Rect body, Rect pin, float rise)
    {
        var raised = new Rect(body.Min + Vector2.UnitY * rise, body.Max + Vector2.UnitY * rise);
        foreach (var prompt in prompts.AttachUi_List)
        {
            if (!prompt.Node.ActiveInTree)
                continue;
            var point = prompt.Node.Position.AsVector2();
            var taken = new Rect(pin.Min + point, pin.Max + point);
            if (!raised.Intersect(taken).IsEmpty)
                rise = MathF.Max(rise, taken.Max.Y - body.Min.Y);
        }

        return rise;
    }

    /// <summary>Whether bubble <paramref name="num"/> is up over <paramref name="tm"/>.</summary>
    public bool IsSpeechOver(int num, Node tm) =>
        num >= 0 && num < sc_SpeechBubble_List.Count && sc_SpeechBubble_List[num] is { Node.Active: true } bubble
        && bubble.Tm_Target == tm;

    public void HideSpeech(int num) => sc_SpeechBubble_List[num].SetActive(false);

    public void HideSpeech_All() => sc_SpeechBubble_List.ForEach(bubble => bubble.SetActive(false));
}
