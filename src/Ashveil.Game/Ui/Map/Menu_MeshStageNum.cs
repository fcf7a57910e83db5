namespace Ashveil.Game;

/// <summary>The marker of one entry of the stage map. So far it only names the kinds of entry.</summary>
public sealed partial class Menu_MeshStageNum : Component
{
    public enum TYPE
    {
        Stage = 0,
        Cutscene = 1,
        Random = 2,
        Challenge = 3,
        Main = 10,
        Sub = 11,
    }
}
