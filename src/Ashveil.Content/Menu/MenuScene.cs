namespace Ashveil.Content;

/// <summary>The menu scene: the stage map, the layer of buttons over it, and the windows that those open.</summary>
public sealed class MenuScene
{
    /// <summary>Camera orders. A window with cameras of its own takes the numbers between these two.</summary>
    public const int MapOrder = 10, InterfaceOrder = KeptRoot.InterfaceCameraOrder - 1;

    private static readonly Vector3 InterfacePlace = new(0, 200, 0);

    private MenuScene(Node scene)
    {
        Scene = scene;
        Menu = scene.AddChild("Menu").Add<Menu>();
        Menu.Root_Main = scene.AddChild("Main");
        Interface = InterfaceRoot.AddTo(scene, "Menu interface", InterfaceOrder, place: InterfacePlace);
    }

    public Node Scene { get; }

    public Menu Menu { get; }

    public InterfaceRoot Interface { get; }

    /// <summary>The whole screen. What is built on it later lies on top.</summary>
    public Box Screen => Box.Screen(Interface.Node);

    /// <summary>The free room between the menu's two bars. It comes and goes with them.</summary>
    public Box BetweenBars { get; set; } = null!;

    /// <summary>Builds the menu into the scene's node, and returns its parts for what builds more on them.</summary>
    public static MenuScene Build(Node scene)
    {
        var menu = new MenuScene(scene);
        TownMap.AddTo(menu);
        MenuBars.AddTo(menu);
        IdleIncome.AddTo(menu);
        PreStageWindow.AddTo(menu);
        MenuPopups.AddTo(menu);

        StoreWindow.AddTo(menu);

        menu.Menu.sc_Attendance_View = AttendanceWindow.AddTo(menu.Screen);
        menu.Menu.sc_Coupon_View = GiftWindow.AddTo(menu.Screen);

        QuestWindow.AddTo(menu);
        menu.Menu.sc_HellModeComplete_Check = ProgressWindows.HellRequirement(menu.Screen);

        menu.Menu.sc_Rune_View = RuneWindow.AddTo(menu.Screen);
        menu.Menu.sc_Costume_View = WardrobeWindow.AddTo(menu.Screen);

        Cinema.AddTo(menu);

        menu.Menu.sc_Menu_Review = ReviewPrompt.AddTo(menu.Screen);
        menu.Menu.sc_Rank_View = RankingWindow.AddTo(menu.Screen);
        menu.Menu.sc_Nickname_View = NicknameWindow.AddTo(menu.Menu, menu.Screen);
        OptionsWindow.AddTo(menu);

        if (World.Host.Developer)
            DeveloperPanel.AddTo(menu);
        MenuPopups.AddCovers(menu);
        return menu;
    }
}
