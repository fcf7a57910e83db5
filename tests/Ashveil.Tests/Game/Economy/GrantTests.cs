/*
 * Checks where Store_View.AddStoreItem_Etc puts goods: currencies and cards in saved counters,
 * stones and runes in bag stacks, and other kinds nowhere, with false as the answer.
 */
namespace Ashveil.Tests;

public class GrantTests
{
    [Theory]
    [InlineData(ETC_ITEMTYPE.Money, BASEINFOTYPE.Money)]
    [InlineData(ETC_ITEMTYPE.Cash, BASEINFOTYPE.CashCount)]
    [InlineData(ETC_ITEMTYPE.StageKey, BASEINFOTYPE.StageKey)]
    [InlineData(ETC_ITEMTYPE.Card_Cash, BASEINFOTYPE.Card_Cash)]
    [InlineData(ETC_ITEMTYPE.Card_0, BASEINFOTYPE.CardMul2)]
    [InlineData(ETC_ITEMTYPE.Card_1, BASEINFOTYPE.CardMul3)]
    public void Currencies_and_cards_go_to_their_saved_counter(ETC_ITEMTYPE goods, BASEINFOTYPE counter)
    {
        using var game = new RulesWorld();
        var before = game.Data.GetBaseInfo(counter);

        Assert.True(Store_View.AddStoreItem_Etc(goods, 5, 100));
        // A negative count takes away, so 100 and -30 leave 70, and the level makes no difference
        // to a counter.
        Assert.True(Store_View.AddStoreItem_Etc(goods, 0, -30));

        // Loading again shows that the change was saved and not only held in memory.
        game.Data.Load_BaseInfo();
        Assert.Equal(before + 70, game.Data.GetBaseInfo(counter));
        Assert.Empty(game.Stacks());
    }

    [Fact]
    public void Stones_and_runes_are_stacked_while_there_is_room_and_other_kinds_are_refused()
    {
        using var game = new RulesWorld();
        Assert.True(Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Bolt, 7, 10));
        Assert.True(Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Rune_Heal_Death, 2, 1));
        Assert.False(Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Compass, 0, 1));
        Assert.False(Store_View.AddStoreItem_Etc((ETC_ITEMTYPE)Info.RuneNum_Cri, 0, 1));
        // Each entry is number, level and count. The bolts asked for at level 7 are stored at
        // level 0, while the rune keeps its level 2.
        Assert.Equal([(3, 0, 10), (104, 2, 1)], game.Stacks());

        // Twenty-two levels make as many stacks and fill the tab at 24.
        for (var lv = 0; lv < 22; lv++)
            Assert.True(Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Rune_Hp, lv, 1));
        Assert.False(Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Red, 0, 1));
        // Bolts still fit because they join their stack.
        Assert.True(Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Bolt, 0, 1));
        Assert.Equal(24, game.Stacks().Length);
    }
}
