using System.Globalization;

namespace Ashveil.Game;

public static partial class Info
{
    // What each kind of ray may hit.
    public const int CollType_Hint = 1 << Layer.Hint;
    public const int CollType_Bg = 1 << Layer.BG;
    public const int CollType_Trigger = 1 << Layer.Trigger;
    public const int CollType_CheckBox = 1 << Layer.CheckBox;
    public const int CollType_Zombie = 1 << Layer.Zombie;
    public const int CollType_IgnoreRay = 1 << Layer.IgnoreRaycast;
    public const int CollType_Enemy = 1 << Layer.EnemyNpc | CollType_Zombie;
    public const int CollType_CreateLine = CollType_Enemy | CollType_Bg;
    public const int Colltype_Human_Zombie = CollType_Zombie | CollType_IgnoreRay;
    public const int Colltype_Human_Bg = CollType_Bg | CollType_IgnoreRay;

    public const int LayerType_Fx = Layer.FX;
    public const int LayerType_Ui = Layer.UI;

    /// <summary>The number that a button or list entry carries after the "@" in its name.</summary>
    public static int GetGameObjectNametoNum(string name) =>
        int.Parse(name.Split('@')[1], CultureInfo.InvariantCulture);

    /// <summary>Shows only the node at that index; -1 hides all.</summary>
    public static void GameObjectArray_Active(int showNum, IReadOnlyList<Node> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Active = i == showNum;
    }

    public static void TransformLocalReset(Node node) => node.ResetLocal();

    /// <summary>Destroys every child at once, the last first.</summary>
    public static void OnChildDestroy(Node parent) => parent.DestroyChildren();

    /// <summary>The first descendant of that name, depth first.</summary>
    public static Node? GetFindTm(string name, Node node) => node.Find(name);

    /// <summary>The direct child of that name, made if there is none.</summary>
    public static Node CreateChildGo(Node node, string name) => node.Child(name) ?? node.AddChild(name);

    /// <summary>Adds a call with one fixed argument to what a click on the button does.</summary>
    public static void AddButtonEvent<T>(Button button, Action<T> handler, T argument) =>
        button.Clicked += _ => handler(argument);

    /// <summary>An authoring aid: the nodes, active or not, in a node's tree that use an event key.</summary>
    public static List<Node> EDITOR_DrawEventKey_OwnerTm(Node node, int key) =>
        [.. node.Root.Tree().Where(user => user.Components.OfType<IEventKeyUser>().Any(one => one.UsesEventKey(key)))];
}
