namespace Ashveil.Game;

/// <summary>Does nothing.</summary>
public sealed class Test : Component;

/// <summary>Does nothing.</summary>
public sealed class Test_Mtl : Component;

/// <summary>Does nothing; it only holds a place for a ray's hit.</summary>
public sealed class Test_Ray : Component
{
    public RayHit? RayHit3D;
}

/// <summary>Does nothing.</summary>
public sealed class Edit_ScreenShot : Component;

/// <summary>Does nothing.</summary>
public sealed class EditorMode_Menu_StageCheck : Component;
