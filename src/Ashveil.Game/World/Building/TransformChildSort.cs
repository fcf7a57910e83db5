namespace Ashveil.Game;

/// <summary>Marks a node whose children may be put in the order of their names.</summary>
public sealed class TransformChildSort : Component
{
    public static void ChildSort(Node tm)
    {
        foreach (var child in tm.Children.OrderBy(child => child.Name).ToList())
            child.MoveToEnd();
    }
}
