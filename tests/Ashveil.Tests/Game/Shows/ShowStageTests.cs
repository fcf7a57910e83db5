/*
 * Plays hoardings and a whole story stage, two of the tests through real key input and one by
 * placing boxes directly. The street test compares a lane with and without a box, the lean test
 * moves boxes past a single barricade, and the story test walks the stage in order: ambush, timing
 * game, title card. In the last, each stretch begins only when the state awaited by the one before
 * has been reached.
 */
namespace Ashveil.Tests;

public class ShowStageTests
{
    [Theory]
    [InlineData('.', false)]
    [InlineData('B', true)]
    public void Only_a_pushed_box_gets_the_hero_past_a_hoarding(char box, bool passes)
    {
        using var game = new RealGame();
        // The two dollar signs make doubled braces the placeholder, so the single braces of the
        // stage text stay literal. The box goes two cells before the hoarding; a dot leaves that
        // cell empty.
        StageLibrary.Register("Boards", $$"""
            {theme: street, legend: {h: hoarding}, columns: [{map: ".....{{box}}.h........\n################"}]}
            """);
        game.Player.OpenStage("Boards");

        game.Player.Hold(Key.D, 6);

        Assert.Equal(passes, Manager.Instance.GetPlayerPosX() > 4.5f);
        // The two probes lie on either side of the hoarding; they share a block number only once
        // it is down.
        Assert.Equal(passes, Manager.Instance.GetBlockNum(0, 3) == Manager.Instance.GetBlockNum(0, 5));
    }

    [Fact]
    public void A_hoarding_leans_as_a_near_box_comes_on_and_falls_at_its_far_mark()
    {
        using var game = new Course();
        var hoarding = ShowProps.Barricade().Spawn(new Vector3(5, 0, 0)).Get<DistObj_AniPlay>()!;
        var (near, far) = (AddBox(4), AddBox(2.4f));
        game.Play(0.6f);

        // The second box jumps beyond the barricade at 5, even past the 5.25 that fells it below,
        // yet the wall only leans: it follows the near box.
        far.Position = new Vector3(6, 0, 0);
        near.Position = new Vector3(4.975f, 0, 0);
        game.Play(0.2f);
        Assert.Equal(
            (0.5f, 5.22f), (MathF.Round(hoarding.sc_Animation.Time, 1), MathF.Round(hoarding.tm_Wall.Position.X, 2)));

        near.Position = new Vector3(5.25f, 0, 0);
        game.Play(0.3f);
        Assert.Equal((false, "fall"), (hoarding.tm_Wall.Active, hoarding.sc_Animation.Current!.Name));
        // The fall clip has run for about the 0.3 s just played, which shows that it began as the
        // box reached the mark.
        Assert.InRange(hoarding.sc_Animation.Time, 0.2f, 0.35f);
        hoarding.Node.Blink();
        Assert.False(hoarding.Node.Active);

        static Node AddBox(float x)
        {
            var box = Stagehand.AddNode(x);
            return box.Add(new PushObj { CollBox = box.Add(new BoxCollider { Size = new(0.5f) }), tm_Ui_IconPos = box })
                .Node;
        }
    }

    [Fact]
    public void The_story_stage_plays_from_its_ambush_through_the_timing_game_to_its_title_card()
    {
        using var game = new RealGame();
        game.Player.OpenStage("TestStage_Shows");
        var manager = Manager.Instance;
        var dark = World.Find<Well_Black_Alpha>()!.MeshRender[0].Material!.Values;
        Assert.Equal(ShowProps.DarknessDepth, dark.GetFloat(Well_Black_Alpha.AlphaName));

        Hold(Key.D, () => !manager.CtlActive);
        // Walking ends when the scene takes the controls away, and the fight can begin only when
        // they are given back.
        game.PlayUntil(() => manager.CtlActive);
        Assert.Equal((0, 2), (dark.GetFloat(Well_Black_Alpha.AlphaName), manager.ZombieList.Count));
        Hold(Key.K, () => manager.ZombieList.Count == 0);

        Assert.NotNull(World.Find<ui_Hint>());
        foreach (var x in (float[])[16.75f, 19.25f, 21.75f])
        {
            // Stops 0.15 short of each mark, so at 16.6, 19.1 and 21.6, and clicks with the key
            // already released.
            Hold(Key.D, () => manager.GetPlayerPosX() > x - 0.15f);
            game.Player.ClickAt(new Vector2(0.5f, 0.6f));
        }
        Assert.Null(World.Find<ui_Hint>());

        Hold(Key.D, () => manager.Mode == MENU.Logo);
        Assert.True(manager.GetStageTmpStar(3) && VirtualPlayer.Reads("To be continued"));
        Assert.InRange(World.Find<CutsceneObj>()!.Tm_Move.LocalPosition.Y, 0.8f, 0.9f);
        game.PlayUntil(() => !manager.isGamePlay(), seconds: 3);

        // Holds a key until the condition is met, for up to 15 s, and releases it so that the next
        // stretch starts without input.
        void Hold(Key key, Func<bool> until)
        {
            Input.Feed.SetKey(key, true);
            game.PlayUntil(until, seconds: 15);
            Input.Feed.SetKey(key, false);
        }
    }
}
