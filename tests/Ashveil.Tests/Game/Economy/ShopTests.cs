/*
 * Drives the shop by clicks in a running game and compares labels, cash, bag and save data around
 * each deal. A test starts a StoreGame, opens a tab and, where something is sold, notes cash and
 * price before clicking, because a sale changes both the balance and the labels. The properties
 * below read the running game's singletons, so after a restart they show the new game, and
 * whatever must be compared across it has to be copied first. The restart tests hand the first
 * game's drive to the next one together with a later clock.
 */
namespace Ashveil.Tests;

public sealed class ShopTests
{
    private static Store_View Store => Manager.Instance.sc_Menu!.sc_Store_View;

    /// <summary>
    /// The tree is walked anew on each read. The tests rely on its order: box 0 here must be the
    /// one clicked as RuneBox@0 and must sell Offers[0].
    /// </summary>
    private static Store_RuneBox[] RuneBoxes => [.. Store.go_Root_Type[Store_View.RuneTab].GetAllBelow<Store_RuneBox>()];

    /// <summary>
    /// Spreads the offers into an array of its own, so that a list kept from one game can be
    /// compared with that of the next.
    /// </summary>
    private static Store_Rune_Data[] Offers => [.. StoreGame.Data.Info_Store_Rune_Data];

    [Fact]
    public void Rune_offers_last_six_hours_over_restarts_and_each_is_sold_once_for_its_price()
    {
        Store_Rune_Data[] first;
        var drive = new MemoryDrive();
        using (var game = new StoreGame(arrange: () => Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Cash, 0, 5000)))
        {
            // The first game has to be built without a drive, since a given drive makes the
            // constructor skip the lessons and the arrange step. Its own drive is taken here so
            // that the later games start from its save.
            drive = game.Drive;
            game.OpenStoreTab(Store_View.RuneTab);
            first = Offers;
            var (cash, price) = (StoreGame.Cash, StoreGame.Number(RuneBoxes[0].Label_Price));
            game.Player.Click("RuneBox@0/BuyRune");
            game.Player.Click("DealConfirm");
            // Calls the handler directly, because the button is gone after the sale. The cash
            // check below would show a second charge.
            RuneBoxes[0].btn_Purchase();

            Assert.Equal(cash - price, StoreGame.Cash);
            Assert.Equal(1, ZItem.GetItemKeepCount(ItemKind.Etc, first[0].Rune_Num, first[0].Rune_Lv, false));
            Assert.False(StoreGame.Shows("RuneBox@0/BuyRune"));
            Assert.Equal(DealLine.Goods((ETC_ITEMTYPE)first[0].Rune_Num, 1, first[0].Rune_Lv).Text, Store.sc_Deal.Label_Get[0].Text);
            game.Player.Click("DealOkay");

            // With every etc slot taken the next rune has nowhere to go, so even a confirmed deal
            // must leave the cash and the offer untouched.
            StoreGame.FillEtcTab();
            cash = StoreGame.Cash;
            game.Player.Click("RuneBox@1/BuyRune");
            game.Player.Click("DealConfirm");
            Assert.Equal((cash, 0), (StoreGame.Cash, StoreGame.Data.GetStore_RuneActive(1) ? 1 : 0));
            Assert.True(StoreGame.Shows("BagFull"));
        }

        // The clock starts at 10:00, so 1.99 hours later it is 11:59:24, still inside the six-hour
        // period that ends at noon.
        using (var game = new StoreGame(drive, StoreGame.Monday.AddHours(1.99)))
        {
            game.OpenStoreTab(Store_View.RuneTab);
            // Offer 0 was sold after the copy was taken, so only the unsold offers are compared;
            // the sold one is checked by its missing button.
            Assert.Equal(first.Skip(1), Offers.Skip(1));
            Assert.False(StoreGame.Shows("RuneBox@0/BuyRune"));
        }

        // 2.01 hours after 10:00 is 12:00:36, just past noon, so a new period has begun and the
        // box sold before is for sale again.
        using (var game = new StoreGame(drive, StoreGame.Monday.AddHours(2.01)))
        {
            game.OpenStoreTab(Store_View.RuneTab);
            Assert.All(Offers, offer => Assert.Equal(0, offer.Active));
            Assert.Equal(Shop.Period, StoreGame.Data.GetBaseInfo(BASEINFOTYPE.Store_Rune_TimeNum));
            Assert.True(StoreGame.Shows("RuneBox@0/BuyRune"));
        }
    }

    [Fact]
    public void A_bulk_exchange_charges_and_gives_what_its_row_shows_and_prices_fall_back_the_next_day()
    {
        var drive = new MemoryDrive();
        int firstPrice;
        using (var game = new StoreGame(arrange: () => Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Cash, 0, 20000)))
        {
            drive = game.Drive;
            game.OpenStoreTab(Store_View.CashExchangeTab);
            var row = Array.Find(Store.sc_Exchange_Cash, row => row.Item == ETC_ITEMTYPE.Ston_Red)!;
            // Read before MoreBulk is pressed, so this is the price of a single unit on a day
            // without purchases. Both later price checks are built on it.
            firstPrice = StoreGame.Number(row.Label_Price);
            for (var purchase = 0; purchase < 3; purchase++)
            {
                // Pressing this changes the amount and price in the row, so both are read again
                // after it in each round.
                game.Player.Click("MoreBulk");
                var (cash, stones) = (StoreGame.Cash, StoreGame.Stones(ETC_ITEMTYPE.Ston_Red));
                // The count label may hold a base amount and a bonus: "10 + 2" is read as 12, and
                // a plain "10" as 10.
                var (price, shown) = (StoreGame.Number(row.Label_Price), row.Label_ItemCount.PlainText.Split(" + ").Sum(int.Parse));
                game.Player.Click("Ston_RedForCash/Buy");

                Assert.Equal((cash - price, stones + shown), (StoreGame.Cash, StoreGame.Stones(ETC_ITEMTYPE.Ston_Red)));

                // The purchase tells what arrived.
                Assert.True(VirtualPlayer.Reads($"{ItemText.RedStone.Text()}  {shown:#,##0}"));
                game.Player.Click("DealOkay");
            }

            // The row covers Exchange_Cash_ViewNum + 1 units, so a view number of 2 would cost
            // three times the first price if nothing had risen. Being strictly above that shows
            // that the purchases raised the unit price.
            Assert.True(StoreGame.Number(row.Label_Price) > firstPrice * (Store.Exchange_Cash_ViewNum + 1));
            game.Player.Click("CloseStore");
            game.Play(1);
            Assert.Equal(MENU.Map, Manager.Instance.GetMode());
        }

        // Fourteen hours after 10:00 is midnight, the first moment of the next day.
        using (var game = new StoreGame(drive, StoreGame.Monday.AddHours(14)))
        {
            // The constructor marks attendance as done for the first day only, so on the new day
            // its window is open and has to be closed before the store can be used.
            game.Player.Click("CloseAttendance");
            game.OpenStoreTab(Store_View.CashExchangeTab);
            var row = Array.Find(Store.sc_Exchange_Cash, row => row.Item == ETC_ITEMTYPE.Ston_Red)!;
            Assert.Equal(0, Store_View.GetExchangePurchaseCount(Store_Exchange.TYPE.Cash, ETC_ITEMTYPE.Ston_Red));
            // Equality with the plain multiple of the first price shows that no rise is carried
            // over from the day before.
            Assert.Equal(firstPrice * (Store.Exchange_Cash_ViewNum + 1), StoreGame.Number(row.Label_Price));
        }
    }

    [Fact]
    public void Star_packages_ask_first_are_paid_as_priced_once_say_what_arrived_and_too_little_buys_nothing()
    {
        // The extra 700 cash must cover the first star box but not the second, since the end of
        // the test needs a purchase that fails for lack of cash.
        using var game = new StoreGame(arrange: () => Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Cash, 0, 700));
        game.OpenStoreTab(Store_View.StarTab);
        var box = Store.go_Root_Type[Store_View.StarTab].GetAllBelow<Store_StarBox>()[0];
        var (cash, price) = (StoreGame.Cash, StoreGame.Number(box.Label_Price));

        game.Player.Click("StarBox@0/BuyStars");
        // The first press only opens the question. Cancelling it must leave both cash and stars as
        // they were.
        Assert.True(Store.sc_Deal.Asking);
        Assert.Equal(DealLine.Goods(ETC_ITEMTYPE.Cash, price).Text, Store.sc_Deal.Label_Give[0].Text);
        game.Player.Click("DealCancel");
        Assert.Equal((cash, 0), (StoreGame.Cash, Store_PackageView.GetPackageStar_Nor()));

        game.Player.Click("StarBox@0/BuyStars");
        game.Player.Click("DealConfirm");
        // Presses the sold box again through its handler, as it can no longer be clicked. Another
        // charge or another 25 stars would fail the next check.
        box.btn_Purchase(new Node("Second press"));

        Assert.Equal((cash - price, 25, 0), (StoreGame.Cash, Store_PackageView.GetPackageStar_Nor(), Store_PackageView.GetPackageStar_Rare()));
        Assert.False(StoreGame.Shows("StarBox@0"));
        Assert.True(VirtualPlayer.Reads(string.Format(SystemText.PackageNameStars.Text(), 25)));
        game.Player.Click("DealOkay");

        cash = StoreGame.Cash;
        // The second box keeps its number although the first has gone from view.
        game.Player.Click("StarBox@1/BuyStars");
        Assert.True(StoreGame.Shows("Lack"));
        Assert.Equal((cash, 0), (StoreGame.Cash, Store_PackageView.GetPackageStar_Rare()));
    }

    [Fact]
    public void Real_money_goods_come_once_on_confirmation_only_and_lasting_ones_are_restored()
    {
        using var game = new StoreGame();
        game.OpenStoreTab(Store_View.CashPackTab);
        var cash = StoreGame.Cash;
        game.Player.Click("CashPack@1/BuyCashPack");
        game.Player.Click("CancelPurchase");
        Assert.Equal(cash, StoreGame.Cash);
        Assert.False(StoreGame.Shows("Purchasing"));

        // The cancelled attempt must not block a new one, so the same pack is bought again, this
        // time with confirmation.
        game.Player.Click("CashPack@1/BuyCashPack");
        game.Player.Click("ConfirmPurchase");
        Assert.Equal(cash + Products.Row(4).ItemCount, StoreGame.Cash);

        cash = StoreGame.Cash;
        game.Player.Click("BuyOutfit");
        game.Player.Click("ConfirmPurchase");
        Assert.True(StoreGame.Data.GetCostumeActive(7));
        Assert.Equal(cash + 1200, StoreGame.Cash);
        Assert.False(StoreGame.Shows("BuyOutfit"));

        game.Player.Click($"StoreTab@{Store_View.PackageTab}");
        // With the bag full the package has to be refused before the payment window opens, so that
        // no money is taken for goods that have no room.
        StoreGame.FillEtcTab();
        game.Player.Click("Package@0/BuyPackage");
        Assert.False(StoreGame.Shows("ConfirmPurchase"));
        game.Player.Click("Okay");
        StoreGame.FreeEtcSlot();
        StoreGame.FreeEtcSlot();

        game.Player.Click("Package@1/BuyPackage");
        game.Player.Click("ConfirmPurchase");
        Assert.Equal(1, StoreGame.Data.GetBaseInfo(BASEINFOTYPE.AdPass));
        Assert.False(StoreGame.Shows("Package@1"));

        // Takes the pass away so that the restore has something to bring back. With add: false the
        // zero replaces the value; added to it, it would leave the pass at 1 and the last check
        // would prove nothing.
        StoreGame.Data.SetBaseInfo(BASEINFOTYPE.AdPass, 0, add: false);
        game.Player.Click("RestorePurchases");
        game.Player.Click("EndRestore");
        Assert.Equal(1, StoreGame.Data.GetBaseInfo(BASEINFOTYPE.AdPass));
    }

    [Fact]
    public void Outfits_are_named_ask_first_are_sold_for_their_price_say_what_arrived_and_leave_the_shop()
    {
        using var game = new StoreGame(arrange: () => Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Cash, 0, 3000));
        game.OpenStoreTab(Store_View.CostumeTab);
        var bar = Store.sc_Store_Costume.sc_CostumeBar[0];
        // The outfit number is kept now, because the sold outfit leaves the list and the checks
        // after the sale still need it. Label_Price[1] is the cash price.
        var (outfit, cash, price) = (bar.CostumeNum, StoreGame.Cash, StoreGame.Number(bar.Label_Price[1]));
        var name = Costume_Manager.GetCostumeName(Costume_Manager.Outfit, outfit);
        Assert.Equal(name, bar.Label_Name.Text);

        game.Player.Click("OutfitBar@0/BuyOutfitForCash");
        Assert.Equal([DealLine.Goods(ETC_ITEMTYPE.Cash, price).Text, name], new[] { Store.sc_Deal.Label_Give[0].Text, Store.sc_Deal.Label_Get[0].Text });
        game.Player.Click("DealCancel");
        Assert.Equal((cash, false), (StoreGame.Cash, StoreGame.Data.GetCostumeActive(outfit)));

        game.Player.Click("OutfitBar@0/BuyOutfitForCash");
        game.Player.Click("DealConfirm");

        Assert.Equal(cash - price, StoreGame.Cash);
        Assert.True(StoreGame.Data.GetCostumeActive(outfit));
        Assert.DoesNotContain(outfit, Store.sc_Store_Costume.CostumeNum_List);
        Assert.Equal(name, Store.sc_Deal.Label_Get[0].Text);
        game.Player.Click("DealOkay");

        var stones = StoreGame.Stones(ETC_ITEMTYPE.Ston_Red);
        // Bar 0 now offers another outfit, as the sold one has left the list. The player has too
        // few red stones for it, so nothing may be taken.
        game.Player.Click("OutfitBar@0/BuyOutfitForStones");
        Assert.True(StoreGame.Shows("Lack"));
        Assert.Equal(stones, StoreGame.Stones(ETC_ITEMTYPE.Ston_Red));
    }

    [Fact]
    public void The_red_stone_advert_waits_for_room_and_a_skipped_advert_gives_nothing()
    {
        using var game = new StoreGame();
        game.OpenStoreTab(Store_View.BoxTab);
        StoreGame.FillEtcTab();
        game.Player.Click("RedStoneBox/Take");
        // Room is checked before the advert starts, so the player does not watch one for stones
        // that cannot be stored.
        Assert.True(StoreGame.Shows("BagFull"));
        Assert.False(StoreGame.Shows("SkipAdvert"));
        game.Player.Click("Okay");

        StoreGame.FreeEtcSlot();
        game.Player.Click("RedStoneBox/Take");
        game.Player.Click("SkipAdvert");
        // A skipped advert must not start the waiting time either: AdTime stays at -1, so the box
        // can be taken again at once.
        Assert.Equal((0, -1), (StoreGame.Stones(ETC_ITEMTYPE.Ston_Red), StoreGame.Data.AdTime[Info.AD_REDSTONE]));

        game.Player.Click("RedStoneBox/Take");
        game.Player.Click("FinishAdvert");
        game.Play(0.5f);
        Assert.Equal(Store_View.GetAdItem_Count(Info.AD_REDSTONE), StoreGame.Stones(ETC_ITEMTYPE.Ston_Red));
        // After a finished advert AdTime holds a moment in the future, in seconds of the game
        // clock.
        Assert.True(StoreGame.Data.AdTime[Info.AD_REDSTONE] > Manager.Instance.GetCurrentTime_Second());
    }

    [Fact]
    public void Every_package_for_sale_goes_by_a_name_of_its_own()
    {
        using var game = new StoreGame();
        game.OpenStoreTab(Store_View.PackageTab);
        string[] names = [.. Store.go_Root_Type[Store_View.PackageTab].GetAllBelow<Store_PackageViewBar>()
            .Where(bar => bar.Node.ActiveInTree).Select(bar => bar.Label_Name.PlainText)];

        // Guards the checks below: with no bars found, the uniqueness check would pass without
        // testing a name.
        Assert.True(names.Length > 3);
        Assert.Equal(names.Length, names.Distinct().Count());
        Assert.Contains("25 stars", names);
        // A brace would mean that a format text such as "{0} stars" was shown without its number
        // filled in.
        Assert.DoesNotContain(names, name => name.Length == 0 || name.Contains('{'));
    }
}
