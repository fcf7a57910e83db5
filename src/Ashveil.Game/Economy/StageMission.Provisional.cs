namespace Ashveil.Game;

/// <summary>The offer of a stage's mission. So far it offers none.</summary>
public sealed partial class StageMission : Component
{
    public void Show(int group, int stage, int scene)
    {
    }
}
