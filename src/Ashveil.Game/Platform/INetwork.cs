namespace Ashveil.Game;

public interface INetwork : IShared
{
    bool IsReachable { get; }

    /// <summary>The moment, in UTC, at which a time server ("host" or "host:port") received the question.</summary>
    /// <exception cref="IOException">No usable answer came.</exception>
    DateTime AskTime(string server);

    /// <summary>Shows a web page in the player's browser.</summary>
    void OpenPage(string address);
}
