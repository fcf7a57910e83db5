namespace Ashveil.Content;

/// <summary>The world of the menu: a road of nodes made from the stage table, the town along it, and the camera.</summary>
public static class TownMap
{
    /// <summary>Left of the first node lies the overview.</summary>
    public const float FirstNodeX = 18, NodeSpacing = 1.7f;

    private const float CameraDistance = 20, CameraSize = 2.3f;

    /// <summary>Where the node of an index of the stage table stands. The road winds, but always to the right.</summary>
    public static Vector3 PlaceOf(int index) => new(
        FirstNodeX + index * NodeSpacing, Menu.OverviewPos.Y + 0.42f * MathF.Sin(index * 1.15f) + 0.3f * MathF.Sin(index * 0.37f), 0);

    public static void AddTo(MenuScene scene)
    {
        var (menu, map) = (scene.Menu, scene.Menu.Root_Main.AddChild("Map"));
        var count = Manager.Instance.Info_StageType.Type.Count;
        var markers = new StageMarkers();
        menu.MeshStageNum = [.. Enumerable.Range(0, count).Select(index => markers.Add(map, index))];
        menu.tm_ChrPosList = [map.AddChild("Character", Menu.OverviewPos)];

        AddCameras(menu, map, PlaceOf(count - 1).X);
        menu.sc_PixelLight_Ctl = map.AddChild("Lights").Add(new Menu_PixelLight_Ctl
        {
            tm_PixelLightCenter = menu.sc_TouchCamera.Node,
            LightPosCheck_Dist = 6.5f,
            Select_Size = 2,
            Select_Power = 0.7f,
        });
        Town.AddTo(menu, map, count);
    }

    private static void AddCameras(Menu menu, Node map, float lastX)
    {
        var back = new Vector3(0, 0, -CameraDistance);
        var drag = map.AddChild("Drag camera", PlaceOf(0));
        var rig = drag.AddChild("Rig", back);
        menu.sc_Menu_CameraPos = rig.Add(new Menu_CameraPos
        {
            tm_Target = drag,
            tm_AutoModePos = map.AddChild("Overview", Menu.OverviewPos + back),
            tm_StageSelectPos = drag.AddChild("Stage view", back),
        });

        var view = rig.AddChild("Map camera");
        menu.MenuCutscene_Camera = view.Add(NewCamera());
        menu.Shake_GameCamera = view.Add(new ui_Shake { Duration = 0.2f, Power = 0.03f });
        menu.sc_Blur = view.Add<Blur>();

        // It only aims rays, so that the map stays in view while a window has switched it off.
        menu.MenuRay_Camera = rig.AddChild("Ray camera").Add(NewCamera());
        menu.MenuRay_Camera.Enabled = false;

        menu.sc_TouchCamera = drag.Add(new TouchCamera
        {
            sc_Camera = menu.MenuRay_Camera,
            Move_LimitX = new Vector2(Menu.OverviewPos.X, lastX),
            Move_LimitY = new Vector2(Menu.OverviewPos.Y),
        });
        var surface = map.AddChild(new Node("Drag surface") { Tag = Tags.TouchHit, LocalPosition = new(lastX / 2, 0, 2) });
        surface.Add(new BoxCollider { Size = new Vector3(lastX + 40, 40, 0.1f) });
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
