namespace Ashveil.Game;

/// <summary>A prop of one lesson, which hides itself once that lesson no longer applies.</summary>
public sealed class Tuto_Obj_Active : Component
{
    private const int FirstSceneWithCompanion = 8;

    public TUTOLIST Tuto = TUTOLIST.None;

    /// <summary>Whether it keeps checking, and not only when it is switched on.</summary>
    public bool Runtime;

    private static int HighestStage => Manager.Instance.GetMaxStageNum(StageGroup.Normal);

    private bool IsOver => Tuto switch
    {
        TUTOLIST.GetItemBox_Hammer => ZItem.GetHammerCount() > 0,
        TUTOLIST.GetItemBox_Gun => ZItem.GetGunCount() > 0,
        TUTOLIST.GetD => Menu.GetPlayStageSceneNum(HighestStage, StageGroup.Normal) >= FirstSceneWithCompanion,
        TUTOLIST.Climb => HighestStage <= 1 && Manager.Instance.sc_Player is var player
            && !player.isClimb() && player.MainState != UNITACTION.moveLerp,
        _ => false,
    };

    protected override void WhenEnabled()
    {
        if (Tuto == TUTOLIST.None)
            Enabled = false;
        else if (IsOver)
            Node.Active = false;
    }

    protected override void FixedStep()
    {
        if (Runtime && IsOver)
            Node.Active = false;
    }
}
