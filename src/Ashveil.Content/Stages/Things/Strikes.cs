namespace Ashveil.Content;

/// <summary>
/// When a stage thing that strikes whoever stands in it last struck each of them, so that it strikes one body at most
/// once in so many seconds, with its show and its spark where the blow lands.
/// </summary>
internal sealed class Strikes(float again, string show, string spark)
{
    private readonly Dictionary<UnitBase, float> last = [];

    /// <summary>Whether it may strike that body again by that play time.</summary>
    public bool Due(UnitBase unit, float now) => !last.TryGetValue(unit, out var at) || now - at >= again;

    public void Hit(UnitBase unit, float now, ShowPlay shows)
    {
        last[unit] = now;
        shows.OnShowPlay(Prop.Show(show));
        PoolManager.Instance.Show_ObjectPool(spark, unit.Node.Position + Vector3.UnitY * 0.3f);
    }

    /// <summary>Forgets every strike, as a stage starts again.</summary>
    public void Clear() => last.Clear();
}
