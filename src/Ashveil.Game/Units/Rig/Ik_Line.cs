/*
 * Sets the two ends of a drawn line by casting a ray from the start node. The direction is taken
 * between the two look-at nodes, not from the start node's own rotation. LineActive and
 * SetLineStartPoint must come first, since run_CrateLine does nothing without them; AfterStep only
 * keeps the aim's origin on its attach node.
 */
namespace Ashveil.Game;

/// <summary>The line from a gun's muzzle to what it is aimed at.</summary>
public sealed class Ik_Line : Component
{
    public enum TYPE { Arc = 0, Line = 1, Bazier = 2 }

    public CTLTYPE CtlType = CTLTYPE.Detail;
    public bool Active = true;
    public LineView sc_LineRenderer = null!;

    /// <summary>
    /// The aim runs from <see cref="tm_LookAt_Dir"/>, which follows this node, to <see cref="tm_LookAt_Point"/>.
    /// </summary>
    public Node tm_LookAt_Attach = null!;

    public Node tm_LookAt_Dir = null!;
    public Node tm_LookAt_Point = null!;
    public Node? tm_LineStartPoint;
    public TYPE Type = TYPE.Line;
    public float Length = 1;
    public bool bLine;
    public DIR LineDir;

    public void SetLineStartPoint(Node? node) => tm_LineStartPoint = node;

    public void LookAt_Easy_Update(Vector3 pos) => tm_LookAt_Dir.LookAt(pos);

    public void SetLineType(TYPE type, float length) => (Type, Length) = (type, length);

    public void LineActive(bool state) => sc_LineRenderer.Enabled = bLine = state;

    public void run_CrateLine()
    {
        // Leaving here keeps the line's former ends, as only LineActive hides it.
        if (CtlType != CTLTYPE.Detail || !bLine || Type != TYPE.Line || !tm_LineStartPoint.Exists())
            return;
        var direction = Info.UnitOrZero(tm_LookAt_Point.Position - tm_LookAt_Dir.Position);
        if (LineDir == DIR.Left)
            direction.X = -1;
        var start = sc_LineRenderer.Start = tm_LineStartPoint.Position with { Z = 0 };
        // A miss draws the full length: from (2, 1, 0) along (1, 0, 0) with Length 5, the end is
        // (7, 1, 0).
        sc_LineRenderer.End = Rays.Cast(start, direction, Length, Info.CollType_CreateLine) is { } hit
            ? hit.Point with { Z = 0 }
            : start + direction * Length;
    }

    protected override void AfterStep()
    {
        if (Active)
            tm_LookAt_Dir.Position = tm_LookAt_Attach.Position;
    }
}
