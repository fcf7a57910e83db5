namespace Ashveil.Game;

/// <summary>Curves between two points, bent by a handle at either end or at both; t runs from 0 to 1.</summary>
public sealed class Qn_BezierCurve : Component
{
    public static Vector3 GetLerp(Vector3 a, Vector3 b, float t) => (1 - t) * a + t * b;

    public static Vector3 StartBezier(Vector3 p, Vector3 pHandle, Vector3 q, float t) =>
        GetLerp(GetLerp(p, pHandle, t), q, t);

    public static Vector3 EndBezier(Vector3 p, Vector3 q, Vector3 qHandle, float t) =>
        GetLerp(p, GetLerp(q, qHandle, t), t);

    public static Vector3 BezierCurve(Vector3 p, Vector3 pHandle, Vector3 q, Vector3 qHandle, float t) =>
        GetLerp(GetLerp(p, pHandle, t), GetLerp(q, qHandle, t), t);
}
