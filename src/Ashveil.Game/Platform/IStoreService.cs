namespace Ashveil.Game;

/// <summary>The store that sells products for real money. Every answer comes on the main loop.</summary>
public interface IStoreService : IShared
{
    const int Success = 1, Failure = -1;

    /// <summary>Keeps all input until the purchase ends, and then answers once with a state and the product.</summary>
    void Buy(string productId, Action<int, string> answer);

    /// <summary>Answers once for each lasting product that the player owns, or with one failure for none.</summary>
    void Restore(Action<int, string> answer);
}
