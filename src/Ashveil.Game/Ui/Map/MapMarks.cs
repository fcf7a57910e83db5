namespace Ashveil.Game;

// Components that only say what a node of the menu is.

/// <summary>A flat mesh that lies on the map's ground.</summary>
public sealed class MeshDecal : Component;

/// <summary>A window made of meshes.</summary>
public sealed class MeshUi_WinCtl : Component;

/// <summary>The overview, where the idle income is earned.</summary>
public sealed class Menu_AutoMode : Component;

/// <summary>A zombie that is only scenery.</summary>
public sealed class Menu_Bg_Zombie : Component;

/// <summary>The parent of a flat map's stage buttons.</summary>
public sealed class StageBtn_Ctl : Component;
