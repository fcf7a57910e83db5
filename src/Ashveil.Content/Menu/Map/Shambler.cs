namespace Ashveil.Content;

/// <summary>
/// A zombie on the map's pavement. Once out of sight it comes in from the other side, so a few fill the town.
/// </summary>
internal sealed class Shambler : Component
{
    private const int Count = 7;
    private const float Size = 0.58f, Pace = 0.13f, Stride = 0.6f;

    /// <summary>A little more than half of the view.</summary>
    private const float Reach = 5;

    private Node eye = null!;
    private float leftEnd;
    private float speed;

    public static void AddCrowd(Node town, Node eye, float leftEnd)
    {
        var scatter = new Scatter(5);
        for (var i = 0; i < Count; i++)
        {
            var depth = i % 3 == 2 ? -Street.Kerb + 0.1f : Street.Kerb - scatter.Range(0.05f, 0.2f);
            var unit =
                town.AddChild("Shambler", Town.Ground(leftEnd + 2 * Reach * (i + scatter.Next()) / Count, depth));
            unit.LocalScale = new Vector3(Size);
            unit.Add<Menu_Bg_Zombie>();
            var model = ZombieBody.AddTo(unit, ZombieLooks.Walkers[i % ZombieLooks.Walkers.Count]);
            model.Get<Figure>()!.Material = Town.Presence;
            Skeleton.Animate(model, "zombie").Speed = Stride * scatter.Range(0.85f, 1.15f);
            var speed = Pace * scatter.Range(0.8f, 1.2f) * (i % 2 == 0 ? -1 : 1);
            unit.Add(new Shambler { eye = eye, leftEnd = leftEnd, speed = speed });
        }
    }

    protected override void WhenStarted() => Node.GetBelow<Animator>()!.Play("run01", start: Node.Position.X % 1);

    protected override void Step()
    {
        var middle = MathF.Max(eye.Position.X, leftEnd + Reach);
        var x = Node.Position.X + speed * Clock.Delta;
        if (x < leftEnd)
            (x, speed) = (leftEnd, MathF.Abs(speed));

        // At the barricade nobody may appear from nowhere: there he turns back instead.
        if (x > middle + Reach && x - 2 * Reach < leftEnd + 1 && middle <= leftEnd + Reach)
            speed = -MathF.Abs(speed);
        else
            x = middle + MathF.IEEERemainder(x - middle, 2 * Reach);

        Node.Position = Node.Position with { X = x };
        Node.LocalEuler = new Vector3(0, speed < 0 ? 180 : 0, 0);
    }
}
