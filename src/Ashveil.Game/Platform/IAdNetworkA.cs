namespace Ashveil.Game;

/// <summary>What happens to a rewarded video. One that is shown always begins with Opening and ends with Closed.</summary>
public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opening,
    Started,
    Rewarded,
    Closed,
    LeavingApplication,
}

/// <summary>The first advert network, which loads one video at a time and reports through events.</summary>
public interface IAdNetworkA : IShared
{
    /// <summary>Returns the network's one video object.</summary>
    IRewardedVideo Initialise(string applicationId);
}

public interface IRewardedVideo : IShared
{
    event Action<AdEvent> Happened;

    bool IsLoaded { get; }

    void Load(string unitId);

    /// <summary>Shows the loaded video, which uses it up.</summary>
    void Show();
}
