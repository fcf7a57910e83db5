/*
 * Lists named scenes of the bag, the gear overviews and the crafting window, each set up by
 * playing the game's own button handlers. All only builds the list; the work sits in actions
 * handed to Exhibit.InGame. Of, Lesson and Crafting wrap an action so that the player is stocked
 * first, the window opened next and the scene's own steps run last. Those steps name cells by
 * number, so they depend on what Stock and StockForLesson add and in which order.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Exhibits;

public static class BagExhibits
{
    /// <summary>
    /// Read from the manager at each use, so an action finds the bag that exists when it runs, not
    /// when All was called. The type has the same name, and Bag.Lesson still means the type's
    /// member.
    /// </summary>
    private static Bag Bag => Manager.Instance.sc_Bag;

    public static IEnumerable<Exhibit> All() =>
    [
        Of("weapons", () => { }),
        Of("gun", () => Bag.ItemSelect(5)),
        Of("armour", () => Select(BagTab.Armor, 4)),
        Of("rune", () => Select(BagTab.Etc, 3)),
        Of("last-page", () => Bag.btn_ChangePage_1()),
        Of("dismantling", () =>
        {
            // The window opens before the cells are picked, because the same ItemSelect also
            // serves the plain view, as in "gun".
            Bag.btn_Win_Disassemble_Open();
            foreach (var cell in (int[])[3, 6, 7, 2])
                Bag.ItemSelect(cell);
        }),
        Of("dismantled", () => Bag.CallAfter(0.8f, () =>
        {
            // Held back by 0.8, which is shortly before the default of 1 second given to the
            // exhibit. Unlike "dismantle-asks", it goes on to confirm the deal.
            Bag.btn_Win_Disassemble_Open();
            Bag.ItemSelect(3);
            Bag.btn_Disassemble();
            Bag.sc_Deal.btn_Confirm();
        })),
        Of("dismantle-asks", () =>
        {
            Bag.btn_Win_Disassemble_Open();
            foreach (var cell in (int[])[3, 6, 7, 2])
                Bag.ItemSelect(cell);
            // Stops at the question: btn_Confirm is left out, so nothing here answers it.
            Bag.btn_Disassemble();
        }),
        Of("enhancing", () => Enhancing(BagTab.Weapon, 5)),
        Of("enhancing-bonus", () =>
        {
            Enhancing(BagTab.Armor, 4);
            Bag.sc_Bag_Upgrade.btn_RootMove_Update();
        }),
        Of("enhanced", () =>
        {
            Enhancing(BagTab.Weapon, 5);
            Bag.sc_Bag_Upgrade.btn_Upgrade();
        }, seconds: 1.3f),
        Of("enhancing-short", () =>
        {
            // With add false this replaces the money that Stock gave, so the upgrade is tried with
            // 0. It has to come before the button is pressed.
            Data_Manager.Instance.SetBaseInfo(BASEINFOTYPE.Money, 0, add: false);
            Enhancing(BagTab.Weapon, 5);
            Bag.sc_Bag_Upgrade.btn_Upgrade();
        }, seconds: 1.5f),
        Of("undo", () =>
        {
            Select(BagTab.Weapon, 5);
            Bag.btn_Bag_UpgradeReset_Open();
        }),
        Of("workshop", () => Workshop(BagTab.Weapon, 5, Bag_ItemChange.TabLevelUp)),
        Of("workshop-refund", () =>
        {
            Workshop(BagTab.Armor, 4, Bag_ItemChange.TabLevelUp);
            Bag.sc_Bag_ItemUp.win_ItemUp_MoneyCheck(false);
        }),
        Of("workshop-warning", () =>
        {
            Workshop(BagTab.Armor, 4, Bag_ItemChange.TabLevelUp);
            Bag.sc_Bag_ItemUp.win_Warring_Open();
        }),
        Of("workshop-levelled", () =>
        {
            // Comes on top of the 860 red stones from Stock, so that at least 2860 are at hand
            // when the level is raised and confirmed.
            Manager.Instance.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, 2000);
            Workshop(BagTab.Weapon, 5, Bag_ItemChange.TabLevelUp);
            Bag.sc_Bag_ItemUp.btn_NowUp();
            Bag.sc_Deal.btn_Confirm();
        }, seconds: 0.6f),
        Of("workshop-level-asks", () =>
        {
            Manager.Instance.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, 2000);
            Workshop(BagTab.Weapon, 5, Bag_ItemChange.TabLevelUp);
            // The same steps as "workshop-levelled" but without the confirmation, which leaves the
            // question open.
            Bag.sc_Bag_ItemUp.btn_NowUp();
        }),
        Of("workshop-grade-asks", () =>
        {
            // Replaces the 48,200 added by Stock before the workshop opens and the change is asked
            // for.
            Data_Manager.Instance.SetBaseInfo(BASEINFOTYPE.Money, 10_000_000, add: false);
            Workshop(BagTab.Armor, 2, Bag_ItemChange.TabGrade);
            Bag.sc_Bag_ItemChange.sc_Bag_ItemChange_Grade.btn_Change(Bag.Node.Find("Change@1")!);
        }),
        Of("workshop-draw-refused", () =>
        {
            Workshop(BagTab.Weapon, 5, Bag_ItemChange.TabStatChange);
            // Workshop has already selected the cell, so GetItemSelectNum names the item in the
            // workshop. Its count is set to 0 and stored before the change button is pressed.
            var item = Manager.Instance.GetInventory(BagTab.Weapon, Bag.GetItemSelectNum());
            item[ITEMINFO_SkillCount] = 0;
            Manager.Instance.SetInventoryItem(BagTab.Weapon, Bag.GetItemSelectNum(), item);
            Bag.sc_Bag_StatChange.btn_Change(Bag.Node.Find("Change@1")!);
        }),
        Of("workshop-stats", () => Workshop(BagTab.Armor, 4, Bag_ItemChange.TabStatChange)),
        Of("workshop-grade", () => Workshop(BagTab.Armor, 2, Bag_ItemChange.TabGrade)),
        Of("merging", () =>
        {
            // Arranging runs after Stock, so this score is the one in force when the merge window
            // opens.
            Data_Manager.Instance.SetBaseInfo(BASEINFOTYPE.MergeScore, 140, add: false);
            Bag.btn_Merge_Open();
            foreach (var cell in (int[])[6, 7, 8])
                Bag.ItemSelect(cell);
        }),
        Of("merge-asks", () =>
        {
            Bag.btn_Merge_Open();
            Bag.btn_Merge_SelectAll();
            Bag.sc_Bag_Merge.btn_Merge();
        }),
        Of("merge-offer-refused", () =>
        {
            // The same button as in "merge-check", pressed with a score of 20 in place of 300.
            Data_Manager.Instance.SetBaseInfo(BASEINFOTYPE.MergeScore, 20, add: false);
            Bag.btn_Merge_Open();
            Bag.sc_Bag_Merge.btn_win_GetItemCheck_Open(Bag.sc_Bag_Merge.btn_GetItemOpen.Node);
        }),
        Of("merge-check", () =>
        {
            Data_Manager.Instance.SetBaseInfo(BASEINFOTYPE.MergeScore, 300, add: false);
            Bag.btn_Merge_Open();
            Bag.sc_Bag_Merge.btn_win_GetItemCheck_Open(Bag.sc_Bag_Merge.btn_GetItemOpen.Node);
        }),
        Of("merge-item", () =>
        {
            Data_Manager.Instance.SetBaseInfo(BASEINFOTYPE.MergeScore, 300, add: false);
            Bag.btn_Merge_Open();
            Bag.sc_Bag_Merge.btn_GetItem();
        }, seconds: 3),
        Lesson("lesson", () => { }),
        Lesson("lesson-equip", () => Bag.CallAfter(1, () => Bag.btn_Tuto(Bag.go_Tuto[(int)Bag.Lesson.SecondGun]))),
        Exhibit.InGame("bag/kind-upgrades", () =>
        {
            // Stocks the player itself, because these windows open straight from the menu and Of
            // would open the bag as well.
            Stock();
            GearOverviews.OpenUpgrades(Manager.Instance.sc_Menu!).OnItemUpgrade(0);
        }),
        Exhibit.InGame("bag/kind-upgrades-stones", () =>
        {
            Stock();
            GearOverviews.OpenUpgrades(Manager.Instance.sc_Menu!).Open(ETC_ITEMTYPE.Ston_Blue);
        }),
        Exhibit.InGame("bag/equipment-overview", () =>
        {
            Stock();
            GearOverviews.OpenOverview(Manager.Instance.sc_Menu!).Select(1);
        }),
        Exhibit.InGame("bag/equipment-sockets", () =>
        {
            Stock();
            GearOverviews.OpenOverview(Manager.Instance.sc_Menu!).ui_ChangeView(1);
        }),
        Crafting("catalogue", _ => { }),
        Crafting("recipe", view => view.ItemClick(3)),
        Crafting("runes", view =>
        {
            // The tab is changed first, so that index 3 is clicked under that tab and not under
            // the one that "recipe" uses.
            view.btn_Menu(view.Node.Find("CraftTab@2")!);
            view.ItemClick(3);
        }),
        Crafting("level-up", view => view.btn_Upgrade()),
    ];

    /// <summary>An exhibit of the bag of a well-stocked player, opened from the menu.</summary>
    public static Exhibit Of(string name, Action arrange, float seconds = 1) => Exhibit.InGame($"bag/{name}", () =>
    {
        // The order matters: the goods are there before the bag opens, and arrange can then
        // override them or press buttons in the open bag.
        Stock();
        Manager.Instance.sc_Menu!.btn_Bag();
        arrange();
    }, seconds);

    public static void Enhancing(int tab, int cell)
    {
        Select(tab, cell);
        Bag.btn_Upgrade();
    }

    public static void Workshop(int tab, int cell, int tap)
    {
        Select(tab, cell);
        // Takes the inventory number from the bag's selection, not from the cell, so Select must
        // have run just before.
        Bag.sc_Bag_ItemChange.btn_Open(tab, Bag.GetItemSelectNum(), Bag.EventState_ItemChangeClose, tap);
    }

    public static void Select(int tab, int cell)
    {
        // The tab goes first, since a cell number is meant within the tab being shown.
        Bag.MenuSelect(tab);
        Bag.ItemSelect(cell);
    }

    /// <summary>Dresses the player, and gives him spare gear of every grade, goods and runes.</summary>
    public static void Stock()
    {
        var (manager, data) = (Manager.Instance, Data_Manager.Instance);
        StageTrial.Equip(SceneNames.Stage(10));
        // Entry serves both as the item kind and as the index into the equipment, so each worn
        // piece is also entered in preset 1 of the bag.
        for (var entry = 0; entry < ItemKind.Etc; entry++)
            Bag.SetItemSlotNum(ZItem.GetItemInvenType(entry), data.GetItemEquipInfo()[entry], preset: 1, entry);
        // Eleven rounds give two hammers (rounds 1 and 6), nine guns and eleven pieces of armour.
        // The last argument is the grade; it runs through 0 to 3 in both calls, one step ahead for
        // armour.
        for (var i = 0; i < 11; i++)
        {
            manager.AddNewItem(i % 5 == 1 ? ItemKind.Hammer : ItemKind.Gun, 1 + i % 4, i % 3, i % 4);
            manager.AddNewItem(ItemKind.Cap + i % 3, 1 + i % 4, i % 5, (i + 1) % 4);
        }

        // Follows the loop that adds gear, so that these slots are filled. The numbers 5 and 4 are
        // also the cells that many exhibits select on these tabs, so change them together.
        Enhance(BagTab.Weapon, 5);
        Enhance(BagTab.Armor, 4);
        data.SetBaseInfo(BASEINFOTYPE.Money, 48_200, add: true);
        manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Bolt, 0, 1240);
        manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, 860);
        manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Blue, 0, 12);
        // Gives 7, 5 and 3 of three runes with consecutive numbers.
        for (var rune = 0; rune < 3; rune++)
            manager.AddItem_Etc(ItemKind.Etc, RuneNum_Attack + rune, 0, 7 - 2 * rune);

        void Enhance(int tab, int slot)
        {
            // Locks the item and records three upgrades out of five, with one result for each of
            // the three. Keep the 3 in step with the number of results.
            var item = data.GetInventory(tab, slot);
            (item[ITEMINFO_UpgradeMax], item[ITEMINFO_UserLvUp], item[ITEMINFO_ItemLock]) = (5, 3, Bag_ItemInfo.Locked);
            (item[ITEMINFO_UpValue0], item[ITEMINFO_UpValue1], item[ITEMINFO_UpValue2]) =
                (UpgradeResult.Perfect, UpgradeResult.Good, UpgradeResult.Miss);
            data.SetInventoryItem(tab, slot, item);
        }
    }

    /// <summary>Gives what the first stages do: a hammer and a gun in the hands, and a second gun.</summary>
    public static void StockForLesson()
    {
        // The indices 0 and 1 below count on a weapon inventory that starts empty: the hammer
        // lands in 0, the first gun in 1, and the shotgun in 2 stays spare. Each held weapon is
        // set twice, as equipment and in preset 1.
        var (manager, data) = (Manager.Instance, Data_Manager.Instance);
        manager.AddNewItem(ItemKind.Hammer, 0, 0, ItemGrade.Normal);
        manager.AddNewItem(ItemKind.Gun, GUNNUM_SMG, 0, ItemGrade.Normal);
        manager.AddNewItem(ItemKind.Gun, GUNNUM_SHOTGUN, 0, ItemGrade.Normal);
        data.SetItemEquipInfo(EQUIPWEAPON.Hammer, 0);
        data.SetItemEquipInfo(EQUIPWEAPON.Gun_0, 1);
        Bag.SetItemSlotNum(BagTab.Weapon, 0, preset: 1, ItemKind.Hammer);
        Bag.SetItemSlotNum(BagTab.Weapon, 1, preset: 1, ItemKind.Gun);
    }

    private static Exhibit Lesson(string name, Action arrange) => Exhibit.InGame($"bag/{name}", () =>
    {
        // Uses the small stock in place of Stock, and starts the lesson only once the bag is open.
        // The 2 seconds leave room for "lesson-equip", which acts after 1.
        StockForLesson();
        Manager.Instance.sc_Menu!.btn_Bag();
        Manager.Instance.Bag_Tuto();
        arrange();
    }, seconds: 2);

    private static Exhibit Crafting(string name, Action<Create_View> use) => Exhibit.InGame($"crafting/{name}", () =>
    {
        Stock();
        // Set before the window opens, so that the value is in place whenever the view reads it.
        csKey.SetInt(csKey.PP_CREATELV, 2);
        use(CraftingWindow.Open(Manager.Instance.sc_Menu!));
    });
}
