namespace Ashveil.Game;

// Speech bubbles and hints, which have lists of their own.
public sealed partial class IconList
{
    /// <summary>What a cap or hair adds to a body's height.</summary>
    private const float HeadRoom = 0.2f;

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
    /// as the hero waiting at a shut gate. The type is ignored.
    /// </summary>
    public void ShowIconSpeechBubble(SPEECHBUBBLETYPE type, TALK talk, int floorNum, Node tm, float sizeY)
    {
        var isAbove = floorNum >= 0 && Manager.Instance.GetPlayerFloorNum() < floorNum;
        var bubble = sc_SpeechBubble_List[AttachUi_IconInfo.FreeSlot(sc_SpeechBubble_List)];
        Sound.Instance.Play(Sound.SOUNDMENU.SpeechBubbleOpen);
        bubble.Show(isAbove ? DIR.Down : DIR.Up, talk, tm, isAbove ? 0 : sizeY + HeadRoom - bubble.Pos_Offset.Y);
    }

    public void HideSpeech(int num) => sc_SpeechBubble_List[num].SetActive(false);

    public void HideSpeech_All() => sc_SpeechBubble_List.ForEach(bubble => bubble.SetActive(false));
}
