/*
 * Kills the hero and follows the windows that come next: the offer to revive for an advert, stones
 * or cash, the small shop when the player is short, and the failure panel after giving up. Revive
 * is the common path: it kills the hero, clicks the named buttons and waits until play runs again.
 * Later prices depend on how many revivals came before, so the order of the calls within a test
 * matters.
 */
namespace Ashveil.Tests;

public sealed class DeathWindowTests
{
    /// <summary>
    /// The row of the price table for revivals. Column 0 holds the price in stones and column 1 the
    /// price in cash.
    /// </summary>
    private const int PriceRow = 465;

    [Fact]
    public void Three_resurrections_get_dearer_and_then_the_stage_is_lost()
    {
        using var game = new ArmedStage();
        game.Manager.SetBaseInfo(BASEINFOTYPE.CashCount, 1000, add: false);
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Red, 0, 1000);
        var stones = Stones();

        // The first revival costs an advert and gives back half the health.
        Revive(game, "Advert@0", "FinishAdvert");
        Assert.Equal(game.Hero.Hp / 2, game.Hero.CurrentHp);
        Revive(game, "Stones@0");
        // The price is multiplied by the number of the revival: the second costs twice the stone
        // price, the third, below, three times the cash price.
        Assert.Equal(stones - 2 * (int)Data_Manager.GetDataValue(PriceRow, 0), Stones());
        Revive(game, "Cash@1");
        Assert.Equal(game.Hero.Hp, game.Hero.CurrentHp);
        Assert.Equal(1000 - 3 * (int)Data_Manager.GetDataValue(PriceRow, 1), game.Count(BASEINFOTYPE.CashCount));

        var place = game.Place.X;
        game.Player.Hold(Key.D, 0.3f);
        Assert.True(game.Place.X > place);

        // After three revivals this death is final, and the window leads to the menu.
        game.Hero.Death();
        game.Player.Click("To menu");
        game.PlayToMenu();
        game.Play(0.5f);
        // The dead hero's window stops the clock, so the menu has to get it back at normal speed.
        Assert.Equal((1, false), (Clock.Scale, game.Shows("Death")));

        static int Stones() => ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offer_shows_the_countdown_held_under_it_and_cash_adds_time_only_where_one_was_running(bool isRunning)
    {
        using var game = new ArmedStage();
        game.Manager.SetBaseInfo(BASEINFOTYPE.CashCount, 1000, add: false);
        // Clears any countdown the stage may have, so that isRunning alone decides whether there
        // is one.
        game.Manager.OnStageMission_TimeStop();
        if (isRunning)
            game.Manager.OnStageMission_Time(20);

        game.Hero.Death();
        var death = game.Manager.sc_YouDie;
        Assert.Equal(isRunning, death.Label_ResurrectionInfo[2].Node.ActiveInTree);

        // The offer says what the countdown has left, and the countdown waits for the player's choice.
        game.Play(30);
        Assert.Equal(isRunning, death.Label_ResurrectionTime.Node.ActiveInTree);
        Assert.Equal(isRunning, death.Label_ResurrectionTime.PlainText.Contains("00:20"));
        Assert.True(death.go_Win_Resurrection.ActiveInTree);
        game.Player.Click("Cash@1");
        game.PlayUntil(() => game.Manager.Mode == MENU.GamePlay && Clock.Scale == 1);
        Assert.Equal(isRunning, game.Manager.IsStageCountdownRunning);
        // The cash adds to the 20 seconds that were held: the result lies above 40 and at most 50.
        // Without a countdown, no such time may appear.
        Assert.Equal(isRunning, game.Manager.StageMission_Time is > 40 and <= 50);
    }

    [Fact]
    public void A_player_who_cannot_pay_may_give_up_and_sees_no_negative_stars()
    {
        using var game = new ArmedStage();
        game.Manager.SetBaseInfo(BASEINFOTYPE.CashCount, 1, add: false);
        game.Hero.Death();
        game.Player.Click("Cash@1");
        // One unit of cash is too little, so the click opens the small shop. Escape closes it with
        // nothing spent and no revival counted.
        Assert.True(game.Manager.sc_YouDie.sc_Store_Mini.Node.Active);
        game.Player.Press(Key.Escape);
        Assert.Equal((0, 1), (game.Manager.ResurrectionCount, game.Count(BASEINFOTYPE.CashCount)));

        // More stars than can be won, which would push a plain subtraction below zero.
        Data_Manager.Instance.StarCount_Nor_Total = 5000;
        game.Player.Click("Give up");
        game.PlayUntil(() => game.Shows("Failure"));
        Assert.DoesNotContain("-", game.Manager.sc_YouDie.Label_StarCount[0].Text);
        Assert.False(game.Manager.isGamePlay());
    }

    [Fact]
    public void The_failure_panel_counts_the_stars_still_to_win_in_the_stages_reached()
    {
        using var game = new ArmedStage();
        var stages = game.Manager.Info_StageType.Type.Index()
            .Where(entry => entry.Item == Menu_MeshStageNum.TYPE.Stage).Select(entry => entry.Index).ToArray();
        // Only the first three stages count as reached, so the stars of stages[3] must not lower
        // the result.
        game.Manager.SetStageMaxNum(StageGroup.Normal, stages[2]);
        Won(stages[0], true, true, true, true);
        Won(stages[1], true, false, true, false);
        Won(stages[3], true, true, true, true);

        // One who wears an outfit is offered none, and sees the stars.
        game.Manager.SetBaseInfo(BASEINFOTYPE.CostumeNum, 1, add: false);
        game.Hero.Death();
        game.Player.Click("Give up");
        game.PlayUntil(() => game.Shows("Failure"));
        Assert.True(game.Shows("Stars left"));
        var counts = game.Manager.sc_YouDie.Label_StarCount.Select(label => label.PlainText);
        // A stage has three normal stars and one rare. The first is complete, the second lacks one
        // of each kind and the third lacks them all: 0 + 1 + 3 = 4 normal and 0 + 1 + 1 = 2 rare.
        Assert.Equal(["4 normal", "2 rare"], counts);

        void Won(int stage, params bool[] stars) =>
            Data_Manager.Instance.Local_Save_StageStar(StageGroup.Normal, stage, Info.GetStar_Int(stars));
    }

    [Fact]
    public void A_revived_hero_blinks_while_no_hit_lands_and_shows_whole_when_the_safety_ends()
    {
        using var game = new ArmedStage();
        Revive(game, "Advert@0", "FinishAdvert");
        var figures = game.Hero.Node.GetAllBelow<Figure>();
        var health = game.Hero.CurrentHp;
        var (hidden, shown) = (0, 0);
        while (game.Hero.isResurrection_NoDamage())
        {
            // A hit is tried in each frame of the safety, and the health compared below must not
            // have moved.
            game.Manager.Damage(50, DIR.Left, false);
            game.Play(1 / 60f);
            // Counts a frame only when the figures agree, so a hero half hidden counts for neither
            // side.
            hidden += figures.All(figure => !figure.Enabled) ? 1 : 0;
            shown += figures.All(figure => figure.Enabled) ? 1 : 0;
        }

        Assert.Equal(health, game.Hero.CurrentHp);
        Assert.True(hidden > 10 && shown > 10, $"hidden {hidden} frames, shown {shown}");
        // A moment after the safety ends, the blinking must have stopped with the figures visible.
        game.Play(0.2f);
        Assert.All(figures, figure => Assert.True(figure.Enabled));
    }

    [Fact]
    public void Getting_up_shoves_the_dead_off_on_both_sides_so_that_none_is_on_the_hero_when_the_safety_ends()
    {
        using var game = new Fight();
        // Walking right first leaves street on the hero's left for the zombie that spawns at
        // -0.35.
        game.Player.Hold(Key.D, 1.5f);
        // ToList spawns the three once. A lazy query would spawn new ones each time crowd is read.
        var crowd = new[] { 0.35f, 0.6f, -0.35f }.Select(ahead => game.Spawn(ahead)).ToList();
        game.Play(1);

        game.Hero.Death();
        game.Player.Click("Advert@0");
        game.Player.Click("FinishAdvert");
        game.PlayUntil(() => game.Manager.Mode == MENU.GamePlay && Clock.Scale == 1);
        var hero = game.Hero.UnitPos.X;
        // Distance is checked twice: over 1 right after getting up, and still over 0.45 when the
        // safety ends, since the zombies can walk back meanwhile.
        Assert.All(crowd, zombie => Assert.True(zombie.GetDist(hero) > 1, $"{zombie.UnitPos.X - hero}"));

        game.PlayUntil(() => !game.Hero.isResurrection_NoDamage());
        Assert.All(crowd, zombie => Assert.True(zombie.GetDist(hero) > 0.45f, $"{zombie.UnitPos.X - hero}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_outfit_offer_names_each_gun_it_shows_and_leaves_out_an_empty_slot(bool secondGun)
    {
        using var game = new ArmedStage(_ =>
        {
            // The slot is emptied before the stage is set up, so the hero enters it with a single
            // gun.
            if (!secondGun)
                Data_Manager.Instance.SetItemEquipInfo(EQUIPWEAPON.Gun_1, -1);
        });
        game.Hero.Death();
        game.Player.Click("Give up");
        game.PlayUntil(() => game.Shows("Failure"));

        var preview = game.Manager.sc_YouDie.sc_Store_Priview;
        Assert.True(preview.Node.ActiveInTree);
        var shown = preview.Label_NameNext.Where(label => label.Node.ActiveInTree).Select(label => label.PlainText);
        Assert.Equal(secondGun ? 2 : 1, shown.Count());
        Assert.All(shown, name => Assert.NotEmpty(name));
    }

    [Fact]
    public void Short_of_stones_the_dead_buy_them_on_the_spot_for_the_price_shown_and_then_get_up()
    {
        using var game = new ArmedStage();
        game.Manager.SetBaseInfo(BASEINFOTYPE.CashCount, 1000, add: false);
        // Uses up the first revival, so the next one costs twice the stone price and the shop has
        // to cover that amount.
        Revive(game, "Advert@0", "FinishAdvert");
        game.Hero.Death();
        game.Player.Click("Stones@0");
        game.Play(0.6f);

        // The smallest bulk of the cash trade that covers the whole price.
        var bar = game.Manager.sc_YouDie.sc_Store_Mini.sc_MiniBar[0];
        var (offer, cost) = (Number(bar.Label_ItemCount[0]), Number(bar.Label_Price[0]));
        Assert.True(offer > 2 * (int)Data_Manager.GetDataValue(PriceRow, 0));
        game.Player.Click("Shortage/BuyGoods");
        // The player had no stones before, so the stock equals the bulk bought, and the cash has
        // dropped by exactly the price on the label.
        Assert.Equal((1000 - cost, offer), (game.Count(BASEINFOTYPE.CashCount), Stones()));
        Assert.True(game.Shows("Bought"));

        game.Player.Click("CloseShortage");
        // Revive calls Death again on a hero who is still dead. That must not count as another
        // revival, so the price stays at twice the row's value.
        Revive(game, "Stones@0");
        Assert.Equal(offer - 2 * (int)Data_Manager.GetDataValue(PriceRow, 0), Stones());

        // Labels group thousands with commas, which int.Parse would refuse here.
        static int Number(Label label) => int.Parse(label.PlainText.Replace(",", ""));

        static int Stones() => ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);
    }

    [Fact]
    public void Cash_bought_to_pay_for_a_revive_is_kept_by_a_game_closed_in_the_stage_and_nothing_else_of_it()
    {
        MemoryDrive closed;
        int bought, purse;
        using (var game = new ArmedStage(manager => manager.SetBaseInfo(BASEINFOTYPE.CashCount, 1, add: false)))
        {
            Revive(game, "Advert@0", "FinishAdvert");
            game.Hero.Death();
            // The hero has 1 cash, so this click leads to the shop where cash is bought for money.
            game.Player.Click("Cash@1");
            game.Play(0.6f);
            game.Player.Click("BuyCash");
            game.Player.Click("ConfirmPurchase");
            bought = game.Count(BASEINFOTYPE.CashCount) - 1;
            // With nothing bought, the comparison at the end would prove nothing.
            Assert.True(bought > 0);
            game.Player.Click("CloseShortage");
            Revive(game, "Cash@1");
            // Read before the 500 is added, so it is the purse that the next start must show.
            purse = game.Count(BASEINFOTYPE.Money);
            game.Manager.SetBaseInfo(BASEINFOTYPE.Money, 500, add: true);
            // Copies the drive while the stage is still running, before the game is disposed. The
            // copy is what a game closed at this moment leaves behind.
            closed = new MemoryDrive { Data = game.Drive.Data.Snapshot(), Profile = game.Drive.Profile.Snapshot() };
        }

        // The stage and the revive in it are gone with the window, but not what the money paid for.
        using var again = new RealGame(new RunOptions { Memory = closed });
        var data = Data_Manager.Instance;
        // The cash is the 1 from the start plus the whole purchase: even the price of the second
        // revival is back, and the 500 earned in the stage is gone.
        Assert.Equal((1 + bought, purse), (data.GetBaseInfo(BASEINFOTYPE.CashCount), data.GetBaseInfo(BASEINFOTYPE.Money)));
    }

    private static void Revive(ArmedStage game, params string[] clicks)
    {
        game.Hero.Death();
        foreach (var name in clicks)
            game.Player.Click(name);
        // The clicks alone do not end the wait: the mode and the clock's scale must both be back
        // to normal before a test goes on.
        game.PlayUntil(() => game.Manager.Mode == MENU.GamePlay && Clock.Scale == 1);
    }
}
