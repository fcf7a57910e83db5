/*
 * Plays the skill tree through its real window: the constructor brings the game to a menu, and the
 * tests press named buttons and read the outcome from the game's singletons, the save and the
 * labels on screen. Open marks the window's lesson as known before it opens the window, so the
 * tests about a first visit clear that mark and go in through the lesson instead. Levels, stones
 * and bonuses are often written straight into the singletons, which spares a test the clicks that
 * would earn them. ClickAll is the usual way to press buttons; it lets time pass after each one
 * and first drags tree nodes within reach.
 */
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Tests;

public sealed class SkillTreeWindowTests : RealGame
{
    private const int RedStone = (int)ETC_ITEMTYPE.Ston_Red;

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so every one of them starts
    /// from this state. The second of play lets the menu run before the first click.
    /// </summary>
    public SkillTreeWindowTests()
    {
        Data_Manager.Instance.SecretData.AttendanceNum = 1;
        MenuExhibits.Reach(14);
        Play(1);
    }

    private static Skill_Manager Skills => Skill_Manager.Instance;

    /// <summary>
    /// The view exists before its window is opened: the badge test questions it without calling
    /// Open.
    /// </summary>
    private static Skill_View View => Skills.sc_Skill_View;

    [Fact]
    public void A_bought_level_ties_its_stars_up_opens_the_nodes_below_and_is_saved()
    {
        Open();
        // Read before the clicks, because the purchase lowers this count; with 10 free and a price
        // of 1, 9 must be left.
        var free = Data_Manager.Instance.StarCount_Nor_Use;
        var price = Skill_Manager.GetUpgradePrice(SKILL.Hp, (int)SKILL.Hp, 0);

        ClickAll("Hp", "Upgrade", "DealConfirm");
        Play(2);

        Assert.Equal(1, Skills.GetSkill_Lv(SKILL.Hp));
        Assert.Equal(free - price, Data_Manager.Instance.StarCount_Nor_Use);
        Assert.Equal(Skill_NodeBtn.TYPE.None, Node(SKILL.Def).GetState());
        // The saved levels are one string parted by slashes, with each skill's level at the index
        // of its enum value, so renumbering SKILL would make an existing save give levels to the
        // wrong skills.
        Assert.Equal("1", FileSaveLoad.Load_Skill(0, 0).Split('/')[(int)SKILL.Hp]);
        Assert.True(Centred(Node(SKILL.Hp)), $"The bought node is in the middle of the view, not at {Node(SKILL.Hp).Node.Position} against {View.tm_ViewCentre.Position}.");
    }

    [Theory]
    [InlineData(0, "1 star")]
    [InlineData(3, "1 Stern")]
    [InlineData(6, "1 звезда")]
    public void The_upgrade_asks_for_one_star_in_the_singular(int language, string price)
    {
        Manager.Instance.Text_LanguageNum = language;
        Open();
        // Guards the premise: at any other price the singular would not be due, and the label
        // check below would fail for a reason that has nothing to do with grammar.
        Assert.Equal(1, Skill_Manager.GetUpgradePrice(SKILL.Bag, (int)SKILL.Bag, 0));

        ClickAll("Bag", "Upgrade");

        // The price may stand in any label of the world, but that label must hold nothing else,
        // since Contains compares whole array elements here and does not look for a part of a
        // text.
        var read = World.FindAll<Label>().Select(label => label.PlainText).ToArray();
        Assert.Contains(price, read);
    }

    [Fact]
    public void Without_enough_free_stars_or_at_the_cap_nothing_is_bought()
    {
        // The level is set to the cap directly, so no stars have to be earned for it and the Money
        // node is already full when the window first draws it.
        Skills.SetSkill_Lv((int)SKILL.Money, Info.SkillUpMax);
        Open();

        ClickAll("Money");
        Assert.Equal("MAX", View.Label_Upgrade.PlainText);
        Assert.False(View.img_btn_Upgrade.Interactable);

        // Def is locked here because Hp has no level yet; the purchase test shows that one level
        // of Hp opens it.
        ClickAll("Def");
        Assert.False(View.img_btn_Upgrade.Interactable, "A locked node can be read about but not bought.");
    }

    [Fact]
    public void A_reset_frees_a_groups_stars_for_red_stones_and_once_a_day_for_an_advert()
    {
        Skills.SetSkill_Lv((int)SKILL.Money, 3);
        Skills.SetSkill_Lv((int)SKILL.Hp, 2);
        Manager.Instance.AddItem_Etc(ItemKind.Etc, RedStone, 0, 99);
        Open();

        // In the reset mode a click on a node picks it for the reset instead of offering its
        // purchase.
        ClickAll("OpenReset", "Money");
        var price = View.GetResetPrice();
        // Were the price zero, the stone counts below would hold even if the reset took nothing.
        Assert.True(price > 0);
        // Asked first, a reset that is declined changes nothing; confirmed, it tells what came back.
        ClickAll("ResetForStones", "DealCancel");
        Assert.Equal((3, 99), (Skills.GetSkill_Lv(SKILL.Money), Held(RedStone)));
        ClickAll("ResetForStones", "DealConfirm", "DealOkay");
        // The Bag stays at level 1 while Money falls to 0, and the price is taken once from the 99
        // stones, which also proves that the declined reset before it cost nothing.
        Assert.Equal((1, 0, 99 - price), (Skills.GetSkill_Lv(SKILL.Bag), Skills.GetSkill_Lv(SKILL.Money), Held(RedStone)));
        Assert.True(VirtualPlayer.Reads($"{99 - price}"), "The red-stone counter shows what the reset left.");

        ClickAll("OpenReset", "Hp", "Money");
        Assert.False(View.bResetAd, "Two groups are never reset for an advert.");
        // The second click on Money takes it out of the choice again, so Hp is left alone and the
        // advert may pay for it.
        ClickAll("Money", "ResetForAdvert", "FinishAdvert");
        Assert.Equal(0, Skills.GetSkill_Lv(SKILL.Hp));

        // Hp gets levels again so that there is something to reset; the advert is then refused
        // because of its earlier use and not because the node is empty.
        Skills.SetSkill_Lv((int)SKILL.Hp, 2);
        ClickAll("OpenReset", "Hp");
        Assert.False(View.bResetAd, "The advert is spent for today.");
    }

    [Fact]
    public void Leaving_the_reset_mode_offers_no_purchase_for_the_node_chosen_before_it()
    {
        Open();
        ClickAll("Hp", "OpenReset", "CloseReset");

        Assert.Empty(VirtualPlayer.Shown("Upgrade"));
        // Choosing the node anew must bring the button back. This also proves that the empty
        // result above did not come from a name that matches nothing.
        ClickAll("Hp");
        Assert.NotEmpty(VirtualPlayer.Shown("Upgrade"));
    }

    [Fact]
    public void The_bag_keeps_its_level_while_a_page_holds_more_than_the_smallest_bag()
    {
        Skills.SetSkill_Lv((int)SKILL.Bag, 3);
        // One cap of each kind from 0 to room - 1 fills the space of a level 3 bag, which is more
        // than the smallest bag could hold after a reset.
        var room = ZItem.GetBag_Inventory_ItemCount(3);
        for (var kind = 0; kind < room; kind++)
            Manager.Instance.AddNewItem(ItemKind.Cap, 1, 0, 0);
        Open();

        ClickAll("OpenReset", "Bag");

        Assert.True(View.go_Alarm_BagReset.ActiveInTree);
        Assert.DoesNotContain(Node(SKILL.Bag), View.ResetBtnSkill_List);
        // Only the Bag was clicked, yet Money must be listed: the full page holds back the Bag
        // alone, and the list is not simply empty.
        Assert.Contains(Node(SKILL.Money), View.ResetBtnSkill_List);
    }

    [Fact]
    public void Every_bonus_line_of_a_group_list_fits_its_row_in_every_language()
    {
        Open();
        var panel = View.sc_Skill_Bonus[0];
        // The bonuses of all groups lie in flat arrays, so a group and a socket have to be turned
        // into one index first.
        var entry = Skill_Bonus.GetSocketEntry(panel.DataNum, 0);
        for (var language = 0; language < Manager.LanguageTags.Count; language++)
        {
            Manager.Instance.Text_LanguageNum = language;
            foreach (var kind in Enum.GetValues<Skill_Bonus.SKILLBONUS>())
            {
                // Each pair of kind and model is written into the first socket and drawn by a
                // direct call of OnUpdate, which covers them all without depending on what a
                // re-roll happens to draw.
                for (var model = 0; model < 5; model++)
                {
                    (Data_Manager.Instance.SkillBonus[entry], Data_Manager.Instance.SkillBonusNum[entry]) = ((int)kind, model);
                    panel.OnUpdate();
                    // A text fails when it spills over and also when it fits only by shrinking
                    // below size 13.
                    foreach (var label in new[] { panel.Label_Name[0], panel.Label_Lv[0] })
                        Assert.False(label.Spills || label.FittedFontSize < 13, $"{Manager.LanguageTags[language]}: {label.Text}");
                }
            }
        }
    }

    [Fact]
    public void The_opening_view_cuts_no_group_panel_and_shows_the_supplies_panel_whole()
    {
        Open();
        var camera = Manager.Instance.go_Camera[1];
        var surface = View.tm_ViewCentre.Parent!.Child("Drag surface")!;
        var view = OnScreen(surface, Rect.Around(Vector2.Zero, surface.Get<BoxCollider>()!.Size.AsVector2()));
        foreach (var panel in View.sc_Skill_Bonus)
        {
            var head = panel.Node.Child("Head")!;
            var place = OnScreen(head, head.Get<HitArea>()!.Bounds);
            // A panel is whole when cutting it to the view changes nothing. In a view from 0 to 1,
            // a panel from 0.2 to 0.4 passes and so does one from 1.1 to 1.3, but one from 0.9 to
            // 1.1 is cut to 0.9 to 1 and fails.
            var seen = place.Intersect(view);
            var whole = seen == place;
            Assert.True(whole || seen.IsEmpty, $"Panel {panel.DataNum} at {place} is cut by the view {view}.");
            Assert.True(whole || panel.DataNum != 0, "The supplies' panel is seen with the Bag.");
        }

        // Takes two opposite corners through the same camera, so that the panels and the drag
        // surface can be compared in viewport units although they hang on different nodes.
        Rect OnScreen(Node node, Rect local) => Rect.Between(
            camera.WorldToViewport(node.ToWorld(new Vector3(local.Min, 0))).AsVector2(),
            camera.WorldToViewport(node.ToWorld(new Vector3(local.Max, 0))).AsVector2());
    }

    [Fact]
    public void A_re_roll_draws_all_five_sockets_for_red_stones_and_without_them_offers_the_store()
    {
        Open();
        // No red stones have been added yet, so asking for a re-roll must lead to the store popup.
        ClickAll("Bonuses@0/Head", "RerollGroup");
        ClickAll("RerollBonuses");
        Assert.True(View.sc_Store_Mini.Node.ActiveInTree);
        // The popup lies over the bonus dialog that opened it, so its own close button can be pressed.
        ClickAll("CloseShortage");
        Assert.False(View.sc_Store_Mini.Node.ActiveInTree);

        var price = (int)Data_Manager.GetDataValue(248, 0);
        Manager.Instance.AddItem_Etc(ItemKind.Etc, RedStone, 0, price);
        var before = Sockets(0);
        // A draw may repeat the old five bonuses, so up to four are made. The first is paid with
        // the stones added above and therefore adds 0; each later one adds its own price, so the
        // count ends at 0 however many draws were needed.
        for (var tries = 0; tries < 4 && Sockets(0).SequenceEqual(before); tries++)
        {
            Manager.Instance.AddItem_Etc(ItemKind.Etc, RedStone, 0, tries == 0 ? 0 : price);
            ClickAll("RerollBonuses", "DealConfirm");
        }

        Assert.NotEqual(before, Sockets(0));
        Assert.Equal(0, Held(RedStone));
    }

    [Fact]
    public void The_first_visit_teaches_buying_the_bag()
    {
        FileSaveLoad.SetTuto(TUTOLIST.Skill, false);
        MenuExhibits.Reach(2);
        Play(1);
        var bagLevel = Skills.GetSkill_Lv(SKILL.Bag);

        // There is no DealConfirm here: following the lesson and then pressing the upgrade button
        // once must be enough to buy the level.
        ClickAll("SkillLesson", "TreeLesson@0/FollowLesson");
        // A player presses the button that the lesson points at anywhere, not only in its middle.
        var upgrade = View.img_btn_Upgrade.Node;
        // The point lies 12 units inside the button's lowest corner on both axes, near its edge
        // but still on it.
        var corner = upgrade.ToWorld(new Vector3(upgrade.Get<HitArea>()!.Bounds.Min + new Vector2(12), 0));
        Player.ClickAt(Manager.Instance.go_Camera[1].WorldToViewport(corner).AsVector2());
        Play(0.7f);

        Assert.Equal(bagLevel + 1, Skills.GetSkill_Lv(SKILL.Bag));
        Assert.True(FileSaveLoad.GetTuto(TUTOLIST.Skill));
        Assert.Empty(VirtualPlayer.Shown("TreeLesson@1"));
    }

    [Fact]
    public void The_first_visits_words_cover_neither_the_group_bonuses_nor_the_skill_that_they_teach()
    {
        FileSaveLoad.SetTuto(TUTOLIST.Skill, false);
        MenuExhibits.Reach(2);
        Play(1);
        ClickAll("SkillLesson");
        var words = Seen(Words("TreeLesson@0"));
        Assert.All(View.sc_Skill_Bonus, panel =>
            Assert.True(words.Intersect(Seen(panel.Node.Child("Head")!.Get<HitArea>()!)).IsEmpty));

        // Following the first step brings up the second, whose words are measured against the
        // texts about the chosen skill.
        ClickAll("TreeLesson@0/FollowLesson");
        words = Seen(Words("TreeLesson@1"));
        Assert.All(new[] { View.Label_Name, View.Label_Lv, View.Label_Explain, View.Label_NextExplain }, label =>
            Assert.True(words.Intersect(Seen(label)).IsEmpty, $"The words cover \"{label.PlainText}\"."));

        // Single makes the test fail if the lesson step is not on screen or is there twice, so no
        // stale sprite gets measured.
        static Sprite Words(string lesson) => VirtualPlayer.Shown($"{lesson}/Words").Single().Get<Sprite>()!;

        static Rect Seen(Widget widget)
        {
            var camera = Manager.Instance.go_Camera[1];
            var (min, max) = (widget.Node.ToWorld(new Vector3(widget.Bounds.Min, 0)),
                widget.Node.ToWorld(new Vector3(widget.Bounds.Max, 0)));
            return Rect.Between(camera.WorldToViewport(min).AsVector2(), camera.WorldToViewport(max).AsVector2());
        }
    }

    [Fact]
    public void The_tree_follows_a_drag_and_the_wheel_zooms_it()
    {
        Open();
        var before = Node(SKILL.Bag).Node.Position;
        var camera = Manager.Instance.go_Camera[1];
        var middle = camera.WorldToViewport(View.tm_ViewCentre.Position).AsVector2();
        Player.DragFrom(middle + new Vector2(0.05f, 0.05f), new Vector2(200, 0));
        var moved = (camera.WorldToViewport(Node(SKILL.Bag).Node.Position).AsVector2() - camera.WorldToViewport(before).AsVector2()) * InterfaceRoot.Size;
        // The drag is 200 units long. The tree coasts on after it, so the range reaches further
        // above 200 than below.
        Assert.InRange(moved.X, 195f, 240f);

        Player.TurnWheel(-2);
        Play(0.1f);
        Assert.True(View.cam_MoveCamera.Size > 1, "Turning the wheel back shows more of the tree.");
    }

    [Fact]
    public void The_menus_badge_knows_of_a_node_to_buy_before_the_window_was_opened()
    {
        Assert.True(View.Get_Alarm_SkillView());
        Skills.SetSkill_Lv((int)SKILL.Hp, Info.SkillUpMax);
        // With every node of the tree above SkillUpMax there is no level left to buy, so the badge
        // must go out although the window was never opened.
        foreach (var node in View.sc_Skill_NodeBtn_List)
            Skills.SetSkill_Lv(node.GetSkillType(), Info.SkillUpMax + 5);
        Assert.False(View.Get_Alarm_SkillView());
    }

    private static int Held(int kind) => ZItem.GetItemKeepCount(ItemKind.Etc, kind, 0, false);

    /// <summary>
    /// Packs the kind and the model of each socket into one number, so that two draws can be
    /// compared as plain arrays: kind 3 with model 2 gives 32. The numbers stay distinct as long as
    /// the model is below 10.
    /// </summary>
    private static int[] Sockets(int group) =>
        [.. Enumerable.Range(0, Info.SkillBonusSocketCount).Select(socket =>
            Data_Manager.Instance.SkillBonus[Skill_Bonus.GetSocketEntry(group, socket)] * 10
            + Data_Manager.Instance.SkillBonusNum[Skill_Bonus.GetSocketEntry(group, socket)])];

    /// <summary>
    /// Despite the mark at its end this is null when no node has the kind, and ClickAll tests for
    /// that.
    /// </summary>
    private static Skill_NodeBtn Node(SKILL kind) => View.sc_Skill_NodeBtn_List.Find(node => node.SkillType == kind)!;

    private static bool Centred(Skill_NodeBtn node) =>
        Vector3.Distance(node.Node.Position with { Z = 0 }, View.tm_ViewCentre.Position with { Z = 0 }) < 0.01f;

    [Fact]
    public void The_side_panel_slides_in_whole_without_hanging_off_the_screen()
    {
        FileSaveLoad.SetTuto(TUTOLIST.Skill, true);
        Player.Click("OpenSkills");
        var camera = Manager.Instance.go_Camera[1];
        var reset = View.go_ResetHideMenu[0].GetBelow<Button>()!;
        var furthest = 0f;
        // One second is stepped frame by frame, because an overshoot in the middle of the slide
        // would be missed by looking only at the end; Open would play past it. The furthest edge
        // must come to at least 0.9, so the panel did arrive, and never beyond 1, the screen's
        // right edge.
        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            var right = reset.Node.ToWorld(new Vector3(reset.Bounds.Max, 0));
            furthest = MathF.Max(furthest, camera.WorldToViewport(right).X);
            Step();
        }

        Assert.InRange(furthest, 0.9f, 1);
    }

    [Fact]
    public void The_red_stone_counter_counts_the_stones_held_as_the_window_opens()
    {
        Manager.Instance.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, 9);
        Open();
        Assert.Equal("9", View.Label_RedstoneCount.Text);
    }

    private void Open()
    {
        FileSaveLoad.SetTuto(TUTOLIST.Skill, true);
        Player.Click("OpenSkills");
        Play(1);
    }

    // Nodes far from the middle are dragged into view first, as a player would.
    private void ClickAll(params string[] names)
    {
        foreach (var name in names)
        {
            // A name that is no SKILL, or one whose skill has no node, is pressed where it stands.
            if (Enum.TryParse<SKILL>(name, out var kind) && Node(kind) is { } node)
                DragIntoView(node);
            Player.Click(name);
            Play(0.7f);
        }
    }

    private void DragIntoView(Skill_NodeBtn node)
    {
        var camera = Manager.Instance.go_Camera[1];
        var middle = camera.WorldToViewport(View.tm_ViewCentre.Position).AsVector2();
        // A node at 0.9 with the middle at 0.5 is 0.4 away, so the drag covers 0.6 of that, 0.24
        // of the screen, to the left. If five drags do not bring the node within 0.15, the method
        // returns without failing and the click is tried anyway.
        for (var tries = 0; tries < 5; tries++)
        {
            var place = camera.WorldToViewport(node.Node.Position).AsVector2();
            if (Vector2.Distance(middle, place) < 0.15f)
                return;
            // The tree coasts on after a drag, so a short one is enough.
            Player.DragFrom(middle + new Vector2(0.1f, 0.1f), (middle - place) * InterfaceRoot.Size * 0.6f);
            // The coasting has to run out before the node's place is measured again, or the next
            // drag would be too long.
            Play(1.2f);
        }
    }
}
