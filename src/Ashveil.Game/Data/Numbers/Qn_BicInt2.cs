/*
 * Applies each operation to both numbers separately, changing this pair in place and leaving the
 * other pair's values alone.
 */
namespace Ashveil.Game;

/// <summary>A pair of big numbers, such as the two ends of a power range.</summary>
public sealed class Qn_BicInt2
{
    public Qn_BicInt x = new();
    public Qn_BicInt y = new();

    public Qn_BicInt2() { }

    public Qn_BicInt2(Qn_BicInt2 other)
    {
        x.Set(other.x);
        y.Set(other.y);
    }

    public void AddCount(Qn_BicInt2 other)
    {
        x.AddCount(other.x);
        y.AddCount(other.y);
    }

    public void SubCount(Qn_BicInt2 other)
    {
        // Each end stops at zero by itself: taking (5, 5) from (3, 9) leaves (0, 4).
        x.SubCount(other.x);
        y.SubCount(other.y);
    }

    public void SetMul(int factor)
    {
        x.SetMul(factor);
        y.SetMul(factor);
    }

    public void SetMul(float factor)
    {
        x.SetMul_float(factor);
        y.SetMul_float(factor);
    }
}
