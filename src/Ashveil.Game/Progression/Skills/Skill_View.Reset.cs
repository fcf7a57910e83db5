using static Ashveil.Game.Sound;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;
using TYPE_STAR = Ashveil.Game.Skill_Manager.TYPE_STAR;

namespace Ashveil.Game;

// Two uses of red stones: taking whole groups' levels back, which frees their stars, and drawing a group's bonus
// sockets anew. Once a day a reset of one group can be paid with an advert instead.
public sealed partial class Skill_View
{
    private const int BonusChangePriceRow = 248;
    private const int AdvertButton = 1;
    private const float LoadingSeconds = 1.5f;
    private static readonly Colour ResetBackground = new(40 / 255f, 54 / 255f, 60 / 255f);

    public bool bResetMode;
    public readonly List<Skill_View_Group> ResetSkillGroup_List = [];
    public readonly List<Skill_NodeBtn> ResetBtnSkill_List = [];
    public int ResetStar_Nor, ResetStar_Rare;
    public bool bResetAd;
    public int SkillBonusGroupNum;

    public Node[] go_ResetHideMenu = [], go_win_ResetInfo = [];

    /// <summary>The normal and the rare stars that the chosen groups free.</summary>
    public Label[] Label_Reset_StarCount = [];

    /// <summary>The free and owned stars, as the tree shows them, for the reset panel.</summary>
    public Label[] Label_Reset_StarTotal = [];

    public Label Label_Reset_CashPrice = null!, Label_AdTime = null!, Label_RedstoneCount = null!;
    public Sprite[] img_ResetBg = [];
    public Node go_Alarm_BagReset = null!, go_RedstoneCount = null!;
    public Store_Mini sc_Store_Mini = null!;

    public Node go_win_SkillBonus = null!, go_win_SkillBonusChange = null!;
    public Label Label_SkillBonusChange_Price = null!;
    public Sprite img_SkillBonusChangeBg = null!;

    /// <summary>The sockets of the group whose bonuses the window offers to draw again.</summary>
    public Label[] Label_SkillBonusSockets = [];

    private Routine? co_SkillReset_AdTime;

    private static int RedStones => ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);

    private static int BonusChangePrice => (int)Data_Manager.GetDataValue(BonusChangePriceRow, 0);

    /// <summary>The rare stars freed plus half the normal ones, and never nothing for a normal star.</summary>
    public int GetResetPrice()
    {
        var half = (int)(ResetStar_Nor * 0.5f);
        if (half == 0 && ResetStar_Nor > 0)
            half = 1;
        return ResetStar_Rare + half;
    }

    public void ResetMode(bool on)
    {
        bResetMode = on;
        ResetSkillGroup_List.Clear();
        ResetBtnSkill_List.Clear();
    }

    public void btn_win_Reset_Open()
    {
        Play(SOUNDMENU.Btn_Samll);
        (ResetStar_Nor, ResetStar_Rare) = (0, 0);
        go_SkillInfo.Active = false;
        ui_go_ResetMenu_Active(false);
        ResetMode(true);

        ui_win_ResetInfo_Active(true);
        go_win_SkillBonus.Active = false;
        ui_ResetBtnSkill_Group();
        ui_RedStoneCount_Update();
        ui_ResetPrice_Update();

        Select_Init();
        img_TreeBg.Tint = ResetBackground;
        SkillReset_Ad_Update_Loop();
        ui_RuneViewChange_Ad_Update();
        foreach (var label in Label_Reset_StarCount)
            label.Text = "0";
    }

    public void btn_win_Reset_Close()
    {
        Play(SOUNDMENU.Btn_Samll);
        ResetMode(false);
        // The selection is cleared below, so the panel would describe a node whose purchase no longer goes through.
        go_SkillInfo.Active = false;
        ui_go_ResetMenu_Active(true);
        ui_win_ResetInfo_Active(false);
        go_Alarm_BagReset.Active = false;
        ui_ResetBtnSkill_Group();
        Select_Init();
        img_TreeBg.Tint = TreeBackground;
    }

    /// <summary>A tap on a node in the reset mode chooses its whole group, or lets it go again.</summary>
    public void Select_ResetBtnSkill(int slot)
    {
        var node = sc_Skill_NodeBtn_List.Find(one => one.GetSkillType() == slot);
        if (node?.Node.Parent?.Get<Skill_View_Group>() is not { } group)
            return;
        if (!ResetSkillGroup_List.Remove(group))
            ResetSkillGroup_List.Add(group);
        ResetBtnSkill_Update(group.SkillBtn_List);

        ui_ResetBtnSkill_Group();
        ui_ResetStarCount_Update();
        ui_ResetPrice_Update();
        ui_RuneViewChange_Ad_Update();
    }

    /// <summary>
    /// Toggles nodes in or out of the reset. The bag's first level stays, so it is let in only while every page
    /// still fits the smallest bag.
    /// </summary>
    public void ResetBtnSkill_Update(List<Skill_NodeBtn> nodes)
    {
        foreach (var node in nodes)
        {
            if (ResetBtnSkill_List.Remove(node))
                continue;
            if (node.GetSkillType() != (int)SKILL.Bag)
            {
                ResetBtnSkill_List.Add(node);
                continue;
            }
            if (BagFitsSmallest())
                ResetBtnSkill_List.Add(node);
            else
                go_Alarm_BagReset.Active = true;
        }
    }

    public void ui_ResetBtnSkill_Group()
    {
        foreach (var node in sc_Skill_NodeBtn_List)
            node.GroupCircle_Active(false);
        foreach (var node in ResetBtnSkill_List)
            node.GroupCircle_Active(true);
    }

    public void ui_ResetStarCount_Update()
    {
        (ResetStar_Nor, ResetStar_Rare) = (0, 0);
        foreach (var node in ResetBtnSkill_List)
        {
            var slot = node.GetSkillType();
            var stars = 0;
            for (var lv = 0; lv < Math.Min(Skills.GetSkill_Lv(slot), Info.SkillUpMax); lv++)
                stars += Skill_Manager.GetUpgradePrice(node.SkillType, slot, lv);
            if (Skill_Manager.GetStarType(slot) == TYPE_STAR.Nor)
                ResetStar_Nor += stars;
            else
                ResetStar_Rare += stars;
        }

        int[] freed = [ResetStar_Nor, ResetStar_Rare];
        foreach (var (label, stars) in Label_Reset_StarCount.Zip(freed))
        {
            label.Node.Blink();
            label.Text = $"{stars}";
        }
    }

    public void ui_ResetPrice_Update() => Label_Reset_CashPrice.Text = $"{GetResetPrice():#,##0}";

    public void ui_RedStoneCount_Update() => Label_RedstoneCount.Text = $"{RedStones:#,##0}";

    public void ui_go_ResetMenu_Active(bool state)
    {
        foreach (var item in go_ResetHideMenu)
            item.Active = state;
    }

    public void ui_win_ResetInfo_Active(bool state)
    {
        foreach (var panel in go_win_ResetInfo)
            panel.Active = state;
    }

    public void SkillReset_Ad_Update_Loop()
    {
        co_SkillReset_AdTime?.Stop();
        co_SkillReset_AdTime = Run(IE_SkillReset_Ad_Update(1));
    }

    public IEnumerator<Wait> IE_SkillReset_Ad_Update(float delay)
    {
        yield return Manager.WaitForSecondsIgnoreTimeScale(delay);
        if (!Node.ActiveInTree)
            yield break;
        ui_RuneViewChange_Ad_Update();
        if (!bResetAd)
            SkillReset_Ad_Update_Loop();
    }

    /// <summary>The advert reset is offered once a day, for one group at a time.</summary>
    public void ui_RuneViewChange_Ad_Update()
    {
        var background = img_ResetBg[AdvertButton];
        if (Data.AdTime[Info.AD_SKILLRESET] == Shop.Today)
        {
            bResetAd = false;
            Label_AdTime.Text = Shop.TimeLeftThrough(23);
            Label_AdTime.Tint = Colour.White;
            background.Tint = Grey;
            return;
        }

        bResetAd = ResetSkillGroup_List.Count <= 1;
        Label_AdTime.Text = SystemText.WatchAdvert.Text();
        background.Tint = Label_AdTime.Tint = bResetAd ? Colour.White : Grey;
    }

    public void btn_Reset_Cash()
    {
        if (ResetStar_Nor + ResetStar_Rare <= 0)
            return;
        var price = GetResetPrice();
        if (RedStones < price)
        {
            sc_Store_Mini.Show((int)ETC_ITEMTYPE.Ston_Red, price, -1, -1, EventState_StoreMini);
            sc_Shake.OnShake();
            return;
        }

        var freed = FreedStars();
        sc_Deal.Ask(SystemText.SkillResetTitle.Text(), [DealLine.Goods(ETC_ITEMTYPE.Ston_Red, price)], freed,
            () => ResetForStones(price));
    }

    /// <summary>The stars that the chosen groups give back.</summary>
    private DealLine[] FreedStars()
    {
        List<DealLine> lines = [];
        if (ResetStar_Nor > 0)
            lines.Add(new(DealPicture.Star, Words.Stars(ResetStar_Nor)));
        if (ResetStar_Rare > 0)
            lines.Add(new(DealPicture.RareStar, Words.Stars(ResetStar_Rare, rare: true)));
        return [.. lines];
    }

    private void ResetForStones(int price)
    {
        // The dialog may have waited while the choice or the stones changed.
        if (!bResetMode || price != GetResetPrice() || RedStones < price || ResetStar_Nor + ResetStar_Rare <= 0)
            return;
        var freed = FreedStars();
        OnReset();
        ui_win_ResetInfo_Active(false);
        if (price > 0)
            Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Red, 0, -price);
        // The counter stays in sight after the reset, so it shows what is left.
        ui_RedStoneCount_Update();
        Game.Manager.Backend_Log("Skill_Reset", $"{price}");
        (ResetStar_Nor, ResetStar_Rare) = (0, 0);
        sc_Deal.Tell(SystemText.SkillResetTitle.Text(), freed);
    }

    public void btn_Reset_Free()
    {
        if (ResetStar_Nor + ResetStar_Rare <= 0 || !bResetAd)
            return;
        AdsHelper.Instance.SetRewardEvent(Ad_Complete);
        AdsHelper.Instance.ShowRewardedAd(0);
    }

    public void Ad_Complete(int result)
    {
        if (result != AdsHelper.Rewarded)
            return;
        OnReset();
        ui_win_ResetInfo_Active(false);
        Data.AdTime[Info.AD_SKILLRESET] = Shop.Today;
        Data.Save_AdTime();
    }

    /// <summary>The lack-of-goods popup has closed.</summary>
    public void EventState_StoreMini(int state) => ui_RedStoneCount_Update();

    public void Select_SkillBouns(int groupNum)
    {
        if (bResetMode)
            return;
        go_SkillInfo.Active = false;
        go_win_SkillBonus.Blink();
        go_win_SkillBonus.Active = true;
        SkillBonusGroupNum = groupNum;
        Label_SkillBonusChange_Price.Text = $"{BonusChangePrice:#,##0}";
        ui_btn_SkillBonusChange_Update();
        win_SkillBonusChange_Active(true);
        go_RedstoneCount.Active = true;
        ui_RedStoneCount_Update();
        foreach (var (label, socket) in Label_SkillBonusSockets.Select((label, socket) => (label, socket)))
        {
            var entry = Skill_Bonus.GetSocketEntry(groupNum, socket);
            label.Text = Skill_Manager.GetSkillBonusText((Skill_Bonus.SKILLBONUS)Data.SkillBonus[entry], groupNum, socket);
        }
    }

    /// <summary>Draws all five sockets of the group anew.</summary>
    public void btn_SkillBonusChange()
    {
        var (group, price) = (SkillBonusGroupNum, BonusChangePrice);
        if (RedStones < price)
        {
            sc_Store_Mini.Show((int)ETC_ITEMTYPE.Ston_Red, price, -1, -1, EventState_StoreMini);
            return;
        }

        sc_Deal.Ask(SystemText.SkillReroll.Text(), [DealLine.Goods(ETC_ITEMTYPE.Ston_Red, price)],
            [new(DealPicture.Skill, SystemText.SkillBonusTitle.Text())], () => RerollBonuses(group, price), SystemText.SkillRerollNote.Text());
    }

    private void RerollBonuses(int group, int price)
    {
        // The dialog may have waited while the stones were spent elsewhere.
        if (RedStones < price || group != SkillBonusGroupNum)
            return;
        Game.Manager.Backend_Log("SkillBonus_Change", $"{price}");
        Manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, -price);
        Manager.Save_Inventory(Manager.PlayerNum, BagTab.Etc);
        for (var socket = 0; socket < Info.SkillBonusSocketCount; socket++)
        {
            var entry = Skill_Bonus.GetSocketEntry(group, socket);
            Data.SkillBonus[entry] = Skill_Bonus.GetNewSkillBonus(socket, true);
            Data.SkillBonusNum[entry] = Skill_Bonus.GetNewSkillBonusNum();
            Data.Save_SkillBonus();
        }

        Array.Find(sc_Skill_Bonus, panel => panel.DataNum == group)?.go_Root.Blink();
        go_win_SkillBonus.Active = go_RedstoneCount.Active = false;
        ui_Skill_Bouns_Update();
        Select_SkillBouns(group);
    }

    public void ui_btn_SkillBonusChange_Update() =>
        img_SkillBonusChangeBg.Tint = Label_SkillBonusChange_Price.Tint = Colour.White;

    public void win_SkillBonusChange_Active(bool state) => go_win_SkillBonusChange.Active = state;

    /// <summary>Shows or hides the loading cover after a while, if the window is still open.</summary>
    public void OnLoading_Active(float time, bool state) => Run(IE_Loading(time, state));

    public IEnumerator<Wait> IE_Loading(float delay, bool state)
    {
        yield return Manager.WaitForSecondsIgnoreTimeScale(delay);
        if (Node.ActiveInTree)
            go_Loading.Active = state;
    }

    /// <summary>Adds a node and everything below it.</summary>
    public void AddResetBtnSkill_Child(Skill_NodeBtn node, List<Skill_NodeBtn> list)
    {
        if (list.Contains(node))
            return;
        list.Add(node);
        foreach (var target in node.sc_Skill_NodeBtn_Target.Where(target => target != node))
            AddResetBtnSkill_Child(target, list);
    }

    /// <summary>Adds the whole branch, from the topmost node that leads to this one.</summary>
    public void AddResetBtnSkill_Parent(Skill_NodeBtn node, List<Skill_NodeBtn> list)
    {
        var seen = new HashSet<Skill_NodeBtn> { node };
        while (sc_Skill_NodeBtn_List.Find(parent => parent.sc_Skill_NodeBtn_Target.Contains(node)) is { } parent
            && seen.Add(parent))
            node = parent;
        AddResetBtnSkill_Child(node, list);
    }

    private void OnReset()
    {
        Play(SOUNDMENU.Btn_Samll);
        foreach (var node in ResetBtnSkill_List)
        {
            var slot = node.GetSkillType();
            Skills.SetSkill_Lv(slot, slot == (int)SKILL.Bag ? 1 : 0);
        }
        Skills.Save();
        go_Loading.Active = true;
        Run(IE_Loading(LoadingSeconds, false));
        Node.Blink();
        ui_Skill_Bouns_Update();
        Label_Reset_CashPrice.Text = "0";
    }

    // A full page that is larger than the smallest bag would strand what lies beyond it, as would a free place past it.
    private static bool BagFitsSmallest()
    {
        var smallest = ZItem.GetBag_Inventory_ItemCount(0);
        var totalLv = Skills.GetTotalLv((int)SKILL.Bag);
        foreach (var page in new[] { BagTab.Weapon, BagTab.Armor, BagTab.Etc })
        {
            var firstFree = Manager.GetEmptyNum(page, totalLv);
            if (firstFree > smallest || (firstFree < 0 && ZItem.GetBag_Inventory_ItemCount(totalLv) > smallest))
                return false;
        }
        return true;
    }
}
