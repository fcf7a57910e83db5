namespace Ashveil.Game;

/// <summary>One offer of goods for money or cash, which gets dearer with each purchase of the day.</summary>
public sealed class Store_Exchange : Component
{
    public enum TYPE
    {
        Money,
        Cash,
    }
}
