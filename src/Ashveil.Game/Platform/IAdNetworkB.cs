namespace Ashveil.Game;

public enum AdResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>The second advert network, which keeps named placements stocked by itself.</summary>
public interface IAdNetworkB : IShared
{
    void Initialise(string gameId, bool testMode);

    bool IsReady(string placement);

    /// <summary>Shows an advert and calls back once, on the main loop.</summary>
    void Show(string placement, Action<AdResult> finished);
}
