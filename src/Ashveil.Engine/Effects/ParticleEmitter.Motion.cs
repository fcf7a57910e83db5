/*
 * Gives birth to particles, moves them and drops the expired. Advance runs Move before it emits,
 * so a newborn first moves in the next step, and Emit itself makes up for the age it is given.
 * Emit appends to the first Count slots of the array, and Move closes the gaps there.
 */
namespace Ashveil.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>
    /// Taken from the y axis alone, so an uneven scale counts only by its y.
    /// </summary>
    private float NodeScale => Node.WorldMatrix.Y.Length();

    private void Emit(float age)
    {
        if (Count >= Style.Limit)
            return;
        // Rate 10, a longest life of 2 and one burst of 5 ask for 27 slots at first; later growth
        // at least doubles, up to the limit.
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Min(Style.Limit, Math.Max(Count * 2, ExpectedCount())));

        var (position, direction) = Launch();
        var velocity = direction * dice.In(Style.Speed);
        // Born part way through a step, a particle starts further along: speed 4 at age 0.05 puts
        // it 0.2 ahead.
        position += Style.Offset + velocity * age;
        particles[Count++] = new Particle
        {
            Position = Style.WorldSpace ? Node.ToWorld(position) : position,
            Velocity = Style.WorldSpace ? Vector3.TransformNormal(velocity, Node.WorldMatrix) : velocity,
            Age = age,
            Lifetime = dice.In(Style.Lifetime),
            Size = dice.In(Style.Size),
            Angle = float.DegreesToRadians(dice.In(Style.Angle)),
            Spin = float.DegreesToRadians(dice.In(Style.Spin)),
            Colour = Style.Palette[(int)(dice.Next() * Style.Palette.Length)],
        };
    }

    private int ExpectedCount()
    {
        var count = (int)(Style.Rate * StartLifetime) + 2;
        foreach (var burst in Style.Bursts)
            count += burst.Count;
        return count;
    }

    private (Vector3 Position, Vector3 Direction) Launch()
    {
        var outward = dice.Around(Vector3.UnitY, 180, Style.Flat);
        // The square root spreads flat births evenly over the disc: a draw of 0.25 lands at half
        // the radius.
        var withinRadius = outward * (Style.Radius * MathF.Sqrt(dice.Next()));
        if (Style.Shape is EmitterShape.Point or EmitterShape.Sphere)
            return (Style.Shape == EmitterShape.Sphere ? withinRadius : Vector3.Zero, outward);

        // The style's direction must not be zero, which cannot be normalized.
        var direction = dice.Around(Vector3.Normalize(Style.Direction), Style.Spread, Style.Flat);
        return (Style.Shape == EmitterShape.Box ? dice.InBox() * Style.Box : withinRadius, direction);
    }

    private void Move(float seconds)
    {
        // Local particles turn with the node, so the world's up is turned back into their space to
        // keep gravity vertical.
        var (up, unit, height) = Style.WorldSpace
            ? (Vector3.UnitY, NodeScale, Node.Position.Y)
            : (Vector3.Transform(Vector3.UnitY, Quaternion.Conjugate(Node.Rotation)), 1, 0);
        var pull = up * (Style.Gravity * unit * seconds);
        var kept = MathF.Exp(-Style.Drag * seconds);
        // Stays null without a floor, and landing is then skipped.
        var floor = height + Style.Floor * unit;

        var alive = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = (particle.Velocity - pull) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (floor is { } level)
                Land(ref particle, up, level);
            // Survivors slide down over the expired in their old order; the target slot is never
            // ahead of the one being read.
            particles[alive++] = particle;
        }

        Count = alive;
    }

    private void Land(ref Particle particle, Vector3 up, float floor)
    {
        var sunk = floor - Vector3.Dot(particle.Position, up);
        if (sunk <= 0)
            return;
        particle.Position += up * sunk;
        // A particle already rising keeps its velocity, since reflecting it would send it down
        // again.
        if (Vector3.Dot(particle.Velocity, up) >= 0)
            return;
        // With Bounce 0.5, a velocity of (2, -4, 0) becomes (1, 2, 0), so sideways speed is lost
        // too.
        particle.Velocity = Vector3.Reflect(particle.Velocity, up) * Style.Bounce;
        particle.Spin *= Style.Bounce;
    }

    /// <summary>In world or local space, as the style says; angles in radians.</summary>
    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Colour Colour;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
