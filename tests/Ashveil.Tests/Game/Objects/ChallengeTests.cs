/*
 * Plays challenge rounds in the real game and checks how they are won, lost and presented. Open
 * equips the hero with the gear of a given stage, chooses the round and opens the challenge scene;
 * the tests then fight or let the clock run. Results are read from the shared Manager and
 * Data_Manager instances, where the records lie in one array with two places to a round, one for
 * each challenge type. The last test needs no fight and looks only at the menu's panel.
 */
namespace Ashveil.Tests;

public class ChallengeTests
{
    [Theory]
    [InlineData(SceneNames.ChallengeNamed, 0, 6, 1)]
    [InlineData(SceneNames.ChallengeNamed, 7, 55, 1)]
    [InlineData(SceneNames.ChallengeNamed, 14, 99, 1)]
    [InlineData(SceneNames.ChallengeHundred, 0, 6, 100)]
    [InlineData(SceneNames.ChallengeHundred, 7, 55, 100)]
    [InlineData(SceneNames.ChallengeHundred, 14, 99, 100)]
    public void A_round_is_won_by_shooting(string scene, int round, int gearOfScene, int record)
    {
        using var game = Open(scene, round, gearOfScene);
        // Play also ends when the hero dies, so stopping is not a win by itself; the mode below
        // has to be StageComplete.
        Walkthrough.ShootUntil(game, () => !Manager.Instance.isGamePlay());

        var data = Data_Manager.Instance;
        Assert.Equal(MENU.StageComplete, Manager.Instance.GetMode());
        // Round 7 uses places 14 and 15, and the challenge type picks between them.
        Assert.Equal(record, data.ChallengeValue[2 * round + data.ChallengeType]);
    }

    [Theory]
    [InlineData(SceneNames.ChallengeNamed, 25)]
    [InlineData(SceneNames.ChallengeHundred, 60)]
    public void A_round_is_lost_when_its_time_runs_out(string scene, int limit)
    {
        using var game = Open(scene, round: 0, gearOfScene: 99);

        // However the fight goes, the hero outlives the clock, which alone must end the round.
        game.Play(StartSeconds);
        var hero = Manager.Instance.sc_Player;
        hero.Hp = Unhurt;
        hero.CurrentHp = Unhurt;
        // Brings the time played to two seconds before the limit, for example 2 + 21 = 23 of 25,
        // where he must still be alive. The defeat then has to come within the next 7 seconds.
        game.Play(limit - 2 - StartSeconds);
        Assert.True(hero.CurrentHp > 0);

        game.PlayUntil(() => Manager.Instance.GetMode() == MENU.YouDie, seconds: 7);
        // For round 0 the place is the challenge type alone, and a lost round leaves it at 0.
        Assert.Equal(0, Data_Manager.Instance.ChallengeValue[Data_Manager.Instance.ChallengeType]);

        // The menu goes back to the challenges first, so the way out says so instead of offering the store.
        game.PlayUntil(() => VirtualPlayer.Shown("To challenges").Any(), seconds: 4);
        Assert.Empty(VirtualPlayer.Shown("To store"));
    }

    [Theory]
    [InlineData(0, "Foreman")]
    [InlineData(4, "Butcher")]
    public void The_panel_shows_and_names_the_champion_who_leads_a_round(int round, string champion)
    {
        using var game = new RealGame();
        var figure = Manager.Instance.sc_Menu!.sc_Quest_View.sc_Challenge.go_Named[round];

        // The foreman and the harridan are pooled for the campaign's stages too, and so listed among the numbered kinds.
        var look = Champions.All.Concat(ZombieKinds.All).First(kind => kind.Look.Name == champion).Look;
        Assert.Equal(look.Size, figure.Child(Bones.Model)!.LocalScale.X);
        Assert.Contains(champion, Quest_Challenge.GetEnemyName(round));
    }

    private const float StartSeconds = 2;
    private const int Unhurt = 10_000_000;

    private static RealGame Open(string scene, int round, int gearOfScene)
    {
        var game = new RealGame();
        // Gear and round are set before the scene is opened, so that it starts with them. The gear
        // belongs to a campaign stage, not to the challenge scene itself.
        StageTrial.Equip(SceneNames.Stage(gearOfScene));
        Data_Manager.Instance.ChallengeRound = round;
        game.Player.OpenStage(scene);
        return game;
    }
}
