/*
 * Checks what the player brings into a fight: the strength his gear gives and the items on his
 * item button. The gear tests change the bag or the equipped slots and call PlayerWeaponInfo_Init,
 * which turns them into power and health. The item tests begin with Carrying, which raises the
 * skills behind the items before play starts; J then uses the current item and Tab moves to the
 * next.
 */
using static Ashveil.Game.Info;
using static Ashveil.Game.Skill_Manager;

namespace Ashveil.Tests;

public class LoadoutTests
{
    [Fact]
    public void Applying_a_loadout_again_changes_nothing_and_an_emptied_button_forgets_its_gun()
    {
        using var game = new Fight(GUNNUM_LAZER);
        var hero = game.Hero;
        var before = (hero.Power_Max[1].GetInt(), hero.Hp);

        // A slot of -1 empties the first button. Its gun number must become -1 and its power 0,
        // while the shotgun on the second button keeps its power.
        Data_Manager.Instance.SetItemEquipInfo(EQUIPWEAPON.Gun_0, -1);
        game.Manager.PlayerWeaponInfo_Init();

        // The stage has already applied the gear once, so bonuses added on top of the old ones
        // would show here.
        Assert.Equal(before, (hero.Power_Max[1].GetInt(), hero.Hp));
        Assert.Equal((-1, 0), (hero.GunNum[0], hero.Power_Max[0].GetInt()));
    }

    [Fact]
    public void A_hammer_and_a_whole_set_strengthen_only_the_gun_of_their_number_and_the_bar_shows_the_new_health()
    {
        using var game = new Fight();
        var (manager, hero) = (game.Manager, game.Hero);
        // Both powers are noted before any refit: the shotgun's has to grow, the other gun's has
        // to stay.
        var (smg, shotgun) = (hero.Power_Max[0].GetInt(), hero.Power_Max[1].GetInt());

        Refit(EQUIPWEAPON.Hammer);
        var withHammer = hero.Power_Max[1].GetInt();
        Refit(EQUIPWEAPON.cap);
        Refit(EQUIPWEAPON.Armor);
        // Cap and armour alone leave the power as the hammer made it. Only the trousers complete
        // the set and raise it further.
        var (withTwoPieces, hp) = (hero.Power_Max[1].GetInt(), hero.Hp);
        Refit(EQUIPWEAPON.pants);

        Assert.True(withHammer > shotgun);
        Assert.Equal(withHammer, withTwoPieces);
        Assert.True(hero.Power_Max[1].GetInt() > withHammer && hero.Hp > hp);
        Assert.Equal(smg, hero.Power_Max[0].GetInt());
        // The same number on both sides means that current health has risen along with the
        // maximum.
        Assert.True(VirtualPlayer.Reads($"{hero.Hp} / {hero.Hp}"));

        // Gives the worn piece the shotgun's number and 10 health and power, puts it back in its
        // slot and applies the loadout. Without that last call the new values would not reach the
        // player.
        void Refit(EQUIPWEAPON part)
        {
            var (tab, slot) = (ZItem.GetItemInvenType((int)part), manager.GetItemEquipInfo(part));
            var item = manager.GetInventory(tab, slot);
            item[ITEMINFO_ItemNum] = GUNNUM_SHOTGUN;
            item[ITEMINFO_Ability_Hp] = item[ITEMINFO_Ability_Power] = 10;
            manager.SetInventoryItem(tab, slot, item);
            manager.PlayerWeaponInfo_Init();
        }
    }

    [Fact]
    public void A_bandage_heals_and_the_next_must_wait_for_its_timer()
    {
        using var game = Carrying(SKILL.Bandage);
        var hero = game.Hero;
        (hero.CurrentHp, hero.EtcItem_BandageCount) = (1, 3);

        game.Player.Press(Key.J);
        // Healing is a share of full health, cut to a whole number and added to the 1 he had left.
        Assert.Equal(1 + (int)(hero.Hp * Instance.GetBandageValue()), hero.CurrentHp);
        game.Play(0.5f);
        game.Player.Press(Key.J);
        // Two presses half a second apart use one bandage, so 3 becomes 2; once the timer has
        // passed, the third press makes it 1.
        Assert.Equal(2, hero.EtcItem_BandageCount);

        game.Play(Instance.GetBandageTime());
        game.Player.Press(Key.J);
        Assert.Equal(1, hero.EtcItem_BandageCount);
    }

    [Fact]
    public void A_magazine_quickens_the_gun_for_five_seconds()
    {
        using var game = Carrying(SKILL.EtcItem_Magazine);
        var plain = ShotsInTwoSeconds();

        game.Player.Press(Key.J);
        Assert.True(ShotsInTwoSeconds() > plain);
        // Two seconds of shooting and these 3.1 make 5.1, just past the magazine's five.
        game.Play(3.1f);
        Assert.Equal(plain, ShotsInTwoSeconds());
        Assert.Equal(1, game.Hero.EtcItem_MagizineCount);

        // Counts shots as the bullets missing from a full magazine, so it fills the magazine
        // first. The count holds only while the gun does not recharge within the two seconds.
        int ShotsInTwoSeconds()
        {
            game.Hero.SetGunStat_Bullet();
            game.Player.Hold(Key.K, 2);
            return game.Hero.BulletCount[GUNNUM_LAZER] - game.Hero.CurrentBulletCount[GUNNUM_LAZER];
        }
    }

    [Fact]
    public void A_mine_kills_the_zombie_that_walks_onto_it_and_the_next_item_is_the_compass()
    {
        using var game = Carrying(SKILL.EtcItem_Mine, SKILL.Compass);
        // He walks out, lays the mine and walks back, which leaves it between him and the zombie.
        // That one comes from Spawn because a Target would not walk.
        game.Player.Hold(Key.D, 1);
        game.Player.Press(Key.J);
        game.Player.Hold(Key.A, 1);
        var zombie = game.Spawn(2.9f);
        game.PlayUntil(() => !zombie.isLife(), seconds: 5);

        game.Player.Press(Key.Tab);
        game.Player.Press(Key.J);
        Assert.True(game.Manager.sc_Ui_InGameInfo.go_Compass.Active);
        Assert.Equal(1, game.Hero.EtcItem_CompassCount);
    }

    [Fact]
    public void The_item_button_does_nothing_for_a_player_who_carries_none()
    {
        using var game = new Fight();
        // At 1 health, any healing by the button would be seen.
        game.Hero.CurrentHp = 1;

        game.Manager.btn_Item();

        Assert.Equal(1, game.Hero.CurrentHp);
    }

    /// <summary>
    /// Sets each skill to level 2 and only then updates the items, so that the update sees the new
    /// levels.
    /// </summary>
    private static Fight Carrying(params SKILL[] kinds) => new(GUNNUM_LAZER, prepare: () =>
    {
        foreach (var kind in kinds)
            Instance.SetSkill_Lv((int)kind, 2);
        Instance.OnSkillItem_Update();
    });
}
