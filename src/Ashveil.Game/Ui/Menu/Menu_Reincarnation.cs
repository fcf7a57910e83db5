namespace Ashveil.Game;

/// <summary>Takes away gear, skills, stages and stars. Counters, costumes, set runes and quests stay.</summary>
public sealed class Menu_Reincarnation : Component
{
    /// <summary>The answer of the confirmation on which the two callbacks act.</summary>
    public const int Yes = 1;

    /// <summary>Normal and rare stars.</summary>
    public Label[] Label_StarCount = [];

    public Node go_Loading = null!;

    private static Data_Manager Data => Data_Manager.Instance;

    public static void Recarnation_State(int n)
    {
        if (n != Yes)
            return;
        Data.Equip_Init();
        Data.Save_EquipInfo();
        Data.Skill_Init();
        Skill_Manager.Instance.Save();
        Data.StageMax_Init();
        Data.Local_Save_StageMaxNum();
        Data.Stage_Init();
        Data.Local_Save_StageStar_All();
        Data.Inventory_Init();
        Data.Save_Inventory_All();
    }

    public static void Recarnation_End(int n)
    {
        if (n == Yes)
            Manager.Instance.btn_GoMenu();
    }

    public void Open()
    {
        Node.Active = true;
        go_Loading.Active = false;
        Star_Update();
    }

    public void Close() => Node.Active = false;

    public void Star_Update()
    {
        var record = Data.Info_Reincarnation;
        record.AddCount_Star_Nor = record.AddCount_Star_Rare = 0;
        (Label_StarCount[0].Text, Label_StarCount[1].Text) = ($"{record.AddCount_Star_Nor}", $"{record.AddCount_Star_Rare}");
    }

    public void btn_Recarnation_Start() => go_Loading.Active = true;
}
