/*
 * Runs a short scene in a Fight with and without a given stage mission and compares the two
 * results. Compare starts both games and returns the pair, the plain outcome first; each test
 * supplies the scene and the value to read from it. A test thus shows both that the mission acts
 * and that the plain stage does not.
 */
namespace Ashveil.Tests;

/// <summary>Each mission is played beside the same stage without it, so that only the mission can differ.</summary>
public class StageMissionTests
{
    /// <summary>
    /// Handed to the mission as its target count, which the power, health and bullet missions use
    /// as their multiplier.
    /// </summary>
    private const int Target = 3;

    [Fact]
    public void Stronger_and_tougher_zombies()
    {
        var (plain, strong) = Compare(Info.StageMission_EnemyPower_X5, game => game.Spawn(5).Power_Max);
        // A mission stage also applies StageMissionNormalStage_AttackHpMul, so the expected value
        // is the plain one times 3 times that factor.
        Assert.Equal(plain * Target * Info.StageMissionNormalStage_AttackHpMul, strong);

        (plain, var tough) = Compare(Info.StageMission_EnemyHp_X5, game => game.Spawn(5).CurrentHp.GetInt());
        Assert.Equal(plain * Target * Info.StageMissionNormalStage_AttackHpMul, tough);
    }

    [Fact]
    public void One_blow_kills() => Assert.Equal((false, true), Compare(Info.StageMission_OneKill, game =>
    {
        game.Spawn(0.6f);
        // Stops at the first loss of health, so the state read next is the result of a single
        // blow.
        game.PlayUntil(() => game.Hero.CurrentHp < game.Hero.Hp);
        return game.Hero.MainState == UNITACTION.death;
    }));

    [Fact]
    public void The_second_gun_is_withheld() => Assert.Equal((true, false), Compare(Info.StageMission_OneGun, game =>
    {
        var zombie = game.Target(1);
        game.Player.Hold(Key.I, 0.5f);
        return Fight.Lost(zombie) > 0;
    }));

    [Fact]
    public void Coins_hurt() => Assert.Equal((false, true), Compare(Info.StageMission_DamageMoney, game =>
    {
        game.Player.Hold(Key.D, 1.5f);
        return game.Hero.CurrentHp < game.Hero.Hp;
    }));

    [Fact]
    public void Bandages_are_refused() => Assert.Equal((true, false), Compare(Info.StageMission_NoBandage, game =>
    {
        (game.Hero.CurrentHp, game.Hero.EtcItem_BandageCount) = (1, 1);
        // Health of 1 leaves room to heal, and one bandage is in stock, so only the mission can
        // stop the key from healing.
        game.Player.Press(Key.J);
        return game.Hero.CurrentHp > 1;
    }));

    [Fact]
    public void Shots_cost_several_bullets() => Assert.Equal((1, Target), Compare(Info.StageMission_BulletMul, game =>
    {
        var loaded = game.Hero.CurrentBulletCount[Info.GUNNUM_SMG];
        game.Player.Press(Key.K);
        game.Play(0.3f);
        return loaded - game.Hero.CurrentBulletCount[Info.GUNNUM_SMG];
    }));

    private static (T Without, T With) Compare<T>(int mission, Func<Fight, T> play)
    {
        // The two run one after the other, and the first game is disposed before the second
        // starts.
        return (Outcome(false), Outcome(true));

        T Outcome(bool withMission)
        {
            using var game = new Fight(map: "....c...........\n################", prepare: () =>
            {
                var manager = Manager.Instance;
                // The Bandage skill is raised in both games, so a refusal cannot come from a
                // missing skill.
                Skill_Manager.Instance.SetSkill_Lv((int)Skill_Manager.SKILL.Bandage, 1);
                Skill_Manager.Instance.OnSkillItem_Update();
                manager.SetStageMission(withMission);
                (manager.StageMission_Type, manager.StageMission_TargetCount) = (mission, Target);
            });
            return play(game);
        }
    }
}
