/*
 * Enabling the window resets it and asks PlatformManager for the cloud copy, whose text comes back
 * to EventState_CloudLoadData. That method keeps the text and swaps the loading sign for the star
 * counts, or closes the window when there is nothing to show. btn_Load then works on the kept
 * text, so it depends on a finished read.
 */
namespace Ashveil.Game;

/// <summary>The options' window that puts the cloud copy in place of the local records and restarts the game.</summary>
public sealed class Cloud_View_Load : Component
{
    public Node go_win_Load = null!;
    public Node go_win_Warring = null!;
    public Node go_Loading = null!;
    public Node go_btn_Load = null!;
    public Node go_btn_WarringClose = null!;
    public Label Label_StarCount_Nor = null!;
    public Label Label_StarCount_Rare = null!;
    public Logout sc_Logout = null!;

    private string Cloud_LoadData = "";

    public void EventState_CloudLoadData(string? txt)
    {
        // A failed read (null) and a missing copy (empty text) end alike: both fall under the
        // length limit and close the window.
        Cloud_LoadData = txt ?? "";
        if (Cloud_LoadData.Length <= CloudStamp.LongestEmptyText)
        {
            Node.Active = false;
            return;
        }

        var stamp = CloudStamp.Of(Cloud_LoadData);
        Label_StarCount_Nor.Text = stamp.NormalStars;
        Label_StarCount_Rare.Text = stamp.RareStars;
        go_Loading.Active = false;
        go_win_Load.Active = true;
    }

    public void btn_Warring_Open() => go_win_Warring.Active = true;

    public void btn_Load()
    {
        go_btn_Load.Active = false;
        go_btn_WarringClose.Active = false;
        // A copy that is not whole is refused, and the game goes on with what it has.
        if (FileSaveLoad.StringToSaveData(Cloud_LoadData))
            sc_Logout.btn_Logout();
        else
            Node.Active = false;
    }

    public void btn_GameObjectHide(Node go)
    {
        Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);
        go.Active = false;
    }

    protected override void WhenEnabled()
    {
        // The reset comes before the request, so it cannot wipe the answer, and it brings back the
        // two buttons that btn_Load hid.
        go_Loading.Active = go_btn_Load.Active = go_btn_WarringClose.Active = true;
        go_win_Load.Active = go_win_Warring.Active = false;
        Label_StarCount_Nor.Text = Label_StarCount_Rare.Text = Cloud_LoadData = "";
        PlatformManager.Instance.Cloud_Load(EventState_CloudLoadData);
    }
}
