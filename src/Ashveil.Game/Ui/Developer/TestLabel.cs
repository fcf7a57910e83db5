namespace Ashveil.Game;

/// <summary>Shows the play time of the stage in whole seconds, rounded up.</summary>
public sealed class TestLabel : Component
{
    public Label Label_PlayTime = null!;

    protected override void Step() => Label_PlayTime.Text = $"{(int)MathF.Ceiling(Manager.Instance.PlayTime)}";
}
