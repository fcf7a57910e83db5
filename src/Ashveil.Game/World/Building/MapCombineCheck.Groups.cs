namespace Ashveil.Game;

// The first half of the stage build: sorting the tagged pieces of a dormant stage into column groups.
public sealed partial class MapCombineCheck
{
    private const string HolderName = "0_AllObj_Out@0";
    private const string NoneName = "BG_None@";
    private const string NearMoveName = "NearObj_Move@";
    private const int PreparedColumns = 12;

    /// <summary>What stands nearer to the viewer than this belongs to the out groups.</summary>
    private const float OutDepth = -4;

    private const float NoneDepth = 7;

    private IEnumerable<(List<Node> Groups, string Prefix)> StreamedKinds =>
    [
        (Combine_Obj_List, strObjName), (Combine_Road, strRoadName), (Combine_Wall_List, strWallName),
        (Bg_Coll_List, strBgName), (Combine_Back_List, strBgBack), (Combine_Out_List, strBgOut),
    ];

    private IEnumerable<List<Node>> GroupLists => StreamedKinds.Select(kind => kind.Groups).Append(NearObj_List);

    /// <summary>The holder of pieces that are in no column yet.</summary>
    public Node tm_AllObj_Out => Node.Child(HolderName) ?? Node.AddChild(new Node(HolderName) { Tag = Tags.Group });

    /// <summary>Moves a piece into a group, and the group to its column; nothing moves in the world.</summary>
    public static void AddParentTm(Node group, Node piece, int column)
    {
        var shift = new Vector3(ColumnWidth * column, 0, 0) - group.Position;
        if (shift != Vector3.Zero)
        {
            group.Position += shift;
            foreach (var child in group.Children)
                child.Position -= shift;
        }

        piece.SetParent(group);
    }

    public static void Delete_EmptyList(List<Node> groups)
    {
        while (groups is [.., { Children.Count: 0 } last])
        {
            last.DestroyNow();
            groups.RemoveAt(groups.Count - 1);
        }
    }

    /// <summary>Takes all pieces out of their groups again.</summary>
    public void AllObj_Out() => Check(true);

    /// <summary>Sorts every tagged piece into the group of its kind and column, and bakes the rooms.</summary>
    public void Check(bool allFile_Move)
    {
        var tagged = Node.Tree().ToLookup(node => node.Tag);
        InputObjList(Combine_Obj_List, tagged[Tags.Object], strObjName, allFile_Move);
        InputObjList(Combine_Wall_List, tagged[Tags.Wall], strWallName, allFile_Move);
        InputObjList(Combine_Back_List, tagged[Tags.Back], strBgBack, allFile_Move);
        InputObjList(Combine_Road, tagged[Tags.Road], strRoadName, allFile_Move);
        foreach (var tag in (string[])[Tags.Solid, Tags.PushBox, Tags.Climb, Tags.ClimbFront])
            InputObjList(Bg_Coll_List, tagged[tag], strBgName, allFile_Move);
        InputObjList(NearObj_List, tagged[Tags.Near], strNearObj, allObj_Out: false, outIgnore: true);

        foreach (var piece in tagged[Tags.Ungrouped].Where(piece => piece.Position.Z <= NoneDepth))
            AddParentTm(GetParent(NoneName, 0), piece, 0);
        foreach (var piece in tagged[Tags.NearMoving])
            piece.SetParent(GetParent(NearMoveName, 0));

        foreach (var groups in GroupLists)
            GoListLineUp(groups);
        OnBlockCheck();
    }

    /// <summary>The group of that kind and column, made if it is missing.</summary>
    public Node GetParent(string parentName, int num)
    {
        var name = parentName + num;
        var holder = parentName is strNearObj or NearMoveName ? tm_NearObjParent : Node;
        var group = Info.CreateChildGo(holder, name);
        group.Tag = Tags.Group;
        if (parentName is strBgName or NoneName)
        {
            if (parentName == strBgName && group.Get<MapCombine_Road>() == null)
                group.Add<MapCombine_Road>();
            if (group.Get<MapCombine>() != null)
                Log.Error($"MapCombine : Error {name}");
        }
        else if (group.Get<MapCombine>() == null)
        {
            var kind = MaterialKind(parentName);
            group.Add(
                new MapCombine { Streamed = kind != null, Mtl = kind == null ? null : MapCombine.MaterialOf(kind) });
        }

        return group;
    }

    /// <summary>Starts the lists afresh, with a group of every streamed kind for each column.</summary>
    public void CreateParentGo(int columns = PreparedColumns)
    {
        foreach (var groups in GroupLists)
            groups.Clear();
        for (var column = 0; column < columns; column++)
        {
            foreach (var (groups, prefix) in StreamedKinds)
                groups.Add(GetParent(prefix, column));
        }
    }

    /// <summary>Drops the empty groups at the end of each list.</summary>
    public void Delete_EmptyList_Check()
    {
        foreach (var groups in GroupLists)
            Delete_EmptyList(groups);
    }

    private static string? MaterialKind(string prefix) => prefix switch
    {
        strObjName => "Obj",
        strWallName => "Wall",
        strRoadName => "Road",
        strBgBack => "Back",
        strBgOut => "Out",
        _ => null,
    };

    private void InputObjList(
        List<Node> groups, IEnumerable<Node> pieces, string prefix, bool allObj_Out, bool outIgnore = false)
    {
        // A piece under any other parent is part of a larger thing, and stays with it.
        foreach (var piece in pieces.Where(piece => piece.Parent?.Tag == Tags.Group))
        {
            if (allObj_Out)
            {
                piece.SetParent(tm_AllObj_Out);
                continue;
            }

            var isOut = !outIgnore && piece.Position.Z < OutDepth;
            if (isOut)
                piece.Get<MeshView>()?.Material = MapCombine.MaterialOf("Out");
            if (isOut && piece.Tag != Tags.Solid)
                Join(Combine_Out_List, strBgOut, piece);
            else
                Join(groups, prefix, piece);
        }
    }

    private void Join(List<Node> groups, string prefix, Node piece)
    {
        var column = GetParentNum(piece.Position);
        var group = GetParent(prefix, column);
        if (!groups.Contains(group))
            groups.Add(group);
        AddParentTm(group, piece, column);
    }

    private static void GoListLineUp(List<Node> groups)
    {
        groups.Sort((a, b) => Info.GetGameObjectNametoNum(a.Name) - Info.GetGameObjectNametoNum(b.Name));
        groups.ForEach(group => group.MoveToEnd());
    }
}
