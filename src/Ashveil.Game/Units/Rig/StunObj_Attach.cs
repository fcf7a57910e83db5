namespace Ashveil.Game;

/// <summary>An effect that stays on a node, and switches itself off when that is gone.</summary>
public sealed class StunObj_Attach : Component
{
    public Node? tm_Attach;

    protected override void AfterStep()
    {
        if (tm_Attach.Exists())
            Node.Position = tm_Attach.Position;
        else
            Node.Active = false;
    }
}
