namespace Ashveil.Game;

// Places where an online back end would hear of what the player does. This build has none, so nothing goes anywhere.
public sealed partial class Manager
{
    /// <summary>Notes a sale or a spending; only a developer's log hears of it.</summary>
    public static void Backend_Log(string key, string txt)
    {
        if (World.Host.Developer)
            Log.Info($"{key} : {txt}");
    }
}
