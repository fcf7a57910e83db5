namespace Ashveil.Game;

/// <summary>Merges a group of scenery into one mesh for each floor when the stage loads.</summary>
public sealed class MapCombine : Component
{
    public const string MaterialPath = "Fbx/Materials/Color_bg";

    public Material? Mtl;

    /// <summary>Whether the group is hidden after the merge, to be shown with its column.</summary>
    public bool Streamed = true;

    // The group's children by floor: below the first into the first, above the sixth into the last.
    public List<Node> go_floor_0 = [], go_floor_1 = [], go_floor_2 = [], go_floor_3 = [];
    public List<Node> go_floor_4 = [], go_floor_5 = [], go_floor_6 = [];

    private List<Node>[] FloorLists => [go_floor_0, go_floor_1, go_floor_2, go_floor_3, go_floor_4, go_floor_5, go_floor_6];

    /// <summary>The scenery material of a kind: "Obj", "Wall", "Back", "Road" or "Out".</summary>
    public static Material? MaterialOf(string kind) => Resources.Load<Material>($"{MaterialPath}_{kind}");

    public void OnCombine()
    {
        if (Mtl == null)
            TypeCheck();
        OnCombineList();
        if (Streamed)
            Node.Active = false;
    }

    public void OnCombineList()
    {
        foreach (var pieces in FloorLists)
            CreateCombineMesh(pieces);
    }

    /// <summary>Merges one floor's pieces into one object under the group; an empty list still gets one.</summary>
    public void CreateCombineMesh(List<Node> list)
    {
        list.RemoveAll(piece => piece.IsGone);

        // A lone piece is its own merge, and copying a column's worth of vertices would only slow the loading.
        var merged = new Node("Merged");
        var lone = list is [var only] ? only.Get<MeshView>() : null;
        if (lone != null)
            (merged.Position, merged.Rotation, merged.LocalScale) =
                (lone.Node.Position, lone.Node.Rotation, lone.Node.WorldScale);
        merged.Add(new MeshView { Mesh = lone?.Mesh ?? MeshMerge.InWorld(list), Material = Mtl });
        foreach (var piece in list)
            piece.DestroyNow();
        merged.SetParent(Node);
    }

    /// <summary>Picks the material from the group's name.</summary>
    public void TypeCheck()
    {
        if (Array.Find(["Obj", "Wall", "Back"], Node.Name.Contains) is { } kind)
            Mtl = MaterialOf(kind);
    }

    public void FloorCheck()
    {
        var lists = FloorLists;
        foreach (var pieces in lists)
            pieces.Clear();
        foreach (var child in Node.Children)
            lists[Math.Clamp(Info.GetFloorNum(child.Position.Y), 0, lists.Length - 1)].Add(child);
    }
}

/// <summary>Marks a scenery object.</summary>
public sealed class MapCombine_Obj : Component;

/// <summary>Marks a collision group.</summary>
public sealed class MapCombine_Road : Component
{
    public List<CombineRoadList> RoadList = [];
}

public sealed class CombineRoadList
{
    public List<Node> Road = [];
}
