namespace Ashveil.Game;

/// <summary>
/// The podium: the characters of the top places, each dressed in its player's costume once that player's details
/// arrive, with a name plate over its head.
/// </summary>
public sealed class Rank_Ranker : Component
{
    private const float PlateHeight = 0.3f;

    public int ShowRank = 5;
    public Node go_Ranker = null!;
    public ct_Costume[] sc_CostumeArray = [];
    public UnitAnimation[] sc_UnitAnimation = [];
    public string[] Ani_PlayName = [];
    public AttachUi[] sc_AttachUi = [];
    public Rank_RankBar_Menu[] sc_RankBar = [];
    public bool[] ShowRank_Array = [], ShowRank_Init_Array = [];
    public int[] CostumeNum = [], CostumeBagNum = [];

    /// <summary>One place's details have arrived: which costume its player wears.</summary>
    public void EventState(int rank, int costumeNum, int costumeBagNum)
    {
        if (rank < 0)
            return;
        Log.Info($"_rank : {rank}");
        if (rank >= ShowRank_Array.Length)
            return;
        (CostumeNum[rank], CostumeBagNum[rank], ShowRank_Array[rank]) = (costumeNum, costumeBagNum, true);
    }

    protected override void WhenEnabled() => Node.Active = false;

    protected override void Step() => Ranker_Update();

    /// <summary>Dresses and shows each place whose details have arrived and that is not shown yet.</summary>
    public void Ranker_Update()
    {
        var places = Math.Min(ShowRank, ShowRank_Array.Length);
        for (var i = 0; i < places; i++)
        {
            if (!ShowRank_Array[i] || ShowRank_Init_Array[i])
                continue;
            var costume = sc_CostumeArray[i];
            costume.Node.Active = true;
            costume.HatNum = costume.BodyNum = costume.PantsNum = CostumeNum[i];
            costume.BagNum = CostumeBagNum[i];
            costume.Costume_Update();
            sc_UnitAnimation[i].Play(Ani_PlayName[i]);
            sc_AttachUi[i].ShowOver(costume.tm_GetBone(BoneNames.Head), PlateHeight);
            sc_AttachUi[i].Follow = true;
            var entry = Data_Manager.Instance.Rank_List[i];
            sc_RankBar[i].Set(entry.Rank, entry.Nickname);
            ShowRank_Init_Array[i] = true;
        }
    }
}

/// <summary>The name plate over a character of the podium.</summary>
public sealed class Rank_RankBar_Menu : Component
{
    private const float NamePadding = 25, RankGap = 30;

    public Node tm_Root = null!;
    public float Size = 1;
    public Node tm_RankNum = null!;
    public Label Label_Rank = null!;
    public Label Label_Nickname = null!;

    /// <summary>The plate behind the name, as wide as the name.</summary>
    public Sprite bg_Nickname = null!;

    public void Set(int rank, string nickName)
    {
        Label_Rank.Text = $"{rank}";
        Label_Nickname.Text = Rank_View.Shown(nickName);
        var width = Label_Nickname.TextSize.X + NamePadding;
        bg_Nickname.Width = width;
        tm_RankNum.LocalPosition = new Vector3(-(width * 0.5f + RankGap), 0, 0);
    }
}

/// <summary>A row of a stage's own ranking.</summary>
public sealed class Rank_StageBar : Component
{
    public Label Label_Rank = null!, Label_Score = null!, Label_Name = null!;

    /// <summary>The medal backgrounds, as <see cref="Rank_View.ui_MeshUi_Rank(int)"/> numbers them.</summary>
    public Node[] go_MeshUi_StageBg = [];

    public int RankNum;
    public Delegate_Void_SetInt? event_Click;

    public void SetMeshUi_Num(int n)
    {
        Label_Rank.Text = $"{n + 1}";
        Rank_View.ui_MeshUi_Rank(n, go_MeshUi_StageBg);
    }

    public void SetName(string name) => Label_Name.Text = name;

    public void SetScore(string score) => Label_Score.Text = score;

    public void SetRank(int rank)
    {
        RankNum = rank;
        Label_Rank.Text = $"{rank}";
    }

    public void Select(Node go) => event_Click?.Invoke(Info.GetGameObjectNametoNum(go.Name));
}
