/*
 * Plays the store's box and draw tabs through clicks on named buttons, and compares purse, bag and
 * labels before and after each one. Store, AdBox and Draw reach the live controls, while Counter,
 * Items and Runes read the present state, so a test must keep the old values before it clicks.
 * Tests of waits and daily limits open several games one after the other on the same MemoryDrive,
 * each at a later clock time, so that only saved state links them. A tab of the store has to be
 * opened before its buttons are clicked, and the window of received items closed before the next
 * purchase.
 */
namespace Ashveil.Tests;

/// <summary>The store's boxes and draws, paid for by real clicks.</summary>
public sealed class BoxTests
{
    /// <summary>
    /// Row of the data table that holds the advert waits. It is read at the column of the box, and
    /// the result is used as a number of seconds.
    /// </summary>
    private const int CooldownRow = 467;

    private static Store_View Store => Manager.Instance.sc_Menu!.sc_Store_View;

    private static Store_FreeBtn AdBox(int slot) => Store.sc_Store_FreeBtn_Ad[slot];

    private static Store_GachaBtn Draw(Store_GachaBtn.TYPE type) => Store.sc_Store_GachaBtn[(int)type];

    private static int Counter(BASEINFOTYPE counter) => StoreGame.Data.GetBaseInfo(counter);

    /// <summary>
    /// Counts occupied slots, not pieces: a slot without an item gives a negative type, so a stack
    /// of any size adds one.
    /// </summary>
    private static int Items(int tab) =>
        Enumerable.Range(0, Data_Manager.TabSlotCount).Count(slot => Manager.Instance.GetInventory(tab, slot, Info.ITEMINFO_ItemType) >= 0);

    /// <summary>
    /// Adds up the pieces in the stacks whose item number is Rune_Attack or higher, which leaves
    /// out the stones with lower numbers. Pieces are summed because a new rune may join a stack and
    /// take no new slot.
    /// </summary>
    private static int Runes => Enumerable.Range(0, Data_Manager.TabSlotCount)
        .Select(slot => StoreGame.Data.GetInventory(BagTab.Etc, slot))
        .Where(item => item[Info.ITEMINFO_ItemNum] >= (int)ETC_ITEMTYPE.Rune_Attack)
        .Sum(item => item[Info.ITEMINFO_ItemCount]);

    /// <summary>The seconds that a countdown such as 9:58 or 1:02:03 reads.</summary>
    private static int Seconds(Label label) =>
        label.PlainText.Split(':').Aggregate(0, (total, part) => total * 60 + int.Parse(part));

    /// <summary>
    /// Opens the advert of a box and ends it, either watched to the end or skipped. The half second
    /// afterwards lets the game hand out the goods and redraw the labels before the caller reads
    /// them.
    /// </summary>
    private static void Watch(RealGame game, string box, bool toTheEnd = true)
    {
        game.Player.Click(box);
        game.Player.Click(toTheEnd ? "FinishAdvert" : "SkipAdvert");
        game.Play(0.5f);
    }

    [Fact]
    public void Blue_stone_boxes_take_the_price_they_show_and_a_full_tab_takes_nothing()
    {
        // Fifty stones pay for exactly the three boxes opened below, which is why the count has to
        // be zero after the third.
        using var game = new StoreGame(arrange: () => Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Blue, 0, 50));
        game.OpenStoreTab(Store_View.BoxTab);
        foreach (var (box, tab) in new[] { ("Supply/WeaponBox", BagTab.Weapon), ("BlackMarket/ArmorBox", BagTab.Armor) })
        {
            var (stones, items) = (Shop.BlueStones, Items(tab));
            // The price comes from the label below the button, so the check ties the charge to
            // what the player sees and not to a constant.
            var price = StoreGame.Number(VirtualPlayer.Shown($"{box}/Take").Single().GetBelow<Label>()!);
            game.Player.Click($"{box}/Take");
            Assert.Equal((stones - price, items + 1), (Shop.BlueStones, Items(tab)));
            game.Player.Click("TakeItems");
        }

        var runes = Runes;
        game.Player.Click("Supply/EtcBox/Take");
        Assert.Equal(0, Shop.BlueStones);
        // The supply box gives one or two runes, so the check takes a range.
        Assert.InRange(Runes, runes + 1, runes + 2);
        Assert.False(Store.sc_Store_GetItem_Free.go_UpValueRoot.Active);
        game.Player.Click("TakeItems");

        // Too few stones: the box is dimmed and does nothing.
        Assert.False(Store.sc_Store_FreeBtn[0].go_Alarm.Active);
        var weapons = Items(BagTab.Weapon);
        game.Player.Click("Supply/WeaponBox/Take");
        Assert.Equal(weapons, Items(BagTab.Weapon));
        Assert.False(StoreGame.Shows("TakeItems"));

        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Blue, 0, 10);
        // GetEmptyNum turns negative once no slot is free at this bag level. The stones are
        // granted before the filling, so the purse is not empty when the box refuses, and the ten
        // stones must still be there afterwards.
        while (Manager.Instance.GetEmptyNum(BagTab.Weapon, Shop.BagLv) >= 0)
            Manager.Instance.AddNewItem(ItemKind.Gun, 0, 0, ItemGrade.Normal);
        game.Player.Click("Supply/WeaponBox/Take");
        Assert.True(StoreGame.Shows("BagFull"));
        Assert.Equal(10, Shop.BlueStones);
    }

    [Fact]
    public void Each_draw_charges_the_price_it_shows_and_gives_what_it_promises()
    {
        // The cash covers the paid draws up to the rune draw, and the single voucher allows one
        // draw without cash, so that a second use can be seen to fail.
        using var game = new StoreGame(arrange: () =>
        {
            Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Cash, 0, 3000);
            Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Card_Cash, 0, 1);
        });
        game.OpenStoreTab(Store_View.DrawTab);

        var (cash, weapons) = (StoreGame.Cash, Items(BagTab.Weapon));
        var price = StoreGame.Number(Draw(Store_GachaBtn.TYPE.Weapon).Label_Price);
        game.Player.Click("WeaponDraw/Buy");
        Assert.Equal((cash - price, weapons + 3), (StoreGame.Cash, Items(BagTab.Weapon)));
        game.Player.Click("TakeItems");
        // Distinct keeps the first appearance of each sound, so this checks that the start is
        // heard before the end, however often either one plays.
        Assert.Equal(["Gacha_Start", "Gacha_End"], game.Heard.Effects.Where(sound => sound.StartsWith("Gacha")).Distinct());

        game.Player.Click("WeaponDraw/UseVoucher");
        // The voucher gives three more weapons while cash stays where the paid draw left it, and
        // the voucher counter drops from one to zero.
        Assert.Equal((cash - price, weapons + 6, 0), (StoreGame.Cash, Items(BagTab.Weapon), Counter(BASEINFOTYPE.Card_Cash)));
        game.Player.Click("TakeItems");
        // With no voucher left the button must give nothing and must not fall back on another
        // draw.
        game.Player.Click("WeaponDraw/UseVoucher");
        Assert.Equal(weapons + 6, Items(BagTab.Weapon));

        // A rare draw at a chosen level: the price follows the level.
        var rare = Draw(Store_GachaBtn.TYPE.Armor_Rare);
        var top = StoreGame.Number(rare.Label_Price);
        game.Player.Click("Armor_RareDraw/LowerLevel");
        game.Player.Click("Armor_RareDraw/LowerLevel");
        (cash, price) = (StoreGame.Cash, StoreGame.Number(rare.Label_Price));
        // The price grows with the level plus one, because levels count from zero. With a ViewMax_
        // of 9 the top price stands for ten parts, and two steps down leave eight, so a top price
        // of 1000 becomes 1000 * 8 / 10 = 800. The multiplication comes first because the division
        // is between integers.
        Assert.Equal(top * (rare.ViewMax_ - 1) / (rare.ViewMax_ + 1), price);
        // The free slot is noted before the purchase, as the drawn piece lands there and can then
        // be read back by its slot.
        var (armour, slot) = (Items(BagTab.Armor), Manager.Instance.GetEmptyNum(BagTab.Armor, Shop.BagLv));
        game.Player.Click("Armor_RareDraw/Buy");
        var drawn = StoreGame.Data.GetInventory(BagTab.Armor, slot);
        Assert.Equal((cash - price, armour + 1), (StoreGame.Cash, Items(BagTab.Armor)));
        Assert.Equal((rare.ViewNum, ItemGrade.Rare), (drawn[Info.ITEMINFO_ItemLv], drawn[Info.ITEMINFO_Grade]));
        game.Player.Click("TakeItems");

        var runes = Runes;
        (cash, price) = (StoreGame.Cash, StoreGame.Number(Draw(Store_GachaBtn.TYPE.Rune).Label_Price));
        game.Player.Click("RuneDraw/Buy");
        Assert.Equal(cash - price, StoreGame.Cash);
        // Three to six runes fit three finds of one or two each.
        Assert.InRange(Runes, runes + 3, runes + 6);
        game.Player.Click("TakeItems");

        // Too little cash, and too little room: nothing is charged or drawn.
        StoreGame.Data.SetBaseInfo(BASEINFOTYPE.CashCount, StoreGame.Number(Draw(Store_GachaBtn.TYPE.Armor).Label_Price) - 1, add: false);
        (cash, armour) = (StoreGame.Cash, Items(BagTab.Armor));
        // The purse was set one below the price shown, the closest case that must still be
        // refused.
        game.Player.Click("ArmorDraw/Buy");
        Assert.True(StoreGame.Shows("Lack"));
        Assert.Equal((cash, armour), (StoreGame.Cash, Items(BagTab.Armor)));
        game.Player.Click("Okay");

        // Cash is restored so that missing room is the only thing left that can stop the draw.
        StoreGame.Data.SetBaseInfo(BASEINFOTYPE.CashCount, 3000, add: false);
        var capacity = ZItem.GetBag_Inventory_ItemCount(Shop.BagLv);
        // Fills the tab until fewer than three slots remain. With a capacity of 30, a first free
        // slot of 27 still passes because 27 + 3 is 30, while 28 ends the loop with slots 28 and
        // 29 open. The draw is therefore refused in a tab that still has two free slots.
        while (Manager.Instance.GetEmptyNum(BagTab.Weapon, Shop.BagLv) is >= 0 and var free && free + 3 <= capacity)
            Manager.Instance.AddNewItem(ItemKind.Gun, 0, 0, ItemGrade.Normal);
        weapons = Items(BagTab.Weapon);
        game.Player.Click("Weapon_RareDraw/Buy");
        Assert.True(StoreGame.Shows("BagFull"));
        Assert.Equal((3000, weapons), (StoreGame.Cash, Items(BagTab.Weapon)));
    }

    [Fact]
    public void The_menu_store_badge_follows_the_stones_that_boxes_take_and_the_map_answers_after_the_store()
    {
        // With no money and a little cash, the badge starts dark and the stones have to come from
        // the trade made below.
        using var game = new StoreGame(arrange: () =>
        {
            StoreGame.Data.SetBaseInfo(BASEINFOTYPE.Money, 0, add: false);
            StoreGame.Data.SetBaseInfo(BASEINFOTYPE.CashCount, 100, add: false);
        });
        var badge = Manager.Instance.sc_Menu!.go_Alarm_Store;
        Assert.False(badge.Active);

        // Blue stones bought in the cash trade light it; a trade also puts the map to sleep until the store closes.
        game.OpenStoreTab(Store_View.CashExchangeTab);
        game.Player.Click("Ston_BlueForCash/Buy");
        game.Player.Click("DealOkay");
        var stones = Shop.BlueStones;
        Assert.True(stones >= Store_View.FreePrice);
        game.Player.Click("CloseStore");
        // The badge is read only after the store has closed and the menu has run for a second.
        game.Play(1);
        Assert.True(badge.Active);

        game.OpenStoreTab(Store_View.BoxTab);
        // The integer division gives the number of boxes the stones can pay for. With 25 stones
        // and a price of 10 it would be two, and the five left over must light neither the box nor
        // the badge.
        for (var box = 0; box < stones / Store_View.FreePrice; box++)
        {
            Assert.True(Store.sc_Store_FreeBtn[0].go_Alarm.Active);
            game.Player.Click("Supply/WeaponBox/Take");
            game.Player.Click("TakeItems");
        }
        Assert.False(Store.sc_Store_FreeBtn[0].go_Alarm.Active);
        game.Player.Click("CloseStore");
        game.Play(1);
        Assert.False(badge.Active);

        var menu = Manager.Instance.sc_Menu!;
        var (stage, next) = (Manager.Instance.GetCurrentStageNum(), Manager.Instance.GetCurrentStageNum() - 1);
        // The stage before the current one is found by its place in the map: its world position is
        // projected through the menu's camera to the point on the screen where the player clicks.
        var spot = menu.MenuRay_Camera.WorldToViewport(menu.GetMeshStage(next, StageGroup.Normal)!.Node.Position).AsVector2();
        game.Player.ClickAt(spot);
        // The click reaches the map only if the store has given input back, so the changed stage
        // number shows that the map is awake again.
        Assert.Equal((MENU.Map, next), (Manager.Instance.GetMode(), Manager.Instance.GetCurrentStageNum()));
        Assert.NotEqual(stage, next);
    }

    /// <summary>The advert boxes and advert draws, in a class of their own so that they run beside the others.</summary>
    public sealed class Adverts
    {
        /// <summary>
        /// Takes the money box once, then looks at its wait in the same game, half way through and
        /// after its end. The later games get the first one's drive, so the time of the take must
        /// have been saved.
        /// </summary>
        [Fact]
        public void An_advert_box_counts_its_wait_down_over_a_restart_and_gives_what_it_shows()
        {
            // Both values are known only once a game runs, so these are placeholders that the
            // first game replaces. They are declared out here because the later games need them.
            var (drive, wait) = (new MemoryDrive(), 0);
            using (var game = new StoreGame())
            {
                (drive, wait) = (game.Drive, (int)Data_Manager.GetDataValue(CooldownRow, Info.AD_MONEY));
                game.OpenStoreTab(Store_View.BoxTab);
                Assert.All(Store.sc_Store_FreeBtn_Ad, box => Assert.True(box.go_Alarm.Active));

                // The sum on the label is kept before the advert, as it is what the box promises
                // to pay.
                var (money, shown) = (Counter(BASEINFOTYPE.Money), StoreGame.Number(AdBox(Info.AD_MONEY).Label_Lv));
                Watch(game, "MoneyBox/Take");
                Assert.Equal(money + shown, Counter(BASEINFOTYPE.Money));
                var left = Seconds(AdBox(Info.AD_MONEY).Label_Price);
                // Up to two seconds may pass between the take and the reading of the label.
                Assert.InRange(left, wait - 2, wait);
                Assert.False(AdBox(Info.AD_MONEY).go_Alarm.Active);

                game.Play(3);
                // Three seconds of play should take three off the label, with one second either
                // way for rounding to whole seconds.
                Assert.InRange(Seconds(AdBox(Info.AD_MONEY).Label_Price), left - 4, left - 2);
                // During the wait a click must open no advert and pay nothing.
                game.Player.Click("MoneyBox/Take");
                Assert.False(StoreGame.Shows("FinishAdvert"));
                Assert.Equal(money + shown, Counter(BASEINFOTYPE.Money));

                // A skipped advert gives nothing and starts no wait.
                var cash = StoreGame.Cash;
                Watch(game, "CashBox/Take", toTheEnd: false);
                Assert.Equal((cash, ""), (StoreGame.Cash, AdBox(Info.AD_CASH).Label_Price.PlainText));
                Assert.True(AdBox(Info.AD_CASH).go_Alarm.Active);
            }

            // The clock is set from the Monday on which the first game began, not from the take a
            // few seconds later.
            using (var game = new StoreGame(drive, StoreGame.Monday.AddSeconds(wait / 2)))
            {
                game.OpenStoreTab(Store_View.BoxTab);
                // The take came shortly after the start, so slightly more than half may be left,
                // and opening the tab uses up a little. A wait of 600 would have to read between
                // 296 and 302.
                Assert.InRange(Seconds(AdBox(Info.AD_MONEY).Label_Price), wait / 2 - 4, wait / 2 + 2);
                Assert.False(AdBox(Info.AD_MONEY).go_Alarm.Active);
            }

            // Ten seconds beyond the wait cover the time that the first game spent before the
            // take.
            using (var game = new StoreGame(drive, StoreGame.Monday.AddSeconds(wait + 10)))
            {
                game.OpenStoreTab(Store_View.BoxTab);
                Assert.Equal("", AdBox(Info.AD_MONEY).Label_Price.PlainText);
                Assert.True(AdBox(Info.AD_MONEY).go_Alarm.Active);
                var money = Counter(BASEINFOTYPE.Money);
                Watch(game, "MoneyBox/Take");
                Assert.Equal(money + Store_View.GetAdItem_Count(Info.AD_MONEY), Counter(BASEINFOTYPE.Money));
            }
        }

        /// <summary>
        /// Uses up both adverts of a day and reopens the game on either side of midnight. The
        /// allowance returns with the change of date, not after a fixed number of hours.
        /// </summary>
        [Fact]
        public void Stage_keys_come_for_two_adverts_a_day_and_again_the_next_day()
        {
            var (drive, each) = (new MemoryDrive(), 0);
            using (var game = new StoreGame())
            {
                (drive, each) = (game.Drive, Store_View.GetAdItem_Count(Info.AD_KEY));
                game.OpenStoreTab(Store_View.BoxTab);
                var keys = Counter(BASEINFOTYPE.StageKey);
                // The label gives the keys per advert, then the adverts left out of two.
                Assert.Equal($"{each} (2/2)", AdBox(Info.AD_KEY).Label_Lv.PlainText);

                Watch(game, "StageKeyBox/Take");
                Assert.Equal(($"{each} (1/2)", keys + each), (AdBox(Info.AD_KEY).Label_Lv.PlainText, Counter(BASEINFOTYPE.StageKey)));
                Watch(game, "StageKeyBox/Take");
                Assert.Equal(($"{each} (0/2)", keys + 2 * each), (AdBox(Info.AD_KEY).Label_Lv.PlainText, Counter(BASEINFOTYPE.StageKey)));

                // Until midnight, counted from 10 o'clock.
                Assert.InRange(Seconds(AdBox(Info.AD_KEY).Label_Price), 14 * 3600 - 30, 14 * 3600);
                game.Player.Click("StageKeyBox/Take");
                Assert.False(StoreGame.Shows("FinishAdvert"));
            }

            // Monday starts at 10 o'clock, so 13.9 hours later it is 23:54 on the same day and the
            // allowance is still used up.
            using (var game = new StoreGame(drive, StoreGame.Monday.AddHours(13.9)))
            {
                game.OpenStoreTab(Store_View.BoxTab);
                Assert.Equal($"{each} (0/2)", AdBox(Info.AD_KEY).Label_Lv.PlainText);
            }

            // 14.1 hours later it is 00:06 on the next day.
            using (var game = new StoreGame(drive, StoreGame.Monday.AddHours(14.1)))
            {
                // The first start on a new day opens the attendance window, which has to be closed
                // before the store can be used.
                game.Player.Click("CloseAttendance");
                game.OpenStoreTab(Store_View.BoxTab);
                Assert.Equal(($"{each} (2/2)", ""), (AdBox(Info.AD_KEY).Label_Lv.PlainText, AdBox(Info.AD_KEY).Label_Price.PlainText));
                Assert.True(AdBox(Info.AD_KEY).go_Alarm.Active);
            }
        }

        /// <summary>
        /// Covers the daily advert of the draws, where opening the advert uses the day's chance
        /// even without a reward. The advert boxes differ: there a skipped advert leaves the box
        /// ready.
        /// </summary>
        [Fact]
        public void An_advert_draw_comes_once_a_day_and_a_skipped_advert_spends_the_day()
        {
            var drive = new MemoryDrive();
            using (var game = new StoreGame())
            {
                drive = game.Drive;
                game.OpenStoreTab(Store_View.DrawTab);
                var weapons = Items(BagTab.Weapon);
                Watch(game, "WeaponDraw/WatchAdvert");
                Assert.Equal(weapons + 3, Items(BagTab.Weapon));
                game.Player.Click("TakeItems");

                var armour = Items(BagTab.Armor);
                Watch(game, "ArmorDraw/WatchAdvert", toTheEnd: false);
                Assert.Equal(armour, Items(BagTab.Armor));
                // No armour came, yet GetAd already says that today's advert is gone.
                Assert.False(Draw(Store_GachaBtn.TYPE.Armor).GetAd());
                game.Player.Click("ArmorDraw/WatchAdvert");
                Assert.False(StoreGame.Shows("FinishAdvert"));
                Assert.InRange(Seconds(Draw(Store_GachaBtn.TYPE.Armor).Label_AdTime), 14 * 3600 - 30, 14 * 3600);
                // The chance is kept for each draw by itself, so the rune draw still has its own.
                Assert.True(Draw(Store_GachaBtn.TYPE.Rune).GetAd());
            }

            using (var game = new StoreGame(drive, StoreGame.Monday.AddHours(13.9)))
            {
                game.OpenStoreTab(Store_View.DrawTab);
                // At 23:54 the watched and the skipped draw are both still closed, and the unused
                // one is open.
                Assert.Equal((false, false, true), (Draw(Store_GachaBtn.TYPE.Weapon).GetAd(), Draw(Store_GachaBtn.TYPE.Armor).GetAd(), Draw(Store_GachaBtn.TYPE.Rune).GetAd()));
            }

            using (var game = new StoreGame(drive, StoreGame.Monday.AddHours(14.1)))
            {
                game.Player.Click("CloseAttendance");
                game.OpenStoreTab(Store_View.DrawTab);
                Assert.True(Draw(Store_GachaBtn.TYPE.Armor).GetAd());
                var armour = Items(BagTab.Armor);
                Watch(game, "ArmorDraw/WatchAdvert");
                Assert.Equal(armour + 3, Items(BagTab.Armor));
            }
        }

        /// <summary>
        /// Checks room again at the moment of the reward: the box lets the advert start while there
        /// is space, and the tab fills up before it ends.
        /// </summary>
        [Fact]
        public void Red_stones_that_lose_their_room_during_the_advert_leave_the_box_as_it_was()
        {
            using var game = new StoreGame();
            game.OpenStoreTab(Store_View.BoxTab);
            // The two clicks are made one by one, without Watch, because the tab has to be filled
            // between them.
            game.Player.Click("RedStoneBox/Take");
            StoreGame.FillEtcTab();
            game.Player.Click("FinishAdvert");

            Assert.True(StoreGame.Shows("BagFull"));
            // An AdTime of -1 means that no wait has begun, so the player can try again once there
            // is room.
            Assert.Equal((0, -1), (StoreGame.Stones(ETC_ITEMTYPE.Ston_Red), StoreGame.Data.AdTime[Info.AD_REDSTONE]));
            Assert.True(AdBox(Info.AD_REDSTONE).go_Alarm.Active);
        }
    }
}
