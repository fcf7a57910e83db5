/*
 * Answers a request for a rewarded advert through one shared callback, with 1 or -1.
 * ShowRewardedAd pays owners of the ad pass at once; otherwise it tries network A when it is A's
 * turn, and then network B. Network A's events set flags that Step turns into the callback and the
 * next load, while network B's result goes straight to the callback. SetRewardEvent has to come
 * before ShowRewardedAd.
 */
namespace Ashveil.Game;

/// <summary>Shows rewarded adverts from two networks in turn, and tells the asking window how each one ended.</summary>
public sealed class AdsHelper : Component
{
    /// <summary>What the callback receives. When no advert can be shown it is not called at all.</summary>
    public const int Rewarded = 1, NotRewarded = -1;

    private const string rewarded_video_id = "rewardedVideo";
    private const string rewarded_video_Skip5_id = "Sec5";
    private const string rewarded_video_Skip15_id = "Sec15";

    /// <summary>
    /// One slot, read when the result arrives: a window that sets its own callback replaces the
    /// previous one, even for an advert already running.
    /// </summary>
    public Delegate_Void_SetInt? dg_RewardEvent;

    private IRewardedVideo? sc_AdNetA_VideoAd;
    private bool bAdNetA_Reward;
    private bool bAdNetA_Load;
    private bool bAdNetA_Delivered;
    private int AdNetA_RewardStateNum = NotRewarded;

    public enum ADTYPE
    {
        AdNetB = 0,
        AdNetA = 1,
    }

    public static AdsHelper Instance => Singleton.FindOrCreate<AdsHelper>("6_Ads");

    public static bool HasAdPass => Data_Manager.Instance.GetBaseInfo(BASEINFOTYPE.AdPass) == 1;

    /// <summary>The network that the next request tries first.</summary>
    public ADTYPE AdType { get; private set; } = ADTYPE.AdNetA;

    private static IAdNetworkB NetworkB => World.Service<IAdNetworkB>();

    public void SetRewardEvent(Delegate_Void_SetInt rewardEvent) => dg_RewardEvent = rewardEvent;

    /// <param name="skip">0 for the normal advert; 1 or 2 for one that may be skipped after 5 or 15 seconds.</param>
    public void ShowRewardedAd(int skip)
    {
        if (HasAdPass)
        {
            dg_RewardEvent?.Invoke(Rewarded);
            return;
        }

        // A service made on demand is asked before its start callback has run.
        var video = StartNetworks();
        if (AdType == ADTYPE.AdNetA && ShowFromNetworkA(video, skip))
            return;

        var placement = skip switch { 1 => rewarded_video_Skip5_id, 2 => rewarded_video_Skip15_id, _ => rewarded_video_id };
        // Leaving here keeps AdType as it was, so the turn passes on only after an advert was
        // really shown.
        if (!NetworkB.IsReady(placement))
            return;
        NetworkB.Show(placement, HandleShowResult);
        AdType = ADTYPE.AdNetA;
    }

    protected override void WhenStarted() => StartNetworks();

    protected override void Step()
    {
        // Both flags change before the callback runs, so a callback that asks for another advert
        // does not have its fresh state overwritten.
        if (bAdNetA_Reward)
        {
            (bAdNetA_Reward, bAdNetA_Delivered) = (false, true);
            dg_RewardEvent?.Invoke(AdNetA_RewardStateNum);
        }

        if (bAdNetA_Load)
        {
            bAdNetA_Load = false;
            LoadAd();
        }
    }

    protected override void WhenDestroyed() => sc_AdNetA_VideoAd?.Happened -= OnAdEvent;

    private IRewardedVideo StartNetworks()
    {
        if (sc_AdNetA_VideoAd != null)
            return sc_AdNetA_VideoAd;
        NetworkB.Initialise(Settings.Get("adverts.android_game_id"), testMode: World.Host.Developer);
        sc_AdNetA_VideoAd = World.Service<IAdNetworkA>().Initialise(Settings.Get("adverts.application_id"));
        // Subscribed before the first load, so that no event of that load is missed.
        sc_AdNetA_VideoAd.Happened += OnAdEvent;
        LoadAd();
        return sc_AdNetA_VideoAd;
    }

    private void LoadAd()
    {
        if (World.Host.Developer)
            Log.Info("Loading the test advert unit.");
        sc_AdNetA_VideoAd?.Load(Settings.Get(World.Host.Developer ? "adverts.test_unit_id" : "adverts.unit_id"));
    }

    private bool ShowFromNetworkA(IRewardedVideo video, int skip)
    {
        if (!video.IsLoaded)
        {
            if (World.Host.Developer)
                Log.Info("Ad is Not Loaded");
            // Fetches an advert for a later request; the present one falls through to network B.
            LoadAd();
            return false;
        }

        // Skippable adverts exist as placements of network B alone, so these requests go there and
        // leave A's loaded advert unused.
        if (skip > 0)
            return false;
        bAdNetA_Load = bAdNetA_Reward = false;
        video.Show();
        AdType = ADTYPE.AdNetB;
        return true;
    }

    private void HandleShowResult(AdResult result) =>
        dg_RewardEvent?.Invoke(result == AdResult.Finished ? Rewarded : NotRewarded);

    // Only takes note: the frame step delivers the result.
    private void OnAdEvent(AdEvent happened)
    {
        Log.Info($"OnAd{happened}");
        switch (happened)
        {
            case AdEvent.Opening:
                (AdNetA_RewardStateNum, bAdNetA_Delivered) = (NotRewarded, false);
                break;
            case AdEvent.Rewarded:
                (AdNetA_RewardStateNum, bAdNetA_Reward) = (Rewarded, !bAdNetA_Delivered);
                break;
            // A reward delivered before closing is not reported again; closing without one
            // delivers the -1 set at opening. If both events fall in one frame, a single 1 is
            // delivered.
            case AdEvent.Closed:
                (bAdNetA_Load, bAdNetA_Reward) = (true, !bAdNetA_Delivered);
                break;
        }
    }
}
