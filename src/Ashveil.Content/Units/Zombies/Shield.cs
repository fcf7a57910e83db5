namespace Ashveil.Content;

/// <summary>
/// A box before a zombie that stops shots, ringing as they strike it, except while the zombie shows its weak spot or is
/// dead.
/// </summary>
public sealed class Shield : Component
{
    private UnitZombie bearer = null!;
    private BoxCollider box = null!;

    public static void AddTo(UnitZombie zombie)
    {
        var (width, height) = (zombie.Size.X, zombie.Size.Y);
        var node = zombie.Node.AddChild("Shield", new Vector3(width, height * 0.4f, 0));
        node.Tag = Tags.Guard;
        var size = new Vector3(0.05f, height * 0.8f, width);
        node.Add(new Shield { bearer = zombie, box = node.Add(new BoxCollider { Size = size }) });
    }

    protected override void AfterStep() => box.Enabled = bearer.isLife() && !bearer.tm_WeakPoint!.Active;
}
