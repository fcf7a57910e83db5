namespace Ashveil.Game;

// Places where an online back end would hear of what the player does. Nothing here goes anywhere.
public sealed partial class Manager
{
    /// <summary>Hears of a spending with its amount; it does nothing.</summary>
    public static void Backend_Log(string key, string txt)
    {
    }
}
