/*
 * Builds two store pages: the outfit shop with its row of bars and arrows, and the page of four
 * cash packs beside one outfit offer. Bar, CashPack and OutfitOffer each lay out a cell, put the
 * matching store component on its root and connect the buttons to it. Bar and OutfitOffer share
 * Mannequin, which makes a running hero without clothes and returns the parts needed to dress and
 * move it. Prices are mostly left to the components; the outfit offer gets its price text here.
 */
namespace Ashveil.Content;

/// <summary>The store's outfit shop, and its page of cash packs with the outfit sold for real money.</summary>
internal static class OutfitPages
{
    /// <summary>The outfit that the platform store sells, and its row of the product table.</summary>
    private const int OfferedOutfit = 7, OfferedProduct = 2;

    private const int CashPackCount = 4, BonusCashRow = 457;

    public static void AddTo(StoreWindow store)
    {
        AddShop(store);
        AddCashPacks(store);
    }

    private static void AddShop(StoreWindow store)
    {
        var page = store.Page(Store_View.CostumeTab);
        // The component must exist before the arrows, whose handlers are its methods.
        var shop = store.View.sc_Store_Costume = page.Node.Add(new Store_Costume { sc_StoreView = store.View });
        // The arrows take 56 off each side first, so that the outfits share only the room between
        // them.
        var back = page.Left(56, gap: 8).Centre(56, 96);
        var next = page.Right(56, gap: 8).Centre(56, 96);
        shop.go_btn_Back = back.IconButton("PreviousOutfits", Icon.ArrowLeft).Springy().OnClick(shop.btn_View_Back).Node;
        shop.go_btn_Next = next.IconButton("NextOutfits", Icon.ArrowRight).Springy().OnClick(shop.btn_View_Next).Node;

        var list = page.Group("Outfits");
        shop.go_Root = list.Node;
        var cells = list.Columns(Store_Costume.BarCount, gap: 12);
        shop.sc_CostumeBar = [.. cells.Select((cell, i) => Bar(store.View, cell, i))];
        // The bursts are made after the bars in the same cells, so they lie over them. Both arrays
        // are indexed by cell.
        shop.go_Fx_Purchase = [.. cells.Select(cell => cell.Burst())];

        // The notice covers the same area as the list and is kept apart from go_Root, so that one
        // can be shown without the other.
        var soldOut = page.Group("SoldOut").PopsIn();
        soldOut.Centre(160, 160).Image(Icon.Outfit, UiColours.Muted.WithAlpha(0.35f));
        soldOut.Bottom(200).Text(SystemText.OutfitsSoldOut, TextStyle.Heading.In(UiColours.Muted));
        shop.go_SoldOut = soldOut.Node;
    }

    private static Store_CostumeBar Bar(Store_View view, Box cell, int number)
    {
        // The number goes into the node's name and nowhere else; the component is not given it
        // here.
        var root = cell.Group($"OutfitBar@{number}").PopsIn(from: 0.92f);
        var card = root.Card(padding: 10);
        var bar = root.Node.Add(new Store_CostumeBar { sc_StoreView = view });
        var buttons = card.Bottom(2 * Buttons.Tall + 8, gap: 8).Rows(2, gap: 8);
        var stones = buttons[0].PriceIn("BuyOutfitForStones", [Icon.RedStone]);
        var cash = buttons[1].PriceIn("BuyOutfitForCash", [Icon.Cash]);
        stones.Button.OnClick(bar.btn_Purchase_RedStone);
        cash.Button.OnClick(bar.btn_Purchase_Cash);
        // Index 0 is red stones and index 1 cash, both here and in the backgrounds below.
        bar.Label_Price = [stones.Price, cash.Price];
        bar.img_btn_Bg = [stones.Button.Node.Get<Sprite>()!, cash.Button.Node.Get<Sprite>()!];

        var bonuses = card.Bottom(112, gap: 8).Rows(2, gap: 4);
        // Index 0 is the bonus while worn and index 1 the bonus while owned. The title takes 20
        // off each row and the returned label fills the rest.
        bar.Label_Info = [.. bonuses.Zip([SystemText.WhileWorn, SystemText.WhileOwned], (place, title) =>
        {
            place.Top(20, gap: 0).Text(title, TextStyle.Note.Left with { Size = 14 });
            return place.Text("", TextStyle.Body.TopLeft with { Size = 16 });
        })];

        // The stage gets whatever the buttons and bonuses have left, so it has to come after them.
        var stage = card.Well(padding: 0);
        stage.Glow(UiColours.Sky.WithAlpha(0.35f));
        (bar.sc_Ma_Costume, bar.sc_ct_Costume, bar.Info_Ma_run) = Mannequin(stage);
        bar.Label_Name = stage.Top(36, gap: 0).Text("", TextStyle.Heading);
        return bar;
    }

    /// <summary>A bare hero who runs on the spot, to be dressed in what is on sale.</summary>
    private static (UnitManequin, ct_Costume, Info_ShowInfo) Mannequin(Box stage)
    {
        var unit = stage.ModelHolder(span: 0.9f, yaw: 60).AddChild("Mannequin", new Vector3(0, -0.38f, 0));
        var model = Hero.AddBare(unit);
        var animator = Skeleton.Animate(model, "hero");
        animator.Timing = Timing.Real;
        // The bare hero must bring a contact shadow with it, as the result is used without a check
        // for null. On a store card there is no ground for it to fall on.
        unit.Get<ContactShadow>()!.Enabled = false;
        var animation = unit.Add(new UnitAnimation { UnitType = UNITTYPE.Player, sc_Ani = animator });
        var show = unit.Add(new ShowPlay { AnimationType = ShowPlay.ANITYPE.Humanoid, Ani_Humanoid = animation });
        // The layer is set for the whole tree, so this must come after the model has been added;
        // children added later would not get it from this call.
        unit.SetLayerInTree(Layer.UI);
        // AutoUpdate is off, so the code that picks the outfit on sale has to ask for the dressing
        // itself.
        var dresser = unit.Add(new ct_Costume { AutoUpdate = false });
        return (unit.Add(new UnitManequin { sc_ShowPlay = show }), dresser, ShowLibrary.Get("hero/run01")!);
    }

    private static void AddCashPacks(StoreWindow store)
    {
        var page = store.Page(Store_View.CashPackTab);
        page.Top(40).Text(SystemText.CashPacksNote, TextStyle.Note with { Size = 17 });
        // One column more than there are packs: five in all, the last for the outfit offer.
        var cells = page.Columns(CashPackCount + 1, gap: 12);
        for (var pack = 0; pack < CashPackCount; pack++)
            CashPack(store.View, cells[pack], pack);
        OutfitOffer(store.View, cells[^1]);
    }

    /// <summary>
    /// As with the outfit bars, the number reaches only the node's name. The layout is the same for
    /// each pack.
    /// </summary>
    internal static void CashPack(Store_View view, Box cell, int number)
    {
        var root = cell.Group($"CashPack@{number}");
        var card = root.Offer("Cash pack", SystemText.TabCashPacks, UiColours.Good, footer: Buttons.Tall, detail: 40);
        card.Picture.Inset(-8).Sunburst(UiColours.Good.WithAlpha(0.4f));
        var amount = card.Detail.Centre(card.Detail.Width, card.Detail.Height);
        // Both currency icons fill this one space of 32, money at index 0 and cash at index 1, so
        // only one of them should be visible at a time.
        var goods = amount.Left(32, gap: 4);
        var buy = card.Footer.PriceIn("BuyCashPack", [Icon.Store]).Button;
        var pack = root.Node.Add(new Store_Purchase_Cash
        {
            Sale = Store_Purchase.SALE.Cash,
            sc_StoreView = view,
            Label_Price = buy.Node.GetBelow<Label>()!,
            go_MeshUiGoods = [goods.Image(Icon.Money).Node, goods.Image(Icon.Cash).Node],
            Label_ItemCount = amount.Text("", TextStyle.Number.Left with { Size = 22 }),
            go_MeshUiArray = card.Picture.Showcase(Enumerable.Range(1, CashPackCount).Select(ShopModels.Cash), span: 1.6f),
            go_fx_Get = card.Picture.Burst(),
        });
        buy.OnClick(pack.btn_Purchase).WithSound();
    }

    private static void OutfitOffer(Store_View view, Box cell)
    {
        var root = cell.Group($"OutfitOffer@{OfferedProduct}");
        var card = root.Card(padding: 10);
        card.Top(28, gap: 4).Text(SystemText.OutfitOffer, TextStyle.Heading.In(UiColours.Amber) with { Size = 20 });
        var main = card.Bottom(Buttons.Tall + 40, gap: 8).Group("Offer");
        // The plate is laid out before the bonus line is cut off, so it covers the whole offer
        // area, bonus and button alike.
        var have = main.Group("Owned").Hidden();
        have.Plate(padding: 4).Text(SystemText.OutfitOwned, TextStyle.Heading.In(UiColours.Good));

        var bonus = main.Top(32, gap: 8).Centre(176, 32);
        bonus.Left(88, gap: 4).Text(SystemText.OutfitComesWith, TextStyle.Note.Right with { Size = 15 });
        // The table's value is cut to a whole number and its thousands are grouped, so 1500 reads
        // as 1,500.
        var cash = bonus.Amount(Icon.Cash, $"{(int)Data_Manager.GetDataValue(BonusCashRow, 0):#,##0}");
        var buy = main.PriceIn("BuyOutfit", [Icon.Store]).Button;
        buy.Node.GetBelow<Label>()!.Text = Products.PriceText(OfferedProduct);

        var stage = card.Well(padding: 0);
        stage.Inset(-6).Sunburst(UiColours.Amber.WithAlpha(0.45f));
        var (mannequin, dresser, run) = Mannequin(stage);
        var offer = root.Node.Add(new Store_Purchase_Costume
        {
            Sale = Store_Purchase.SALE.Costume,
            CostumeNum = OfferedOutfit,
            sc_StoreView = view,
            Label_Price = buy.Node.GetBelow<Label>()!,
            go_MeshUiGoods = [cash.Node, cash.Node],
            go_Main = buy.Node,
            go_Have = have.Node,
            sc_Ma_Costume = mannequin,
            sc_ct_Costume = dresser,
            Info_Ma_run = run,
        });
        buy.OnClick(offer.btn_Purchase).WithSound();
        // The info button is added last, so that it lies over the mannequin's stage and can be
        // pressed.
        stage.Inset(4).At(Pivots.TopRight, 40, 40).IconButton("OutfitOfferInfo", Icon.Info).OnClick(offer.btn_CostumeInfo).WithSound();
    }
}
