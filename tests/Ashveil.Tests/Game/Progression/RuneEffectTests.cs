using System.Globalization;
using static Ashveil.Game.Info;

namespace Ashveil.Tests;

/// <summary>Each kind of rune, set into a socket, does in a fight what the rune window says it does.</summary>
public class RuneEffectTests
{
    private const int Level = 3;

    [Theory]
    [InlineData(RuneNum_Attack)]
    [InlineData(RuneNum_Def)]
    [InlineData(RuneNum_Hp)]
    [InlineData(RuneNum_Heal_Death)]
    [InlineData(RuneNum_Heal_Hit)]
    [InlineData(RuneNum_DoublePower)]
    public void A_socketed_rune_changes_what_its_text_promises(int kind)
    {
        var plain = Measure(kind, socketed: false, out _, out _);
        var raised = Measure(kind, socketed: true, out var text, out var armourPieces);

        // What the totals of the rune window show, as a share or a whole number.
        var promised = float.Parse(text.TrimEnd('%').Replace(",", ""), CultureInfo.InvariantCulture) / (text.EndsWith('%') ? 100 : 1);
        Assert.True(promised > 0, text);
        // Power and health are factors over a loadout with no other bonus; health gains the share once for each armour piece.
        var (change, expected, tolerance) = kind switch
        {
            RuneNum_Attack or RuneNum_Hp => (raised / plain - 1, promised * (kind == RuneNum_Hp ? armourPieces : 1), 2 / plain),
            RuneNum_Def => (raised - plain, -promised, 1e-4f),

            // The chance is rolled in whole percents.
            RuneNum_DoublePower => (raised - plain, MathF.Floor(promised * 100 + 1e-3f) / 100, 0),
            _ => (raised - plain, promised, 0),
        };
        Assert.NotEqual(0, expected);
        Assert.InRange(change, expected - tolerance, expected + tolerance);
    }

    private static void BreakTheSet(Manager manager)
    {
        var slot = manager.GetItemEquipInfo(EQUIPWEAPON.cap);
        var tab = ZItem.GetItemInvenType((int)EQUIPWEAPON.cap);
        var cap = manager.GetInventory(tab, slot);
        var body = manager.GetInventory(tab, manager.GetItemEquipInfo(EQUIPWEAPON.Armor));
        cap[ITEMINFO_ItemNum] = body[ITEMINFO_ItemNum] == GUNNUM_SMG ? GUNNUM_SHOTGUN : GUNNUM_SMG;
        manager.SetInventoryItem(tab, slot, cap);
    }

    /// <summary>The figure that the rune kind is meant to move: a factor, a share or the health gained.</summary>
    private static float Measure(int kind, bool socketed, out string text, out int armourPieces)
    {
        using var game = new Fight(prepare: () =>
        {
            var sockets = Rune_Manager.Instance.RuneInfo;
            (sockets[0, RUNEINFO_Num], sockets[0, RUNEINFO_Lv]) = socketed ? (kind, Level) : (-1, -1);
            Rune_Manager.Instance.RuneValue_Init();

            // Worn outfits and a whole armour set add to the same factors; without them the rune's share stands alone.
            Array.Clear(Data_Manager.Instance.Costume_Ability);
            BreakTheSet(Manager.Instance);
        });
        text = Rune_Manager.GetRuneInfo(kind, -1)[2];
        armourPieces = new[] { EQUIPWEAPON.cap, EQUIPWEAPON.Armor, EQUIPWEAPON.pants }
            .Count(part => game.Manager.GetItemEquipInfo(part) >= 0);
        var hero = game.Hero;
        switch (kind)
        {
            case RuneNum_Attack:
                return hero.Power_Max[1].GetInt();
            case RuneNum_Def:
                return hero.DefPercent;
            case RuneNum_Hp:
                return hero.Hp;
            case RuneNum_DoublePower:
                return hero.DoublePowerValue[0] / 100f;
        }

        hero.CurrentHp = 1;
        var zombie = kind == RuneNum_Heal_Hit ? game.Target(1) : game.Spawn(1);
        if (kind == RuneNum_Heal_Death)
            zombie.CurrentHp.SetInt(1);
        game.Player.Press(Key.K);
        Assert.Equal(kind == RuneNum_Heal_Hit, zombie.isLife());
        return hero.CurrentHp - 1;
    }
}
