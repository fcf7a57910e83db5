namespace Ashveil.Game;

/// <summary>The names by which a unit asks for its shows, and those shows, as parallel lists.</summary>
public sealed class Info_ShowConnect : Asset
{
    public List<string> ConnectName = [];
    public List<Info_ShowInfo?> ShowFile = [];
}
