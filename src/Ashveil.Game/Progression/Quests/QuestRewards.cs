namespace Ashveil.Game;

/// <summary>What quests, missions and challenges share when they pay.</summary>
internal static class QuestRewards
{
    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>The colour of something that can or cannot be claimed.</summary>
    public static Colour Lit(bool claimable) => claimable ? Colour.White : Grey;

    public static int MoneyValue => Info.GetMoneyValue(Manager.Instance.GetMaxStageNum(StageGroup.Normal));

    /// <summary>Whether goods have somewhere to go. When not, the quest window says so and the claim must wait.</summary>
    public static bool HaveRoom(ETC_ITEMTYPE goods, int count)
    {
        var goesInBag = goods is ETC_ITEMTYPE.Bolt or ETC_ITEMTYPE.Ston_Blue or ETC_ITEMTYPE.Ston_Red
            or (>= ETC_ITEMTYPE.Rune_Attack and < ETC_ITEMTYPE.None);
        if (!goesInBag || Manager.Instance.GetEmpty_Etc(Skill_Manager.Instance.GetTotalLv(0), ItemKind.Etc, (int)goods, 0, count))
            return true;
        Manager.Instance.sc_Menu.OrNull()?.sc_Quest_View.go_BagFull.Blink();
        return false;
    }

    public static void ShakeMenu(float time, float power) => Manager.Instance.sc_Menu.OrNull()?.OnShake(time, power);
}
