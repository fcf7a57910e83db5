namespace Ashveil.Game;

public sealed partial class Menu : Component
{
    /// <summary>The scene number of an entry of the stage map: how many stages to play come before it.</summary>
    public static int GetPlayStageSceneNum(int stageNum, int groupNum) =>
        Manager.Instance.Info_StageType.Type.Take(stageNum).Count(type => type == Menu_MeshStageNum.TYPE.Stage);
}
