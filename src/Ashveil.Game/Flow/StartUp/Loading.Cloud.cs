namespace Ashveil.Game;

// Before anything is loaded, start-up decides whether the cloud copy replaces the local records.
public sealed partial class Loading
{
    /// <summary>A cloud copy up to this many seconds older than the local records is taken without asking.</summary>
    private const int CloudGraceSeconds = 10;

    public CloudData_Check sc_CloudData_Check = null!;

    private bool bCloudLoad;
    private bool bCloudCheck;
    private string txt_CloudData = "";

    public void CloudLoad()
    {
        if (bCloudLoad)
            return;
        if (!PlaysWithoutService)
        {
            bCloudLoad = true;
            Log.Info("CloudLoad");
            if (PlatformManager.Instance.isLogin())
            {
                Log.Info("CloudLoad Start");
                PlatformManager.Instance.Cloud_Load(EventState_CloudLoad);
                return;
            }
        }

        bCloudCheck = true;
    }

    /// <summary>Lets the cloud check run again.</summary>
    public void CloudLoad_Try()
    {
        bCloudLoad = false;
        FakeTime += 0.02f;
    }

    /// <param name="loadTxt">The cloud copy; null when it could not be read.</param>
    public void EventState_CloudLoad(string? loadTxt)
    {
        PlatformManager.Instance.UploadsHeld = loadTxt == null;
        txt_CloudData = loadTxt ?? "";
        Log.Info($"EventState_CloudLoad (1) : {txt_CloudData.Length}");
        if (txt_CloudData.Length > CloudStamp.LongestEmptyText)
            Compare(CloudStamp.Of(txt_CloudData), CloudStamp.Local);
        else
            AppData_Load(false);
    }

    /// <summary>Goes on with the local records.</summary>
    public void AppData_Load(bool state)
    {
        Log.Info("AppData_Load");
        bCloudCheck = true;
    }

    /// <summary>Goes on with the cloud copy.</summary>
    public void CloudData_Load(bool state)
    {
        Log.Info("CloudData_Load");
        bCloudCheck = true;

        // A copy that is not whole is not taken at all, and the player is told so in the menu.
        if (!FileSaveLoad.StringToSaveData(txt_CloudData))
            return;

        // The one record that was read before the check.
        FileSaveLoad.Load_Secret(Data_Manager.Instance.SecretData);
    }

    private void Compare(CloudStamp cloud, CloudStamp local)
    {
        Log.Info($"cloudInfo_ (2) : {cloud.Text}");
        Log.Info($"appInfo_ (3) : {local.Text}");

        // The same stamp means that this very save was uploaded, and it can only have moved on since.
        if (!cloud.HasTime || (cloud == local && !FileSaveLoad.FoundDamage))
        {
            AppData_Load(false);
            return;
        }

        Log.Info($"EventState_CloudLoad (4) : {cloud.Time} / {local.Time}");

        // A copy stamped later than now was not made by a clock that the player can trust, so the player decides.
        var now = Info.GetTime_DateTimeToSecond(Info.WithinCountedTime(World.Service<IUnbiasedClock>().Now));
        if (cloud.Time >= local.Time - CloudGraceSeconds && cloud.Time <= now + CloudGraceSeconds)
        {
            // A copy that lacks local changes is not taken unasked, unless a local record was found damaged. One
            // stamped no later than the local records is an earlier upload of this save, so nothing in it is newer.
            if (!FileSaveLoad.CloudBehind || FileSaveLoad.FoundDamage)
            {
                CloudData_Load(false);
                return;
            }
            if (cloud.Time <= local.Time)
            {
                AppData_Load(false);
                return;
            }
        }

        sc_CloudData_Check.Open(cloud.Text, CloudData_Load, AppData_Load);
        Log.Info($"EventState_CloudLoad {{5}}: {txt_CloudData.Length}");
    }
}
