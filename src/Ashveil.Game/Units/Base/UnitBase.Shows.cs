namespace Ashveil.Game;

// The unit's own table of shows, by name.
public partial class UnitBase
{
    public ShowPlay sc_ShowPlay = null!;

    /// <summary>The shows that every unit of this kind has.</summary>
    public Info_ShowConnect ShowConnect = null!;

    /// <summary>Names whose shows, in <see cref="Virtual_Show_List"/>, replace or extend those of the kind.</summary>
    public List<string> Virtual_ShowName_List = [];

    public List<Info_ShowInfo> Virtual_Show_List = [];
    public Dictionary<string, Info_ShowInfo> ShowList = [];
    public bool bShowInit;
    public bool bNextPlayShow;
    public Info_ShowInfo? NextPlayShow;
    public bool bDownShow;

    /// <summary>What to play on landing after being knocked down.</summary>
    public Info_ShowInfo? DownShow;

    /// <summary>Plays a show of the table. One that is running goes on, unless it is restarted.</summary>
    public void OnShowPlay(string name, bool reStart = false)
    {
        bNextPlayShow = false;
        if (!ShowList.TryGetValue(name, out var show))
        {
            Log.Missed($"Show Null : {name}");
            return;
        }
        if (reStart)
            sc_ShowPlay.ShowStop(false);
        sc_ShowPlay.OnShowPlay(show);
    }

    public void OnShowPlay(Info_ShowInfo show)
    {
        bNextPlayShow = false;
        sc_ShowPlay.OnShowPlay(show);
    }

    /// <summary>Plays a show after scaled seconds, unless another is asked for first.</summary>
    public void OnShowPlay(Info_ShowInfo show, float delay)
    {
        (NextPlayShow, bNextPlayShow) = (show, true);
        CallAfter(delay, NextShowPlay);
    }

    public void NextShowPlay()
    {
        if (bNextPlayShow && NextPlayShow != null)
            OnShowPlay(NextPlayShow);
    }

    public void Show_Clear()
    {
        if (sc_ShowPlay.Exists())
            sc_ShowPlay.ShowData = null;
        DownShow = NextPlayShow = null;
    }

    public void SetDownShow(Info_ShowInfo? show) => (bDownShow, DownShow) = (true, show);

    public void SetDownShow(string name)
    {
        if (!ShowList.TryGetValue(name, out var show))
            Log.Missed($"ShowList Null : {name}");
        SetDownShow(show);
    }

    public bool GetShowListContainsKey(string name) => ShowList.ContainsKey(name);

    public float GetShowLength(string name) => ShowList[name].Length;

    private void BuildShowTable()
    {
        if (bShowInit)
            return;
        bShowInit = true;
        if (!sc_ShowPlay.Exists())
        {
            Log.Missed("ShowPlay Null");
            return;
        }

        // A show keeps its progress in its steps, so each unit needs copies.
        ShowList = [];
        var own = Virtual_ShowName_List.Zip(Virtual_Show_List);
        foreach (var (name, show) in own.Concat(ShowConnect.ConnectName.Zip(ShowConnect.ShowFile)!))
        {
            if (show != null && !ShowList.ContainsKey(name))
                ShowList[name] = show.Duplicate();
        }
    }
}
