namespace Ashveil.Engine;

/// <summary>Interpolation that holds its factor within 0 to 1.</summary>
public static class Mix
{
    /// <summary>Holds a value within 0 to 1. The result of 0 / 0, an instant that lasts no time, counts as done.</summary>
    public static float Clamp01(float value) => value < 0 ? 0 : value < 1 ? value : 1;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Takes the shorter way round.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(Vector4.Lerp(from.Vector, to.Vector, Clamp01(t)));

    /// <summary>Where a value lies between two ends, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => Clamp01((value - from) / (to - from));
}
