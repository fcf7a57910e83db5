namespace Ashveil.Game;

/// <summary>Puts costume parts on the skeleton below its node.</summary>
public abstract class Dresser : Component
{
    /// <summary>Every node that the figure had before it was first dressed; the first of a name wins.</summary>
    public Dictionary<string, Node> BoneList = [];

    public bool bBoneInit;

    public void Bone_Init()
    {
        if (bBoneInit)
            return;
        bBoneInit = true;
        BoneList.Clear();
        AddBoneList(Node);
    }

    public void AddBoneList(Node tm)
    {
        foreach (var node in tm.Tree())
        {
            if (!BoneList.TryAdd(node.Name, node))
                WhenBoneRepeats(node.Name);
        }
    }

    /// <summary>Moves every node that is named after a bone onto that bone, and lists all the nodes.</summary>
    public void loop_AttachBone(Node tm, List<Node> list)
    {
        list.Add(tm);
        if (BoneList.TryGetValue(tm.Name, out var bone))
            Attach(tm, bone);
        // Backward, because children move away.
        for (var i = tm.Children.Count - 1; i >= 0; i--)
            loop_AttachBone(tm.Children[i], list);
    }

    protected virtual void WhenBoneRepeats(string name) { }

    protected static void Attach(Node model, Node? holder) => holder?.AddChild(model).ResetLocal();

    protected static void DestroyAll(List<Node> worn)
    {
        worn.ForEach(node => node.DestroyNow());
        worn.Clear();
    }

    /// <summary>A copy of an item's model, on the figure's layer; null where the catalogue has none.</summary>
    protected Node? NewModel(EQUIPWEAPON kind, int num)
    {
        var model = SpawnPfList.Instance.GetEquiiItem((int)kind, num)?.Copy();
        model?.SetLayerInTree((BoneList.GetValueOrDefault(BoneNames.Head) ?? Node).Layer);
        return model;
    }

    /// <summary>Wears a cap, a body, pants or a bag, and lists the nodes that it adds to the figure.</summary>
    protected Node? Wear(EQUIPWEAPON part, int num, List<Node> worn)
    {
        if (!IsCostume(part) || NewModel(part, num) is not { } model)
            return null;
        if (part is EQUIPWEAPON.Armor or EQUIPWEAPON.pants)
        {
            loop_AttachBone(Node.AddChild(model), worn);
            return model;
        }
        Attach(model, BoneList.GetValueOrDefault(part == EQUIPWEAPON.cap ? BoneNames.Head : BoneNames.Chest));
        worn.Add(model);
        return model;
    }

    protected static bool IsCostume(EQUIPWEAPON part) =>
        part is EQUIPWEAPON.cap or EQUIPWEAPON.Armor or EQUIPWEAPON.pants or EQUIPWEAPON.Bag;
}
