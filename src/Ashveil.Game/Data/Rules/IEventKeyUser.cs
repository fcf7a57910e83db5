namespace Ashveil.Game;

/// <summary>A trigger or start point with a list of event keys, which authoring tools can search.</summary>
public interface IEventKeyUser
{
    bool UsesEventKey(int key);
}
