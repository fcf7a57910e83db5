namespace Ashveil.Game;

/// <summary>A choice of light templates.</summary>
public sealed class RandomLight : Component
{
    public Node?[] go_PfList = [];

    /// <summary>The index of one of the templates; -1 when the draw finds none.</summary>
    public int GetRandomLightNum() =>
        go_PfList.Length > 0 && Dice.Range(0, go_PfList.Length) is var drawn && go_PfList[drawn] != null ? drawn : -1;

    public void Child_Del() => Node.DestroyChildren();
}
