namespace Ashveil.Exhibits;

internal static class ShowcaseMoves
{
    private const float TurnRate = 0.3f;

    /// <summary>Moves a unit along its floor, turning it to face the way it goes.</summary>
    public static IEnumerator<Wait> WalkTo(this Node unit, float x, float speed)
    {
        var way = MathF.Sign(x - unit.Position.X);
        while ((x - unit.Position.X) * way > 0)
        {
            unit.TurnToward(way);
            unit.Position += Vector3.UnitX * way * speed * Clock.Delta;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>One frame's share of a turn to the right (1) or left (-1), by way of facing the camera.</summary>
    public static void TurnToward(this Node unit, int way) =>
        unit.LocalEuler = new Vector3(0, float.Lerp(MathF.Abs(unit.LocalEuler.Y), way > 0 ? 0 : 180, TurnRate), 0);
}
