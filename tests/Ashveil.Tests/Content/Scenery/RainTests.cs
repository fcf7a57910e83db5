namespace Ashveil.Tests;

public sealed class RainTests
{
    [Fact]
    public void The_veil_of_rain_stops_at_a_roof_and_falls_to_the_ground_in_the_open()
    {
        const float RoofTop = 1.65f;
        using var game = new Course();
        game.Solid(2, 1.5f, 6, RoofTop);
        game.Place(4, 0);
        game.Manager.sc_Camera.go_fx_Rain.Active = true;
        game.Play(0.3f);

        var rain = game.Manager.sc_Camera.go_fx_Rain.Get<RainOnFloors>()!;
        var ends = rain.Veils.Where(veil => veil.Node.ActiveInTree).ToDictionary(
            veil => veil.Node.Position.X + Staging.Oblique.X * rain.VeilDepth,
            veil => veil.Node.Position.Y + Staging.Oblique.Y * rain.VeilDepth - veil.Style.Lifetime.Max * rain.FallSpeed);
        Assert.Equal(RainOnFloors.VeilCount, ends.Count);

        // Each end is where the drops meet the cut edge of what they fall on, as the picture shows it.
        var edge = Staging.Oblique.Y * Staging.Front;
        foreach (var (x, end) in ends)
            Assert.Equal(x is > 2 and < 6 ? RoofTop + edge : edge, end, 0.01f);
    }
}
