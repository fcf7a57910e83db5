/*
 * Holds the timed steps of a show in one list per kind, and puts those lists in order of start
 * time, in place, when asked.
 */
namespace Ashveil.Game;

/// <summary>A show reduced to six lists, which no component plays.</summary>
public sealed class Info_MainStateConnect : Asset
{
    public bool Loop;
    public float Length = 1;
    public List<ShowData_Animation> AnimationList = [];
    public List<ShowData_SpawnObjetPool> SpawnObjetPoolList = [];
    public List<ShowData_ShowUi> ShowUiList = [];
    public List<ShowData_EventKey> EventKey = [];
    public List<ShowData_Sound> Sound = [];
    public List<ShowData_NextShow> NextShow = [];

    public void Sort()
    {
        AnimationList.Sort(ByStart);
        SpawnObjetPoolList.Sort(ByStart);
        ShowUiList.Sort(ByStart);
        EventKey.Sort(ByStart);
        Sound.Sort(ByStart);
        NextShow.Sort(ByStart);
    }

    /// <summary>
    /// End times play no part, unlike in Info_ShowInfo's order, and List.Sort is unstable, so steps
    /// that start together may swap places.
    /// </summary>
    private static int ByStart(ShowStep a, ShowStep b) => a.StartTime.CompareTo(b.StartTime);
}
