/*
 * Follows the camera rig as the hero walks, changes floors, collects a star and comes back from a
 * tour. The tests place the hero or the rig, let time pass and compare world positions, or project
 * a point through the camera to a picture height that runs from 0 at the bottom to 1 at the top.
 * Ranges are used where the rig is still gliding, exact values where it must sit on the hero.
 */
namespace Ashveil.Tests;

public class StageCameraTests
{
    [Fact]
    public void The_rig_keeps_to_the_hero_and_takes_a_second_to_change_floors()
    {
        using var game = new Course();
        var rig = game.Manager.sc_Camera.Node;
        game.Solid(4, 1.3f, 8, 1.5f);

        game.HoldUntil(Key.D, () => game.X > 1);
        Assert.Equal(new Vector3(game.X, 0, 0), rig.Position, (a, b) => Vector3.Distance(a, b) < 0.01f);

        game.Place(6, 1.5f);
        game.Play(0.5f);
        // The climb is 1.5 high and takes about a second, so after half a second the rig is near
        // the middle; at 1.2 s it has arrived.
        Assert.InRange(rig.Position.Y, 0.55f, 0.8f);
        game.Play(0.7f);
        Assert.Equal(1.5f, rig.Position.Y, 1);
    }

    [Fact]
    public void A_hero_who_drops_off_a_roof_never_falls_behind_the_buttons()
    {
        // The on-screen buttons fill the bottom fifth of the picture.
        const float ButtonsTop = 0.2f;
        using var game = new Course();
        var camera = game.Manager.go_Camera[0];
        game.Solid(-2, 2.8f, 3, 3);
        game.Place(1, 3);
        game.Play(1.5f);

        var (lowest, frames) = (1f, 0);
        game.Down(Key.D);
        // The condition runs on each frame and so also records the lowest picture height. The
        // frame count rises only while the hero is on the ground, because && skips it before that,
        // so some 60 frames after landing are watched too.
        game.PlayUntil(() =>
        {
            lowest = MathF.Min(lowest, camera.WorldToViewport(game.Hero.Node.Position).Y);
            return game.Y == 0 && ++frames > 60;
        });
        Assert.InRange(lowest, ButtonsTop, 0.5f);
    }

    [Fact]
    public void A_star_on_the_roof_beside_the_hero_shows_below_the_bars_at_the_top()
    {
        // The health and ammunition bars reach a fifth of the way down the picture.
        const float BarsBottom = 0.8f;
        using var game = new StageGame(StageGame.Drawn("""
            ................................
            ...*............................
            ######..........................
            ######....S..................**R
            ################################
            """));
        var camera = game.Manager.go_Camera[0];
        // Two stars are drawn; the leftmost is the one on the roof.
        var star = game.Stage.StarList.MinBy(star => star.Node.Position.X)!;
        game.Player.Hold(Key.A, 1);
        game.Play(1.5f);
        Assert.InRange(game.Hero.Node.Position.X, 3, 3.5f);
        Assert.InRange(camera.WorldToViewport(star.Node.Position).Y, 0.5f, BarsBottom - 0.05f);

        // Once it is taken the rig comes back down to the hero.
        star.Acquire_Star();
        game.Play(3);
        Assert.InRange(game.Manager.sc_Camera.Node.Position.Y, 0, 0.1f);
    }

    [Fact]
    public void After_a_tour_the_rig_glides_back_but_one_that_is_on_the_hero_never_falls_behind()
    {
        using var game = new Course();
        var rig = game.Manager.sc_Camera.Node;

        game.Manager.SetCameraPos(new Vector3(10, 0, 0));
        game.Manager.CameraAttach();
        game.Play(0.2f);
        // Neither still at 10 nor already at the hero, which proves a glide and not a jump.
        Assert.InRange(rig.Position.X, 1, 9);
        game.Play(1);
        Assert.Equal(game.X, rig.Position.X);

        // Attached again while already on the hero, the rig must not begin another glide: even in
        // mid-walk its X equals his exactly.
        game.Manager.CameraAttach();
        game.Player.Hold(Key.D, 0.3f);
        Assert.Equal(game.X, rig.Position.X);
    }

    [Fact]
    public void Shake_and_blur_run_through_a_pause_while_the_offset_waits_and_then_stops_short()
    {
        using var game = new Course();
        var camera = game.Manager.sc_Camera;
        Clock.Scale = 0;
        camera.OnCameraOffSet(1, 0, 1);
        camera.OnBlur();
        camera.OnCameraShake(CAMERASHAKE.weak, false);
        camera.OnCameraShake(CAMERASHAKE.verystrong, false);

        game.Step();
        // Measured after one paused frame: the shake has moved the camera, but by no more than
        // 0.02 although the stronger shake was requested second.
        Assert.InRange(camera.tm_ShakeCamera.LocalPosition.Length(), 1e-4f, 0.02f);
        game.Play(0.4f);
        // Play still advances frames at scale 0, so the shake has ended by now while the offset
        // has not begun.
        Assert.Equal((Vector3.Zero, 0), (camera.tm_ShakeCamera.LocalPosition, camera.PosOffSetX));
        Assert.Equal(0.83f, camera.sc_Blur.Size, 2);

        Clock.Scale = 1;
        game.Play(1.5f);
        // With time running again, the offset of 1 has its full second and ends at 0.97 or more,
        // never beyond 1.
        Assert.InRange(camera.Node.Position.X - game.X, 0.97f, 1);
    }
}
