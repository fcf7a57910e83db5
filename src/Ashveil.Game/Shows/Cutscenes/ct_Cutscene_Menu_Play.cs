namespace Ashveil.Game;

/// <summary>Plays a copy of one chosen show when it is switched on.</summary>
public sealed class ct_Cutscene_Menu_Play : Component
{
    /// <summary>Which of the two lists it picks from.</summary>
    public Menu_MeshStageNum.TYPE Type = Menu_MeshStageNum.TYPE.Cutscene;

    public Info_ShowInfo[] Info_Show_Stage = [], Info_Show_Menu = [];

    /// <summary>Below 0, nothing plays.</summary>
    public int PlayNum;

    public ShowPlay sc_ShowPlay = null!;
    public Node? tm_Target;

    public void Play()
    {
        if (PlayNum >= 0 && Type == Menu_MeshStageNum.TYPE.Stage)
            sc_ShowPlay.OnShowPlay(Info_Show_Stage[PlayNum].Duplicate(), tm_Target);
        else if (PlayNum >= 0 && Type == Menu_MeshStageNum.TYPE.Cutscene)
            sc_ShowPlay.OnShowPlay(GetShow(), tm_Target);
    }

    public Info_ShowInfo GetShow() => Info_Show_Menu[PlayNum].Duplicate();

    protected override void WhenEnabled() => Play();
}
