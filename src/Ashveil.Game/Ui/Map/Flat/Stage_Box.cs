using static Ashveil.Game.Menu_MeshStageNum;

namespace Ashveil.Game;

/// <summary>A stage as a tile of a list.</summary>
public sealed class Stage_Box : Component
{
    /// <summary>The look of a stage and of a cutscene.</summary>
    public Node[] go_Root = [];

    public Node[] go_Star_Nor = [], go_Star_Hell = [];
    public Node[] go_Star_Nor_StageMission = [], go_Star_Hell_StageMission = [];

    public TYPE Type { get; private set; }

    /// <summary>The index in the stage table.</summary>
    public int Num { get; private set; }

    /// <summary>The scene number.</summary>
    public int StageNum { get; private set; }

    public int GroupNum { get; private set; }

    public void Show(int groupNum, int num)
    {
        (Num, GroupNum, Type) = (num, groupNum, Manager.Instance.Info_StageType.Type[num]);
        if (Type != TYPE.Cutscene)
            StageNum = Menu.GetPlayStageSceneNum(num, groupNum);
        Info.GameObjectArray_Active(Type == TYPE.Cutscene ? 1 : 0, go_Root);
    }

    /// <summary>Shows a star code; a negative one hides the stage's stars.</summary>
    public void SetStage_Update(int value) => ShowStars(value, go_Star_Nor, go_Star_Hell);

    /// <inheritdoc cref="SetStage_Update"/>
    public void SetStageMission_Update(int value) =>
        ShowStars(value, go_Star_Nor_StageMission, go_Star_Hell_StageMission);

    /// <summary>The stars are brought up to date by their codes alone; there is nothing more to refresh.</summary>
    public void ui_Star_Update()
    {
    }

    /// <summary>A tile is only shown; pressing it does nothing.</summary>
    public void btn_Click()
    {
    }

    public void Star_AllHide() => Info.GameObjectArray_Active(-1, [.. go_Star_Nor, .. go_Star_Hell]);

    private void ShowStars(int code, Node[] normal, Node[] hell)
    {
        if (code < 0)
            Star_AllHide();
        else
            LightStars(code, normal, hell);
    }
}

/// <summary>Finds the tiles at and below its node whenever it is enabled.</summary>
public sealed class Stage_BoxArray : Component
{
    public List<Stage_Box> StageBox_List = [];

    public void Loop_SerchSc(Node tm) => StageBox_List.AddRange(tm.GetAllBelow<Stage_Box>());

    protected override void WhenEnabled()
    {
        StageBox_List.Clear();
        Loop_SerchSc(Node);
    }
}

/// <summary>Holds the tiles of a stage list.</summary>
public sealed class Stage_View : Component
{
    public List<Stage_Box> StageList = [];
}
