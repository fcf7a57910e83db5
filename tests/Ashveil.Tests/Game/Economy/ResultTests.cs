/*
 * Wins stages and checks the result window: stars, the three reward boxes, the offers to take all,
 * and the money bonus. WinWith ends the stage and replaces the drawn rewards with known ones, so
 * that Held and Count can be compared with exact numbers. What must outlast the game is checked by
 * starting a second RealGame on the first one's drive. The clock stands still while the window is
 * open and runs again in the menu.
 */
using static Ashveil.Game.StageComplete_RewardItem;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Tests;

public sealed class ResultTests
{
    private static readonly StageReward Coins = new(MESHUI.Money, StageReward.NoLevel, 200);
    private static readonly StageReward Bolts = new(MESHUI.Bolt, 0, 5), Runes = new(MESHUI.RUNE_Hp, 0, 2);

    private static Manager Manager => Manager.Instance;

    private static StageComplete Result => Manager.sc_StageComplete;

    private static StageComplete_Reward Boxes => Result.sc_StageComplete_Reward;

    [Fact]
    public void A_win_shows_its_stars_pays_the_box_taken_and_keeps_both_even_if_the_player_quits_at_once()
    {
        MemoryDrive drive;
        int stage, purse;
        using (var game = new StageGame(SceneNames.TestStage))
        {
            (drive, stage, purse) = (game.Drive, Manager.GetCurrentStageNum(), Count(BASEINFOTYPE.Money));
            // Stars are given by index, so the first and the last of the four light up and the
            // middle two show their empty form.
            Manager.AddStar(0);
            Manager.AddStar(3);
            WinWith(game, Bolts, Coins, Runes);
            Assert.Equal([true, false, false, true], Result.go_Star_Nor.Select(star => star.ActiveInTree));
            Assert.Equal([false, true, true, false], Result.go_Star_None.Select(star => star.ActiveInTree));
            Assert.Equal(0, Clock.Scale);

            // Box 1 holds the coins. The key pressed right after it must not pay a second box, so
            // the bolts have to be at zero after the restart.
            game.Player.Click("Take@1");
            game.Player.Press(Key.Digit1);
            game.Play(0.7f);
            Assert.False(Boxes.go_RewardItem[1].Active);
        }

        using var again = new RealGame(new RunOptions { Memory = drive });
        Assert.Equal((purse + Coins.Count, 0), (Count(BASEINFOTYPE.Money), Held(Bolts)));
        Assert.Equal([true, false, false, true], Info.GetStar_bool(Manager.GetStageStar(StageGroup.Normal, stage)));
    }

    /// <summary>
    /// Both cases start one short of the price and then get the missing unit. Paying in cash leaves
    /// zero, while the advert leaves the full price in the purse.
    /// </summary>
    [Theory]
    [InlineData(0, "TakeAllForCash")]
    [InlineData(StageComplete_Reward.Price_GetItemAll, "TakeAllForAdvert", "FinishAdvert")]
    public void Cash_or_a_finished_advert_takes_all_and_leads_to_the_next_stage(int cashLeft, params string[] clicks)
    {
        using var game = new StageGame(SceneNames.TestStage);
        var stage = Manager.GetCurrentStageNum();
        Manager.SetBaseInfo(BASEINFOTYPE.CashCount, StageComplete_Reward.Price_GetItemAll - 1, add: false);
        WinWith(game, Bolts, Runes, Runes);
        game.Player.Click("TakeAllForCash");
        game.Play(0.5f);
        Assert.Equal(0, Held(Bolts));

        Manager.SetBaseInfo(BASEINFOTYPE.CashCount, 1, add: true);
        Array.ForEach(clicks, game.Player.Click);
        game.PlayToMenu();
        game.Play(0.5f);
        // The two rune boxes hold two each, so four runes arrive beside the five bolts.
        Assert.Equal((5, 4, cashLeft), (Held(Bolts), Held(Runes), Count(BASEINFOTYPE.CashCount)));
        Assert.Equal((stage + 1, 1, false), (Manager.GetCurrentStageNum(), Clock.Scale, Result.Node.Active));
    }

    [Fact]
    public void Boxes_bought_for_cash_are_kept_by_a_kill_while_they_fly()
    {
        MemoryDrive killed;
        int cash;
        using (var game = new StageGame(SceneNames.TestStage))
        {
            Manager.SetBaseInfo(BASEINFOTYPE.CashCount, StageComplete_Reward.Price_GetItemAll, add: false);
            WinWith(game, Bolts, Runes, Runes);
            game.Player.Click("TakeAllForCash");
            cash = Count(BASEINFOTYPE.CashCount);
            // The snapshot is taken right after the click, with no further play and before the
            // game closes, so it holds only what was saved at the moment of purchase.
            killed = new MemoryDrive { Data = game.Drive.Data.Snapshot(), Profile = game.Drive.Profile.Snapshot() };
        }

        using var again = new RealGame(new RunOptions { Memory = killed });
        Assert.Equal((0, 5, 4), (cash, Held(Bolts), Held(Runes)));
        Assert.Equal(0, Count(BASEINFOTYPE.CashCount));
    }

    [Fact]
    public void Nothing_is_offered_that_the_bought_bag_cannot_hold()
    {
        using var game = new StageGame(SceneNames.TestStage);
        // Gives an armour the bag skill, while the room below is counted from the bag level alone.
        Skill_Manager.Instance.AddItemSkill(ItemKind.Body, 0, 2, (int)SKILL.Bag);
        // Starts at level 1, so one stack fewer than the capacity is added and one slot stays
        // free.
        for (var lv = 1; lv < ZItem.GetBag_Inventory_ItemCount(0); lv++)
            Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Rune_Attack, lv, 1);

        // Both rune boxes share a stack and coins need no slot, so the one free slot is enough to
        // offer everything.
        WinWith(game, Runes, Runes, Coins);
        Assert.True(Boxes.go_GetAll[0].Active);
        // Bolts and runes need a stack each, one more than there is room for, so both offers
        // disappear.
        Boxes.Open([Bolts, Runes, Coins], offersAll: true);
        Assert.DoesNotContain(Boxes.go_GetAll, button => button.Active);

        // Takes the last slot, after which even a single box is refused with a message.
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Rune_Def, 0, 1);
        Boxes.Open([Bolts, Runes, Runes], offersAll: true);
        game.Player.Click("Take@0");
        Assert.True(VirtualPlayer.Reads(SystemText.NoRoomInBag.Text()));
        game.Player.Click("LeaveResult");
        game.PlayToMenu();
    }

    [Fact]
    public void The_first_win_of_the_third_scene_offers_guns_and_the_second_does_not()
    {
        using var game = new RealGame();
        for (var win = 0; win < 2; win++)
        {
            game.Player.OpenStage(SceneNames.TestStage);
            // The first round sets the highest stage to 3 and the second to 4; only at 3 are all
            // the boxes guns, and then the advert offer is missing.
            Manager.SetStageMaxNum(StageGroup.Normal, 3 + win);
            Manager.StageComplete(0);
            game.PlayUntil(() => Boxes.Node.ActiveInTree);
            Assert.All(Boxes.Reward_ItemInfo, reward => Assert.Equal(win == 0, reward.ItemType == ItemKind.Gun));
            Assert.Equal(win > 0, Boxes.go_GetAll[1].Active);
            game.Player.Click("Take@1");
            game.PlayToMenu();
            game.Play(0.5f);
        }

        Assert.Equal(1, ZItem.GetGunCount(4));
    }

    [Fact]
    public void Each_box_draws_whole_above_the_boxes_that_it_flies_over_to_the_bag()
    {
        using var game = new StageGame(SceneNames.TestStage);
        WinWith(game, Bolts, Coins, Runes);
        // Finds the one camera that draws the first box; Single fails if there are none or
        // several.
        var camera = World.Current.Root.GetAllBelow<Camera>(activeOnly: true)
            .Single(camera => new DrawOrder().Collect(camera)
                .Any(item => item.Visual.Node.IsWithin(Boxes.go_RewardItem[0])));
        var drawn = new DrawOrder().Collect(camera).Select(item => item.Visual.Node).ToList();
        // Collects for each box its positions in the draw order, where a later position lies on
        // top.
        var places = Boxes.go_RewardItem
            .Select(box => drawn.Index().Where(item => item.Item.IsWithin(box)).Select(item => item.Index).ToList())
            .ToList();
        Assert.All(places, place => Assert.NotEmpty(place));
        // Comparing the last part of one box with the first part of the next rules out mixed
        // layers: box 2 is finished before box 1 starts, and box 1 before box 0, which flies over
        // both.
        Assert.True(places[2].Max() < places[1].Min() && places[1].Max() < places[0].Min());
    }

    /// <summary>
    /// The sum is what the window shows before the bonus: 1000 as collected, 2000 with the doubler,
    /// and none in the Hell group, where the 37 of the other goods appears instead.
    /// </summary>
    [Theory]
    [InlineData(StageGroup.Normal, 0, 1000)]
    [InlineData(StageGroup.ImpossibleMission, 1, 2000)]
    [InlineData(StageGroup.Hell, 1, 0)]
    public void The_money_skill_pays_its_share_of_the_sum_shown(int group, int doubler, int sum)
    {
        using var game = new StageGame(SceneNames.TestStage);
        Manager.SetGroupNum(group);
        Manager.SetBaseInfo(BASEINFOTYPE.MoneyX2, doubler, add: false);
        Skill_Manager.Instance.SetSkill_Lv((int)SKILL.Money, 3);
        Manager.AddObtainGoods(0, 1000);
        Manager.AddObtainGoods(1, 37);
        // The purse is read after the goods are collected and before the win, so the difference is
        // the bonus alone.
        var (purse, share) = (Count(BASEINFOTYPE.Money), Skill_Manager.GetSKillValue(SKILL.Money, (int)SKILL.Money, 3));

        WinWith(game, Bolts, Bolts, Bolts);
        // The cast drops fractions. A share of 0.25 on 2000 would pay 500, and the label would
        // read X 2,500.
        var bonus = (int)(sum * share);
        Assert.Equal(purse + bonus, Count(BASEINFOTYPE.Money));
        Assert.True(VirtualPlayer.Reads(sum == 0 ? "X 37" : $"X {sum + bonus:#,##0}"));
        Assert.Equal(group != StageGroup.ImpossibleMission, Result.go_Star_None[3].Active);
    }

    private static int Count(BASEINFOTYPE counter) => Manager.GetBaseInfo(counter);

    private static int Held(StageReward goods) => ZItem.GetItemKeepCount(ItemKind.Etc, goods.ItemNum, 0, false);

    [Fact]
    public void The_rewards_print_their_counts_as_every_other_window_does()
    {
        using var game = new StageGame(SceneNames.TestStage);
        WinWith(game, Coins with { Count = 1740 }, Bolts, Runes);

        Assert.Equal("1,740", Boxes.sc_StageComplete_RewardItem[0].Label_Count.Text);
        // Bolts carry level 0 but show no level, while runes of level 0 are shown as level 1.
        Assert.Equal("", Boxes.sc_StageComplete_RewardItem[1].Label_Lv.Text);
        Assert.Equal($"{Words.Level} 1", Boxes.sc_StageComplete_RewardItem[2].Label_Lv.Text);
        // The count-up of a bonus, stepped by its caller, stays in the form of the count before it.
        Result.OnMoneyMul(1740);
        // The pattern requires the thousands separator in the count after fifty steps.
        for (var frame = 0; frame < 50; frame++)
            Result.run_MoneyMul_Update();
        Assert.Matches(@"^X \d,\d{3}$", Result.Label_GetMoney.Text);
    }

    /// <summary>
    /// The chosen rewards are opened only once the window is up with its own, since opening them
    /// earlier would let the win replace them.
    /// </summary>
    private static void WinWith(StageGame game, params StageReward[] rewards)
    {
        Manager.StageComplete(0);
        game.PlayUntil(() => Boxes.Node.ActiveInTree);
        Boxes.Open(rewards, offersAll: true);
    }
}
