/*
 * Builds three pages of the store window and hands their labels, nodes and buttons to the game's
 * store components. Each page starts from store.Page for its tab, adds one component to the page's
 * node, then makes one box per offer: a fixed grid for runes, the rows of a data table for stars
 * and packages. Stars and packages lie on the tab's draggable shelf, and their slots are handed
 * over apart from the boxes. Many arrays are passed by position, so their order matters as much as
 * their content. The window's pages and drag cameras must exist before AddTo runs.
 */
namespace Ashveil.Content;

/// <summary>The store's rune shop, star shop and packages.</summary>
internal static class ShopPages
{
    /// <summary>
    /// A star card is 232 wide with a gap of 16 to the next, which makes the pitch 248. The grid's
    /// width and the drag limit are worked out from it, and the 16 is written again in AddStars, so
    /// the two must change together.
    /// </summary>
    private const float StarPitch = 248, PackageWidth = 400;

    /// <summary>The goods that a package's rows can show, as <see cref="Store_PackageViewBar.ShowMeshUi"/> numbers them.</summary>
    private static readonly ETC_ITEMTYPE[] PackageGoods =
    [
        ETC_ITEMTYPE.Cash, ETC_ITEMTYPE.Bolt, ETC_ITEMTYPE.Ston_Blue, ETC_ITEMTYPE.Ston_Red, ETC_ITEMTYPE.Money,
        ETC_ITEMTYPE.StageKey, ETC_ITEMTYPE.Card_0, ETC_ITEMTYPE.Card_1, ETC_ITEMTYPE.Card_Cash,
    ];

    public static void AddTo(StoreWindow store)
    {
        AddRunes(store);
        AddStars(store);
        AddPackages(store);
    }

    /// <summary>
    /// Lays the header out from the right: each Right call takes a strip off what is left, so the
    /// redraw button is outermost, then the clock, then the caption, and the note fills the
    /// remainder. Changing the order of these calls moves the widgets.
    /// </summary>
    private static void AddRunes(StoreWindow store)
    {
        var page = store.Page(Store_View.RuneTab);
        var shop = page.Node.Add(new Store_Rune { sc_StoreView = store.View });
        var top = page.Top(56, gap: 16);
        var redraw = top.Right(200, gap: 16).Price("RedrawRunes", Icon.Cash, caption: SystemText.RuneShopRedraw);
        redraw.Button.OnClick(shop.btn_Reset).WithSound();
        shop.Label_ResetPrice = redraw.Price;
        shop.Label_ResetTime = top.Right(152, gap: 8).Inset(0, 6).Counter(Icon.Clock).Amount;
        top.Right(200).Text(SystemText.RuneShopNext, TextStyle.Body.Right);
        top.Text(SystemText.RuneShopNote, TextStyle.Note.Left with { Size = 17 });
        // Ten boxes, five across and two down, with a box's place in the grid as its number.
        shop.sc_Store_RuneBox = [.. page.Grid(5, 2, gap: 12).Select((cell, i) => RuneBox(store.View, cell, i))];

        // One dialog serves all ten boxes. It lies on the store's overlay and not on the page, and
        // closing it only switches its node off, so its labels can be used again for the next
        // rune.
        var info = store.Overlay.Dialog("RuneInfo", SystemText.RunesTitle, 520, 260, Icon.Rune);
        info.ClosedBy(() => info.Node.Active = false, "CloseRuneInfo").WithSound();
        shop.go_Info = info.Node;
        shop.Label_Info_Name = info.Body.Top(40).Text("", TextStyle.Title.In(UiColours.Amber));
        shop.Label_Info = info.Body.Text("", TextStyle.Body);
    }

    /// <summary>
    /// Builds both states of one rune offer in the same room: the card for sale and the sold mark.
    /// The go_Root array holds them in that order, 0 for sale and 1 sold. The component sits on the
    /// root above both, so switching either off leaves its own node on.
    /// </summary>
    private static Store_RuneBox RuneBox(Store_View view, Box cell, int number)
    {
        var root = cell.Group($"RuneBox@{number}");
        var box = root.Node.Add(new Store_RuneBox { sc_StoreView = view });
        var onSale = root.Group("OnSale");
        var card = onSale.Offer("Rune", "", UiColours.Violet);
        box.Label_Lv = card.Title;
        box.tm_MeshUiPos = card.Picture.Showcase(span: 1.2f);
        card.Picture.Inset(2).At(Pivots.TopRight, 40, 40).IconButton("RuneInfo", Icon.Info).OnClick(box.btn_Info);
        var buy = card.Footer.PriceIn("BuyRune", [Icon.Cash]);
        buy.Button.OnClick(box.btn_Purchase);
        box.Label_Price = buy.Price;

        var sold = root.Group("Sold").PopsIn(from: 1.15f);
        sold.Card(padding: 10).Fill(Frames.Rounded, UiColours.Night.WithAlpha(0.5f));
        sold.Centre(88, 88).Image(Icon.Check, UiColours.Good);
        sold.Bottom(72).Text(SystemText.RuneShopSold, TextStyle.Heading.In(UiColours.Good));
        box.go_Root = [onSale.Node, sold.Node];
        return box;
    }

    private static void AddStars(StoreWindow store)
    {
        var page = store.Page(Store_View.StarTab);
        var shop = page.Node.Add(new Store_Star { sc_StoreView = store.View });
        page.Top(40).Text(SystemText.StarShopNote, TextStyle.Note with { Size = 17 });

        var rows = Data_Manager.Instance.Info_Store_StarData.Length;
        // Rounds up to fill two rows: 9 offers need 5 columns, which gives 10 slots and leaves one
        // slot more than there are boxes.
        var columns = (rows + 1) / 2;
        var shelf = Box.Around(store.Shelf(Store_View.StarTab).Node, page.Width, page.Height).Bottom(page.Height - 48, gap: 0);
        var slots = shelf.At(Pivots.Left, columns * StarPitch - 16, shelf.Height).Grid(columns, 2, gap: 16);
        shop.tm_PackagePos = [.. slots.Select(slot => shelf.Node.AddChild("Slot", new Vector3(slot.Area.Centre, 0)))];
        // Each box is built in the middle of the shelf at the size of a slot. The slots' centres
        // go to the component as separate nodes, so nothing here ties a box to its slot.
        shop.sc_Store_StarBox = [.. Enumerable.Range(0, rows).Select(row => StarBox(store.View, shelf.Centre(slots[0].Width, slots[0].Height), row))];
        // The shelf may move left only by what does not fit. On a page 1016 wide, 5 columns take
        // 1240 and the limit is -224; 4 columns take 992, and Min keeps the limit at 0 instead of
        // a positive 24. The pitch also counts a gap after the last column, so 16 stay free at the
        // right end.
        store.View.sc_TouchCamera[Store_View.StarTab].Move_LimitX = new Vector2(MathF.Min(0, page.Width - columns * StarPitch), 0);
    }

    private static Store_StarBox StarBox(Store_View view, Box place, int row)
    {
        var root = place.Group($"StarBox@{row}");
        var card = root.Offer("Stars", SystemText.PackageStars, UiColours.Amber, detail: 32);
        var box = root.Node.Add(new Store_StarBox { sc_StoreView = view });
        card.Picture.Inset(-6).Sunburst(UiColours.Amber.WithAlpha(0.5f));
        // Division gives the kind and the remainder the tier: i = 5 is kind 1, tier 2, three rare
        // stars. The slices below rely on this order, taking 0 to 2 as normal, 3 to 5 as rare and
        // 6 to 8 as both.
        Node[] piles = [.. Enumerable.Range(0, 9).Select(i => ShopModels.Stars(i / 3, i % 3))];
        var shown = card.Picture.Showcase(piles, span: 1.3f);
        (box.go_Img_Star_Nor, box.go_Img_Star_Rare, box.go_img_Nor_Rare) = (shown[..3], shown[3..6], shown[6..]);

        // Gathers four labels while the lines are built: 0 normal, 1 rare, then 2 and 3 for the
        // normal and rare stars of the mixed line. The spread below runs its Select at once, so
        // the list is full by the time Label_Count copies it.
        var counts = new List<Label>();
        box.go_Count = [.. new[] { new[] { Icon.Star }, [Icon.StarRare], [Icon.Star, Icon.StarRare] }.Select((icons, kind) =>
        {
            var line = card.Detail.Group($"Kind {kind}");
            // Each amount gets 96, so the single amounts and the mixed pair, 192 wide, are all
            // centred on the line.
            var amounts = line.Centre(icons.Length * 96, line.Height).Columns(icons.Length, gap: 0);
            foreach (var (amount, icon) in amounts.Zip(icons))
                counts.Add(amount.Amount(icon).Amount);
            return line.Node;
        })];
        box.Label_Count = [.. counts];

        var buy = card.Footer.PriceIn("BuyStars", [Icon.Cash, Icon.RedStone]);
        buy.Button.OnClick(box.btn_Purchase);
        (box.go_MoneyType, box.Label_Price) = (buy.Currencies, buy.Price);
        return box;
    }

    private static void AddPackages(StoreWindow store)
    {
        var page = store.Page(Store_View.PackageTab);
        var shelfNode = store.Shelf(Store_View.PackageTab).Node;
        var view = page.Node.Add(new Store_PackageView
        {
            sc_StoreView = store.View,
            sc_TouchCamera = store.View.sc_TouchCamera[Store_View.PackageTab],
        });
        var shelf = Box.Around(shelfNode, page.Width, page.Height);

        var rows = Data_Manager.Instance.Info_Store_PackageData_New.Length;
        // The centre of the first slot, counted from the middle of the shelf: for a page of 1016
        // it is -508 + 200 = -308, which puts the first package's left edge on the page's left
        // edge.
        var first = -page.Width / 2 + PackageWidth / 2;
        view.tm_PackagePos = [.. Enumerable.Range(0, rows).Select(i => shelfNode.AddChild("Slot", new Vector3(first + i * Store_PackageView.Pitch, 0, 0)))];
        view.sc_PackageViewBar = [.. Enumerable.Range(0, rows).Select(row => PackageBar(store.View, shelf.Centre(PackageWidth, page.Height), row))];
        // Index 0 of go_PackageEtc is the advert pass, the first entry of Specials. The bars must
        // be built before this line, and putting another entry at the front of Specials would
        // change what is collected here.
        view.go_img_Ads = [.. view.sc_PackageViewBar.Select(bar => bar.go_PackageEtc[0])];

        // Cut from the page only after the shelf and the bars have taken its full height, so the
        // strip lies over them.
        var name = page.Top(48).Group("PackageName").Hidden();
        name.Panel(padding: 8).Text("", TextStyle.Heading);
        view.go_PackageName = name.Node;
    }

    /// <summary>
    /// Builds one package. The table row is read here only for what is fixed at build time, the
    /// picture and the colour of the light; the name, counts and levels start as empty labels on
    /// the bar.
    /// </summary>
    private static Store_PackageViewBar PackageBar(Store_View view, Box place, int row)
    {
        var root = place.Group($"Package@{row}");
        var bar = root.Node.Add(new Store_PackageViewBar { sc_StoreView = view });
        // The visible part is a child of the bar's node, so switching go_Root off hides the card
        // and leaves the component's node on.
        var look = root.Group("Look").PopsIn(from: 0.9f);
        bar.go_Root = [look.Node];
        var card = look.Card(padding: 12);
        var package = Data_Manager.Instance.Info_Store_PackageData_New[row];
        var light = ShopModels.PackageLight(package);
        bar.Label_Name = card.Top(30, gap: 6).Text("", TextStyle.Heading.In(light) with { Size = 22 });
        var picture = card.Top(160, gap: 8);
        picture.Fill(Frames.Well);
        picture.Inset(4).Glow(light.WithAlpha(0.45f));
        picture.Inset(-12).Sunburst(light.WithAlpha(0.35f));
        picture.Centre(160, 160).Showcase([ShopModels.Package(package, row)], span: 1.35f);

        var price = card.Bottom(Buttons.Tall, gap: 8).PriceIn("BuyPackage", [Icon.Cash, Icon.Store]);
        price.Button.OnClick(bar.btn_Purchase).WithSound();
        (bar.go_PriceType, bar.Label_Price) = (price.Currencies, price.Price);

        // Divides what the name, picture and price have left of the card, so it must come after
        // them. The arrays below share one index, the good's place in the package, 0 to 2.
        var lines = card.Rows(3, gap: 8);
        bar.go_Root_List = new Node[3];
        bar.Label_Count = new Label[3];
        bar.Label_Lv = new Label[3];
        var meshes = new Node[3][];
        for (var good = 0; good < 3; good++)
        {
            var line = lines[good].Group($"Good {good}");
            bar.go_Root_List[good] = line.Node;
            var well = line.Well(padding: 4);
            // Each line holds a preview of every entry of PackageGoods, in that order, so one
            // index means the same good on all three lines.
            meshes[good] = well.Left(well.Height, gap: 12).Showcase(PackageGoods.Select(Offers.PreviewOf), span: 1.3f);
            bar.Label_Lv[good] = well.Right(96).Text("", TextStyle.Tag.Right.In(UiColours.Amber));
            bar.Label_Count[good] = well.Text("", TextStyle.Number.Left with { Size = 26 });
        }
        (bar.go_MeshUi_0, bar.go_MeshUi_1, bar.go_MeshUi_2) = (meshes[0], meshes[1], meshes[2]);

        var stars = new List<Label>();
        bar.go_PackageEtc = [.. Specials().Select((special, i) =>
        {
            // All the specials share the first line, over each other and over good 0, so what is
            // seen there depends on which nodes are on.
            var art = lines[0].Group($"Special {i}").PopsIn();
            var well = art.Well(padding: 4);
            well.Glow(special.Light.WithAlpha(0.4f));
            var icon = well.Left(well.Height, gap: 12);
            // Each entry of Specials gives either a model or an icon, so a missing model means
            // that the icon is there.
            if (special.Model != null)
                icon.Showcase([special.Model()], span: 1.3f);
            else
                icon.Inset(6).Image(special.Icon!);
            // Entries 3 to 5 are the star packages, normal, rare and both, and only these get an
            // amount. Their labels land in Label_Star at i - 3, so the mixed one, 5, is at 2.
            // Moving entries in Specials means moving this range too.
            if (i is >= 3 and <= 5)
                stars.Add(well.Right(72).Text("", TextStyle.Number.Right with { Size = 28 }));
            well.Text(special.Words, TextStyle.Heading.Left with { Size = 19 });
            return art.Node;
        })];
        bar.Label_Star = [.. stars];
        return bar;
    }

    /// <summary>The pictures of packages that give more than goods, as <see cref="Store_PackageViewBar"/> numbers them.</summary>
    private static IEnumerable<(SystemText Words, Colour Light, Func<Node>? Model, string? Icon)> Specials() =>
    [
        (SystemText.PackageAdPass, UiColours.Sky, null, Icon.Advert),
        (SystemText.PackageMoneyX2, UiColours.Amber, () => Offers.PreviewOf(ETC_ITEMTYPE.Money), null),
        (SystemText.PackageDailyCards, UiColours.Violet, () => Offers.PreviewOf(ETC_ITEMTYPE.Card_1), null),
        (SystemText.PackageStars, UiColours.Amber, () => ShopModels.Stars(0, 0), null),
        (SystemText.PackageStars, UiColours.Danger, () => ShopModels.Stars(1, 0), null),
        (SystemText.PackageStars, UiColours.Amber, () => ShopModels.Stars(2, 0), null),
        (SystemText.PackageAttendanceX2, UiColours.Good, null, Icon.Calendar),
    ];
}
