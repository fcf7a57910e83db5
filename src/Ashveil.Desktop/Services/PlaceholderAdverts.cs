/*
 * Serves two advert networks from one object, with one panel and one stock switch. The first is
 * loaded, then shown, and reports through an event; the second is ready once initialised and
 * answers each showing through its own callback.
 */
namespace Ashveil.Desktop;

/// <summary>Stands in for both advert networks with a panel that says it is a placeholder.</summary>
public sealed class PlaceholderAdverts : IAdNetworkA, IRewardedVideo, IAdNetworkB
{
    private bool secondNetworkReady;

    public event Action<AdEvent>? Happened;

    /// <summary>Whether the networks have anything to show.</summary>
    public bool Stocked { get; set; } = true;

    /// <summary>
    /// Running out of stock hides a loaded advert without discarding it: once restocked, it counts
    /// as loaded again.
    /// </summary>
    public bool IsLoaded { get => field && Stocked; private set; }

    public IRewardedVideo Initialise(string applicationId) => this;

    public void Load(string unitId)
    {
        IsLoaded = Stocked;
        Happened?.Invoke(Stocked ? AdEvent.Loaded : AdEvent.FailedToLoad);
    }

    public void Show()
    {
        // Cleared before the events, so a handler that loads the next advert keeps its result.
        IsLoaded = false;
        Happened?.Invoke(AdEvent.Opening);
        Happened?.Invoke(AdEvent.Started);
        ServiceScreens.ShowAdvert(watched =>
        {
            if (watched)
                Happened?.Invoke(AdEvent.Rewarded);
            Happened?.Invoke(AdEvent.Closed);
        });
    }

    public void Initialise(string gameId, bool testMode) => secondNetworkReady = true;

    public bool IsReady(string placement) => secondNetworkReady && Stocked;

    public void Show(string placement, Action<AdResult> finished) =>
        ServiceScreens.ShowAdvert(watched => finished(watched ? AdResult.Finished : AdResult.Skipped));
}
