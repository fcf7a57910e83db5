using static Ashveil.Game.Info;
using static Ashveil.Tests.Fight;

namespace Ashveil.Tests;

public class GunTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(GUNNUM_SMG, false)]
    [InlineData(GUNNUM_FIRE, true)]
    [InlineData(GUNNUM_SHOTGUN, true)]
    [InlineData(GUNNUM_LAZER, true)]
    public void One_shot_hits_each_zombie_on_its_line_once_and_none_beyond_its_range(int gun, bool pierces)
    {
        using var game = new Fight(gun);
        // The far target stands half a unit past the gun's own range, so its place follows the
        // gun's data instead of a fixed number.
        var (hero, beyond) = (game.Hero, game.Target(ZItem.GetGunDist(gun) + 0.5f));
        var (first, second) = (game.Target(0.8f), game.Target(1.6f));

        game.Player.Press(Key.K);

        var (least, most) = (hero.Power_Min[0].GetInt(), hero.Power_Max[0].GetInt());
        // The upper bound is what exposes a zombie struck twice by one shot, as long as twice the
        // least power exceeds the most.
        Assert.InRange(Lost(first), least, most);
        // For a gun that does not pierce, the range shrinks to 0..0, so the second zombie must be
        // untouched. A piercing gun owes it one full hit.
        Assert.InRange(Lost(second), pierces ? least : 0, pierces ? most : 0);
        Assert.Equal(0, Lost(beyond));
        Assert.True(first.DamageMtl);
        Assert.Equal(hero.BulletCount[gun] - 1, hero.CurrentBulletCount[gun]);
        Assert.Same(hero.sc_ItemAttach.tm_Hand, hero.sc_ItemAttach.go_WeaponList[0]!.Parent);
        // The pool also holds idle flashes, so finding one is not enough; it must be active.
        Assert.Contains(PoolManager.Instance.PoolDic[$"fx_weapon{gun}_cast"].PoolList, flash => flash.Active);
    }

    [Fact]
    public void Flames_burn_on_and_pellets_knock_back()
    {
        // The skill level has to be set in prepare, before play begins, so that it is in place
        // when the stage applies the gear.
        using var game = new Fight(GUNNUM_FIRE, prepare: () =>
            Skill_Manager.Instance.SetSkill_Lv((int)Skill_Manager.SKILL.FireDuration, 3));
        var zombie = game.Target(1);

        game.Player.Press(Key.K);
        // The position is taken after the flame shot, so the check at the end measures only what
        // the shotgun's pellets did.
        var (hit, x) = (Lost(zombie), zombie.UnitPos.X);
        // This outlasts the burn by half a second. The further second of play must then add no
        // damage, which shows that the burning ends.
        game.Play(game.Hero.FireDamage_Duration + 0.5f);
        var burnt = Lost(zombie);
        game.Play(1);
        Assert.True(burnt > hit);
        Assert.Equal(burnt, Lost(zombie));

        game.Player.Press(Key.I);
        game.Play(0.3f);
        // The zombie stands to the right of the player, so being thrown back raises its X.
        Assert.InRange(zombie.UnitPos.X - x, 0.14f, 0.2f);
    }

    [Fact]
    public void A_standing_player_turns_to_the_nearer_zombie_and_a_running_one_shoots_behind_him()
    {
        using var game = new Fight();
        var (behind, ahead) = (game.Target(-0.9f), game.Target(3.5f));

        game.Player.Press(Key.K);
        Assert.Equal(DIR.Left, game.Hero.Dir);
        // The first shot has already hurt the zombie behind, so the second is judged against this
        // figure, not against zero.
        var lost = Lost(behind);

        // The key stays down through the second shot. That makes the player a running one, who
        // keeps facing right while the shot goes left.
        Input.Feed.SetKey(Key.D, true);
        game.Play(0.3f);
        game.Player.Press(Key.K);
        Assert.Equal(DIR.Right, game.Hero.Dir);
        Assert.True(Lost(behind) > lost);
        Assert.Equal(0, Lost(ahead));
    }

    [Fact]
    public void The_aim_takes_a_zombie_on_the_screen_before_a_nearer_one_past_its_edge()
    {
        using var game = new Fight(0);
        game.Play(1);
        // The near side of the one behind lies just past the left edge, nearer than the one ahead on the screen.
        var (hero, camera) = (game.Hero.UnitPos, game.Manager.go_Camera[0]);
        // Moving one unit along X gives the share of the screen's width that a unit covers. If
        // that is 0.1 and the player stands at 0.3, the left edge is 3 units behind him.
        var perUnit = camera.WorldToViewport(hero + Vector3.UnitX).X - camera.WorldToViewport(hero).X;
        var edge = camera.WorldToViewport(hero).X / perUnit;
        // With the edge at 3, the zombies stand at -3.17 and +3.3. The unseen one is nearer by
        // 0.13, so an aim that went by distance alone would turn left and fail.
        var (unseen, seen) = (game.Target(-(edge + 0.17f)), game.Target(edge + 0.3f));

        game.Player.Press(Key.K);

        Assert.Equal(DIR.Right, game.Hero.Dir);
        Assert.True(Lost(seen) > 0);
        Assert.Equal(0, Lost(unseen));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(GUNNUM_SHOTGUN)]
    [InlineData(GUNNUM_LAZER)]
    public void A_boss_standing_over_the_hero_takes_his_shot_once_and_one_beyond_is_still_reached(int gun)
    {
        using var game = new Fight(gun);
        // At distance 0 and size 4 the boss overlaps the player, so the shot starts inside it and
        // must still count as exactly one hit.
        var wide = game.Target(0, kind => kind with { Look = kind.Look with { Size = 4 } });
        wide.bBoss = true;
        var beyond = game.Target(2.2f);

        game.Player.Press(Key.K);

        var (least, most) = (game.Hero.Power_Min[0].GetInt(), game.Hero.Power_Max[0].GetInt());
        Assert.InRange(Lost(wide), least, most);
        // Gun 0 stops at the boss, so the zombie beyond must lose nothing; the other two guns must
        // reach it.
        Assert.Equal(gun != 0, Lost(beyond) > 0);
    }

    [Fact]
    public void A_wall_takes_the_shot()
    {
        // The laser passes through zombies, so a target left unhurt behind the upright bar shows
        // that the wall itself ends the shot.
        using var game = new Fight(GUNNUM_LAZER, ".....|..........\n################");
        var zombie = game.Target(2.5f);

        game.Player.Press(Key.K);

        Assert.Equal(0, Lost(zombie));
        // The spark comes from the pool of weapon 0, although the laser was fired.
        Assert.Contains(PoolManager.Instance.PoolDic["fx_weapon0_hit"].PoolList, spark => spark.Active);
    }

    [Fact]
    public void A_weak_point_multiplies_and_a_shadow_shot_adds_half()
    {
        using var game = new Fight(0);
        var zombie = game.Target(1, kind => kind with
        {
            Modifiers = [ZOMBIETYPE.Hp_70_0, ZOMBIETYPE.WeakPoint_AddDamage_2],
            WeakSpot = new WeakSpot(0.15f, Bones.Chest, Vector3.UnitZ * 0.1f) { Height = 0.42f, Radius = 0.06f, Width = 0.2f },
        });
        var hero = game.Hero;
        // With both bounds at 10 the random draw can give only 10. The update has to follow them,
        // so that the power is drawn from the new bounds.
        hero.Power_Min[0].SetInt(10);
        hero.Power_Max[0].SetInt(10);
        hero.PlayerRandomPower_Update();
        (hero.GunWeakPoint_Power[0], hero.DoubleAttackValue[0]) = (2.7f, 99);

        game.Player.Press(Key.K);

        // The weak point turns a power of 10 into 40, and the shadow shot adds half of that, 20,
        // for 60 in all.
        Assert.Equal(40 + 20, Lost(zombie));
    }

    [Fact]
    public void An_emptied_gun_is_silent_until_it_has_recharged_even_after_a_visit_to_the_bag()
    {
        using var game = new Fight(GUNNUM_LAZER);
        var (hero, zombie) = (game.Hero, game.Target(1));
        // The trigger is held to the end of the test, so any bullet the gun would release early
        // shows up as lost health.
        Input.Feed.SetKey(Key.K, true);
        game.PlayUntil(() => hero.GunBulletRechargeState[0]);
        var lost = Lost(zombie);

        // Applying the loadout again must neither fill the magazine nor end the recharge.
        game.Manager.PlayerWeaponInfo_Init();
        game.Play(1.5f);
        Assert.Equal(lost, Lost(zombie));
        // Some bullets are back but not all of them, so the silence is not for want of bullets.
        Assert.InRange(hero.CurrentBulletCount[GUNNUM_LAZER], 1, hero.BulletCount[GUNNUM_LAZER] - 1);

        game.PlayUntil(() => Lost(zombie) > lost, seconds: 3);
        // The wait ends at the first new hit. One bullet short of full means that the gun held its
        // fire until the magazine was complete.
        Assert.Equal(hero.BulletCount[GUNNUM_LAZER] - 1, hero.CurrentBulletCount[GUNNUM_LAZER]);
    }

    [Fact]
    public void The_reloading_line_goes_when_the_magazine_is_full_again()
    {
        using var game = new Fight(GUNNUM_LAZER);
        var hero = game.Hero;
        Input.Feed.SetKey(Key.K, true);
        game.PlayUntil(() => hero.GunBulletRechargeState[0]);
        game.PlayUntil(hero.isSpeech);
        // The bubble is fetched while the line is up, because Speech_UiNum picks it from the list.
        // The last check then looks at the same node.
        var bubble = game.Manager.sc_IconList.sc_SpeechBubble_List[hero.Speech_UiNum].Node;
        Assert.True(bubble.Active);

        // The held trigger keeps asking, so the line is up when the last bullet comes back.
        game.PlayUntil(() => !hero.GunBulletRechargeState[0]);
        // Letting go keeps the full gun from being emptied again, which could bring the line back.
        Input.Feed.SetKey(Key.K, false);
        game.Play(0.05f);
        Assert.False(hero.isSpeech());
        Assert.False(bubble.Active);
    }

    [Fact]
    public void Without_recharging_only_a_refill_brings_an_empty_gun_back()
    {
        using var game = new Fight(GUNNUM_LAZER);
        (game.Manager.StageMission, game.Manager.StageMission_Type) = (true, StageMission_NoAutuRecharge);

        // Twelve seconds are enough to empty the magazine, and a gun that still recharged would
        // not be sure to end at 0.
        game.Player.Hold(Key.K, 12);
        Assert.Equal(0, game.Hero.CurrentBulletCount[GUNNUM_LAZER]);

        game.Manager.Heal(1, 1);
        Assert.Equal(1, game.Hero.CurrentBulletCount[GUNNUM_LAZER]);
    }
}
