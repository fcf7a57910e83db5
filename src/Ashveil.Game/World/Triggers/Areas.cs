namespace Ashveil.Game;

/// <summary>The rectangles in the x/y plane that triggers and hazards watch. Rotation and scale play no part.</summary>
public static class Areas
{
    /// <summary>The box's width and height, placed at a node.</summary>
    public static Rect AreaAt(this BoxCollider box, Node pivot) =>
        Rect.Around((pivot.Position + box.Centre).AsVector2(), box.Size.AsVector2());

    /// <summary>Whether a point is inside; the edges do not count.</summary>
    public static bool Encloses(this Rect area, Vector3 point) =>
        Info.GetBoxColl(area.Min, area.Max, point.AsVector2());

    /// <summary>Whether a unit's hit box overlaps the area or touches its edge.</summary>
    public static bool Touches(this Rect area, Vector4 hitBox) =>
        Info.GetBoxColl(new Vector4(area.Min, area.Max.X, area.Max.Y), hitBox);

    /// <summary>How many units of a kind there are to watch; the humans are the friendly ones.</summary>
    public static int CountOf(UNITTYPE type) => type switch
    {
        UNITTYPE.Player => 1,
        UNITTYPE.Zombie => Manager.Instance.GetZombieCount(),
        UNITTYPE.Npc => Manager.Instance.GetNpcCount(NPCTYPE.Human),
        _ => 0,
    };

    public static UnitBase UnitOf(UNITTYPE type, int num) => type switch
    {
        UNITTYPE.Zombie => Manager.Instance.GetZombie(num),
        UNITTYPE.Npc => Manager.Instance.GetNpc(NPCTYPE.Human, num),
        _ => Manager.Instance.sc_Player,
    };
}
