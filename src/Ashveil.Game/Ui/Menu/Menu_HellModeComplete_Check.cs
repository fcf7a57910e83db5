namespace Ashveil.Game;

/// <summary>Tells how far into hell mode a normal stage requires the player to have come.</summary>
public sealed class Menu_HellModeComplete_Check : Component
{
    private const int PairCount = 24;

    public Label Label_Stage = null!;

    /// <summary>The hell scene numbers that a normal scene asks for and the player has not reached, in table order.</summary>
    public static IEnumerable<float> Unmet(int stageNum, int hellStageMaxNum)
    {
        for (var pair = 0; pair < PairCount; pair++)
        {
            Info.GetHellModeCompleteCheck_DataNum(pair, out var column, out var row);
            if (stageNum < Data_Manager.GetDataValue(row, column))
                yield break;
            if (Data_Manager.GetDataValue(row + 1, column) is var required && hellStageMaxNum < required)
                yield return required;
        }
    }

    public void Open(int stageNum, int hellStageMaxNum)
    {
        Node.Active = true;
        foreach (var required in Unmet(stageNum, hellStageMaxNum))
            Label_Stage.Text = $"{SystemText.ModeHell.Text()} : {SystemText.Stage.Text()} {required.General()}";
    }

    public void btn_Close() => Node.Active = false;
}
