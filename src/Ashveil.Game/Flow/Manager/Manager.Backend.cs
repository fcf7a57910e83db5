namespace Ashveil.Game;

public sealed partial class Manager
{
    /// <summary>Notes a sale for the game's back end, of which this build has none.</summary>
    public void Backend_Log(string key, string name)
    {
        if (World.Host.Developer)
            Log.Info($"{key} : {name}");
    }
}
