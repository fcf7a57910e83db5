/*
 * Checks that a gas lamp and a flare in the same column both answer to one key: striking the
 * switch sets it, which lights the lamp and sets off the blast, and a second strike clears it.
 */
namespace Ashveil.Tests;

public sealed class LamplightTests
{
    [Fact]
    public void A_gas_lamp_stays_dark_until_its_cock_is_struck_then_lights_the_lane_and_its_flare_burns_the_dead_by_it()
    {
        const string Flare = "{on-key: gas, show: blast 1.8 5000; retire}";
        using var game = Walkthrough.Street("..S..Lw.z.......",
            $"L: [{{gas-lamp: gas}}, {Flare}], w: {{switch: gas}}, z: {{zombie: 0, show: zombie.state sleep}}");
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var (zombie, lit) = (game.Manager.ZombieList[0], game.Stage.Node.Find("Lit")!);
        game.Play(0.5f);
        Assert.False(lit.ActiveInTree);

        game.WalkTo(3);
        game.Strike();
        Assert.True(game.IsSet("gas"));
        Assert.True(lit.ActiveInTree);
        Assert.True(lit.Find("Pool")!.Get<PixelLightPos>()!.Enabled);
        // No shot is fired here, so the death must come from the flare.
        game.PlayUntil(zombie.CurrentHp.GetZero, seconds: 1);

        // The cock shuts the gas off again, and the lamp goes dark with it.
        game.Strike();
        Assert.False(game.IsSet("gas"));
        Assert.False(lit.ActiveInTree);
    }
}
