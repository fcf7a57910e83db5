namespace Ashveil.Game;

/// <summary>The result screen. So far it only keeps the stage's stars and goes back to the menu.</summary>
public sealed partial class StageComplete : Component
{
    public void Show()
    {
        var manager = Manager.Instance;
        manager.GameStop();
        manager.Save_StageStar();
        manager.OnGoMenu(0);
    }
}
