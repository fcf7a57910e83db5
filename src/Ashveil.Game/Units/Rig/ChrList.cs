/*
 * Switches the nodes of the characters in sc_UnitPlayerList on and off and places them, with a
 * character's number being its index in that array.
 */
namespace Ashveil.Game;

/// <summary>Holds the playable characters between scenes.</summary>
public sealed class ChrList : Component
{
    public UnitPlayer[] sc_UnitPlayerList = [];

    /// <summary>Shows only that character; -1 hides all.</summary>
    public void NoPlayChr_Hide(int n) => Info.GameObjectArray_Active(n, [.. sc_UnitPlayerList.Select(chr => chr.Node)]);

    public void AllShow()
    {
        foreach (var chr in sc_UnitPlayerList)
            chr.Node.Active = true;
    }

    /// <summary>
    /// Pairs characters with places by index and stops at the shorter list, so a character without
    /// a place is shown where it already stands.
    /// </summary>
    public void AllShow(IReadOnlyList<Vector3> pos)
    {
        AllShow();
        foreach (var (chr, place) in sc_UnitPlayerList.Zip(pos))
            chr.Node.Position = place;
    }

    public void ShowChr(int n, Vector3 pos)
    {
        NoPlayChr_Hide(n);
        sc_UnitPlayerList[n].Node.Position = pos;
    }
}
