/*
 * Builds the full-screen quest window, links it to the menu and fills its four pages. AddTo takes
 * the tab strip off the body, lays the pages over one another in the rest, and has MissionPanel,
 * ChallengePanel and Entry fill them. AddTabs then makes the tabs, badges and locks, and one deal
 * is shared among the entries and the mission page. The component Quest_View holds the resulting
 * arrays, so their order has to match the tab numbers and quest tables.
 */
namespace Ashveil.Content;

/// <summary>The quest window with its four pages, and the mission banner of the menu.</summary>
public static class QuestWindow
{
    private const float TabHeight = 56;

    /// <summary>The icon of each of <see cref="Quest_Item.RewardKinds"/>.</summary>
    private static readonly string[] RewardIcons =
        [Icon.Money, Icon.Cash, Icon.BlueStone, Icon.RedStone, Icon.Bolt, Icon.Key, Icon.CardX3, Icon.CardX5];

    /// <summary>
    /// Zip pairs these with a grid of 2 by 4 in order. The eight entries fill it exactly; a ninth
    /// would be dropped without an error unless the grid grows too.
    /// </summary>
    private static readonly (QUESTLIST Quest, string Icon)[] HunterQuests =
    [
        (QUESTLIST.Kill_Z80, Icon.Zombie), (QUESTLIST.Kill_Z500, Icon.Zombie), (QUESTLIST.Kill_Z1300, Icon.Skull),
        (QUESTLIST.WeakPoint_Damage, Icon.Target), (QUESTLIST.WeakPoint_Death, Icon.Target),
        (QUESTLIST.SpeedClear, Icon.CardSpeed), (QUESTLIST.Card3, Icon.CardX3), (QUESTLIST.Card5, Icon.CardX5),
    ];

    /// <summary>
    /// Ten entries for a grid of 2 by 5, paired in the same way, so the table and the grid must
    /// change together.
    /// </summary>
    private static readonly (QUESTLIST Quest, string Icon)[] CollectQuests =
    [
        (QUESTLIST.Collect_Gun, Icon.Gun), (QUESTLIST.Collect_Hammer, Icon.Hammer), (QUESTLIST.Collect_Hat, Icon.Cap),
        (QUESTLIST.Collect_Top, Icon.Armour), (QUESTLIST.Collect_Down, Icon.Pants), (QUESTLIST.Collect_Rune, Icon.Rune),
        (QUESTLIST.Collect_StarNor, Icon.Star), (QUESTLIST.Collect_StarRare, Icon.StarRare),
        (QUESTLIST.Collect_Magic, Icon.Chest), (QUESTLIST.Collect_Rare, Icon.Crown),
    ];

    public static void AddTo(MenuScene scene)
    {
        var window = scene.Screen.FullScreen("Quests", SystemText.QuestsTitle, Icon.Quest);
        var view = window.Node.Add(new Quest_View { sc_TweenPos = window.SlidesFrom(0, -Screen.InterfaceHeight) });
        view.go_btn_Close = window.ClosedBy(view.btn_Close).Node;
        (scene.Menu.sc_Quest_View, scene.Menu.go_win_Quest) = (view, window.Node);

        var tabs = window.Body.Top(TabHeight, gap: 16);
        // The array index is the tab number, which the constants of Quest_View pick out below.
        var pages = Enumerable.Range(0, Info.QuestTypeCount).Select(tab => window.Body.Group($"Page {tab}").FadesIn()).ToArray();
        view.Quest_Type = [.. pages.Select(page => page.Node)];
        view.sc_Mission = MissionPanel.AddTo(pages[Quest_View.MissionTab]);
        view.Quest_Hunter = [.. pages[Quest_View.HunterTab].Grid(2, 4).Zip(HunterQuests, (place, it) => Entry(place, it.Quest, it.Icon))];
        view.Quest_Collect = [.. pages[Quest_View.CollectTab].Grid(2, 5).Zip(CollectQuests, (place, it) => Entry(place, it.Quest, it.Icon))];
        // This strip must be taken before ChallengePanel lays out the same page, or the cards
        // would cover it. The three quests are Time10 and the two enum values after it, so those
        // must stay consecutive.
        view.Quest_Time = [.. pages[Quest_View.ChallengeTab].Bottom(88).Columns(3)
            .Select((place, i) => Entry(place, QUESTLIST.Time10 + i, icon: null))];
        view.sc_Challenge = ChallengePanel.AddTo(pages[Quest_View.ChallengeTab], window.Overlay);
        AddTabs(view, tabs);
        view.go_BagFull = Toast(window.Overlay.Centre(400, 72), "Bag full", SystemText.NoRoomForReward);
        // One deal serves all 21 entries, 8 hunter, 10 collector and 3 timed, and the missions
        // too.
        var deal = window.Overlay.Deal();
        foreach (var entry in (Quest_Item[])[.. view.Quest_Hunter, .. view.Quest_Collect, .. view.Quest_Time])
            entry.sc_Deal = deal;
        view.sc_Mission.sc_Deal = deal;

        scene.Menu.sc_QuestMini = MissionPanel.AddBanner(scene);
    }

    /// <summary>A burst of light for a claim, which plays each time its node is blinked.</summary>
    internal static Node ClaimEffect(Box at) => at.Group("Claimed").Node.AddChild(EffectLibrary.Build("fx_ui_Claim"));

    private static void AddTabs(Quest_View view, Box strip)
    {
        var tabs = strip.Tabs("QuestTab", view.btn_QuestType_Select,
            (SystemText.TabMissions, Icon.Quest), (SystemText.TabHunter, Icon.Zombie),
            (SystemText.TabCollector, Icon.Chest), (SystemText.TabChallenges, Icon.Trophy));
        view.go_Tap_On = [.. tabs.Select(tab => tab.On)];
        view.go_Tap_Off = [.. tabs.Select(tab => tab.Off)];

        var places = strip.Columns(tabs.Length);
        // The columns lie over the tabs just made, one to a tab, and serve only to place badges,
        // notes and locks.
        view.go_Alarm = [.. places.Select(place => place.Astride(Pivots.TopRight, 28, 28).Shift(-12, -6).Badge().Node)];
        // The first tab has no lock, so this array and the two below are shifted by one: index 0
        // is the hunter tab. The on, off and badge arrays are not shifted.
        view.go_Tap_Hide = [.. tabs.Skip(1).Select(tab => tab.Button.Node)];
        view.go_Alarm_TapUnLock =
            [.. places.Skip(1).Select(place => Toast(place.Shift(0, -TabHeight - 8), "Locked note", SystemText.QuestTabLocked))];
        // The notes must exist by now, because each lock's click handler captures the note of its
        // own tab.
        view.go_Tap_Lock = [.. places.Skip(1).Zip(view.go_Alarm_TapUnLock, (place, note) =>
        {
            var cover = place.Group("LockedTab");
            cover.Well().Square().Image(Icon.Lock);
            return cover.Clickable().OnClick(() => view.btn_Alarm_TapUnlock(note)).WithSound().Node;
        })];
    }

    /// <summary>
    /// Makes a message that starts hidden and carries a Hide with a time of 2.5, so whoever shows
    /// it need not take it away.
    /// </summary>
    private static Node Toast(Box place, string name, SystemText text)
    {
        var toast = place.Group(name).PopsIn().FadesIn(depth: 1).Hidden();
        toast.Panel(padding: 8).Text(text, TextStyle.Heading);
        toast.Node.Add(new Hide { bStart = false, bTime = true, bRealTime = true, HideTime = 2.5f });
        return toast.Node;
    }

    /// <summary>
    /// A null icon gives the compact form used for the timed quests: no picture, and a claim button
    /// 128 wide instead of 160.
    /// </summary>
    private static Quest_Item Entry(Box place, QUESTLIST quest, string? icon)
    {
        var card = place.Card(quest.ToString());
        // The two star quests get TYPE.One; the others get TYPE.Loop.
        var isTiered = quest is QUESTLIST.Collect_StarNor or QUESTLIST.Collect_StarRare;
        var entry = card.Node.Add(new Quest_Item { Quest = quest, Type = isTiered ? Quest_Item.TYPE.One : Quest_Item.TYPE.Loop });
        if (icon != null)
            card.Left(72, gap: 12).Centre(64, 64).Image(icon);

        var claim = card.Right(icon == null ? 128 : 160, gap: 12).Centre(icon == null ? 128 : 160, Buttons.Tall);
        var price = claim.Price("Claim", RewardIcons[0]);
        entry.btn_Claim = price.Button.OnClick(entry.btn_Compensation);
        entry.Label_Compensation = price.Price;
        // Makes one copy of the goods picture for each reward kind, so an index here is an index
        // into RewardKinds. The icon passed to Price is only a start, as each copy gets its own
        // sprite.
        entry.go_MeshUi = [.. RewardIcons.Select(picture =>
        {
            var copy = price.Goods.Node.SpawnUnder(price.Goods.Node.Parent!);
            copy.Get<Sprite>()!.SpriteName = picture;
            return copy;
        })];
        // The pattern goes only after the copies are made, since they are spawned from it and
        // under its parent; left in place, it would show as an extra icon.
        price.Goods.Node.DestroyNow();
        entry.go_Alarm = claim.Astride(Pivots.TopRight, 28, 28).Shift(-6, -6).Badge().Node;
        entry.go_fx_Get = ClaimEffect(claim);

        // Of the height of 64, the gauge takes 26 and its gap 4, which leaves 34 for the name.
        var words = card.Centre(card.Width, 64);
        var gauge = words.Bottom(26, gap: 4).Gauge(UiColours.Amber);
        (entry.img_Amount, entry.Label_Count) = (gauge.Bar, gauge.Label);
        entry.Label_Name = words.Text("", TextStyle.Body.Left);
        return entry;
    }
}
