/*
 * Runs a zombie as one routine at a time, held in behaviour. Wander paces between two points for
 * ever; TakeHit replaces it with Reel, which leads back to Wander after a flinch or, once the
 * zombie is down, by way of Return. The count of wounds decides which, and Return sets it back to
 * 0.
 */
namespace Ashveil.Exhibits;

/// <summary>Shambles to and fro on its floor. Shot down, it sinks away and comes in again from the right.</summary>
internal sealed class ShowcaseZombie : Component
{
    private const float Pace = 0.4f, TurnBackX = 0.35f, TurnAgainX = 2.8f, EntryX = 3.7f;
    private const float FlashSeconds = 0.06f, FlinchSeconds = 0.3f, LieSeconds = 1.2f;
    private const float SinkSpeed = 0.4f, SinkDepth = 0.3f;
    private const int Toughness = 4;

    private Routine? behaviour;
    private int wounds;

    public required Animator Animator { get; init; }

    public bool IsStanding => wounds < Toughness;

    public static ShowcaseZombie AddTo(Node scene, ZombieLook look, Vector3 place)
    {
        var unit = new Node(look.Name) { LocalPosition = place };
        var animator = Skeleton.Animate(ZombieBody.AddTo(unit, look), "zombie");
        var zombie = unit.Add(new ShowcaseZombie { Animator = animator });
        scene.AddChild(unit);
        return zombie;
    }

    /// <summary>
    /// The wound is counted before Reel starts, so the fourth hit already plays the death.
    /// Restarting drops a walk or flinch that is under way.
    /// </summary>
    public void TakeHit()
    {
        wounds++;
        Restart(ref behaviour, Reel());
    }

    // Starting each one's stride by its place keeps the horde out of step.
    protected override void WhenStarted() => Restart(ref behaviour, Wander(stride: Node.Position.X % 1));

    private IEnumerator<Wait> Wander(float stride = 0)
    {
        while (true)
        {
            yield return Wait.For(WalkTo(TurnBackX, stride));
            yield return Wait.For(WalkTo(TurnAgainX, stride));
        }
    }

    private IEnumerator<Wait> WalkTo(float x, float stride)
    {
        Animator.CrossFade("run01", 0.2f, start: stride);
        // Pace grows with the figure's scale, so that larger zombies cover more ground per stride.
        yield return Wait.For(Node.WalkTo(x, Pace * Animator.Node.LocalScale.Z));
        Animator.CrossFade("idle01", 0.15f);
        // The stride also lengthens the rest: starting at x = 2.25 gives 0.25, and so 1.75
        // seconds.
        yield return 1.5f + stride;
    }

    private IEnumerator<Wait> Reel()
    {
        var figure = Animator.Node.Get<Figure>()!;
        Animator.CrossFade(IsStanding ? "damage01" : "death01", 0.08f);
        figure.Material = Materials.Damage;
        yield return FlashSeconds;
        figure.Material = null;

        yield return IsStanding ? FlinchSeconds : Wait.For(Return());
        yield return Wait.For(Wander());
    }

    private IEnumerator<Wait> Return()
    {
        yield return LieSeconds;
        // Keeps the floor's height, which sinking changes, for the new entry. Sinking 0.3 at 0.4 a
        // second takes about 0.75 seconds.
        var place = Node.Position;
        while (Node.Position.Y > place.Y - SinkDepth)
        {
            Node.Position -= Vector3.UnitY * SinkSpeed * Clock.Delta;
            yield return Wait.NextFrame;
        }

        (Node.Position, wounds) = (place with { X = EntryX }, 0);
    }
}
