/*
 * Tests how several speech bubbles share the picture, above all the daughter's lines, which hang
 * on the hero's radio bone, beside his own. A bubble that waits for room has an active Node but an
 * inactive Tm_Pos, so the tests look at both to tell waiting from showing and from gone. Bubbles
 * are told apart by Tm_Target, the node that speaks, and compared by the rectangles that Body
 * returns.
 */
namespace Ashveil.Tests;

public sealed class RadioTests
{
    [Fact]
    public void The_daughters_line_hangs_on_the_heros_radio_with_her_face_and_waits_for_his_own_line_to_go()
    {
        // The hero speaks at a and his daughter at b a little further on, so her line is asked for
        // while his is still up.
        using var game = Walkthrough.Street("..S.a..b........", "a: {say: 470}, b: {say: 471, by: radio}");
        var radio = game.Hero.Node.Find(BoneNames.Radio)!;

        game.WalkTo(4.2f);
        game.Play(0.2f);
        var bubbles = World.FindAll<SpeechBubble>().Where(bubble => bubble.Node.ActiveInTree).ToArray();
        var (his, hers) = (Assert.Single(bubbles, bubble => bubble.Tm_Target != radio),
            Assert.Single(bubbles, bubble => bubble.Tm_Target == radio));
        Assert.Contains("mend every lamp", hers.Label_Speech.PlainText);
        Assert.Equal((false, true), (his.img_Speaker!.Node.Active, hers.img_Speaker!.Node.Active));

        // Under the top of the picture there is no room for her line over his, so it comes when his has gone.
        Assert.False(hers.Tm_Pos.Active);
        game.PlayUntil(() => !his.Node.Active);
        game.Play(0.1f);
        Assert.True(hers.Tm_Pos.Active);
        // 2.8 seconds after her line appeared it must still be up, and at 3.2 it must be gone: the
        // time spent waiting is not taken from her three seconds.
        game.Play(2.7f);
        Assert.True(hers.Node.Active, "She has her three seconds.");
        game.Play(0.4f);
        Assert.False(hers.Node.Active);
    }

    [Fact]
    public void A_line_that_waits_on_a_key_comes_to_the_hero_standing_there_once_it_is_set()
    {
        using var game = Walkthrough.Street("..S..b..w.......", "b: {say: 471, by: radio, key: open}, w: {switch: open}");
        bool IsUp() => World.FindAll<SpeechBubble>().Any(bubble => bubble.Node.ActiveInTree);

        game.WalkTo(4.2f);
        game.Play(0.5f);
        Assert.False(IsUp());
        // The switch is struck away from b, so setting the key alone must not bring the line; he
        // has to walk back to its place.
        game.Strike();
        Assert.False(IsUp());

        game.WalkTo(2.6f);
        game.Play(0.3f);
        Assert.True(IsUp());
    }

    /// <summary>
    /// At -1.5 there is room for a second bubble above the first, at 1.2 there is not.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, true)]
    [InlineData(1.2f, false)]
    public void A_later_line_stands_over_an_earlier_one_or_waits_where_there_is_no_room_above(float y, bool stacks)
    {
        using var game = new Course();
        var icons = game.Manager.sc_IconList;
        var (first, second) = (Stagehand.AddNode(y: y), Stagehand.AddNode(x: 0.1f, y: y));
        icons.ShowSpeech(470, -1, first, 0, 3);
        game.Play(0.5f);
        icons.ShowSpeech(474, -1, second, 0, 3);
        game.Play(0.3f);

        var (earlier, later) = (Bubble(first), Bubble(second));
        Assert.Equal(stacks, later.Tm_Pos.Active);
        if (stacks)
            Assert.True(Body(later).Min.Y > Body(earlier).Max.Y, $"{Body(later)} over {Body(earlier)}");
        Assert.True(earlier.Tm_Pos.Active);
        // 3.2 seconds have now passed since the first line was asked for but only 2.7 since the
        // second, so the first is gone and the second still shows, whether it was stacked or had
        // to wait.
        game.Play(2.4f);
        Assert.Equal((false, true, true), (earlier.Node.Active, later.Node.Active, later.Tm_Pos.Active));

        static SpeechBubble Bubble(Node speaker) =>
            World.FindAll<SpeechBubble>().Single(bubble => bubble.Tm_Target == speaker);
    }

    /// <summary>
    /// The first two rows put both speakers far out on the same side; in the third the earlier one
    /// stands at 3 and only the later is far out.
    /// </summary>
    [Theory]
    [InlineData(40, 60)]
    [InlineData(-40, -60)]
    [InlineData(3, 60)]
    public void A_later_line_pinned_at_the_edge_of_the_picture_stands_clear_of_an_earlier_one_there(float x, float later)
    {
        using var game = new Course();
        var icons = game.Manager.sc_IconList;
        var (first, second) = (Stagehand.AddNode(x: x, y: -1.5f), Stagehand.AddNode(x: later, y: -1.5f));
        icons.ShowSpeech(470, -1, first, 0, 3);
        game.Play(0.5f);
        icons.ShowSpeech(474, -1, second, 0, 3);
        game.Play(0.3f);

        var (earlier, pinned) = (Bubble(first), Bubble(second));
        Assert.True(pinned.go_img_Arrow.Any(arrow => arrow.ActiveInTree), "The later speaker is out of the picture.");
        Assert.True(earlier.Tm_Pos.Active);
        // Either answer will do: the later bubble waits, or it shows without touching the earlier
        // one.
        Assert.True(!pinned.Tm_Pos.Active || Body(pinned).Intersect(Body(earlier)).IsEmpty,
            $"{Body(pinned)} on {Body(earlier)}");

        static SpeechBubble Bubble(Node speaker) =>
            World.FindAll<SpeechBubble>().Single(bubble => bubble.Tm_Target == speaker);
    }

    [Fact]
    public void A_later_line_with_no_room_over_an_earlier_one_waits_only_until_that_one_has_been_read()
    {
        using var game = new Course();
        var icons = game.Manager.sc_IconList;
        var (first, second) = (Stagehand.AddNode(y: 1.2f), Stagehand.AddNode(x: 0.1f, y: 1.2f));
        // Noted before the line is said, so that the wait below can be measured from the earlier
        // line's start.
        var said = game.Manager.PlayTime;
        icons.ShowSpeech(470, -1, first, 0, 3);
        game.Play(0.5f);
        icons.ShowSpeech(474, -1, second, 0, 3);

        var (earlier, later) = (Bubble(first), Bubble(second));
        game.Play(0.3f);
        Assert.False(later.Tm_Pos.Active);
        game.PlayUntil(() => later.Tm_Pos.Active, seconds: 3);
        // The later line's turn depends on how long the earlier one has been up: it comes once
        // ReadTime has passed, with 0.2 seconds to spare, and not at that line's own end.
        Assert.InRange(game.Manager.PlayTime - said, SpeechBubble.ReadTime, SpeechBubble.ReadTime + 0.2f);
        Assert.False(earlier.Node.Active, "The earlier line gives way rather than lie under the later.");

        // The later line has its own three seconds.
        game.Play(2.8f);
        Assert.True(later.Node.Active);

        static SpeechBubble Bubble(Node speaker) =>
            World.FindAll<SpeechBubble>().Single(bubble => bubble.Tm_Target == speaker);
    }

    [Fact]
    public void The_hero_does_not_grumble_about_his_reloading_gun_over_his_daughters_line()
    {
        using var game = new Fight(Info.GUNNUM_LAZER);
        var (hero, icons) = (game.Hero, game.Manager.sc_IconList);
        var radio = hero.Node.Find(BoneNames.Radio)!;
        Input.Feed.SetKey(Key.K, true);
        // Her line is started with at most two shots left, so that it is still up when the gun
        // runs dry.
        game.PlayUntil(() => hero.CurrentBulletCount[Info.GUNNUM_LAZER] <= 2);
        // ShowSpeech returns the bubble's index in the list, which is how the test gets hold of
        // this very bubble.
        var hers = icons.sc_SpeechBubble_List[icons.ShowSpeech(471, hero.FloorNum, radio, 0, 3)];

        game.PlayUntil(() => hero.GunBulletRechargeState[0]);
        // Stops at whichever comes first, the end of her line or a word from him; the next check
        // then tells which it was.
        game.PlayUntil(() => !hers.Node.Active || hero.isSpeech(), seconds: 4);
        Assert.False(hero.isSpeech(), "No reloading line while she speaks.");

        game.PlayUntil(hero.isSpeech, seconds: 1);
        Assert.Equal((int)TalkText.Recharging, hero.SpeechLine);
        // The key feed is reached statically and not through this game, so the key is let go
        // before the test ends.
        Input.Feed.SetKey(Key.K, false);
    }

    [Fact]
    public void The_heros_puzzled_look_at_a_shut_gate_keeps_clear_of_his_daughters_line()
    {
        using var game = Walkthrough.Street(
            "..S...............d...w.G.......", "d: {say: 1023, by: radio}, w: {switch: k}, G: {gate: k}");
        var radio = game.Hero.Node.Find(BoneNames.Radio)!;
        var looked = false;
        // 130 steps of 0.1 seconds hold the key for 13 seconds in all, and the bubbles are
        // compared after each step, so an overlap that lasts only a moment is likely to be caught.
        for (var step = 0; step < 130; step++)
        {
            game.Player.Hold(Key.D, 0.1f);
            var shown = World.FindAll<SpeechBubble>().Where(bubble => bubble.Node.ActiveInTree && bubble.Tm_Pos.Active)
                .ToArray();
            // The puzzled look is the bubble whose text label is off. SingleOrDefault throws if a
            // second such bubble shows at once.
            var (hers, look) = (shown.SingleOrDefault(bubble => bubble.Tm_Target == radio),
                shown.SingleOrDefault(bubble => !bubble.Label_Speech.Node.Active));
            looked |= look != null;
            if (hers == null || look == null)
                continue;
            Assert.True(Body(look).Intersect(Body(hers)).IsEmpty, $"{Body(look)} on {Body(hers)}");
        }

        // Without this the test would pass even if the look had never appeared.
        Assert.True(looked, "He wonders where the switch is, once her line has gone.");
    }

    [Fact]
    public void A_bubble_that_has_gone_to_another_speaker_is_not_taken_down_by_its_first()
    {
        using var game = new Course();
        var (icons, hero, other) = (game.Manager.sc_IconList, game.Manager.sc_Player, Stagehand.AddNode(x: 3));
        hero.ShowSpeech(470, hero.Size.Y, 3);
        icons.HideSpeech_All();
        var theirs = icons.ShowSpeech(471, -1, other, 0, 3);
        // Guards the premise: the other speaker was given the slot that the hero still remembers
        // as his own.
        Assert.Equal(hero.Speech_UiNum, theirs);
        game.Play(0.2f);
        Assert.False(hero.isSpeech());

        hero.ShowSpeech(472, hero.Size.Y, 3);
        game.Play(0.2f);
        var shown = World.FindAll<SpeechBubble>().Where(bubble => bubble.Node.Active).ToArray();
        // The hero's new line has to take another bubble; had he reused the remembered slot, only
        // one would be shown.
        Assert.Equal(2, shown.Length);
        Assert.Contains(shown, bubble => bubble.Tm_Target == other);
    }

    /// <summary>
    /// Measured in world units from two opposite corners, so bubbles can be compared wherever their
    /// nodes hang.
    /// </summary>
    private static Rect Body(SpeechBubble bubble)
    {
        var background = bubble.Img_SpeechBubbleBg;
        var (min, max) = (background.Node.ToWorld(new Vector3(background.Bounds.Min, 0)),
            background.Node.ToWorld(new Vector3(background.Bounds.Max, 0)));
        return new Rect(min.AsVector2(), max.AsVector2());
    }
}
