using System.Text;

namespace Ashveil.Game;

// One saved game holds the packed text of every record. One operation runs at a time.
public sealed partial class PlatformManager
{
    public const string CloudData_Name = "Ashveil2_SaveData";

    private const int SmallestRealCopy = 30;

    /// <summary>The text of the copy just read; null when the read failed.</summary>
    private string? loadedData = "";

    private Delegate_Void_SetBool? event_CloundEnd;
    private bool isCloud_SaveAndLoad;

    /// <summary>
    /// Set when start-up could not read the cloud copy. It may hold far more progress than the local records, so
    /// nothing is uploaded over it until a read has succeeded.
    /// </summary>
    public bool UploadsHeld { get; set; }

    public bool isCloud() => isCloud_SaveAndLoad;

    /// <summary>Asks to be told, once, how the next cloud operation ends.</summary>
    public void SetCloudEndEvent(Delegate_Void_SetBool endEvent) => event_CloundEnd = endEvent;

    public void OnCloudEndEvent(bool state)
    {
        var endEvent = event_CloundEnd;
        event_CloundEnd = null;
        endEvent?.Invoke(state);
    }

    /// <summary>Stamps the local records and uploads them.</summary>
    public void Cloud_Save()
    {
        if (csKey.GetInt(csKey.PP_LOGIN_PLATFORM) == csKey.PLATFORM_GUEST || isCloud_SaveAndLoad)
            return;

        FileSaveLoad.Save_CloudInfo();
        if (!isLogin() || UploadsHeld || FileSaveLoad.HoldsUploads)
        {
            OnCloudEndEvent(false);
            Init();
            return;
        }

        var (pack, changes) = (FileSaveLoad.Get_ClouldData(), FileSaveLoad.RecordChanges);
        isCloud_SaveAndLoad = true;
        Service.OpenSavedGame(CloudData_Name, status => OnFileOpenToSave(status, pack, changes));
    }

    /// <summary>
    /// Reads the cloud copy and hands on its text: empty when there is none, null when it could not be read.
    /// While signed out or busy it only starts a sign-in.
    /// </summary>
    public void Cloud_Load(Action<string?> eventLoadData)
    {
        if (isLogin() && !isCloud_SaveAndLoad)
        {
            Log.Info("Login Ok ");
            Run(LoadFromCloudRoutin(CloudData_Name, eventLoadData));
            return;
        }

        Log.Info("Login Off ");
        OnCloudEndEvent(false);
        Login(null);
    }

    private void OnFileOpenToSave(SavedGameStatus status, string pack, long changes)
    {
        if (status != SavedGameStatus.Success)
        {
            OnCloudEndEvent(false);
            isCloud_SaveAndLoad = false;
            Log.Warning($"Error opening Saved Game {status}");
            return;
        }

        Service.CommitSavedGame(CloudData_Name, Encoding.UTF8.GetBytes(pack), committed => OnCommitted(committed, changes));
        OnCloudEndEvent(true);
    }

    /// <param name="changes">The count of record changes when the pack was made.</param>
    private void OnCommitted(SavedGameStatus status, long changes)
    {
        if (status == SavedGameStatus.Success)
            FileSaveLoad.UploadStored(changes);
        else
            Log.Warning($"Error Saving {status}");
        isCloud_SaveAndLoad = false;
    }

    private IEnumerator<Wait> LoadFromCloudRoutin(string fileName, Action<string?> loadAction)
    {
        isCloud_SaveAndLoad = true;
        loadedData = null;
        Service.OpenSavedGame(fileName, status => OnFileOpenToLoad(status, fileName));
        Log.Info("LoadFromCloudRoutin");
        while (isCloud_SaveAndLoad)
            yield return Wait.NextFrame;
        Log.Info("LoadFromCloudRoutin End");
        loadAction(loadedData);
    }

    private void OnFileOpenToLoad(SavedGameStatus status, string fileName)
    {
        var opened = status == SavedGameStatus.Success;
        Log.Info($"OnFileOpenToLoad : {(opened ? "Success" : "Error")}");
        if (opened)
            Service.ReadSavedGame(fileName, OnRead);
        else
            isCloud_SaveAndLoad = false;
    }

    private void OnRead(SavedGameStatus status, byte[]? data)
    {
        if (status == SavedGameStatus.Success)
        {
            OnCloudEndEvent(data?.Length >= SmallestRealCopy);
            if (data == null && World.Host.Developer)
                Log.Info("No Data saved to the cloud");
            loadedData = Encoding.UTF8.GetString(data ?? []);
            UploadsHeld = false;
        }
        else
        {
            OnCloudEndEvent(false);
            Log.Warning($"Error Saving {status}");
        }

        isCloud_SaveAndLoad = false;
    }
}
