/*
 * Shows the stars and times of two saves side by side and reports the player's pick through one of
 * two callbacks. Open stores both callbacks before it fills the rows, because CloudLoadData may
 * close the window at once through the local one. Either button ends in Close, which passes true
 * to the callback it is given.
 */
namespace Ashveil.Game;

/// <summary>The start-up window in which the player chooses between an older cloud copy and the local records.</summary>
public sealed class CloudData_Check : Component
{
    /// <summary>The two entries of each row of labels.</summary>
    public const int CloudCopy = 0, LocalCopy = 1;

    public Label[] Label_StarCount_Nor = new Label[2];
    public Label[] Label_StarCount_Rare = new Label[2];
    public Label[] Label_Time = new Label[2];

    private Action<bool>? ac_CloudLoad;
    private Action<bool>? ac_AppLoad;

    public string txt_CloudData { get; private set; } = "";

    public void Open(string cloudinfo, Action<bool> cloudLoad, Action<bool> appLoad)
    {
        Node.Active = true;
        (ac_CloudLoad, ac_AppLoad) = (cloudLoad, appLoad);
        Fill(LocalCopy, CloudStamp.Local);
        CloudLoadData(cloudinfo);
    }

    public void CloudLoadData(string txt)
    {
        txt_CloudData = txt;
        // A text of 10 characters or fewer counts as no cloud copy, so the local callback runs
        // without a press.
        if (txt.Length > CloudStamp.LongestEmptyText)
            Fill(CloudCopy, new CloudStamp(txt));
        else
            Close(ac_AppLoad);
    }

    /// <summary>Keeps the local records.</summary>
    public void btn_Continue()
    {
        Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);
        Close(ac_AppLoad);
    }

    public void btn_CloudLoad()
    {
        Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);
        Close(ac_CloudLoad);
    }

    private void Fill(int copy, CloudStamp stamp)
    {
        Label_StarCount_Nor[copy].Text = stamp.NormalStars;
        Label_StarCount_Rare[copy].Text = stamp.RareStars;
        Label_Time[copy].Text = stamp.Date;
    }

    private void Close(Action<bool>? choice)
    {
        // Hidden before the callback runs, so a callback that opens the window again is not
        // undone.
        Node.Active = false;
        choice?.Invoke(true);
    }
}
