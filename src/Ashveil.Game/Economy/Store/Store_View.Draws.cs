using static Ashveil.Game.Info;

namespace Ashveil.Game;

// Draws new items and shows them on the result cards.
public sealed partial class Store_View
{
    /// <summary>What a draw button reports in place of its type when it cannot draw.</summary>
    public const int NoRoom = -1, NoCash = -2;

    /// <summary>How far below the highest level an item of a cash draw may be, and how many levels its runes have.</summary>
    public const int DrawLevelsBelow = 3, RuneLevels = 3;

    private const int GradeWeightRow = 477, LevelWeightRow = 478, KindsPerTab = 3;
    private const float FirstCardDelay = 0.1f, CardInterval = 0.3f, RareCloseDelay = 0.7f;

    public Store_GachaBtn[] sc_Store_GachaBtn = [];
    public Store_GetItem[] sc_Store_GetItem_Cash = [];
    public Store_GetItem sc_Store_GetItem_OnlyRare = null!;
    public Node go_win_Gacha_Cash = null!, go_btn_Gacha_Cash_Close = null!;
    public Node go_win_Gacha_OnlyRare = null!, go_btn_Gacha_OnlyRare_Close = null!;

    /// <summary>Draws and stores one thing for a tab of the bag, of a level below <paramref name="lvMax"/>.</summary>
    public static void Gacha_GetItem(int type, bool nor, bool magic, int lvMin, int lvMax, out int[] itemInfo) =>
        itemInfo = type switch
        {
            BagTab.Etc => DrawRunes(DrawLevel(lvMin, lvMax, weightColumn: 1)),
            >= 0 and < BagTab.Etc => DrawGear(type, DrawLevel(lvMin, lvMax, weightColumn: 0), nor, magic),
            _ => new int[ItemInfoCount],
        };

    public static int GetGachaGrade_Random(bool nor, bool magic, bool rare, bool epic)
    {
        var picker = new Qn_Random();
        foreach (var (grade, allowed) in new[] { nor, magic, rare, epic }.Index())
        {
            if (allowed)
                picker.AddProbability(grade, (int)Data_Manager.GetDataValue(GradeWeightRow, grade));
        }
        return picker.GetRandom();
    }

    /// <summary>Makes a draw that has been paid for; only the rare ones use the level.</summary>
    public void OnGacha(int type, int lv)
    {
        if (type < 0)
        {
            Shop.Click();
            (type == NoCash ? go_Alarm_Lack : go_Alarm_BagInven).Active = true;
            return;
        }

        Sound.Instance.Play(Sound.SOUNDMENU.Gacha_Start);
        Manager.SetAndroid_Back_Active(false);
        var draw = (Store_GachaBtn.TYPE)type;
        if (Store_GachaBtn.IsRare(draw))
            DrawRare(Store_GachaBtn.TabOf(draw), lv);
        else
            DrawThree(Store_GachaBtn.TabOf(draw));
        Alarm_Tap_Update();
        ui_Money_Update();
    }

    /// <summary>Whether some draw can be had for an advert.</summary>
    public bool GetAlarm_GachaAd() => sc_Store_GachaBtn.Any(draw =>
    {
        draw.ui_AdTime_Update();
        return draw.GetAd();
    });

    /// <summary>The top level weighs 1, and each one below it more.</summary>
    private static int DrawLevel(int lvMin, int lvMax, int weightColumn)
    {
        var offset = (int)Data_Manager.GetDataValue(LevelWeightRow, weightColumn);
        var picker = new Qn_Random();
        for (var lv = lvMax - 1; lv >= lvMin; lv--)
            picker.AddProbability(lv, (lvMax - 1 - lv) * (lv + offset) + 1);
        return picker.GetRandom();
    }

    private static int[] DrawRunes(int lv)
    {
        var rune = ZItem.GetRune_Random().x;
        var item = new int[ItemInfoCount];
        (item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_ItemLv]) = (ItemKind.Etc, rune, lv);
        item[ITEMINFO_ItemCount] = StageComplete_Reward.GetReward_RuneCount(rune);
        if (Manager.AddItem_Etc(ItemKind.Etc, rune, lv, item[ITEMINFO_ItemCount]))
            csKey.SetInt(csKey.PP_BAGALARM_ETC, 1);
        return item;
    }

    private static int[] DrawGear(int tab, int lv, bool nor, bool magic)
    {
        var slot = Data.GetEmptyNum(tab, Shop.BagLv);
        var kind = tab * KindsPerTab + Dice.Range(0, KindsPerTab);
        var model = ZItem.GetNewItem(kind, lv)[ITEMINFO_ItemNum];
        Manager.Grade_ItemDropValue_Random(nor, magic, rare: true, epic: true);
        Manager.AddNewItem(kind, model, lv, GetGachaGrade_Random(nor, magic, rare: true, epic: false));
        return Manager.GetInventory(tab, slot);
    }

    private void DrawRare(int tab, int lv)
    {
        Gacha_GetItem(tab, nor: false, magic: false, lv, lv + 1, out var item);
        sc_Store_GetItem_OnlyRare.SetItem(tab, item, Store_GetItem.RareBox, 0);
        go_win_Gacha_OnlyRare.Active = true;
        Shop.ShowAfter(go_btn_Gacha_OnlyRare_Close, RareCloseDelay);
    }

    private void DrawThree(int tab)
    {
        var top = FreeItemLvMax;
        var (lvMin, lvMax) = tab == BagTab.Etc ? (0, RuneLevels) : (Math.Max(top - DrawLevelsBelow, 0), top + 1);
        foreach (var (i, card) in sc_Store_GetItem_Cash.Index())
        {
            Gacha_GetItem(tab, nor: false, magic: true, lvMin, lvMax, out var item);
            card.SetItem(tab, item, Store_GetItem.PlainBox, FirstCardDelay + CardInterval * i);
        }

        go_win_Gacha_Cash.Active = true;
        Shop.ShowAfter(go_btn_Gacha_Cash_Close, 1);
    }
}
