/*
 * Sets up the income dial over the hero's head and the coins that fly to the money counter. AddTo
 * builds the widgets on the menu's screen and hands them to an AutoPlay_Manager placed in the
 * scene, which gets them with the hero's figure, costume and head bone. Timer, Coin and Sparkle
 * make the parts, and coins and arrival sparkles wait in a hidden group as templates.
 * KeptNearScreen corrects the coins' starting point after the dial's parent has followed the head.
 */
namespace Ashveil.Content;

/// <summary>The two timers over the hero at the safe house, and the coins that fly from there to the counter.</summary>
internal static class IdleIncome
{
    private const float DialSize = 60;

    /// <summary>The widget is held a whole unit over the head, which is further than it should seem.</summary>
    private const float DialDrop = 44;

    /// <summary>
    /// Needs SafeHouse.AddTo to have run, since that sets the menu's mannequins which are read here
    /// at once. The first goods label must also exist already, with the money icon beside it, as
    /// that icon is where the coins end.
    /// </summary>
    public static void AddTo(MenuScene scene)
    {
        var (menu, hero) = (scene.Menu, scene.Menu.sc_NoServer_Manequin);
        var display = Box.Screen(menu.go_ui_Menu).Group("Idle income");
        var timers = display.Centre(DialSize, DialSize).Group("Timers");
        var dial = timers.Shift(0, -DialDrop).Group("Dial").PopsIn(from: 1.3f);
        var start = timers.Shift(0, -DialDrop).Group("Coin start").Node;
        start.Add(new KeptNearScreen { Root = display.Node });
        var templates = display.Group("Templates").Hidden();

        dial.Fill(Frames.Disc, UiColours.Night.WithAlpha(0.85f));
        // The idle show is duplicated because both mannequins hold the same one, and this manager
        // should have its own.
        scene.Scene.AddChild("Idle income").Add(new AutoPlay_Manager
        {
            sc_Menu = menu,
            Camera_Ui = scene.Interface.Camera,
            go_AutoPlayUi_Root = display.Node,
            sc_ShowPlay_Player = hero.sc_ShowPlay_J,
            show_Idle = hero.sc_Show_J.Duplicate(),
            Costume_Player = hero.sc_Costume_J,
            img_MoneyTimer_Bic = Timer(dial.Inset(2), UiColours.Sky),
            img_MoneyTimer = Timer(dial.Inset(9), UiColours.Amber),
            sc_AttachUi_MoneyTimer =
                timers.Node.Add(
                    new AttachUi { gameCamera = menu.MenuCutscene_Camera, uiCamera = scene.Interface.Camera }),
            tm_Head = hero.go_J.Find(Bones.Head)!,
            tm_MoneyList = display.Group("Coins").Node,
            go_pf_Money = Coin(templates),
            tm_MoneyMovePos_Start = start,
            tm_MoneyMovePos_End = menu.Label_GoodsCount[0].Node.Parent!.Find(Icon.Money)!,
            go_MoneySpawn = Sparkle(dial, 120),
            go_MoneyDeath = Sparkle(templates, 88),
            tm_FxMoneyDeath_Parent = display.Group("Arrivals").Node,
            go_TweenScale = dial.Node,
        });
        // An inset of 16 leaves 60 - 32 = 28, the size of a flying coin, so a coin seems to leave
        // the dial itself.
        dial.Inset(16).Image(Icon.Money);
    }

    /// <summary>
    /// Draws the ring twice: a faint full one as the track, and over it the radial one, which is
    /// returned so that its fill can show the time.
    /// </summary>
    private static Sprite Timer(Box place, Colour colour)
    {
        place.Fill(Frames.Ring, colour.WithAlpha(0.2f));
        var ring = place.Fill(Frames.Ring, colour);
        ring.Fill = FillKind.Radial;
        return ring;
    }

    /// <summary>
    /// The outer node carries AttachUi and the inner one MoveMoney, so placing the coin and flying
    /// it do not overwrite each other's position.
    /// </summary>
    private static Node Coin(Box templates)
    {
        var coin = templates.Centre(28, 28).Group("Coin");
        coin.Node.Add<AttachUi>();
        var flight = coin.Group("Flight");
        flight.Image(Icon.Money);
        flight.Node.Add(new MoveMoney { UpPower = new Vector2(0.35f) });
        return coin.Node;
    }

    private static Node Sparkle(Box on, float size)
    {
        var sparkle = on.Centre(size, size).Group("Sparkle").PopsIn(from: 0.3f);
        sparkle.Sunburst(UiColours.Amber.WithAlpha(0.6f));
        sparkle.Node.Add(Hide.After(0.25f)).bRealTime = true;
        return sparkle.Node;
    }

    /// <summary>Stays on its parent, or just left of the screen when that is further off.</summary>
    private sealed class KeptNearScreen : Component
    {
        private const float Margin = 32;

        public required Node Root { get; init; }

        /// <summary>
        /// One step after AttachUi has moved the parent; earlier, the sum would use the position of
        /// the frame before.
        /// </summary>
        protected override int StepOrder => AttachUi.FollowOrder + 1;

        /// <summary>
        /// On a screen 1280 wide the limit is -640 - 32 = -672. A parent at -900 gives an offset of
        /// 228, which brings the start to -672; one at -300 gives a negative number, so the offset
        /// stays 0.
        /// </summary>
        protected override void AfterStep() => Node.LocalPosition = Node.LocalPosition with
        {
            X = MathF.Max(0, -InterfaceRoot.Size.X / 2 - Margin - Root.ToLocal(Node.Parent!.Position).X),
        };
    }
}
