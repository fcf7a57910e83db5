/*
 * Plays the attendance window through a virtual player: claiming one box a day, doubling, naming
 * the goods, going back with Escape and laying out the day captions. Each StoreGame is a fresh
 * start at a chosen time, and passing on the drive of an earlier one carries its saves along.
 * AttendanceNum is the index of the next box to claim and Check_DayNum the day of the last claim,
 * so setting the latter to 0 makes a box claimable. Tests compare goods before and after a click,
 * because a new game already owns some.
 */
namespace Ashveil.Tests;

public sealed class AttendanceTests
{
    /// <summary>
    /// Looks up the running game on each use, so it stays right when a test starts several games in
    /// turn.
    /// </summary>
    private static Secret_Data Secret => StoreGame.Data.SecretData;

    [Fact]
    public void One_box_is_claimed_a_day_across_restarts_and_a_full_bag_keeps_it_waiting()
    {
        var drive = new MemoryDrive();
        using (var game = new StoreGame(drive: null, arrange: () => Secret.Check_DayNum = 0))
        {
            // Keeps the drive that the first game made for itself; the later games start from what
            // it saved.
            drive = game.Drive;
            game.Player.Click("OpenAttendance");
            var (cash, stones) = (StoreGame.Cash, StoreGame.Stones(ETC_ITEMTYPE.Ston_Red));
            var cards = StoreGame.Data.GetBaseInfo(BASEINFOTYPE.CardMul2);
            game.Player.Click("Day@1/ClaimDay");
            // Calls the handler of the same box again, past the button that is no longer shown.
            // The 80 stones and one card below show that the second call gave nothing.
            Manager.Instance.sc_Menu!.sc_Attendance_View.Attendance_Boxes[1].btn_GetItem();

            Assert.Equal((cash, stones + 80), (StoreGame.Cash, StoreGame.Stones(ETC_ITEMTYPE.Ston_Red)));
            Assert.Equal((cards + 1, 2), (StoreGame.Data.GetBaseInfo(BASEINFOTYPE.CardMul2), Secret.AttendanceNum));
            Assert.Empty(VirtualPlayer.Shown("ClaimDay"));
        }

        using (var game = new StoreGame(drive, StoreGame.Monday.AddHours(13.99)))
        {
            // Nearly 14 hours later it is still the same day, so the window does not open by
            // itself, and opened by hand it offers no claim.
            Assert.False(StoreGame.Shows("Attendance"));
            game.Player.Click("OpenAttendance");
            Assert.Empty(VirtualPlayer.Shown("ClaimDay"));
        }

        // Days that were missed cost nothing; the menu shows the box by itself.
        using (var game = new StoreGame(drive, StoreGame.Monday.AddDays(3).AddHours(-9.99)))
        {
            var cash = StoreGame.Cash;
            game.Player.Click("Day@2/ClaimDay");
            Assert.Equal((3, cash + 100), (Secret.AttendanceNum, StoreGame.Cash));
        }

        using (var game = new StoreGame(drive, StoreGame.Monday.AddDays(4).AddHours(-9.99)))
        {
            // Red stones that join a stack need no slot of their own.
            Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Red, 0, -StoreGame.Stones(ETC_ITEMTYPE.Ston_Red));
            // Filled after the red stones are gone: no stack is left for new stones to join and no
            // slot is free.
            StoreGame.FillEtcTab();
            var cards = StoreGame.Data.GetBaseInfo(BASEINFOTYPE.CardMul3);
            game.Player.Click("Day@3/ClaimDay");
            // The whole box is held back. The card is not given either, and the index stays at 3,
            // so nothing can be claimed twice once there is room.
            Assert.Equal((3, 0, cards), (Secret.AttendanceNum, StoreGame.Stones(ETC_ITEMTYPE.Ston_Red), StoreGame.Data.GetBaseInfo(BASEINFOTYPE.CardMul3)));

            StoreGame.FreeEtcSlot();
            game.Player.Click("Day@3/ClaimDay");
            Assert.Equal((4, 120, cards + 1), (Secret.AttendanceNum, StoreGame.Stones(ETC_ITEMTYPE.Ston_Red), StoreGame.Data.GetBaseInfo(BASEINFOTYPE.CardMul3)));
        }

        // One more start on the same day shows that the claim and its day were both saved.
        using (new StoreGame(drive, StoreGame.Monday.AddDays(4).AddHours(13)))
            Assert.Equal((4, Shop.Today), (Secret.AttendanceNum, Secret.Check_DayNum));
    }

    [Fact]
    public void The_doubler_doubles_what_a_box_gives_the_back_bag_of_its_day_is_owned_and_the_claim_says_what_arrived()
    {
        using var game = new StoreGame(arrange: () =>
        {
            (Secret.AttendanceNum, Secret.Check_DayNum) = (6, 0);
            StoreGame.Data.SetPackageInfo(PACKAGEINFO.AttendanceX2, 1, add: false);
        });
        game.Player.Click("OpenAttendance");
        var cash = StoreGame.Cash;
        // The box shows the plain 200 even with the doubler owned; the claim then pays 400 and its
        // message names the doubled amount.
        Assert.True(VirtualPlayer.Reads("200"));

        game.Player.Click("Day@6/ClaimDay");

        Assert.Equal(cash + 400, StoreGame.Cash);
        Assert.True(StoreGame.Data.CostumeBagActive_0[0, 2]);
        Assert.Equal(1, csKey.GetInt(csKey.PP_ALARM_COSTUME));

        var deal = Manager.Instance.sc_Menu!.sc_Attendance_View.sc_Deal;
        // Label_Get also holds lines not in use, whose parents are inactive, so only the visible
        // ones are compared.
        var got = deal.Label_Get.Where(line => line.Node.Parent!.ActiveInTree).Select(line => line.Text).ToArray();
        Assert.Equal([DealLine.Goods(ETC_ITEMTYPE.Cash, 400).Text, Costume_Manager.GetCostumeName(Costume_Manager.BackBag, 2)], got);
        game.Player.Click("DealOkay");
        Assert.False(deal.Node.ActiveInTree);
    }

    [Fact]
    public void A_tap_on_a_day_s_goods_names_them_and_a_back_bag_is_named_under_its_model()
    {
        // With the index at 5, box 6 is not yet due, so its goods can be named before they can be
        // claimed.
        using var game = new StoreGame(arrange: () => (Secret.AttendanceNum, Secret.Check_DayNum) = (5, 0));
        game.Player.Click("OpenAttendance");
        var view = Manager.Instance.sc_Menu!.sc_Attendance_View;

        game.Player.Click("Day@6/Cash");
        Assert.Equal(ZItem.GetItemName(ItemKind.Etc, (int)ETC_ITEMTYPE.Cash), view.Label_RewardName.Text);
        Assert.True(view.Label_RewardName.Node.ActiveInTree);

        var bagName = Costume_Manager.GetCostumeName(Costume_Manager.BackBag, 2);
        Assert.Equal(bagName, view.Attendance_Boxes[6].Label_BagName.Text);
        game.Player.Click("Day@6/Back-bag");
        Assert.Equal(bagName, view.Label_RewardName.Text);
        Assert.Equal("", view.Attendance_Boxes[5].Label_BagName.Text);
    }

    /// <summary>Escape goes back: it closes the window and claims nothing, however many claim buttons it shows.</summary>
    [Theory]
    [InlineData("OpenAttendance", "Attendance", "ClaimDay")]
    [InlineData("OpenGifts", "Gifts", "TakeGift")]
    public void The_back_key_closes_the_attendance_and_gift_windows_without_claiming(
        string opener, string window, string claim)
    {
        using var game = new StoreGame(at: StoreGame.Monday.AddHours(5), arrange: () => Secret.Check_DayNum = 0);
        // An unclaimed box can make the window open by itself at the start; it is closed so that
        // both cases begin from the menu.
        if (StoreGame.Shows("Attendance"))
            game.Player.Click("CloseAttendance");
        game.Player.Click(opener);
        var (cash, claims, offered) = (StoreGame.Cash, Secret.AttendanceNum, VirtualPlayer.Shown(claim).Count());

        game.Player.Press(Key.Escape);
        // Leaves half a second for the window to close before it is looked for.
        game.Play(0.5f);
        Assert.False(StoreGame.Shows(window));

        game.Player.Click(opener);
        // Without an offered claim, Escape would have had nothing to trigger and the comparison
        // below would prove nothing.
        Assert.True(offered > 0);
        Assert.Equal((cash, claims, offered), (StoreGame.Cash, Secret.AttendanceNum, VirtualPlayer.Shown(claim).Count()));
    }

    [Theory]
    [InlineData(0, "Day", "")]
    [InlineData(5, "", "日目")]
    [InlineData(1, "第", "天")]
    public void A_days_number_stands_where_its_language_puts_it_and_the_caption_is_centred(int language, string before, string after)
    {
        using var game = new StoreGame();
        Manager.Instance.Text_LanguageNum = language;
        game.Player.Click("OpenAttendance");
        game.Step();

        // Boxes count from 0 and captions from 1, so box 3 reads 4.
        var caption = Manager.Instance.sc_Menu!.sc_Attendance_View.Attendance_Boxes[3].Node.GetBelow<DayCaption>()!;
        Assert.Equal((before, "4", after), (caption.Before.Text, caption.Number.Text, caption.After.Text));
        // Empty parts are left out, since the caption's outer edges must belong to labels that
        // show something.
        var shown = new[] { caption.Before, caption.Number, caption.After }.Where(label => label.Text.Length > 0).ToArray();
        var (left, right) = (Edge(shown[0], -1), Edge(shown[^1], 1));
        // The midpoint of the outer edges has to lie within 2 units of the box's centre line,
        // whichever side of the number the words stand on.
        Assert.InRange((left + right) / 2, -2f, 2f);
        for (var i = 1; i < shown.Length; i++)
            Assert.True(Edge(shown[i - 1], 1) < Edge(shown[i], -1), $"\"{shown[i - 1].Text}\" overlaps \"{shown[i].Text}\".");

        // Takes a label's position as the middle of its text: at 10 with a width of 30, the edges
        // are -5 and 25.
        static float Edge(Label label, int side) => label.Node.LocalPosition.X + side * label.TextSize.X / 2;
    }
}
