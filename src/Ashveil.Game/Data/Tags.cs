namespace Ashveil.Game;

/// <summary>The node tags that the rules read.</summary>
public static class Tags
{
    public const string Group = "GROUP";
    public const string Navigation = "Navigation";

    public const string Object = "BG_OBJ";
    public const string Wall = "BG_WALL";
    public const string Back = "BG_BACK";
    public const string Road = "Road";
    public const string Ungrouped = "BG_NONE";
    public const string Near = "NearObj";
    public const string NearMoving = "NearObj_Move0";

    public const string Solid = "BG_COLL";
    public const string PushBox = "BG_COLL_PUSH";
    public const string Climb = "CLIMB";
    public const string ClimbFront = "CLIMB_FRONT";

    public const string Human = "Human";
    public const string Enemy = "Enemy";
    public const string Body = "Body";
    public const string WeakPoint = "WeakPoint";

    /// <summary>Iron that a zombie holds before it: a shot that strikes it rings and stops there.</summary>
    public const string Guard = "Guard";

    public const string StageNode = "MENU_STAGENUM";
    public const string TouchHit = "TouchHit";
}
