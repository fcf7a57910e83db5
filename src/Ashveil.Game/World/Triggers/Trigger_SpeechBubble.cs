namespace Ashveil.Game;

/// <summary>Makes the units that enter the node's box say a line, and then removes itself.</summary>
public sealed class Trigger_SpeechBubble : Component, IEventKeyUser
{
    private const float LifeTime = 3;

    public UNITTYPE Type = UNITTYPE.Player;
    public int TalkNum;

    /// <summary>Whether the bubble hangs on the unit's node named <see cref="FindTm_Name"/>.</summary>
    public bool FindTm;

    public string FindTm_Name = "";
    public BIP Bone = BIP.Pivot;
    public float OffsetY = 0.5f;
    public Label? sc_TextMesh;

    /// <summary>A key that must be set before the line is said, if any.</summary>
    public EventKey_Check? Awaits;

    private Rect area;

    public bool UsesEventKey(int key) => Awaits?.EventKeyNum == key;

    public void EDIT_DrawTalk() =>
        sc_TextMesh?.Text = $"{Type}\n{Text_Localization.GetLocalizationText(Text_Localization.TYPE.Talk, TalkNum)}";

    protected override void WhenEnabled() => area = Node.Get<BoxCollider>()!.AreaAt(Node);

    protected override void FixedStep()
    {
        if (Awaits?.Get_Bool() == false)
            return;
        for (var i = 0; i < Areas.CountOf(Type); i++)
        {
            var unit = Areas.UnitOf(Type, i);
            if (!area.Encloses(unit.Node.Position))
                continue;
            Speak(unit);
            Node.Active = false;
        }
    }

    private void Speak(UnitBase unit)
    {
        var anchor = FindTm && FindTm_Name.Length > 1 ? Info.GetFindTm(FindTm_Name, unit.Node) : null;
        if (anchor == null && Type == UNITTYPE.Player)
        {
            unit.ShowSpeech(TalkNum, OffsetY, LifeTime);
            return;
        }

        anchor ??= Bone is BIP.Pivot or BIP.World ? null : unit.GetTm(Bone);
        Manager.Instance.sc_IconList.ShowSpeech(TalkNum, unit.FloorNum, anchor ?? unit.Node, OffsetY, LifeTime);
    }
}
