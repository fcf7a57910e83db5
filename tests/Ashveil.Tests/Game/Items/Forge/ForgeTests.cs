/*
 * Drives the bag's gear windows through BagGame: a test puts items and goods into the data, opens
 * the bag, presses buttons by name or cells by number, lets game time pass, and then reads the
 * inventory, the balances and what is shown. Items are plain int arrays indexed by the ITEMINFO
 * constants, so a test prepares a state by changing an array and storing it with SetInventoryItem.
 * GearWithSteps, GunInBag, Rich and FillSupplies build the usual starting states. A few tests skip
 * the clicks and check the price, width and score formulas directly. Timing matters, since several
 * results hold the back key or a close button until their reveal has played.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Tests;

/// <summary>Enhancement, its undo, the workshop and merging, played by clicks in the open bag.</summary>
public sealed class ForgeTests
{
    [Fact]
    public void A_step_is_paid_counted_and_timed_and_the_window_goes_on_until_no_step_is_left()
    {
        using var game = new BagGame();
        var slot = GearWithSteps(game, ItemKind.Gun, steps: 2, grade: ItemGrade.Rare);
        // The money is set to exactly this price and the bolts to five more, so after one step 0
        // money and 5 bolts must remain, and the next step cannot be paid.
        var price = ZItem.GetPrice(ItemKind.Gun, 1, ItemGrade.Rare, 0, 0);
        game.Data.SetBaseInfo(BASEINFOTYPE.Money, price[0], add: false);
        game.Give(ETC_ITEMTYPE.Bolt, price[1] + 5);
        game.OpenBag();
        game.Click(slot, "Enhance");
        var bar = game.Bag.sc_Bag_Upgrade.sc_MiniGame;
        Assert.Equal(Bag_UpgradeMiniGame.PerfectWidth(0), bar.CheckArea[0].Right - bar.CheckArea[0].Left);

        // The player waits for the marker to pass over the green.
        game.PlayUntil(() => bar.Judge(bar.tm_Point.LocalPosition.X) == UpgradeResult.Perfect, seconds: 3);
        game.Click("ConfirmStep");
        var item = game.Data.GetInventory(BagTab.Weapon, slot);
        Assert.Equal((1, UpgradeResult.Perfect), (item[ITEMINFO_UserLvUp], item[ITEMINFO_UpValue0]));
        Assert.Equal((0, 5), (game.Data.GetBaseInfo(BASEINFOTYPE.Money), game.Count(ETC_ITEMTYPE.Bolt)));
        Assert.Contains("Upgrade", game.Heard.Effects);
        Assert.True(game.Shows("Result ForgePerfect"));
        // The back key is held while the result is shown and is released once the window has
        // opened again for the next step.
        Assert.False(game.Manager.Android_Back_Active);

        // Re-opened for the next step, which cannot be paid.
        game.Play(2.8f);
        Assert.True(game.Manager.Android_Back_Active);
        Assert.True(game.Shows("Shortage"));
        Assert.False(game.Shows("Timing"));

        game.Click("CloseShortage");
        game.Data.SetBaseInfo(BASEINFOTYPE.Money, 1_000_000, add: false);
        game.Give(ETC_ITEMTYPE.Bolt, 500);
        // Opened afresh, because the window last looked at the balances while they were too small
        // for a step.
        game.Bag.sc_Bag_Upgrade.Open(BagTab.Weapon, slot, false);
        Assert.Equal(Bag_UpgradeMiniGame.PerfectWidth(1), bar.CheckArea[0].Right - bar.CheckArea[0].Left);
        // Pressed without waiting for the marker: whatever the result, the step counts as taken,
        // and only the count is checked here.
        game.Click("ConfirmStep");
        game.Play(2.2f);
        Assert.Equal(2, game.Data.GetInventory(BagTab.Weapon, slot, ITEMINFO_UserLvUp));
        Assert.Equal(SystemText.Max.Text(), game.Bag.sc_Bag_Upgrade.Label_Ok.Text);
        Assert.False(game.Shows("Timing"));

        // With no step left the button is dimmed, the hints are gone, and so is the badge of the bag's button.
        Assert.False(game.Bag.sc_Bag_Upgrade.btn_Ok.Interactable);
        Assert.False(game.Shows("Next step") || game.Shows("Timing hint"));
        game.Click("CloseEnhancing");
        Assert.False(game.Bag.go_Alarm_Upgrade.Active);
    }

    /// <summary>
    /// Runs the same stage twice, with and without one enhancement, each in a game of its own so
    /// that nothing carries over.
    /// </summary>
    [Fact]
    public void An_enhanced_gun_hits_harder_in_the_next_stage()
    {
        Assert.True(StagePower(enhance: true) > StagePower(enhance: false));

        static long StagePower(bool enhance)
        {
            using var game = new BagGame();
            BagExhibits.StockForLesson();
            var slot = GearWithSteps(game, ItemKind.Gun, steps: 3);
            Rich(game);
            game.OpenBag();
            game.Click(slot, "Use");
            if (enhance)
                game.Click("Enhance", "ConfirmStep", "CloseEnhancing");
            game.Click("CloseBag");
            game.Play(1.2f);
            game.Player.OpenStage("TestStage_");
            game.Play(1.5f);
            var hero = game.Manager.sc_Player;
            // The bag cell is looked up among the first two worn entries, because the power is
            // asked for by hand and not by cell; -1 would mean the gun was not put on.
            var hand = Array.IndexOf(game.Worn[..2], slot);
            Assert.True(hand >= 0);
            var power = hero.GetGunPowerMax(hand).Value;
            // Folds the three parts of the power into one long, the third weighing most, so that
            // two runs can be compared with a single operator.
            return power[0] + 1000L * power[1] + 1_000_000L * power[2];
        }
    }

    /// <summary>
    /// Item stats and skills are drawn, so 200 draws over the kinds below Etc stand in for the
    /// longest text. A label fails when its text spills or has to shrink below size 11.
    /// </summary>
    [Fact]
    public void The_longest_descriptions_fit_the_workshop_and_the_upgrade_bonus()
    {
        using var game = new BagGame();
        var (change, bonus) = (game.Bag.sc_Bag_ItemChange, game.Bag.sc_Bag_Upgrade.sc_UpgradeBonus);
        Label[] labels = [change.Card.Stats, .. change.sc_Bag_ItemChange_Grade.Label_Info, .. bonus.Label_Skill0_Name, bonus.Label_Skill1_Name];
        for (var draw = 0; draw < 200; draw++)
        {
            var item = ZItem.GetNewItem(draw % ItemKind.Etc, draw % 5, 30, ItemGrade.Rare);
            change.Card.Show(item);
            foreach (var (i, grade) in ((int[])[ItemGrade.Rare, ItemGrade.Epic]).Index())
            {
                // A copy is graded for each label, so the drawn item keeps its own grade for the
                // bonus labels below.
                var copy = (int[])item.Clone();
                copy[ITEMINFO_Grade] = grade;
                change.sc_Bag_ItemChange_Grade.Label_Info[i].Text = ZItem.GetItemInfo_Total(copy, true)[2].TrimEnd();
            }
            // Each bonus label holds a single skill, so it is given the longest line of the
            // description, not the whole of it.
            foreach (var label in (Label[])[.. bonus.Label_Skill0_Name, bonus.Label_Skill1_Name])
                label.Text = ZItem.GetItemInfo_Total(item, true)[2].Split('\n').MaxBy(line => line.Length)!;
            Assert.All(labels, label => Assert.False(label.Spills || label.FittedFontSize < 11, label.Text));
        }
    }

    /// <summary>
    /// The width starts at 60 and loses 5 a step, 60 - 5 x 5 = 35, until it stops at 10: twelve
    /// steps would otherwise leave 0.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(5, 35)]
    [InlineData(12, 10)]
    public void The_perfect_zone_narrows_with_each_step(int taken, float width) =>
        Assert.Equal(width, Bag_UpgradeMiniGame.PerfectWidth(taken));

    [Fact]
    public void A_press_on_a_zone_bound_counts_and_the_perfect_zone_wins_over_the_good_one()
    {
        using var game = new BagGame();
        var bar = game.Bag.sc_Bag_Upgrade.sc_MiniGame;
        // Entry 0 is the perfect zone and entry 1 the good one around it. Both bounds belong to a
        // zone, so 10 is perfect although it also lies in the good zone, 120 is still good and 121
        // misses.
        bar.CheckArea.AddRange([(10, 70), (-40, 120)]);
        Assert.Equal(
            [UpgradeResult.Good, UpgradeResult.Perfect, UpgradeResult.Perfect, UpgradeResult.Good, UpgradeResult.Miss],
            [.. ((float[])[-40, 10, 40, 120, 121]).Select(bar.Judge)]);
    }

    [Fact]
    public void Closing_the_window_during_a_result_frees_the_back_key()
    {
        using var game = new BagGame();
        var slot = GearWithSteps(game, ItemKind.Gun, steps: 3);
        Rich(game);
        game.OpenBag();
        // The window is closed straight after the press, while the result still holds the back
        // key; without a release on closing, Escape below could not shut the bag.
        game.Click(slot, "Enhance", "ConfirmStep", "CloseEnhancing");
        Assert.True(game.Manager.Android_Back_Active);
        game.Player.Press(Key.Escape);
        game.Play(1.2f);
        Assert.False(game.Bag.Node.ActiveInTree);
    }

    /// <summary>
    /// Takes the three steps back one at a time: the first for stones, the second for an advert,
    /// the third for stones again. An advert press in between must change nothing.
    /// </summary>
    [Fact]
    public void An_undo_takes_back_only_the_last_step_for_red_stones_or_once_a_day_for_an_advert()
    {
        using var game = new BagGame();
        // GearWithSteps fills the taken steps with 0, 1, 0. After one undo the record must read 0,
        // 1, -1 with a count of 2, so only the last entry is cleared.
        var slot = GearWithSteps(game, ItemKind.Gun, steps: 3, lv: 1, taken: 3);
        var c = Data_Manager.GetDataValue(491, ItemGrade.Normal);
        Assert.Equal((int)(3 * 12 * (c + 1)), Bag_UpgradeReset.GetPrice(ItemGrade.Normal, 1, 3));
        game.Give(ETC_ITEMTYPE.Ston_Red, 200);
        game.OpenBag();
        game.Click(slot, "Undo", "UndoForStones", "DealConfirm");
        var item = game.Data.GetInventory(BagTab.Weapon, slot);
        Assert.Equal([2, 0, 1, -1], [item[ITEMINFO_UserLvUp], .. item[ITEMINFO_UpValue0..(ITEMINFO_UpValue2 + 1)]]);
        Assert.Equal(200 - (int)(3 * 12 * (c + 1)), game.Count(ETC_ITEMTYPE.Ston_Red));

        game.Data.SetBaseInfo(BASEINFOTYPE.AdPass, 1, add: false);
        game.Click("UndoForAdvert");
        Assert.Equal(1, game.Data.GetInventory(BagTab.Weapon, slot, ITEMINFO_UserLvUp));
        // The first advert undo uses up the day's chance, so the second press leaves the count at
        // 1.
        Assert.False(game.Bag.sc_Bag_UpgradeReset.bAd);
        game.Click("UndoForAdvert");
        Assert.Equal(1, game.Data.GetInventory(BagTab.Weapon, slot, ITEMINFO_UserLvUp));

        game.Click("UndoForStones", "DealConfirm");
        // With the last step gone there is nothing left to undo, and the window closes by itself.
        Assert.False(game.Shows("Undoing"));
        Assert.Equal(0, game.Data.GetInventory(BagTab.Weapon, slot, ITEMINFO_UserLvUp));
    }

    [Fact]
    public void A_level_up_refunds_the_steps_clears_them_and_waits_at_the_next_level()
    {
        using var game = new BagGame();
        var slot = GearWithSteps(game, ItemKind.Gun, steps: 3, lv: 2, taken: 3, grade: ItemGrade.Epic);
        Rich(game);
        var (money, bolts) = (game.Data.GetBaseInfo(BASEINFOTYPE.Money), game.Count(ETC_ITEMTYPE.Bolt));
        // The range's end is exclusive, hence the + 1 that takes in the power entry. The copy is
        // compared below, where each ability must have grown by exactly 1.
        var abilities = game.Data.GetInventory(BagTab.Weapon, slot)[ITEMINFO_Ability_Hp..(ITEMINFO_Ability_Power + 1)];
        game.OpenBag();
        game.Click(slot, "LevelUp");

        // An epic item waits for nothing, and its price says what paying now takes.
        Assert.Equal("2", game.Bag.sc_Bag_ItemUp.Label_Price[0].Text);
        game.Click("LevelUpFree");
        Assert.Equal("300", game.Bag.sc_Bag_ItemUp.Label_CashPrice.Text);
        game.Click("RefundHalf");
        game.Bag.sc_Bag_ItemUp.GetCollectMoney(out _, out _);

        var item = game.Data.GetInventory(BagTab.Weapon, slot);
        // The refund adds up what steps 0, 1 and 2 cost at level 2, the level the item had when
        // they were taken, and not at the level it reaches.
        var refund = Enumerable.Range(0, 3).Select(step => ZItem.GetPrice(0, 0, ItemGrade.Epic, 2, step)).ToArray();
        // Half is taken of the whole sum and cut to an int once; halving each step's price first
        // could lose a unit per step.
        Assert.Equal(money + (int)(refund.Sum(price => price[0]) * 0.5f), game.Data.GetBaseInfo(BASEINFOTYPE.Money));
        Assert.Equal(bolts + (int)(refund.Sum(price => price[1]) * 0.5f), game.Count(ETC_ITEMTYPE.Bolt));
        Assert.Equal((3, 0, -1), (item[ITEMINFO_ItemLv], item[ITEMINFO_UserLvUp], item[ITEMINFO_UpValue0]));
        Assert.Equal([.. abilities.Select(value => value + 1)], item[ITEMINFO_Ability_Hp..(ITEMINFO_Ability_Power + 1)]);
        Assert.False(game.Shows("CloseWorkshop"));
        // The close button stays hidden while the result is shown and must be back after two
        // seconds.
        game.Play(2);
        Assert.True(game.Shows("CloseWorkshop"));
    }

    /// <summary>
    /// A lower grade at a low level can cost more than a higher grade at a high level: 35 stones
    /// against 2, since the price follows the wait that GetAddUpTime gives.
    /// </summary>
    [Theory]
    [InlineData(ItemGrade.Normal, 0, 35)]
    [InlineData(ItemGrade.Epic, 5, 2)]
    public void Levelling_up_now_costs_red_stones_by_the_wait(int grade, int lv, int price) =>
        Assert.Equal(price, Bag_ItemUp.GetPrice(lv, ZItem.GetAddUpTime(grade, lv)));

    /// <summary>
    /// Levelling up pays back bolts for the steps taken. If they do not fit, the whole deal must be
    /// dropped, with item and stones left as they were.
    /// </summary>
    [Fact]
    public void A_level_up_whose_bolts_find_no_room_changes_nothing()
    {
        using var game = new BagGame();
        var slot = GearWithSteps(game, ItemKind.Gun, steps: 2, taken: 2);
        game.Give(ETC_ITEMTYPE.Ston_Red, 100);
        // Filled only after the red stones are in, so that they have their cell and the bolts find
        // none.
        FillSupplies(game);
        game.OpenBag();
        game.Click(slot);
        // Read after the cell was clicked, so that only what the level-up does can make a
        // difference.
        var before = game.Data.GetInventory(BagTab.Weapon, slot);
        game.Click("LevelUp", "LevelUpNow");
        Assert.Equal(before, game.Data.GetInventory(BagTab.Weapon, slot));
        Assert.Equal(100, game.Count(ETC_ITEMTYPE.Ston_Red));
    }

    [Fact]
    public void The_stat_change_charges_red_stones_and_a_skill_draw_keeps_the_record_s_slots()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Body, 1);
        var item = game.Data.GetInventory(BagTab.Armor, 0);
        (item[ITEMINFO_Grade], item[ITEMINFO_SkillCount], item[ITEMINFO_Ability_UpCount_Armor]) = (ItemGrade.Epic, 1, 3);
        game.Data.SetInventoryItem(BagTab.Armor, 0, item);
        game.Give(ETC_ITEMTYPE.Ston_Red, 1000);
        var cash = game.Data.GetBaseInfo(BASEINFOTYPE.CashCount);
        game.OpenBag();
        game.Click("BagTab@1", 0, "ChangeStats");
        Assert.Equal("2.5", game.Bag.sc_Bag_StatChange.Label_Step.Text);
        var prices = game.Bag.sc_Bag_StatChange.Price.ToArray();
        Assert.Equal([(int)Data_Manager.GetDataValue(485, 0) * 4, (int)Data_Manager.GetDataValue(485, 1) * 4], prices);

        game.Click("Change@1", "DealConfirm");
        Assert.False(game.Manager.Android_Back_Active);
        item = game.Data.GetInventory(BagTab.Armor, 0);
        Assert.True(item[ITEMINFO_Skill0] >= 0);
        Assert.Equal([-1, -1, -1], item[(ITEMINFO_Skill0 + 1)..(ITEMINFO_Skill0 + 4)]);
        // The draw is paid in red stones alone, so the cash count read before has to be unchanged.
        Assert.Equal((1000 - prices[1], cash), (game.Count(ETC_ITEMTYPE.Ston_Red), game.Data.GetBaseInfo(BASEINFOTYPE.CashCount)));

        // Leaving the tab within the reveal's second skips it, and the back key and the close button work again.
        game.Click("WorkshopTab@2");
        Assert.True(game.Manager.Android_Back_Active && game.Shows("CloseWorkshop"));
        game.Click("WorkshopTab@1", "Change@0", "DealConfirm");
        game.Play(1.2f);
        // One paid raise moves the armour's raise count from 3 to 4.
        Assert.Equal(4, game.Data.GetInventory(BagTab.Armor, 0, ITEMINFO_Ability_UpCount_Armor));
        Assert.True(game.Shows("CloseWorkshop") && game.Manager.Android_Back_Active);
    }

    /// <summary>
    /// The raise button is hidden for a weapon, yet its handler must also refuse by itself, as it
    /// can be reached without the button.
    /// </summary>
    [Fact]
    public void On_a_weapon_the_stat_change_offers_only_the_skill_draw()
    {
        using var game = new BagGame();
        var item = GunInBag(game, ItemGrade.Rare, skillSlots: 2, redStones: 1000);
        game.Click(0, "ChangeStats");
        Assert.False(game.Shows("Change@0"));

        // The workshop opens on the re-roll, with its tab shown and chosen.
        Assert.True(game.Shows("WorkshopTab@1"));
        Assert.Equal(Bag_ItemChange.TabStatChange, game.Bag.sc_Bag_ItemChange.SelectTapNum);

        // Pressed all the same, the raise takes nothing and changes nothing.
        item = game.Data.GetInventory(BagTab.Weapon, 0);
        // Calls the handler directly with the button's node, because a hidden button cannot be
        // pressed by a click.
        game.Bag.sc_Bag_StatChange.btn_Change(game.Bag.Node.Find("Change@0")!);
        Assert.Equal(1000, game.Count(ETC_ITEMTYPE.Ston_Red));
        Assert.Equal(item, game.Data.GetInventory(BagTab.Weapon, 0));
        game.Click("Change@1", "DealConfirm");
        Assert.Equal(1000 - game.Bag.sc_Bag_StatChange.Price[1], game.Count(ETC_ITEMTYPE.Ston_Red));
    }

    [Fact]
    public void A_grade_change_costs_what_its_label_shows_and_the_same_grade_is_free()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Cap, 1);
        Rich(game);
        game.OpenBag();
        game.Click("BagTab@1", 0, "LevelUp", "WorkshopTab@2");
        var grade = game.Bag.sc_Bag_ItemChange.sc_Bag_ItemChange_Grade;
        // The cap goes to rare, is pressed for rare again, then goes to epic. The middle press is
        // the free one: no question is asked and the money stays the same.
        foreach (var (button, expected) in (ReadOnlySpan<(string, int)>)[("Change@0", ItemGrade.Rare), ("Change@0", ItemGrade.Rare), ("Change@1", ItemGrade.Epic)])
        {
            // Label and balance are read before the press, since a paid change alters both.
            var (shown, money) = (grade.Label_Price[0].Text, game.Data.GetBaseInfo(BASEINFOTYPE.Money));
            var same = game.Data.GetInventory(BagTab.Armor, 0, ITEMINFO_Grade) == expected;
            game.Click(button);
            Assert.Equal(!same, game.Bag.sc_Deal.Asking);
            if (!same)
                game.Click("DealConfirm", "DealOkay");
            Assert.Equal(expected, game.Data.GetInventory(BagTab.Armor, 0, ITEMINFO_Grade));
            Assert.Equal(same ? 0 : int.Parse(shown, System.Globalization.NumberStyles.AllowThousands), money - game.Data.GetBaseInfo(BASEINFOTYPE.Money));
        }
        Assert.Equal($"{grade.GetPrice(0):#,##0}", grade.Label_Price[1].Text);
    }

    /// <summary>
    /// Without a slot a drawn skill would have nowhere to go, so the deal must be refused before it
    /// asks, with a note giving the reason and the stones untouched.
    /// </summary>
    [Fact]
    public void A_skill_draw_on_an_item_without_skill_slots_is_refused_says_why_and_takes_nothing()
    {
        using var game = new BagGame();
        var item = GunInBag(game, ItemGrade.Normal, skillSlots: 0, redStones: 129);
        game.Click(0);
        item = game.Data.GetInventory(BagTab.Weapon, 0);
        game.Click("ChangeStats", "Change@1");
        Assert.False(game.Bag.sc_Deal.Asking);
        Assert.Equal(SystemText.DealNoSkillSlots.Text(), game.Bag.sc_Deal.Label_Note.Text);
        game.Click("DealOkay");
        Assert.Equal(129, game.Count(ETC_ITEMTYPE.Ston_Red));
        Assert.Equal(item, game.Data.GetInventory(BagTab.Weapon, 0));
    }

    [Fact]
    public void A_grade_change_lights_only_the_buttons_that_change_something_and_asks_with_the_stats_before_and_after()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Gun, 1);
        var item = game.Data.GetInventory(BagTab.Weapon, 0);
        item[ITEMINFO_Grade] = ItemGrade.Rare;
        game.Data.SetInventoryItem(BagTab.Weapon, 0, item);
        Rich(game);
        game.OpenBag();
        game.Click(0, "LevelUp", "WorkshopTab@2");
        var grade = game.Bag.sc_Bag_ItemChange.sc_Bag_ItemChange_Grade;
        // The first button stands for rare and the second for epic, so a rare item dims the first
        // and lights the second. After the change to epic the two swap.
        Assert.Equal([Shop.Lit(false), Shop.Lit(true)], grade.img_BtnBg.Select(back => back.Tint));

        var money = game.Data.GetBaseInfo(BASEINFOTYPE.Money);
        game.Click("Change@1");
        // Builds the expected item by hand: a copy with nothing but the grade changed gives the
        // line that the question must show.
        var epic = (int[])item.Clone();
        epic[ITEMINFO_Grade] = ItemGrade.Epic;
        Assert.Contains(game.Bag.sc_Deal.Label_Get, line => line.Text == DealLine.StatChange(item, epic).Text);
        game.Click("DealCancel");
        // Declining must leave both the grade and the money as they were; the price is taken on
        // the confirmation only.
        Assert.Equal((ItemGrade.Rare, money), (game.Data.GetInventory(BagTab.Weapon, 0, ITEMINFO_Grade), game.Data.GetBaseInfo(BASEINFOTYPE.Money)));

        game.Click("Change@1", "DealConfirm");
        Assert.Equal(ItemGrade.Epic, game.Data.GetInventory(BagTab.Weapon, 0, ITEMINFO_Grade));
        Assert.True(game.Shows("DealOkay"));
        Assert.Equal([Shop.Lit(true), Shop.Lit(false)], grade.img_BtnBg.Select(back => back.Tint));
    }

    [Fact]
    public void Levelling_up_now_shows_the_stat_that_starting_over_gives_before_it_takes_the_stones()
    {
        using var game = new BagGame();
        var slot = GearWithSteps(game, ItemKind.Gun, steps: 3, taken: 3);
        game.Give(ETC_ITEMTYPE.Ston_Red, 100);
        game.OpenBag();
        game.Click(slot);
        var before = game.Data.GetInventory(BagTab.Weapon, slot);
        // Levelled gives the item as it would be after the level-up without storing it, so the
        // test can work out the line that the deal should show.
        var after = Bag_ItemUp.Levelled(before);
        // Makes sure the two states differ in their stat line; were they equal, finding the line
        // in the deal would prove little.
        Assert.NotEqual(DealLine.StatChange(before, before).Text, DealLine.StatChange(before, after).Text);
        // The ranges read as everywhere else in the bag: "430 ~ 542".
        Assert.Matches(@"^\S+ [\d,]+ ~ [\d,]+ -> \[FFAA3E\][\d,]+ ~ [\d,]+$", DealLine.StatChange(before, after).Text);
        game.Click("LevelUp", "LevelUpNow");
        var deal = game.Bag.sc_Deal;
        Assert.Contains(deal.Label_Get, line => line.Text == DealLine.StatChange(before, after).Text);
        Assert.Equal(SystemText.DealStartsOver.Text(), deal.Label_Note.Text);
        game.Click("DealCancel");
        Assert.Equal(before, game.Data.GetInventory(BagTab.Weapon, slot));
        Assert.Equal(100, game.Count(ETC_ITEMTYPE.Ston_Red));

        game.Click("LevelUpNow", "DealConfirm");
        Assert.Equal(1, game.Data.GetInventory(BagTab.Weapon, slot, ITEMINFO_ItemLv));
        // A normal item at level 0 costs 35 stones, so 65 of the 100 remain.
        Assert.Equal(100 - Bag_ItemUp.GetPrice(0, ZItem.GetAddUpTime(ItemGrade.Normal, 0)), game.Count(ETC_ITEMTYPE.Ston_Red));
        Assert.True(game.Shows("DealOkay"));
    }

    /// <summary>A level with a wait goes up only for red stones; the top level not at all.</summary>
    [Theory]
    [InlineData(ItemGrade.Normal, 0, false, true, true)]
    [InlineData(ItemGrade.Rare, 3, false, true, true)]
    [InlineData(ItemGrade.Epic, 0, true, true, false)]
    [InlineData(ItemGrade.Epic, Bag_ItemUp.UpMax, false, false, false)]
    public void The_level_up_buttons_are_lit_only_where_a_press_can_level_up_and_a_waiting_level_says_so(
        int grade, int lv, bool free, bool now, bool onlyForStones)
    {
        using var game = new BagGame();
        var slot = GearWithSteps(game, ItemKind.Gun, steps: 2, lv: lv, taken: 2, grade: grade);
        game.OpenBag();
        game.Click(slot, "LevelUp");

        var up = game.Bag.sc_Bag_ItemUp;
        Assert.Equal((free, now), (up.btn_Free.Interactable, up.btn_Now.Interactable));
        // In these rows the notice is shown exactly where the paid button is lit and the free one
        // is not; at the top level both are dark and so is the notice.
        Assert.Equal(onlyForStones, up.go_OnlyForStones.ActiveInTree);
    }

    /// <summary>
    /// Goes through both answers to the question: declining keeps all four items and a score of 0,
    /// confirming takes two of them and raises the score.
    /// </summary>
    [Fact]
    public void A_merge_of_the_last_items_of_their_kind_asks_first_and_keeps_them_when_declined()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Gun, 1, 1, 2);
        game.Give(ItemKind.Hammer, 1);
        game.OpenBag();
        game.Click("Merge");

        // Below the first score the offer says what it needs instead of doing nothing.
        game.Click("TakeOffer");
        Assert.Contains($"{Bag_Merge.FirstLvScore}", game.Bag.sc_Deal.Label_Note.Text);
        game.Click("DealOkay");

        game.Click("PickAll", "ConfirmMerge");
        var deal = game.Bag.sc_Deal;
        Assert.True(deal.Asking);
        Assert.Equal(SystemText.DealLastWarning.Text(), deal.Label_Note.Text);
        Assert.Contains(deal.Label_Give, line => line.Text.Contains(SystemText.DealLastOfKind.Text()));
        game.Click("DealCancel");
        Assert.Equal((4, 0), (game.Items(BagTab.Weapon).Length, game.Data.GetBaseInfo(BASEINFOTYPE.MergeScore)));

        game.Click("ConfirmMerge", "DealConfirm");
        Assert.Equal(2, game.Items(BagTab.Weapon).Length);
        Assert.True(game.Data.GetBaseInfo(BASEINFOTYPE.MergeScore) > 0);
        Assert.True(game.Shows("DealOkay"));
    }

    /// <summary>
    /// Level n needs 27 x 3^n points, so 27 buys level 0, 81 level 1 and 27 x 19683 level 9. Less
    /// than 27 gives -1, meaning no level. Level 9 is the top: by the formula alone, int.MaxValue
    /// would reach 16.
    /// </summary>
    [Theory]
    [InlineData(26, -1)]
    [InlineData(27, 0)]
    [InlineData(80, 0)]
    [InlineData(81, 1)]
    [InlineData(27 * 19683, 9)]
    [InlineData(int.MaxValue, 9)]
    public void Merge_score_buys_levels_that_take_three_times_the_last(int score, int lv) =>
        Assert.Equal(lv, Bag_Merge.GetScoreToLv(score));

    [Fact]
    public void Below_the_first_merge_score_the_new_item_button_is_dimmed_and_a_tap_says_what_it_needs()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Gun, 1, 2);
        game.Give(ItemKind.Hammer, 1);
        game.OpenBag();
        game.Click("Merge");
        var merge = game.Bag.sc_Bag_Merge;
        var face = merge.btn_GetItemOpen.Node.Get<Sprite>()!;
        Assert.Equal(Shop.Lit(false), face.Tint);

        game.Click("TakeOffer");
        Assert.False(game.Shows("TakeItem"));
        Assert.Equal(string.Format(SystemText.DealScoreNeeded.Text(), "27", "0"), game.Bag.sc_Deal.Label_Note.Text);
        game.Click("DealOkay");

        game.Data.SetBaseInfo(BASEINFOTYPE.MergeScore, 27, add: false);
        // The score is written straight into the data, so the window must be told to refresh
        // before its button lights up.
        merge.MergeScore_Update();
        Assert.Equal(Shop.Lit(true), face.Tint);
    }

    [Fact]
    public void Merging_consumes_the_picks_for_score_and_goods_and_score_buys_a_rare_item_that_can_be_swapped()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Gun, 1, 1, 2);
        game.Give(ItemKind.Hammer, 1);
        game.Data.SetBaseInfo(BASEINFOTYPE.CashCount, 200, add: false);
        game.OpenBag();
        game.Click("Merge", 0, 1);
        var merge = game.Bag.sc_Bag_Merge;
        // Two picks count three each, times the data value. The cast cuts the product as a whole,
        // the same way the window has to.
        var gain = (int)(2 * 3 * Data_Manager.GetDataValue(450, 0));
        Assert.Equal(gain, merge.NextScore);
        game.Click("ConfirmMerge", "DealConfirm", "DealOkay");
        Assert.Equal(2, game.Items(BagTab.Weapon).Length);
        Assert.Equal((gain, 2), (game.Data.GetBaseInfo(BASEINFOTYPE.MergeScore), game.Count(ETC_ITEMTYPE.Bolt)));

        // 250 points buy level 2, which costs 27 x 9 = 243, so 7 are left over.
        game.Data.SetBaseInfo(BASEINFOTYPE.MergeScore, 250, add: false);
        merge.MergeScore_Update();
        game.Click("TakeOffer", "TakeItem");
        Assert.Equal(7, game.Data.GetBaseInfo(BASEINFOTYPE.MergeScore));
        var taken = game.Data.GetInventory(BagTab.Weapon, merge.GetItemSlot);
        Assert.Equal((ItemGrade.Rare, 2, 3), (taken[ITEMINFO_Grade], taken[ITEMINFO_ItemLv], game.Items(BagTab.Weapon).Length));

        game.Play(1.2f);
        game.Click("SwapItem", "SwapItem");
        var first = (int)Data_Manager.GetDataValue(449, 0);
        // Both swaps together cost twice the first data value plus the second one, so a swap's
        // price rises with the number already made.
        Assert.Equal(200 - 2 * first - (int)Data_Manager.GetDataValue(449, 1), game.Data.GetBaseInfo(BASEINFOTYPE.CashCount));
        // A swap replaces the item taken: the count stays at 3 and the remaining 7 points are not
        // touched.
        Assert.Equal(3, game.Items(BagTab.Weapon).Length);
        Assert.Equal(7, game.Data.GetBaseInfo(BASEINFOTYPE.MergeScore));

        game.Click("KeepItem");
        Assert.False(game.Shows("Taken"));
        // Keeping the item ends the offer; -1 marks that no new item is pending.
        Assert.Equal(-1, merge.Merge_NewItemLv);
    }

    /// <summary>
    /// Three refusals in one game: a merge whose goods find no cell, an item bought into a full
    /// weapon tab, and an item whose level lies above the cap inside a stage. In each case the
    /// score and the items must stay as they were.
    /// </summary>
    [Fact]
    public void Score_buys_nothing_without_room_or_above_a_stage_s_cap_and_a_merge_without_room_for_its_goods_is_refused()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Gun, [.. Enumerable.Repeat(1, 24)]);
        game.Data.SetBaseInfo(BASEINFOTYPE.MergeScore, 100, add: false);
        FillSupplies(game);
        game.OpenBag();
        game.Click("Merge", 3);
        game.Click("ConfirmMerge");
        Assert.Equal(24, game.Items(BagTab.Weapon).Length);
        Assert.Equal(100, game.Data.GetBaseInfo(BASEINFOTYPE.MergeScore));
        game.Click("TakeOffer", "TakeItem");
        Assert.Equal(100, game.Data.GetBaseInfo(BASEINFOTYPE.MergeScore));
        game.Click("CloseMerging", "CloseBag");
        game.Play(1.2f);

        game.Bag.MenuSelect(BagTab.Weapon);
        // Frees five weapon cells, so that a lack of room cannot be the reason for the next
        // refusal.
        Bag.RemoveItems(BagTab.Weapon, [0, 1, 2, 3, 4]);
        // Exactly the score for one level above the drop cap, so the offer would exceed what the
        // stage allows.
        game.Data.SetBaseInfo(BASEINFOTYPE.MergeScore, Bag_Merge.GetLvToScore(ItemDropLv_Max + 1), add: false);
        game.Player.OpenStage("TestStage_");
        game.Play(1.5f);
        game.OpenBag();
        var count = game.Items(BagTab.Weapon).Length;
        game.Click("Merge", "TakeOffer", "TakeItem");
        Assert.Equal(Bag_Merge.GetLvToScore(ItemDropLv_Max + 1), game.Data.GetBaseInfo(BASEINFOTYPE.MergeScore));
        Assert.Equal(count, game.Items(BagTab.Weapon).Length);
        // Confirms that there was room, which leaves the level cap as the reason nothing was
        // bought.
        Assert.True(count < ZItem.GetBag_Inventory_ItemCount(0));
    }

    [Fact]
    public void The_older_merge_turns_three_picks_into_one_of_the_next_grade_and_blue_stones()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Gun, 1, 1, 2, 2, 3);
        game.OpenBag();
        game.Click("Merge", 0, 1);
        // Two picks are not enough, so the call must leave all five guns. With the third pick, 5 -
        // 3 + 1 = 3 remain.
        game.Bag.sc_Bag_Merge.btn_Merge_Old();
        Assert.Equal(5, game.Items(BagTab.Weapon).Length);
        game.Click(2);
        game.Bag.sc_Bag_Merge.btn_Merge_Old();
        Assert.Equal((3, 1), (game.Items(BagTab.Weapon).Length, game.Count(ETC_ITEMTYPE.Ston_Blue)));
        Assert.Equal(ItemGrade.Magic, game.Data.GetInventory(BagTab.Weapon, game.Bag.sc_Bag_Merge.GetItemSlot, ITEMINFO_Grade));
        // The back key is held while the new item is revealed and is free again after three
        // seconds.
        Assert.False(game.Manager.Android_Back_Active);
        game.Play(3);
        Assert.True(game.Manager.Android_Back_Active);
    }

    /// <summary>Puts a piece of gear into the bag with some steps to take; returns its cell.</summary>
    [Fact]
    public void The_enhancement_names_the_stat_of_each_kind_in_the_language_shown()
    {
        using var game = new BagGame();
        var cap = GearWithSteps(game, ItemKind.Cap, steps: 2);
        var gun = GearWithSteps(game, ItemKind.SecondGun, steps: 2);
        var window = game.Bag.sc_Bag_Upgrade;

        window.Open(BagTab.Armor, cap, false);
        Assert.Equal(SystemText.Health.Text(), window.Label_ItemType.Text);
        // The label is written when the window opens, so it has to be opened again after the
        // language changes.
        game.Manager.Text_LanguageNum = RussianText;
        window.Open(BagTab.Weapon, gun, false);
        Assert.Equal(SystemText.Power.Text(), window.Label_ItemType.Text);
        // Guards against both sides of the comparison above falling back to the English word.
        Assert.NotEqual("Power", window.Label_ItemType.Text);
    }

    private const int RussianText = 6;

    /// <summary>
    /// Adds one item and overwrites its step entries: the count says how many are taken, the first
    /// entries alternate 0 and 1, and the rest are marked not taken. The cell returned is the last
    /// one in use, which holds the new item only while the tab is filled from the front without
    /// gaps.
    /// </summary>
    private static int GearWithSteps(BagGame game, int kind, int steps, int lv = 0, int taken = 0, int grade = ItemGrade.Normal)
    {
        game.Manager.AddNewItem(kind, 1, lv, grade);
        var tab = ZItem.GetItemInvenType(kind);
        var slot = game.Items(tab).Length - 1;
        var item = game.Data.GetInventory(tab, slot);
        (item[ITEMINFO_UpgradeMax], item[ITEMINFO_UserLvUp]) = (steps, taken);
        for (var step = 0; step < ItemUpgradeMaxLv; step++)
            item[ITEMINFO_UpValue0 + step] = step < taken ? step % 2 : UpgradeResult.NotTaken;
        game.Data.SetInventoryItem(tab, slot, item);
        return slot;
    }

    /// <summary>
    /// Sets the money to a fixed sum but adds the goods to what is already there, so tests that
    /// compare balances read them after this call.
    /// </summary>
    private static void Rich(BagGame game)
    {
        game.Data.SetBaseInfo(BASEINFOTYPE.Money, 10_000_000, add: false);
        game.Give(ETC_ITEMTYPE.Bolt, 5000);
        game.Give(ETC_ITEMTYPE.Ston_Red, 5000);
    }

    /// <summary>Leaves no room for bolts or red stones.</summary>
    private static void FillSupplies(BagGame game)
    {
        // Each rune has a level of its own, so it takes a new cell instead of joining a stack; the
        // loop ends when the supplies tab is full.
        for (var lv = 0; game.Items(BagTab.Etc).Length < ZItem.GetBag_Inventory_ItemCount(0); lv++)
            game.Give(ETC_ITEMTYPE.Rune_Hp, 1, lv);
    }

    /// <summary>Gives one gun of the grade and skill slots named, and the red stones, and opens the bag.</summary>
    private static int[] GunInBag(BagGame game, int grade, int skillSlots, int redStones)
    {
        game.Give(ItemKind.Gun, 1);
        // Reads cell 0, so the weapon tab must be empty before the gun is given. The array
        // returned is the one prepared here; callers read the item again once a click may have
        // changed it.
        var item = game.Data.GetInventory(BagTab.Weapon, 0);
        (item[ITEMINFO_Grade], item[ITEMINFO_SkillCount]) = (grade, skillSlots);
        game.Data.SetInventoryItem(BagTab.Weapon, 0, item);
        game.Give(ETC_ITEMTYPE.Ston_Red, redStones);
        game.OpenBag();
        return item;
    }
}
