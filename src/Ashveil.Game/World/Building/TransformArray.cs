namespace Ashveil.Game;

/// <summary>Lays nodes out in rows by the numbers in their names.</summary>
public sealed class TransformArray : Component
{
    /// <summary>Items in a row; 0 puts them all in one.</summary>
    public int Horizon = 5;

    public float HeightValue = 1;
    public Vector3 Interval;
    public char CutTxt = '@';

    public void OnArray(Node tm) => OnSort(tm, int.Parse(tm.Name.Split(CutTxt)[1]));

    public void OnChildArray(Node tm)
    {
        foreach (var child in tm.Children)
            OnArray(child);
    }

    public void OnSort(Node tm, int num)
    {
        var (row, column) = Horizon == 0 ? (0, num) : Math.DivRem(num, Horizon);
        tm.LocalPosition = column * Interval + Vector3.UnitY * row * HeightValue;
    }
}
