/*
 * Plays the bag as a player does and compares the result with the item records, the worn slots and
 * the texts on the screen. A test fills a BagGame with Give, opens the bag and clicks widgets by
 * name or by cell number. The order of the Give calls matters, because it decides which slot each
 * item gets and so which cell a later click hits. Worn lists both guns, hammer, cap, body armour
 * and pants as slot numbers within their tabs, with -1 for nothing.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Tests;

public sealed class BagTests
{
    [Fact]
    public void The_lesson_leads_from_the_menu_to_an_equipped_second_gun_and_is_given_once()
    {
        using var game = new BagGame();
        BagExhibits.StockForLesson();
        game.Manager.SetStageMaxNum(StageGroup.Normal, 4);
        game.Manager.SetCurrentStageNum(4);
        // The menu is loaded after the stock and the stage numbers are set, so that it starts with
        // them in place.
        Scenes.Load(SceneNames.Menu);
        game.Click("EquipLesson", "Lesson@2/FollowLesson", "Lesson@3/FollowLesson");
        Assert.Equal([1, 2, 0], game.Worn[..3]);

        game.Player.Press(Key.Escape);
        game.Click("OpenBag");
        // Asking for the lesson directly, in the open bag, must not bring it back.
        game.Manager.Bag_Tuto();
        game.Play(1);
        Assert.False(game.Shows("FollowLesson"));
    }

    [Fact]
    public void A_gun_takes_a_free_hand_or_replaces_its_own_model_and_presets_keep_their_gear()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Gun, 1, 3, 3, 2);
        game.Give(ItemKind.Hammer, 1);
        game.Give(ItemKind.Cap, 1);
        Assert.True(Bag.Get_Alarm_Menu(BagTab.Weapon));
        game.OpenBag();
        // Slots 0 to 3 hold guns of models 1, 3, 3 and 2, and slot 4 the hammer. The second model
        // 3 takes the place of the first, the model 2 finds both hands taken, and the hammer is
        // still worn after its second Use.
        game.Click(0, "Use", 1, "Use", 2, "Use", 3, "Use", 4, "Use", "Use");
        Assert.Equal([0, 2, 4, -1, -1, -1], game.Worn);
        // A worn item carries 10 plus its entry: 10 and 11 for the guns, 12 for the hammer. The
        // replaced gun has -1, and the one that found no hand still has 0.
        Assert.Equal([10, -1, 11, 0, 12], game.Field(BagTab.Weapon, ITEMINFO_SlotNum));
        // Only the cap could still be put on, so the armour tab alone has a badge.
        Assert.Equal([false, true, false], game.Bag.Tabs.Select(tab => tab.Badge.Active));

        var bare = game.Manager.sc_Player.Hp;
        // The second preset starts empty, so gun 3 gets the first hand here, and the cap raises
        // the hero's health.
        game.Click("Preset@1", 3, "Use", "BagTab@1", 0, "Use");
        Assert.Equal([3, -1, -1, 0, -1, -1], game.Worn);
        Assert.True(game.Manager.sc_Player.Hp > bare);

        // The first preset returns with its own guns and hammer but no cap, so the health falls
        // back. Use on a gun already worn takes it off.
        game.Click("Preset@0", "BagTab@0", 0, "Use");
        Assert.Equal([-1, 2, 4, -1, -1, -1], game.Worn);
        Assert.Equal(bare, game.Manager.sc_Player.Hp);
    }

    [Fact]
    public void The_panel_of_the_hero_gives_each_worn_gun_its_power_in_battle_and_says_that_it_counts_the_bonuses()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Gun, GUNNUM_SHOTGUN);
        game.Give(ItemKind.Hammer, GUNNUM_SHOTGUN);
        game.OpenBag();
        game.Click(0, "Use", 1, "Use", 0);

        // The hammer of the gun's model adds to the hero's blows, so his figure is above the gun's own.
        var hero = game.Manager.sc_Player;
        var shown = game.Bag.sc_ChrInfo.Label_GunPower[0].Text;
        Assert.Equal($"{hero.GetGunPowerMin(0).GetString_WorldUnit(2)} ~ {hero.GetGunPowerMax(0).GetString_WorldUnit(2)}", shown);
        // The card describes the selected gun by itself, so the hero's figure must not appear
        // there as its power.
        Assert.DoesNotContain($"{SystemText.Power.Text()} : {shown}", game.Bag.sc_ItemInfo.Card.Stats.Text);
        Assert.Contains(SystemText.BagPowerInBattle.Text(),
            game.Bag.sc_ChrInfo.Node.GetAllBelow<Label>(activeOnly: true).Select(label => label.Text));
    }

    [Fact]
    public void Currencies_have_no_level_and_a_count_past_99_reads_plus_99()
    {
        using var game = new BagGame();
        game.Give(ETC_ITEMTYPE.Ston_Red, 500);
        game.Give(ETC_ITEMTYPE.Magazine, 3);
        game.OpenBag();
        game.Click("BagTab@2", 0);

        // The stones were given first and lie in cell 0. The cell shortens their 500 to +99 while
        // the card gives the full number, and the magazines, stored at level 0, read as level 1.
        var (stones, magazines) = (game.Bag.sc_ItemBox[0].Cell, game.Bag.sc_ItemBox[1].Cell);
        Assert.Equal(("", "+99"), (stones.Level.Text, stones.Count.Text));
        Assert.Equal(("", "500"), (game.Bag.sc_ItemInfo.Card.Cell.Level.Text, game.Bag.sc_ItemInfo.Card.Cell.Count.Text));
        Assert.Equal(($"{Words.Level} 1", "3"), (magazines.Level.Text, magazines.Count.Text));
    }

    [Fact]
    public void A_gun_of_the_model_worn_in_the_other_hand_is_not_offered_for_the_empty_one()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Gun, 0, 0);
        game.OpenBag();
        game.Click(0, "Use");
        // One of the two entries is -1, so the larger is the slot of the worn pistol. The range
        // makes a copy, which the writes to the equipment array below do not touch.
        var worn = game.Worn[..2];

        // Whichever hand holds the first pistol, the second only takes its place.
        var equipment = game.Data.GetItemEquipInfo();
        (equipment[0], equipment[1]) = (-1, worn.Max());
        Assert.False(Bag.Get_Alarm_Menu(BagTab.Weapon));
        (equipment[0], equipment[1]) = (worn.Max(), -1);
        Assert.False(Bag.Get_Alarm_Menu(BagTab.Weapon));

        game.Give(ItemKind.Gun, GUNNUM_SMG);
        Assert.True(Bag.Get_Alarm_Menu(BagTab.Weapon));
    }

    [Fact]
    public void In_a_stage_the_bag_stops_time_heals_and_rearms_the_hero_but_writes_nothing()
    {
        // The drive outlives the first game, so that a second one can start from what was saved.
        MemoryDrive drive;
        using (var game = new BagGame())
        {
            BagExhibits.StockForLesson();
            game.Player.OpenStage("TestStage_");
            game.Play(1.5f);
            game.Give(ItemKind.Gun, GUNNUM_LAZER);
            game.Manager.sc_Player.CurrentHp = 1;
            game.OpenBag();
            Assert.Equal((0, true), (Clock.Scale, game.Bag.sc_Blur.Enabled));

            // Slot 1 holds the gun in the first hand, and Use takes it off. The gun found in the
            // stage is the last in the tab and moves into the free hand.
            game.Click(1, "Use", game.Items(BagTab.Weapon).Length - 1, "Use", "CloseBag");
            // The stage goes on only some time after the bag is closed.
            game.PlayUntil(() => game.Manager.Mode == MENU.GamePlay, seconds: 1.1f);
            var hero = game.Manager.sc_Player;
            Assert.Equal((GUNNUM_LAZER, hero.Hp), (hero.GetGunNum(0), hero.CurrentHp));
            Assert.Equal((1, false), (Clock.Scale, game.Bag.sc_Blur.Enabled));
            drive = game.Drive;
        }

        // The restart shows the state from before the stage: slot 1 is in the first hand again and
        // the gun found there is gone.
        using var restarted = new BagGame(drive);
        Assert.Equal(1, restarted.Worn[0]);
        Assert.DoesNotContain(GUNNUM_LAZER, restarted.Field(BagTab.Weapon, ITEMINFO_ItemNum));
    }

    /// <summary>
    /// The bag has 24 slots and 4 more per level, 16 to a page. Level 0 gives 24, which is 2 pages
    /// with 8 cells on the last; level 3 gives 36, or 3 pages with 4; level 10 gives 64, or 4 full
    /// pages.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 3)]
    [InlineData(10, 4)]
    public void The_bag_skill_unlocks_pages_and_the_arrows_go_round_all_of_them(int lv, int pages)
    {
        using var game = new BagGame();
        Skill_Manager.Instance.SetSkill_Lv((int)Skill_Manager.SKILL.Bag, lv);
        game.OpenBag();
        Assert.Equal(pages, game.Bag.Pages.Count(page => page.Button.Active));
        // Going back from page 0 leads to the last page, and going on from there leads to page 0.
        game.Click("PreviousPage");
        Assert.Equal(pages - 1, game.Bag.MenuPage);
        game.Click("NextPage");
        Assert.Equal(0, game.Bag.MenuPage);
        foreach (var page in Enumerable.Range(1, pages - 1))
        {
            game.Click("NextPage");
            Assert.Equal(page, game.Bag.MenuPage);
        }

        game.Click($"Page@{pages - 1}");
        Assert.Equal(24 + 4 * lv - 16 * (pages - 1), Enumerable.Range(0, 16).Count(cell => game.Shows($"Cell@{cell}")));
    }

    [Fact]
    public void A_worn_part_selects_its_item_on_its_tab_and_page_and_supplies_carry_no_reroll_badge()
    {
        using var game = new BagGame();
        // Seventeen guns fill the first page and put one in slot 16, which is cell 0 of the second
        // page.
        game.Give(ItemKind.Gun, [.. Enumerable.Repeat(1, 17)]);
        game.Give(ItemKind.Cap, 1);
        game.Give(ETC_ITEMTYPE.Ston_Red, Bag_StatChange.BadgePrice);
        game.Give((ETC_ITEMTYPE)RuneNum_Attack, 7);
        game.OpenBag();
        game.Click("Page@1", 0, "Use", "BagTab@1", 0, "Use", "BagTab@2");
        game.Click("Part 0");
        // The selection is the slot in the whole tab, 16, and not the cell on the page.
        Assert.Equal((BagTab.Weapon, 1, 16), (game.Bag.MenuSelectNum, game.Bag.MenuPage, game.Bag.GetItemSelectNum()));
        Assert.Equal(EQUIPWEAPON.Gun_0, (EQUIPWEAPON)game.Bag.sc_ChrInfo.SelectParts);
        game.Click("Part 3");
        Assert.Equal((BagTab.Armor, 0, 0), (game.Bag.MenuSelectNum, game.Bag.MenuPage, game.Bag.GetItemSelectNum()));

        // An empty part selects nothing.
        game.Click("Part 4");
        Assert.Equal(0, game.Bag.GetItemSelectNum());

        // Cell 1 holds the runes. The bag has stones for the badge's price, so it is not a lack of
        // them that keeps the badge hidden.
        game.Click("BagTab@2", 1);
        Assert.False(game.Bag.sc_Bag_StatChange.go_Alarm_Entry.ActiveInTree);
    }

    [Fact]
    public void With_nothing_selected_the_item_buttons_change_nothing()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Gun, [.. Enumerable.Repeat(1, 18)]);
        game.OpenBag();
        // Cell 15 is selected on the first page, and turning to the second, which holds 2 guns,
        // drops the selection.
        game.Click(15, "Page@1");
        var before = game.Items(BagTab.Weapon);

        // The handlers are called directly, so they run even for buttons that are hidden or cannot
        // be pressed now.
        foreach (var name in (string[])["Use", "Lock", "Combine", "Enhance", "LevelUp", "Undo", "ChangeStats"])
            game.Bag.Node.Find(name)!.Get<Button>()!.Clicked!(game.Bag.Node);
        Assert.Equal(before, game.Items(BagTab.Weapon));
        Assert.All(game.Worn, slot => Assert.Equal(-1, slot));
        game.Click("CloseBag");
    }

    [Fact]
    public void Dismantling_spares_what_is_worn_locked_or_the_last_of_its_model_asks_first_and_pays_for_the_rest()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Gun, 2, 2, 1, 1, 1, 1);
        Skill_Manager.Instance.SetSkill_Lv((int)Skill_Manager.SKILL.Bolt, 2);
        game.OpenBag();
        // Slots 0 and 1 hold model 2 and slots 2 to 5 model 1. Slot 5 is worn and slot 2 locked
        // before the picking starts, and confirming without a pick only brings a message.
        game.Click(5, "Use", 2, "Lock", "Dismantle", "ConfirmDismantling");
        Assert.True(game.Shows("DismantleNothing"));
        // Slot 0 is picked, and slot 1 is then refused as the last of its model.
        game.Click(0, 1);
        Assert.True(game.Shows("DismantleLastGun"));
        game.Click(5);
        Assert.True(game.Shows("DismantleEquipped"));
        // The locked gun is passed over, and the second click on slot 3 takes its pick back. Slots
        // 0 and 4 remain picked.
        game.Click(2, 3, 4, 3);
        Assert.Equal("6", game.Bag.Label_DisassembleCount.Text);

        // The dialog names the two guns to go and the bolts to come; declined, it takes nothing.
        game.Click("ConfirmDismantling");
        var deal = game.Bag.sc_Deal;
        Assert.True(deal.Asking);
        Assert.Equal(2, deal.Label_Give.Count(line => line.Node.Parent!.Active));
        Assert.Contains("6", deal.Label_Get[0].Text);
        game.Click("DealCancel");
        Assert.Equal(6, game.Items(BagTab.Weapon).Length);
        Assert.Equal(0, game.Count(ETC_ITEMTYPE.Bolt));

        game.Click("ConfirmDismantling", "DealConfirm");
        Assert.Equal([2, 1, 1, 1], game.Field(BagTab.Weapon, ITEMINFO_ItemNum));
        // Two records before the worn gun are gone, so its slot moves from 5 to 3 and the
        // equipment has to follow.
        Assert.Equal((3, 6, 1), (game.Worn[0], game.Count(ETC_ITEMTYPE.Bolt), game.Count(ETC_ITEMTYPE.Ston_Red)));

        // Afterwards it tells what arrived.
        Assert.True(game.Shows("DealOkay"));
        Assert.Contains("6", deal.Label_Get[0].Text);
        Assert.Contains("1", deal.Label_Get[1].Text);
        game.Click("DealOkay");
        Assert.False(game.Shows("Deal"));
    }

    [Fact]
    public void Without_room_for_both_bolts_and_stones_nothing_is_dismantled_or_granted()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Cap, 1);
        // Each level of a rune takes a slot of its own, so this fills 23 of the 24 slots. One is
        // left, but the cap would yield both bolts and stones.
        for (var lv = 0; game.Items(BagTab.Etc).Length < 23; lv++)
            game.Give(ETC_ITEMTYPE.Rune_Hp, 1, lv);
        game.OpenBag();
        game.Click("BagTab@1", "Dismantle", 0, "ConfirmDismantling", "DealConfirm");
        Assert.Single(game.Items(BagTab.Armor));
        Assert.Equal(0, game.Count(ETC_ITEMTYPE.Bolt));
    }

    [Fact]
    public void Picking_all_for_a_merge_leaves_a_gun_and_a_hammer_and_a_tab_drops_the_picks()
    {
        using var game = new BagGame();
        game.Give(ItemKind.Gun, 1, 2, 3);
        game.Give(ItemKind.Hammer, 1, 2);
        game.OpenBag();
        game.Click("Merge");
        game.Bag.btn_Merge_SelectAll();
        // Guns are in slots 0 to 2 and hammers in 3 and 4. Gun 2 and hammer 4 are left out, so
        // that one of each remains.
        Assert.Equal([0, 1, 3], game.Bag.MergetemCountList);
        // Slot 2 is refused while it is the last gun. Once 0 is given back it can be picked, and
        // it joins the end of the list. Turning pages keeps the picks.
        game.Click(2, 0, 2, "Page@1", "Page@0");
        Assert.Equal([1, 3, 2], game.Bag.MergetemCountList);
        Assert.Equal(3, game.Bag.sc_ItemBox.Count(box => box.go_Check.Active));

        game.Click("BagTab@1");
        Assert.Equal((Bag.MODE.ItemSelect, 0), (game.Bag.Mode, game.Bag.MergetemCountList.Count));
    }

    [Fact]
    public void Five_runes_become_one_of_the_next_level_unless_a_stage_would_cap_it()
    {
        using var game = new BagGame();
        game.Give(ETC_ITEMTYPE.Rune_Attack, 12, ItemDropLv_Max);
        game.OpenBag();
        game.Click("BagTab@2", 0, "Combine", "CloseBag");
        game.Play(1.1f);
        // Combining takes 5 of the 12 and adds one rune of the next level.
        Assert.Equal([7, 1], game.Field(BagTab.Etc, ITEMINFO_ItemCount));
        Assert.Equal(1, game.Count(ETC_ITEMTYPE.Rune_Attack, ItemDropLv_Max + 1));

        game.Player.OpenStage("TestStage_");
        game.Play(1.5f);
        game.OpenBag();
        // The stack is looked up by its count, so the click does not depend on the order of the
        // slots. The refused combining leaves all 7.
        game.Click("BagTab@2", Array.IndexOf(game.Field(BagTab.Etc, ITEMINFO_ItemCount), 7), "Combine");
        Assert.Equal(7, game.Count(ETC_ITEMTYPE.Rune_Attack, ItemDropLv_Max));
    }

    [Fact]
    public void Every_description_fits_the_card()
    {
        using var game = new BagGame();
        var card = game.Bag.sc_ItemInfo.Card;
        for (var language = 0; language < Manager.LanguageTags.Count; language++)
        {
            game.Manager.Text_LanguageNum = language;
            // The kinds run from 0 to 5 and the models from 0 to 4, so 30 draws meet each pair
            // once and 200 meet it at least six times. Draw 7, for example, is kind 1 with model
            // 2.
            for (var draw = 0; draw < 200; draw++)
            {
                var item = ZItem.GetNewItem(draw % ItemKind.Etc, draw % 5, 30, ItemGrade.Rare);
                card.Show(item);
                Assert.False(card.Stats.Spills || card.Name.Spills || card.Stats.FittedFontSize < 14,
                    $"{Manager.LanguageTags[language]}: {card.Stats.Text}");
            }
        }
    }

    [Fact]
    public void Crafting_takes_spare_materials_and_a_bought_level_stays()
    {
        using var game = new BagGame(developer: true);
        var recipe = Recipe();
        game.Give(recipe.Type, [.. Enumerable.Repeat(recipe.Num, recipe.Count + 1)]);
        // The last copy is worn and marked with an upgrade, which leaves just as many spare ones
        // as the recipe asks for. The mark shows afterwards that the worn gun was not used up.
        game.Data.SetItemEquipInfo(EQUIPWEAPON.Gun_0, recipe.Count);
        game.Data.SetInventoryItem(0, BagTab.Weapon, recipe.Count, ITEMINFO_UpTime, 1);
        game.Click("OpenDeveloper", "Crafting", "Recipe@0", "Craft", "Craft");
        Assert.Equal([0, 1], game.Field(BagTab.Weapon, ITEMINFO_ItemLv));
        Assert.Equal(1, game.Data.GetInventory(BagTab.Weapon, game.Worn[0], ITEMINFO_UpTime));

        game.Give(ETC_ITEMTYPE.Bolt, 25);
        // The first improvement costs 20 of the 25 bolts. The second cannot be paid with 5, so the
        // level stays at 1.
        game.Click("Improve", "Pay", "Improve", "Pay");
        Assert.Equal((1, 5, true), (Create_View.CreateLv, game.Count(ETC_ITEMTYPE.Bolt), game.Shows("Improving/Lack")));

        static Create_Manager.Ingredient Recipe()
        {
            Create_Manager.Instance.Init();
            return Create_Manager.Instance.Recipe(BagTab.Weapon, 0, 0).Single();
        }
    }
}
