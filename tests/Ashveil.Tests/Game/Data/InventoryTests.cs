/*
 * Checks that sorting, closing gaps, stacking and saving the bag lose no item and leave the same
 * things worn. What is worn is stored as a slot number, so whatever moves an item must move that
 * number too, and the two must reach the files in step. Fill lays items into the open TestGame's
 * bag, a Data_Manager method rearranges them, and Column reads the tab back. Where the stored
 * state matters, the bag is loaded again or a second game starts on the same files.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Tests;

// Items are told apart by their level; a gap is -1.
public sealed class InventoryTests
{
    private const int Weapons = (int)BAGMENU.Weapon;
    private const int Etc = (int)BAGMENU.Etc;
    private const int Bolt = (int)ETC_ITEMTYPE.Bolt;

    private static Data_Manager Data => Data_Manager.Instance;

    [Fact]
    public void Each_pass_closes_one_slot_of_a_run_of_gaps_and_the_worn_gun_follows()
    {
        using var game = new TestGame();
        // The guns lie in slots 0, 1 and 4, with a run of two gaps between them; one pass shortens
        // that run to a single gap.
        Fill(Weapons, Gun(1), Gun(2), null, null, Gun(3));
        Data.SetItemEquipInfo(EQUIPWEAPON.Gun_0, 4);
        Data.SetItemEquipInfo(EQUIPWEAPON.Gun_1, 1);

        Data.Inventory_Sort_Empty();
        Assert.Equal([1, 2, -1, 3], Column(Weapons));

        // A count of 0 empties slot 0, which leaves two separate gaps, and one pass closes both.
        // The gun of level 3 has gone from slot 4 to 3 to 1 and that of level 2 from 1 to 0, hence
        // the stored 1/0.
        Data.SetInventoryItem(0, Weapons, 0, ITEMINFO_ItemCount, 0);
        Data.Inventory_Sort_Empty();
        Assert.Equal([2, 3], Column(Weapons));
        Assert.StartsWith("1/0/-1/", FileSaveLoad.Load_EquipInfo(0));
    }

    [Fact]
    public void Sorting_a_tab_with_a_gap_duplicates_nothing_and_keeps_what_is_worn()
    {
        using var game = new TestGame();
        var pinned = Gun(1);
        // A set SlotNum puts this gun first despite its low level.
        pinned[ITEMINFO_SlotNum] = 10;
        Fill(Weapons, Gun(5), null, null, Item(2, 1, 2), pinned, Item(0, 2, 3), Gun(7));
        Data.SetItemEquipInfo(EQUIPWEAPON.Gun_0, 0);
        Data.SetItemEquipInfo(EQUIPWEAPON.Hammer, 3);

        Data.Inventory_Sort_Lv(Weapons);
        // Loading again makes the assertions see the stored order and not the one in memory.
        Data.Load_Inventory();

        // After the pinned gun come the hammer, the gun of number 2, and then the guns of number 1
        // from high level to low. The worn gun of level 5 ends in slot 4 and the hammer in slot 1.
        Assert.Equal([1, 2, 3, 7, 5], Column(Weapons));
        Assert.StartsWith("4/-1/1/", FileSaveLoad.Load_EquipInfo(0));
    }

    [Fact]
    public void Consumables_sort_ahead_of_runes_and_materials()
    {
        using var game = new TestGame();
        Fill(Etc, [.. new[] { Bolt, 9, 100, 0, 2 }.Select(number => Item(6, number, 0))]);
        Data.SetItemEquipInfo(EQUIPWEAPON.Etc, 0);

        Data.Inventory_Sort_Lv(Etc);

        Assert.Equal([0, 2, 9, 100, Bolt], Column(Etc, ITEMINFO_ItemNum));
        // The bolts that lay in slot 0 are now last, yet this part still says 0: unlike a worn
        // gun, it does not follow the item.
        Assert.Equal(0, Data.GetItemEquipInfo(EQUIPWEAPON.Etc));
    }

    [Fact]
    public void An_item_added_into_a_gap_moves_no_other_and_a_full_tab_takes_none()
    {
        using var game = new TestGame();
        game.Manager.bGamePlay = true;
        // Fills all 24 slots but slot 3, so the first gun takes the last free place and the second
        // finds none.
        Fill(Weapons, [.. Enumerable.Range(0, 24).Select(lv => lv == 3 ? null : Gun(lv))]);

        Assert.True(Data.AddItem(0, Weapons, Data.GetEmptyNum(Weapons, 0), Gun(3)));
        Assert.False(Data.AddItem(0, Weapons, Data.GetEmptyNum(Weapons, 0), Gun(99)));

        Assert.Equal(Enumerable.Range(0, 24), Column(Weapons));
        Assert.Equal(24, Data.GetEmptyNum(Weapons, 1));
        // The refused gun must not count towards the quest.
        Assert.Equal(1, Data.quest[(int)QUESTLIST.Collect_Gun]);
    }

    /// <summary>
    /// The sort puts level 2 first. Without saving during play the files keep the old order and
    /// with it the new one, and the stored slot of the worn gun must fit whichever order was kept.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Quitting_after_a_sort_in_a_stage_leaves_the_same_gun_worn(bool saveDuringPlay, int firstLv)
    {
        var files = new MemoryFileStore();
        using (var game = new TestGame(files))
        {
            Fill(Weapons, Gun(1), Gun(2));
            Data.SetItemEquipInfo(EQUIPWEAPON.Gun_0, 0);
            Data.Save_Inventory_All();

            game.Manager.bGamePlay = true;
            Data.Inventory_Sort_Lv(Weapons);
            Data.Save_EquipInfo();
            Data.Save_Inventory(Weapons, saveDuringPlay);
        }

        using var restarted = new TestGame(files);
        Assert.Equal(firstLv, Column(Weapons)[0]);
        Assert.Equal(1, Column(Weapons)[Data.GetItemEquipInfo(EQUIPWEAPON.Gun_0)]);
    }

    [Fact]
    public void Quitting_after_a_long_run_of_gaps_was_saved_leaves_the_same_gun_worn()
    {
        using var game = new TestGame();
        // One pass closes one slot of a run, so four gaps need several, and the slot stored for
        // the worn gun must match the places stored with it.
        Fill(Weapons, Gun(1), null, null, null, null, Gun(2), Gun(3));
        Data.SetItemEquipInfo(EQUIPWEAPON.Gun_0, 5);

        Data.Save_AtMenuEntry();

        Assert.Equal(2, StoredLv(Weapons, EQUIPWEAPON.Gun_0));
    }

    [Fact]
    public void Saving_the_weapons_during_play_stores_no_worn_cap_without_the_cap()
    {
        using var game = new TestGame();
        game.Manager.bGamePlay = true;
        Fill(BagTab.Armor, Item(ItemKind.Cap, 1, 4));
        Data.SetItemEquipInfo(EQUIPWEAPON.cap, 0);

        Data.Save_Inventory(Weapons, ignoreGamePlay: true);

        // The test saves the weapons tab alone, so finding the cap after a reload shows that its
        // tab was stored along with what is worn.
        Assert.Equal(4, StoredLv(BagTab.Armor, EQUIPWEAPON.cap));
    }

    /// <summary>
    /// A stack holds at most 99,999. In the last case 250,005 bolts make two full stacks, 199,998,
    /// and leave 50,007 for a third.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40_000, 30_000, 20_000 }, new[] { 90_000 })]
    [InlineData(new[] { 60_000, 60_000 }, new[] { 99_999, 20_001 })]
    [InlineData(new[] { 99_998, 1 }, new[] { 99_999 })]
    [InlineData(new[] { 250_000, 5 }, new[] { 99_999, 99_999, 50_007 })]
    public void Saving_merges_and_splits_stacks_without_losing_any(int[] before, int[] after)
    {
        using var game = new TestGame();
        Fill(Etc, [.. before.Select(count => Item(6, Bolt, 0, count))]);

        Data.Save_Inventory(Etc, false);
        Data.Load_Inventory();

        Assert.Equal(after, Column(Etc, ITEMINFO_ItemCount));
    }

    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(0, 11, false)]
    [InlineData(1, 99_998, true)]
    [InlineData(1, 99_999, false)]
    [InlineData(2, 99_999, true)]
    public void Goods_fit_into_free_slots_or_onto_their_own_stacks(int freeSlots, int count, bool fits)
    {
        using var game = new TestGame();
        // The two stacks of level 0 have room for 4 + 6 = 10 more. The fillers differ in level, so
        // they take up slots without offering room.
        var others = Enumerable.Range(1, 22 - freeSlots).Select(lv => Item(6, Bolt, lv));
        Fill(Etc, [Item(6, Bolt, 0, 99_995), Item(6, Bolt, 0, 99_993), .. others]);

        Assert.Equal(fits, Data.GetEmpty_Etc(0, 6, Bolt, 0, count));
    }

    [Fact]
    public void A_malformed_item_empties_only_its_own_slot()
    {
        using var game = new TestGame();
        // The text goes into block 1, whose first slot is slot 4: the short item leaves slot 4
        // empty, the gun still lands in slot 5, and the x leaves slot 6 empty.
        FileSaveLoad.Save_Inventory(0, Weapons, 1, $"1/2/3#{GetArrayToString(Gun(8))}#x", false);

        Data.Load_Inventory();

        Assert.Equal([-1, -1, -1, -1, -1, 8], Column(Weapons));
    }

    /// <summary>The level of what the next start would find worn.</summary>
    private static int StoredLv(int tab, EQUIPWEAPON part)
    {
        // Loading drops whatever was not saved, so the worn slot is looked up in the stored bag.
        Data.Load_Inventory();
        return Data.GetInventory(tab, GetStringToArray(FileSaveLoad.Load_EquipInfo(0))[(int)part], ITEMINFO_ItemLv);
    }

    private static int[] Gun(int lv) => Item(0, 1, lv);

    /// <summary>
    /// Fields not named here stay 0, so the item is not pinned unless a test sets its SlotNum.
    /// </summary>
    private static int[] Item(int type, int number, int lv, int count = 1)
    {
        var item = new int[ItemInfoCount];
        (item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum]) = (type, number);
        (item[ITEMINFO_ItemLv], item[ITEMINFO_ItemCount]) = (lv, count);
        return item;
    }

    /// <summary>
    /// A null item writes nothing, so its slot is a gap only if it was empty before; call this on a
    /// fresh bag.
    /// </summary>
    private static void Fill(int tab, params int[]?[] items)
    {
        foreach (var (slot, item) in items.Index())
        {
            foreach (var (field, value) in (item ?? []).Index())
                Data.SetInventoryItem(0, tab, slot, field, value);
        }
    }

    /// <summary>One field of each slot, up to the last item.</summary>
    private static List<int> Column(int tab, int field = ITEMINFO_ItemLv) =>
    [
        .. Enumerable.Range(0, Data_Manager.TabSlotCount)
            .Select(slot => Data.GetInventory(tab, slot, field))
            .Reverse().SkipWhile(value => value == -1).Reverse(),
    ];
}
