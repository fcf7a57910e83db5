namespace Ashveil.Content;

/// <summary>
/// The world of the menu: a road of nodes made from the stage table, the town along it, and the camera.
/// </summary>
public static class TownMap
{
    /// <summary>Left of the first node lies the overview.</summary>
    public const float FirstNodeX = 18, NodeSpacing = 1.7f;

    private const float CameraDistance = 20, CameraSize = 2.3f;

    /// <summary>The camera looks this far above the street, to leave room for the buildings.</summary>
    private const float EyeHeight = 0.78f;

    /// <summary>The nodes zigzag over the street through these depths.</summary>
    private static readonly float[] Depths = [-0.1f, 0.5f, -0.45f, 0.3f, -0.35f, 0.55f];

    /// <summary>The middle of the lot of an index of the stage table.</summary>
    public static float LotX(int index) => FirstNodeX + index * NodeSpacing;

    /// <summary>Where the node of an index of the stage table stands.</summary>
    public static Vector3 PlaceOf(int index) => Town.Ground(LotX(index), Depths[index % Depths.Length]);

    public static void AddTo(MenuScene scene)
    {
        var (menu, map) = (scene.Menu, scene.Menu.Root_Main.AddChild("Map"));
        var count = Manager.Instance.Info_StageType.Type.Count;
        var markers = new StageMarkers();
        menu.MeshStageNum = [.. Enumerable.Range(0, count).Select(index => markers.Add(map, index))];
        menu.tm_ChrPosList = [map.AddChild("Character", Menu.OverviewPos)];
        for (var index = 0; index < count - 1; index++)
            AddTrail(map, index);

        var eye = AddCameras(menu, map, count);
        menu.sc_PixelLight_Ctl = map.AddChild("Lights").Add(new Menu_PixelLight_Ctl
        {
            tm_PixelLightCenter = menu.sc_TouchCamera.Node,
            LightPosCheck_Dist = 5.8f,
            Select_Size = 2,
            Select_Power = 0.7f,
        });
        Town.AddTo(scene, map, eye);
    }

    /// <summary>The dots from a node to the next.</summary>
    private static void AddTrail(Node map, int index)
    {
        const int Dots = 6;
        var step = (PlaceOf(index + 1) - PlaceOf(index)) / (Dots + 3);
        map.AddChild("Trail", PlaceOf(index) + 2 * step).Show($"Trail {index % Depths.Length}", () =>
            Town.Sloped(new Shape().Disc(0.042f, new Paint(Colour.Hex(0xFFD890), 0.8f), 8).Lay().At(0, 0.02f))
                .Repeat(Dots, step.X, step.Y, step.Z), Town.Presence);
    }

    /// <summary>The game begins at the safe house; a player back from a stage finds the map as he left it.</summary>
    private static float StartX(int count) => csKey.GetInt(csKey.PP_FIRSTSTART) == 1
        ? Menu.OverviewPos.X
        : LotX(Math.Clamp(Manager.Instance.GetCurrentStageNum(), 0, count - 1));

    /// <summary>Returns the node that the cameras look from.</summary>
    private static Node AddCameras(Menu menu, Node map, int count)
    {
        var back = new Vector3(0, 0, -CameraDistance);
        var drag = map.AddChild("Drag camera", Town.Ground(StartX(count), 0));
        var rig = drag.AddChild("Rig", back);
        menu.sc_Menu_CameraPos = rig.Add(new Menu_CameraPos
        {
            tm_Target = drag,
            tm_AutoModePos = map.AddChild("Overview", Menu.OverviewPos + back),
            tm_StageSelectPos = drag.AddChild("Stage view", back),
        });

        var eye = rig.AddChild("Eye", Vector3.UnitY * EyeHeight);
        var view = eye.AddChild("Map camera");
        menu.MenuCutscene_Camera = view.Add(NewCamera());
        menu.Shake_GameCamera = view.Add(new ui_Shake { Duration = 0.2f, Power = 0.03f });
        menu.sc_Blur = view.Add<Blur>();

        // It only aims rays, so that the map stays in view while a window has switched it off.
        menu.MenuRay_Camera = eye.AddChild("Ray camera").Add(NewCamera());
        menu.MenuRay_Camera.Enabled = false;

        menu.sc_TouchCamera = drag.Add(new TouchCamera
        {
            sc_Camera = menu.MenuRay_Camera,
            Move_LimitX = new Vector2(Menu.OverviewPos.X, LotX(count - 1)),
            Move_LimitY = new Vector2(Menu.OverviewPos.Y),
        });
        AddDragSurface(eye);
        return eye;
    }

    /// <summary>Lies behind the nodes and between the menu's bars, so that a press on a button drags nothing.</summary>
    private static void AddDragSurface(Node eye)
    {
        const float Z = 2, Bottom = -1.53f, Top = 1.84f;
        var surface = eye.AddChild(
            "Drag surface", new Vector3(0, (Bottom + Top) / 2 - Staging.Oblique.Y * Z, CameraDistance + Z));
        surface.Tag = Tags.TouchHit;
        surface.Add(new BoxCollider { Size = new Vector3(6 * CameraSize, Top - Bottom, 0.1f) });
    }

    private static Camera NewCamera() => new()
    {
        Order = MenuScene.MapOrder,
        Size = CameraSize,
        Oblique = Staging.Oblique,
        LayerMask = Layers.Mask(Layer.Default, Layer.FX),
        Background = UiColours.Night,
    };
}
