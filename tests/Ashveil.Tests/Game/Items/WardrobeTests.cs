/*
 * Plays the wardrobe through its buttons in a running game, then checks the player's data and the
 * labels. OpenBackBags starts each test on the back bag tab; the caller owns the game and must
 * dispose it. A MemoryDrive that outlives one game lets a second game load what the first one
 * saved.
 */
namespace Ashveil.Tests;

public sealed class WardrobeTests
{
    private static readonly WardrobeEntry SecondBag = new(Costume_Manager.BackBag, 1);

    /// <summary>
    /// Counted anew at each read, so a value kept from before a click can be compared with the one
    /// after it.
    /// </summary>
    private static int RedStones => ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);

    [Fact]
    public void An_owned_back_bag_is_worn_and_levelled_to_its_top_and_stays_so()
    {
        var drive = new MemoryDrive();
        using (var game = OpenBackBags(drive))
        {
            Manager.Instance.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, 50_000);
            Array.ForEach(["Costume@1", "Wear", "OpenLevelUp"], game.Player.Click);
            for (var level = 0; level < Costume_Upgrade.MaxLv; level++)
            {
                // Worked out before the click, since paying changes both the stock and the price
                // on the label. The commas are removed because int.Parse rejects them by default.
                var expected = RedStones - int.Parse(Manager.Instance.sc_Menu!.sc_Costume_View.sc_Costume_Upgrade.Label_Price.Text.Replace(",", ""));
                game.Player.Click("PayLevelUp");
                Assert.Equal(expected, RedStones);
            }

            Assert.Empty(VirtualPlayer.Shown("PayLevelUp"));
        }

        // The first game is disposed by now, so wear and level can come only from the save on the
        // drive.
        using (new RealGame(new RunOptions { Memory = drive }))
            Assert.Equal((true, Costume_Upgrade.MaxLv), (SecondBag.Worn, SecondBag.Level));
    }

    [Fact]
    public void Nothing_is_worn_that_is_not_owned_and_nothing_rises_without_stones()
    {
        using var game = OpenBackBags(new MemoryDrive());

        // Costume 5 is not owned, so Wear must leave the bag number at 0. Costume 1 can be
        // levelled, but without stones the payment opens the small store instead.
        Array.ForEach(["Costume@5", "Wear", "Costume@1", "OpenLevelUp", "PayLevelUp"], game.Player.Click);

        Assert.Equal((0, 0), (Data_Manager.Instance.GetBaseInfo(BASEINFOTYPE.CostumeBagNum), SecondBag.Level));
        game.PlayUntil(() => World.Find<Store_Mini>() != null);
    }

    [Fact]
    public void An_outfit_not_yet_owned_is_named_and_says_what_the_store_asks_for_it()
    {
        using var game = OpenBackBags(new MemoryDrive());
        game.Player.Click("WardrobeTab@0");
        game.Player.Click("Costume@1");

        var (view, row) = (Manager.Instance.sc_Menu!.sc_Costume_View, Data_Manager.Instance.Info_Costume_Data[1]);
        Assert.Equal(Costume_Manager.GetCostumeName(Costume_Manager.Outfit, 1), view.Label_Name.Text);
        // Guards the comparison above, which would also pass if both names were empty.
        Assert.NotEqual("", view.Label_Name.Text);
        Assert.Equal(string.Format(SystemText.OutfitInStore.Text(), $"{row.Price_Cash:#,##0}", $"{row.Price_Redstone:#,##0}"),
            view.Label_Source.Text);

        game.Player.Click("Costume@0");
        Assert.Equal(("", Costume_Manager.GetCostumeName(Costume_Manager.Outfit, 0)), (view.Label_Source.Text, view.Label_Name.Text));
    }

    private static RealGame OpenBackBags(MemoryDrive drive)
    {
        var game = new RealGame(new RunOptions { Memory = drive });
        Data_Manager.Instance.SecretData.AttendanceNum = 1;
        // The progress is set before the menu plays on and the wardrobe opens, so that the second
        // bag is already owned there.
        MenuExhibits.Reach(14);
        game.Play(1);
        game.Player.Click("OpenWardrobe");
        game.Player.Click("WardrobeTab@1");
        return game;
    }
}
