/*
 * Opens the gift inbox at chosen times and checks which gifts are listed, what they pay and when
 * they return. Listed reads the names on the visible bars, and Take turns a name into a bar
 * position, scrolls to it and clicks. The daily test passes one drive to a second game so that
 * taken gifts are remembered.
 */
namespace Ashveil.Tests;

public sealed class GiftTests
{
    /// <summary>
    /// Monday starts at 10:00, so this is 13:00.
    /// </summary>
    private static readonly DateTime Afternoon = StoreGame.Monday.AddHours(3);

    private static Coupon_View Inbox => Manager.Instance.sc_Menu!.sc_Coupon_View;

    /// <summary>
    /// Read anew at each use, since taking a gift changes the positions.
    /// </summary>
    private static string[] Listed => [.. Inbox.sc_Coupon_Bar.Where(bar => bar.Node.Active).Select(bar => bar.Label_Name.PlainText)];

    [Fact]
    public void Daily_gifts_come_back_the_next_day_and_one_off_gifts_never()
    {
        var drive = new MemoryDrive();
        using (var game = new StoreGame(at: Afternoon))
        {
            drive = game.Drive;
            game.Player.Click("OpenGifts");
            Assert.Equal(["Welcome supplies", "Spare bolts", "Red stone pouch", "Lucky find", "Supply voucher",
                "Daily ration", "Daily stage keys", "Afternoon delivery"], Listed);

            var cash = StoreGame.Cash;
            Take(game, "Welcome supplies");
            Take(game, "Daily ration");
            // The 170 is the cash of both gifts together.
            Assert.Equal(cash + 170, StoreGame.Cash);
            Assert.DoesNotContain("Daily ration", Listed);
        }

        // This is 19:00 on the next day, so the evening delivery has replaced the afternoon one.
        using (var game = new StoreGame(drive, Afternoon.AddDays(1).AddHours(6)))
        {
            // A new day brings the attendance window first.
            game.Player.Click("CloseAttendance");
            game.Player.Click("OpenGifts");
            Assert.DoesNotContain("Welcome supplies", Listed);
            Assert.Contains("Daily ration", Listed);
            Assert.Contains("Evening delivery", Listed);
            Assert.DoesNotContain("Afternoon delivery", Listed);
        }
    }

    [Fact]
    public void A_gift_that_finds_no_room_stays_until_there_is_room_and_package_gifts_come_daily()
    {
        // The package is marked as owned before the inbox opens, which adds its daily keys to the
        // list.
        using var game = new StoreGame(at: Afternoon, arrange: () =>
            StoreGame.Data.SetPackageInfo(PACKAGEINFO.Day_Key_1, 1, add: false));
        game.Player.Click("OpenGifts");
        StoreGame.FillEtcTab();

        Take(game, "Spare bolts");
        Assert.Equal(0, StoreGame.Stones(ETC_ITEMTYPE.Bolt));
        Assert.Contains("Spare bolts", Listed);

        // One free slot is enough, as the twenty bolts form one stack.
        StoreGame.FreeEtcSlot();
        Take(game, "Spare bolts");
        Assert.Equal(20, StoreGame.Stones(ETC_ITEMTYPE.Bolt));

        var keys = StoreGame.Data.GetBaseInfo(BASEINFOTYPE.StageKey);
        Take(game, SystemText.DailyKeys.Text());
        Assert.Equal(keys + 75, StoreGame.Data.GetBaseInfo(BASEINFOTYPE.StageKey));
        Assert.Equal(DealLine.Goods(ETC_ITEMTYPE.StageKey, 75).Text, Inbox.sc_Deal.Label_Get[0].Text);
        // The day of the take is stored, which keeps the gift off the list until the date changes.
        Assert.Equal(Shop.Today, StoreGame.Data.GetPackageInfo(PACKAGEINFO.Day_KeyCheck_1));
        Assert.DoesNotContain(SystemText.DailyKeys.Text(), Listed);
    }

    private static void Take(StoreGame game, string name)
    {
        var bar = Array.IndexOf(Listed, name);
        Assert.True(bar >= 0, $"{name} is not listed");
        var button = $"Gift@{bar}/TakeGift";
        game.Player.Hover("Gift@0");
        // Turns the wheel until the button can be found with nothing covering it, for at most
        // eight turns, with a pause for the list to move.
        for (var turns = 0; turns < 8 && Pointer.Locate(VirtualPlayer.Shown(button).First()) is not { CoveredBy: null }; turns++)
        {
            game.Player.TurnWheel(-2);
            game.Play(0.4f);
        }

        game.Player.Click(button);

        // A gift taken tells what arrived, over the list.
        if (VirtualPlayer.Shown("DealOkay").Any())
            game.Player.Click("DealOkay");
    }
}
