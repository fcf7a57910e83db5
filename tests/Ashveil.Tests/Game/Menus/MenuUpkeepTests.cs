/*
 * Checks what the menu does to a save when it starts and while it stays open: clearing the bag,
 * refunds, resets, idle income and the figures at the safe house. MapGame prepares the progress
 * and lets the menu start; old data is planted through its arrange callback, or later followed by
 * ReturnToMenu, which loads the menu again. Money reads the current save at each use.
 */
using static Ashveil.Tests.MapGame;

namespace Ashveil.Tests;

public class MenuUpkeepTests
{
    private static int Money => Data.GetBaseInfo(BASEINFOTYPE.Money);

    [Fact]
    public void Currencies_in_the_bag_of_an_old_save_vanish_and_what_was_behind_them_moves_up()
    {
        using var game = new MapGame(highest: 3, () =>
        {
            Put(0, ETC_ITEMTYPE.Money, level: 0);
            Put(1, ETC_ITEMTYPE.Ston_Red, level: 1);
            Put(2, ETC_ITEMTYPE.Ston_Red, level: 0);
        });

        var first = Data.GetInventory(BagTab.Etc, 0);
        // The stones of level 0 move from place 2 to place 0, as the money and the stones of level
        // 1 are removed. An item type of -1 marks a free place.
        Assert.Equal(((int)ETC_ITEMTYPE.Ston_Red, 0), (first[Info.ITEMINFO_ItemNum], first[Info.ITEMINFO_ItemLv]));
        Assert.Equal(-1, Data.GetInventory(BagTab.Etc, 1, Info.ITEMINFO_ItemType));

        static void Put(int place, ETC_ITEMTYPE kind, int level)
        {
            var item = new int[Info.ItemInfoCount];
            (item[Info.ITEMINFO_ItemType], item[Info.ITEMINFO_ItemNum]) = (ItemKind.Etc, (int)kind);
            (item[Info.ITEMINFO_ItemLv], item[Info.ITEMINFO_ItemCount]) = (level, 5);
            Data.SetInventoryItem(BagTab.Etc, place, item);
        }
    }

    [Fact]
    public void Retired_upgrades_are_paid_back_once_and_old_challenges_are_reset()
    {
        using var game = new MapGame(highest: 3);
        // Two upgrades cost the prices at levels 0 and 1, and that sum is the refund due.
        var expected = Money + Enumerable.Range(0, 2).Sum(level => Bag_Upgrade_New.GetPrice(ETC_ITEMTYPE.Money, level));
        // Without a price above zero, the test would pass even if nothing were paid back.
        Assert.True(expected > Money);
        Data.SetItemUpgradeInfo(ETC_ITEMTYPE.Money, 0, 2, add: false);
        Data.SetBaseInfo(BASEINFOTYPE.ChallengeNum, 37, add: false);
        Data.ChallengeTime[0] = 5;

        game.ReturnToMenu();
        Assert.True(VirtualPlayer.Reads($"{expected:#,##0}"));
        // The second visit proves that the refund is not paid again.
        game.ReturnToMenu();

        Assert.Equal(expected, Money);
        Assert.Equal((100, -1), (Data.GetBaseInfo(BASEINFOTYPE.ChallengeNum), Data.ChallengeTime[0]));
    }

    [Fact]
    public void Idle_income_pays_two_coins_every_three_seconds_and_seven_every_thirty_and_is_kept()
    {
        MemoryDrive drive;
        int expected;
        using (var game = new MapGame(highest: 9))
        {
            // The halving is integer division, so an odd value loses its remainder before the
            // coins are multiplied.
            var (start, coin) = (Money, Info.GetMoneyValue(9) / 2);
            game.Play(2);
            Assert.Equal(start, Money);
            game.Play(1.5f);
            Assert.Equal(start + 2 * coin, Money);

            game.Play(27.5f);
            (drive, expected) = (game.Drive, start + (10 * 2 + 7) * coin);
            Assert.True(VirtualPlayer.Reads($"{expected:#,##0}"));
        }

        using var restarted = new RealGame(new RunOptions { Memory = drive });
        Assert.Equal(expected, Money);
    }

    [Fact]
    public void Coins_on_their_way_pay_once_when_a_window_opens_and_money_then_stands_still()
    {
        using var game = new MapGame(highest: 7);
        var expected = Money + 2 * (Info.GetMoneyValue(7) / 2);
        // The window must open while coins are in flight; they still count once, and the ten
        // seconds that follow must add nothing.
        game.PlayUntil(() => Shows("Coins/Flight"));

        game.Player.Click("Start");
        game.Play(10);

        Assert.Equal(expected, Money);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(10, true)]
    public void The_companion_joins_the_hero_at_the_safe_house_once_she_is_met(int highest, bool met)
    {
        using var game = new MapGame(highest);

        Assert.Equal((true, met), (Shows("Hero mannequin"), Shows("Companion mannequin")));
    }
}
