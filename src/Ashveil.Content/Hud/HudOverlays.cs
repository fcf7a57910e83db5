namespace Ashveil.Content;

/// <summary>What the HUD lays over the whole stage: the flash of a hit, the compass and the stage's name.</summary>
internal static class HudOverlays
{
    public static void AddFlash(ui_InGameInfo hud, Box screen)
    {
        var flash = screen.Group("Hurt").FadesOut(0.45f).Hidden();
        flash.Node.Get<Panel>()!.Depth = -1;
        flash.Fill("hud_hurt");
        hud.go_img_DamageBg = flash.Node;
    }

    public static void AddCompass(ui_InGameInfo hud, Box screen, Manager manager)
    {
        var compass = screen.Group("Compass").Hidden().Node.Add(new EtcItem_Compass
        {
            IngameCamera = manager.go_Camera[0],
            UiCamera = manager.go_Camera[1],
        });
        compass.Node.Add(new WhenShown(_ => compass.tm_Attach = Waist(manager.sc_Player.Node)));
        hud.go_Compass = compass.Node;

        // The compass points its z at the star and its y at the viewer; this turns the picture's up into that z.
        var needle = compass.Node.AddChild("Needle");
        needle.LocalEuler = new Vector3(90, 0, 0);
        var tip = Box.Around(needle, 44, 44).Shift(0, 104).Bobbing(y: 10);
        tip.Inset(-20).Glow(UiColours.Violet.WithAlpha(0.7f));
        tip.Image("hud_needle");
    }

    public static void AddIntro(ui_InGameInfo hud, Box screen)
    {
        var overlay = screen.Group("Intro").Hidden();
        overlay.Node.Add(new Panel { Depth = 5 });
        var intro = hud.sc_ui_Screen_FadeInOut = overlay.Node.Add<ui_Screen_FadeInOut>();

        // The stage is set up behind this during its first half second.
        overlay.Inset(-32).Fill("", UiColours.Night)
            .Node.Add(new AlphaTween { To = 0, Delay = 0.55f, Duration = 0.45f });
        var band = overlay.Centre(1000, 152).Shift(0, 112).Group("Band").PopsIn(from: 1.2f);
        band.Fill("hud_band");

        var stage = band.Centre(640, 136).Group("Stage");
        intro.go_Root_Stage = stage.Node;
        intro.Label_FadeOut_Lv =
            Twice(stage.Bottom(36, gap: 0), TextStyle.Title.In(UiColours.Amber) with { Size = 26 });
        var large = TextStyle.Display with { Size = 72, Wraps = false };
        stage.Left(376, gap: 24).Text(SystemText.Stage, large.Right);
        intro.Label_FadeOut_Stage = Twice(stage, large.Left);

        var challenge = band.Centre(720, 136).Group("Challenge");
        intro.go_Root_Challenge = challenge.Node;
        intro.Label_FadeOut_Quest = Twice(challenge, large.In(UiColours.Amber));
    }

    private static Node Waist(Node figure) => figure.Find(Bones.Pelvis) ?? figure;

    /// <summary>A label that fades, over one that stays.</summary>
    private static Label[] Twice(Box box, TextStyle style)
    {
        var lasting = box.Text("", style);
        return [box.Text("", style with { Outline = 0, Drop = 0 }), lasting];
    }
}
