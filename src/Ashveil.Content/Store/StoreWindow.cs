/*
 * Builds the full-screen store and ties its nodes to one Store_View, which the page builders
 * share. AddTo is the way in: the constructor makes the frame, counters, tab rail and empty pages,
 * the page classes then fill them through Page and Shelf, and the popups and neighbouring screens
 * are linked last. The tab number holds it together, as it indexes the captions, the rail's
 * places, the pages and the drag cameras.
 */
namespace Ashveil.Content;

/// <summary>The store: a rail of tabs beside their pages, under the player's counters.</summary>
public sealed class StoreWindow
{
    private const float RailWidth = 200, CounterWidth = 200;

    /// <summary>
    /// The position in this array is the tab's number, and Store_View's constants such as DrawTab
    /// and RuneTab index what is built from it. A tab added or moved here must stay in step with
    /// those constants.
    /// </summary>
    private static readonly (SystemText Caption, string Icon)[] Tabs =
    [
        (SystemText.TabBoxes, Icon.Gift), (SystemText.TabDraws, Icon.Chest), (SystemText.TabCashExchange, Icon.Cash),
        (SystemText.TabCoinExchange, Icon.Money), (SystemText.TabRuneShop, Icon.Rune), (SystemText.TabStarShop, Icon.Star),
        (SystemText.TabPackages, Icon.Crown), (SystemText.TabOutfitShop, Icon.Outfit), (SystemText.TabCashPacks, Icon.Store),
    ];

    private readonly UiWindow window;

    /// <summary>
    /// The view comes first because every later step stores nodes in it. The rail is cut from the
    /// left of the body before the pages take the rest.
    /// </summary>
    private StoreWindow(MenuScene scene)
    {
        window = scene.Screen.FullScreen("Store", SystemText.Store, Icon.Store);
        View = scene.Menu.sc_Store_View = window.Node.Add<Store_View>();
        View.go_btn_Close = window.ClosedBy(View.btn_Close, "CloseStore").WithSound().Node;
        // Each counter takes the next strip from the header's right, so blue stone is the
        // rightmost of the three and money the leftmost.
        View.Label_BlueStone = Counter(Icon.BlueStone);
        View.Label_Cash = Counter(Icon.Cash);
        View.Label_Money = Counter(Icon.Money);

        var rail = window.Body.Left(RailWidth, gap: 16).Group("Tabs");
        View.go_Root = [window.Frame.Node];
        // The window slides in from a full screen height away, the rail from 400 to the left,
        // twice its width.
        View.sc_Menu_TweenPos = [window.SlidesFrom(0, InterfaceRoot.Size.Y), rail.SlidesFrom(-2 * RailWidth, 0, 0.35f)];
        AddRail(rail);
        AddPages(window.Body.Group("Pages"), scene.Interface.Camera);
    }

    public Store_View View { get; }

    /// <summary>The whole screen over the pages, for their popups.</summary>
    public Box Overlay => window.Overlay;

    /// <summary>
    /// The body's size is that of a page only once the rail has been cut off, so Page and Shelf
    /// depend on that having happened.
    /// </summary>
    private Vector2 PageSize => window.Body.Size;

    /// <summary>
    /// The constructor must finish first, as the page builders look their pages up in the view. The
    /// reveal screen is made before the panel, so its link to the panel, and that of the parts
    /// inside it, can be set only on the last line.
    /// </summary>
    public static void AddTo(MenuScene scene)
    {
        var store = new StoreWindow(scene);
        BoxPage.AddTo(store);
        DrawPage.AddTo(store);
        ExchangePages.AddTo(store);

        ShopPages.AddTo(store);
        OutfitPages.AddTo(store);

        store.AddPopups();
        store.View.sc_Deal = store.Overlay.Deal();
        var reveal = ItemExpScreen.AddTo(scene.Screen, store.View);
        store.View.sc_Store_Main = StorePanel.AddTo(scene.Screen, store.View);
        reveal.sc_Store_Main = reveal.sc_gacha_ShowItemBar.sc_gacha_CashExp.sc_Store_Main = store.View.sc_Store_Main;
    }

    /// <summary>A tab's page, 1016 x 616. Its node is switched on whenever the tab is chosen.</summary>
    public Box Page(int tab) => Box.Around(View.go_Root_Type[tab], PageSize.X, PageSize.Y);

    /// <summary>
    /// The part of a page that can be dragged, as far left as the lower x limit of the tab's drag camera, which is 0
    /// until set. It is cut off at the page's edges.
    /// </summary>
    public Box Shelf(int tab) => Box.Around(View.sc_TouchCamera[tab].Node, PageSize.X, PageSize.Y);

    private Label Counter(string goods) => window.Header.Right(CounterWidth, gap: 16).Inset(0, 4).Counter(goods).Amount;

    private void AddRail(Box rail)
    {
        rail.Bottom(Buttons.Short, gap: 16).Secondary("RestorePurchases", SystemText.RestorePurchases)
            .OnClick(View.btn_Restore).WithSound();

        // Each tab sits in a place of its own. The shaking and the badges go on the place, not on
        // the button, which has its own springy motion.
        Box[] places = [.. rail.Rows(Tabs.Length, gap: 6).Select(row => row.Group("Place"))];
        var tabs = places.Select((place, i) => place.Tab($"StoreTab@{i}", Tabs[i].Caption, Tabs[i].Icon)).ToArray();
        foreach (var tab in tabs)
            tab.Button.Springy().OnClick(View.btn_Tap).WithSound();
        View.go_Tap_Selected = [.. tabs.Select(tab => tab.On)];
        View.Shake_Tap_Gacha = places[Store_View.DrawTab].Shakes();
        View.go_Alarm_Tap_Gacha = places[Store_View.DrawTab].Badge().Node;
        View.go_Alarm_Tap_Exchange_Money = places[Store_View.MoneyExchangeTab].Badge().Node;
        View.go_Alarm_Rune = places[Store_View.RuneTab].Badge().Node;
    }

    // Each drag camera moves its shelf against the pointer's direction, under the one camera that draws the menu.
    private void AddPages(Box pages, Camera camera)
    {
        // Clips 12 beyond the pages on each side, so that what reaches a little past their edge is
        // not cut off.
        pages.Node.Add(new Panel { Clip = pages.Inset(-12).Area });
        pages.Node.AddChild(new Node("Drag surface") { Tag = Tags.TouchHit })
            .Add(new BoxCollider { Size = new Vector3(pages.Size, 1) });
        // The order of these assignments matters: the cameras are added below the pages, and Shelf
        // finds its node through the cameras.
        View.go_Root_Type = [.. Tabs.Select(tab => pages.Group(tab.Caption.ToString()).Hidden().Node)];
        View.sc_TouchCamera =
        [
            .. View.go_Root_Type.Select(page =>
                page.AddChild("Shelf").Add(new TouchCamera { sc_Camera = camera, Speed = -InterfaceRoot.Size.Y })),
        ];
        View.go_StoreList = [Shelf(Store_View.BoxTab).Node, Shelf(Store_View.DrawTab).Node];
    }

    private void AddPopups()
    {
        var outfit = Overlay.Dialog("OutfitInfo", SystemText.OutfitInfo, 704, 400, Icon.Outfit);
        outfit.ClosedBy(View.win_CostumeInfo_Close, "CloseOutfitInfo").WithSound();
        View.go_win_CostumeInfo = outfit.Node;
        View.tm_CostumeInfo_MeshUiPos = outfit.Body.Left(256, gap: 24).Well().Showcase();
        var bonuses = outfit.Body.Rows(2);
        bonuses[0].Top(32).Section(SystemText.WhileWorn);
        bonuses[1].Top(32).Section(SystemText.WhileOwned);
        // Index 0 is the text for while worn and 1 for while owned, as the rows are ordered; each
        // fills what its section heading leaves.
        View.Label_CostumeInfo = [.. bonuses.Select(bonus => bonus.Text("", TextStyle.Body.TopLeft))];

        View.go_Alarm_Lack = Notice("Lack", SystemText.NotEnough, SystemText.StoreLackNote, Icon.Warning);
        View.go_Alarm_BagInven = Notice("BagFull", SystemText.StoreBagFull, SystemText.StoreBagFullNote, Icon.Bag);

        var loading = Overlay.Group("Purchasing").FadesIn(depth: UiWindow.Depth).Hidden();
        loading.Backdrop();
        loading.Centre(96, 96).Spinner();
        View.go_InAppLoading = loading.Node;
    }

    /// <summary>
    /// Makes a notice with a single button, which hides it through the view's Object_Hide. The
    /// returned node is what the view keeps for showing it.
    /// </summary>
    private Node Notice(string name, SystemText title, SystemText message, string icon)
    {
        var notice = Overlay.Notice(name, title, message, icon);
        notice.Body.Centre(240, Buttons.Tall).Primary("Okay", SystemText.StoreOkay)
            .OnClick(() => View.Object_Hide(notice.Node)).WithBackKey();
        return notice.Node;
    }
}
