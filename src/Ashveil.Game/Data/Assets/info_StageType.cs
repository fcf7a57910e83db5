namespace Ashveil.Game;

/// <summary>What each entry of the stage map is; the three lists are indexed by stage number.</summary>
public sealed class info_StageType : Asset
{
    public List<Menu_MeshStageNum.TYPE> Type = [];
    public List<bool> Boss = [];
    public List<bool> Money = [];

    /// <summary>Whether the entry exists and is a stage to play.</summary>
    public bool IsStage(int n) => (uint)n < Type.Count && Type[n] == Menu_MeshStageNum.TYPE.Stage;

    /// <summary>The last entry up to n that is a stage to play; 0 when there is none.</summary>
    public int GetSceneNum(int n)
    {
        var entry = Math.Min(n, Type.Count - 1);
        while (entry > 0 && !IsStage(entry))
            entry--;
        return Math.Max(entry, 0);
    }
}
