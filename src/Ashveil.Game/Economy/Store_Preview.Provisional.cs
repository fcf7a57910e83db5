namespace Ashveil.Game;

/// <summary>The offer of a costume after a lost stage. So far it always declines to make one.</summary>
public sealed class Store_Preview : Component
{
    public bool Preview_CostumeStat() => false;
}
