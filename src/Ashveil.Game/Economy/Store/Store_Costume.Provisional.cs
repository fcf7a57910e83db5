namespace Ashveil.Game;

/// <summary>The costume shop. So far it lists nothing.</summary>
public sealed class Store_Costume : Component
{
    public void Init(int viewNum)
    {
    }
}
