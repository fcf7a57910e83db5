namespace Ashveil.Game;

/// <summary>
/// The developer panel's progress presets: each one sets the highest stage of the first four stage groups, gives
/// every stage below it three stars and adds blue stones. It switches itself off in a build without --dev.
/// </summary>
public sealed class TestOption : Component
{
    /// <summary>Counts of stages of each preset, for groups 0, 1, 2 and 3.</summary>
    public static readonly int[][] Presets =
    [
        [20, 1, 2, 0],
        [40, 10, 20, 5],
        [60, 15, 30, 10],
        [110, 80, 40, 80],
        [110, 25, 50, 20],
        [120, 80, 60, 80],
    ];

    /// <summary>Group 0 keeps no stars from this index on.</summary>
    public const int NormalStarLimit = 100;

    public const int StarCode = 11, BlueStones = 9999;

    private static readonly int[] GroupOrder = [StageGroup.Normal, StageGroup.NormalMission, StageGroup.Hell, StageGroup.HellMission];

    /// <summary>The preset buttons; each one's name ends in "@" and its number.</summary>
    public Node[] go_Stage_Array = [];

    /// <summary>The panels that tell what each preset does, numbered alike.</summary>
    public Node[] go_Change_Array = [];

    private static Manager Manager => Manager.Instance;

    private static Data_Manager Data => Data_Manager.Instance;

    protected override void WhenEnabled()
    {
        if (!World.Host.Developer)
        {
            Node.Active = false;
            return;
        }

        HideAll();
    }

    public void btn_StageList()
    {
        foreach (var button in go_Stage_Array)
            button.Active = true;
    }

    public void btn_ShowChange(Node _go)
    {
        var n = Info.GetGameObjectNametoNum(_go.Name);
        if ((uint)n < go_Change_Array.Length)
            go_Change_Array[n].Active = !go_Change_Array[n].Active;
    }

    public void btn_Change(Node _go)
    {
        HideAll();
        Apply(Info.GetGameObjectNametoNum(_go.Name));
    }

    /// <summary>Applies preset n; any other number sets every group back to its first stage.</summary>
    public static void Apply(int n)
    {
        var counts = (uint)n < Presets.Length ? Presets[n] : new int[GroupOrder.Length];
        var highest = counts.Select(StageIndex).ToArray();
        foreach (var group in GroupOrder)
            Manager.SetStageMaxNum(group, highest[group]);

        for (var group = 0; group < highest.Length; group++)
        {
            for (var index = 0; index < Math.Min(highest[group], Info.StageMaxCount); index++)
            {
                if (Manager.Info_StageType.IsStage(index))
                    Data.stage[group, index] = group == StageGroup.Normal && index >= NormalStarLimit ? 0 : StarCode;
            }
        }

        Data.Local_Save_StageStar_All();
        Manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Blue, 0, BlueStones);
    }

    /// <summary>The stage with exactly <paramref name="count"/> stages before it; the count itself without one.</summary>
    public static int StageIndex(int count)
    {
        var types = Manager.Info_StageType;
        var before = 0;
        for (var index = 0; index < types.Type.Count; index++)
        {
            if (!types.IsStage(index))
                continue;
            if (before == count)
                return index;
            before++;
        }

        return count;
    }

    private void HideAll()
    {
        foreach (var node in go_Stage_Array.Concat(go_Change_Array))
            node.Active = false;
    }
}
