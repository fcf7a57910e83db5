/*
 * Plays the rune window by clicks in a running game and checks what it leaves in the sockets, the
 * bag, the saved file and the labels. The constructor brings the game to a state where the window
 * can be opened. Each test then calls Open, which stocks the bag and opens the window, and
 * ClickAll, which presses buttons by name in the order given. Sockets and Held read the game's
 * data, while View and Said read what the window shows.
 */
namespace Ashveil.Tests;

public sealed class RuneWindowTests : RealGame
{
    private const int Attack = (int)ETC_ITEMTYPE.Rune_Attack;

    /// <summary>
    /// xUnit builds a new instance for each test, so this set-up runs afresh every time.
    /// </summary>
    public RuneWindowTests()
    {
        Data_Manager.Instance.SecretData.AttendanceNum = 1;
        MenuExhibits.Reach(14);
        Play(1);
    }

    private static int[,] Sockets => Rune_Manager.Instance.RuneInfo;

    [Fact]
    public void Runes_go_into_sockets_two_of_a_kind_at_most_and_come_back_out()
    {
        Open(runes: 3);

        for (var socket = 0; socket < 3; socket++)
            ClickAll($"Socket@{socket}", "Rune@0", "SetRune");
        // The third round is refused: two of the three runes are in sockets, one stays in the bag
        // and socket 2 stays empty at -1.
        Assert.True(VirtualPlayer.Reads(SystemText.RuneLimit.Text()));
        Assert.Equal((1, -1), (Held(Attack), Sockets[2, Info.RUNEINFO_Num]));
        Assert.True(Rune_Manager.Instance.GetRuneTotalValue(Attack) > 0);

        Player.Press(Key.Escape);
        ClickAll("Socket@0", "RemoveRune");
        // Read from the file without a save call here, so setting and removing must save by
        // themselves.
        var saved = FileSaveLoad.Load_Rune();
        Assert.Equal((2, -1, Attack), (Held(Attack), saved[0, Info.RUNEINFO_Num], saved[1, Info.RUNEINFO_Num]));
    }

    [Fact]
    public void A_stack_used_up_by_combining_is_no_longer_selected()
    {
        Open(runes: 5, stones: 9);

        // Combining turns all five level 0 runes into one of level 1. The SetRune click that
        // follows must find nothing selected, or it would fill the socket from a stack that is
        // gone.
        ClickAll("Socket@0", "Rune@0", "CombineRunes", "SetRune");

        Assert.Equal((0, 1, -1), (Held(Attack), Held(Attack, level: 1), Sockets[0, Info.RUNEINFO_Num]));
    }

    [Fact]
    public void Only_a_rune_goes_into_a_socket_whatever_now_lies_where_the_list_pointed()
    {
        Open(runes: 1);
        ClickAll("Socket@0", "Rune@0");

        // The stack that the list remembers becomes three red stones under the open window.
        var manager = Manager.Instance;
        // Searches every page of the tab, and First throws if the rune is not there, so a failed
        // set-up shows at once.
        var place = Enumerable.Range(0, Info.ItemCount * Info.ItemPageCount).First(at => manager.GetInventory(BagTab.Etc, at, Info.ITEMINFO_ItemNum) == Attack);
        var stones = manager.GetInventory(BagTab.Etc, place);
        (stones[Info.ITEMINFO_ItemNum], stones[Info.ITEMINFO_ItemCount]) = ((int)ETC_ITEMTYPE.Ston_Red, 3);
        // Changes the bag behind the window's back, so the window still points at a place that now
        // holds something else.
        manager.SetInventoryItem(BagTab.Etc, place, stones);
        Player.Click("SetRune");

        // The socket stays empty, no stone is spent, and the button goes dead after the refused
        // click.
        Assert.Equal((-1, 3), (Sockets[0, Info.RUNEINFO_Num], Held((int)ETC_ITEMTYPE.Ston_Red)));
        Assert.False(VirtualPlayer.Shown("SetRune").Single().Get<Button>()!.Interactable);
    }

    [Fact]
    public void Setting_and_combining_runes_completes_the_missions_that_ask_for_it()
    {
        var data = Data_Manager.Instance;
        (data.QuestMissionValue[0], data.QuestMissionValue[1]) = (0, 0);
        data.SetBaseInfo(BASEINFOTYPE.QuestMission_Num0, 9, false);
        data.SetBaseInfo(BASEINFOTYPE.QuestMission_Num1, 26, false);
        // Guards the two mission numbers: if the mission table changes, the test stops here and
        // not at a puzzling count later.
        Assert.Equal([Quest_Mission.TYPE.RuneEquip, Quest_Mission.TYPE.RuneUpgrade], new[] { 0, 1 }.Select(slot => (Quest_Mission.TYPE)Quest_Mission.GetMission(slot)!.Quest));
        var cash = data.GetBaseInfo(BASEINFOTYPE.CashCount);

        // One rune goes into the socket and the other five are what a combine uses up.
        Open(runes: 6);
        ClickAll("Socket@0", "Rune@0", "SetRune", "Rune@0", "CombineRunes");
        Assert.Equal((1, 1), (data.QuestMissionValue[0], data.QuestMissionValue[1]));
        Player.Press(Key.Escape);
        Play(1);
        ClickAll("OpenQuests", "ClaimMission@0", "DealOkay", "ClaimMission@1", "DealOkay");

        Assert.Equal(data.Info_QuestMission[9].RewardItemCount + data.Info_QuestMission[26].RewardItemCount, data.GetBaseInfo(BASEINFOTYPE.CashCount) - cash);
        // Both claimed slots move past the higher number in use: 27 follows 26, then 28 follows
        // 27. Slot 0 does not go from 9 to 10.
        Assert.Equal((27, 28), (Quest_Mission.GetMissionNum(0), Quest_Mission.GetMissionNum(1)));
    }

    [Fact]
    public void A_re_roll_costs_its_price_or_the_days_advert_and_leaves_a_better_socket()
    {
        // One stone above the price, so the stone left at the end shows that the advert re-roll
        // took none.
        Open(stones: Rune_View.GetRuneViewChnage_Price() + 1);

        // The last RerollByAdvert comes after the day's advert is spent, so no advert may open and
        // FinishAdvert must not be on screen.
        ClickAll("OpenReroll", "RerollByStones", "DealConfirm", "OpenReroll", "RerollByAdvert", "FinishAdvert", "OpenReroll", "RerollByAdvert");

        Assert.Empty(VirtualPlayer.Shown("FinishAdvert"));
        Assert.Equal(1, Held((int)ETC_ITEMTYPE.Ston_Red));
        Assert.Contains(Enumerable.Range(0, 3), socket => Sockets[socket, Info.RUNEINFO_Grade] > 0);
    }

    /// <summary>
    /// Counts one level at a time, so a combined rune is not among the level 0 ones.
    /// </summary>
    private static int Held(int kind, int level = 0) => ZItem.GetItemKeepCount(ItemKind.Etc, kind, level, false);

    [Fact]
    public void The_chosen_socket_and_rune_outlast_a_locked_socket_and_a_closed_window()
    {
        // More than 99, to reach the point where the list's count stops at +99.
        Open(runes: 120);
        // The last socket is locked; clicking it must give the message and leave socket 1 chosen.
        ClickAll("Socket@1", "Rune@0", $"Socket@{Rune_View.SocketCount - 1}");
        Assert.Contains(SystemText.Locked.Text(), Said.Text);

        ClickAll("Close", "OpenRunes");
        Assert.Equal(Rune_Manager.GetRuneInfo(Attack, 0)[0], Said.Text.Split('\n')[0]);
        Assert.Equal("+99", View.sc_RuneListBox[0].Label_Count.Text);
        // Nothing is chosen again after reopening, so the rune can reach socket 1 only if both
        // choices were kept.
        Player.Click("SetRune");
        Assert.Equal(Attack, Sockets[1, Info.RUNEINFO_Num]);
    }

    [Fact]
    public void Paging_lets_the_rune_go_and_the_words_return_to_the_socket()
    {
        Open(runes: 1);
        Assert.Equal(SystemText.RuneChoose.Text(), Said.Text);

        // Turning the page drops the rune but keeps the socket, so the text is that of an empty
        // socket and not the opening prompt.
        ClickAll("Socket@0", "Rune@0", "NextRunes");
        Assert.Equal(SystemText.EmptySocket.Text(), Said.Text);
        Assert.False(VirtualPlayer.Shown("SetRune").Single().Get<Button>()!.Interactable);
    }

    [Fact]
    public void A_window_opened_afresh_marks_no_socket_chosen_and_tags_the_graded_ones_with_their_bonus()
    {
        (Sockets[0, Info.RUNEINFO_Grade], Sockets[1, Info.RUNEINFO_Grade], Sockets[2, Info.RUNEINFO_Grade]) = (0, 1, 2);
        Open();

        Assert.Equal(SystemText.RuneChoose.Text(), Said.Text);
        Assert.DoesNotContain(View.sc_Rune_Socket, socket => socket.go_Check.ActiveInTree);
        // A hidden label counts as empty text, whatever string it still holds. Socket 0 has no tag
        // for its grade of 0, and socket 3 is locked.
        var tags = View.sc_Rune_Socket.Take(4).Select(socket => socket.Label_Grade.Node.ActiveInTree ? socket.Label_Grade.Text : "").ToArray();
        Assert.False(Rune_View.GetUnLock(3));
        Assert.Equal(["", "[4DB8FF]+1", "[FFBE33]+2", ""], tags);
    }

    private static Rune_View View => Manager.Instance.sc_Menu!.sc_Rune_View;

    private static Label Said => View.Label_Info;

    /// <summary>
    /// The goods go into the bag before the window opens, so its list has them from the start; a
    /// count of zero adds nothing.
    /// </summary>
    private void Open(int runes = 0, int stones = 0)
    {
        foreach (var (kind, count) in new[] { (Attack, runes), ((int)ETC_ITEMTYPE.Ston_Red, stones) }.Where(goods => goods.Item2 > 0))
            Manager.Instance.AddItem_Etc(ItemKind.Etc, kind, 0, count);
        Player.Click("OpenRunes");
    }

    private void ClickAll(params string[] names) => Array.ForEach(names, Player.Click);
}
