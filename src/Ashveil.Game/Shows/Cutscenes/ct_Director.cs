namespace Ashveil.Game;

/// <summary>Starts a show on each of its players when it is switched on.</summary>
public sealed class ct_Director : Component
{
    public List<ShowPlay> ShowPlayList = [];
    public List<Info_ShowInfo> ShowInfoList = [];

    /// <summary>Appends the components of a kind on a node's descendants, depth first.</summary>
    public static void FindScript<T>(List<T> list, Node tm) where T : Component =>
        list.AddRange(tm.Children.SelectMany(child => child.GetAllBelow<T>()));

    protected override void WhenEnabled()
    {
        foreach (var (player, show) in ShowPlayList.Zip(ShowInfoList))
            player.OnShowPlay(show);
    }
}
