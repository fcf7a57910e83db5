namespace Ashveil.Game;

/// <summary>A developer's label that shows the item-drop counter during a stage.</summary>
public sealed class Etc_ZombieDeathCount : Component
{
    public Label Label_Fps = null!;

    private int? shown;

    protected override void Step()
    {
        var manager = Manager.Instance;
        if (!manager.isGamePlay() || shown == manager.ZombieDeath_ItemDropNum)
            return;
        shown = manager.ZombieDeath_ItemDropNum;
        Label_Fps.Text = $"{shown}";
    }
}
