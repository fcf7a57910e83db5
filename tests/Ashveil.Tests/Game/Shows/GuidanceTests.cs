/*
 * Tests what guides the player: speech bubbles, hints, the rings of the timing game and the
 * lessons of Tuto. Most tests start a Course, place bare nodes as speakers or markers, let time
 * run with Play or Step and then measure what is shown; those about saving, the prologue or a walk
 * use a RealGame or a Walkthrough. Tuto is reached through the Manager, so AddTutorial has to run
 * before a lesson is shown in a Course.
 */
namespace Ashveil.Tests;

public class GuidanceTests
{
    private const int SomeLine = 91;

    private static List<MiniGame_Timing_Ui> Rings => World.FindAll<MiniGame_Timing_Ui>();

    [Fact]
    public void A_bubble_stays_between_the_top_line_and_the_buttons_points_at_its_speaker_and_lasts_three_seconds_at_most()
    {
        using var game = new Course();
        var speaker = Stagehand.AddNode(x: 20, y: 9);
        // The line asks for 5 seconds, more than the three that a bubble may last.
        game.Manager.sc_IconList.ShowSpeech(SomeLine, -1, speaker, 0, 5);
        var bubble = World.Find<SpeechBubble>()!;

        // A speaker high in the picture is named under the HUD's top line: health, ammunition, the mission's timer.
        game.Play(1);
        var hud = game.Manager.sc_Ui_InGameInfo;
        Widget[] topLine = [.. hud.img_MagazineList, .. hud.img_BulletEnergy, .. hud.Label_StageMissionName];
        // The lowest foot among all the pieces counts, so the bubble has to keep clear of the one
        // that hangs furthest down.
        var lineFoot = topLine.Min(piece => piece.Node.ToWorld(new Vector3(piece.Bounds.Min, 0)).Y);
        var background = bubble.Img_SpeechBubbleBg;
        var top = background.Node.ToWorld(new Vector3(background.Bounds.Max, 0)).Y;
        Assert.True(top <= lineFoot, $"the bubble's top at {top} over a top line down to {lineFoot}");
        Assert.True(bubble.Node.LocalPosition.X + background.Bounds.Max.X <= 640);
        // The speaker stands far to the right, out of the picture, so exactly one of the two
        // arrows points to him.
        Assert.Equal([false, true], bubble.go_img_Arrow.Select(arrow => arrow.Active));

        // A speaker below the picture is named above the buttons, which fill its bottom fifth.
        speaker.Position = new Vector3(0, -9, 0);
        game.Play(0.1f);
        var bottom = bubble.Node.LocalPosition.Y + bubble.Img_SpeechBubbleBg.Bounds.Min.Y;
        // The interface is 720 units high with 0 in its middle, so its foot is at -360 and the
        // bottom fifth, 144 units, ends at -216.
        Assert.True(bottom >= -360 + 144, $"{bottom}");

        speaker.Position = new Vector3(0, 1, 0);
        // 1 + 0.1 + 1.8 makes 2.9 seconds, when the bubble must still be up; 0.2 more makes 3.1,
        // when it must be gone.
        game.Play(1.8f);
        Assert.DoesNotContain(bubble.go_img_Arrow, arrow => arrow.Active);
        Assert.True(bubble.Node.Active);
        game.Play(0.2f);
        Assert.False(bubble.Node.Active);
    }

    [Fact]
    public void In_a_boss_fight_a_line_keeps_under_the_bosss_plate_of_health_and_time()
    {
        using var game = new Course();
        var speaker = Stagehand.AddNode(x: 0, y: 9);
        var plate = game.Manager.sc_Ui_InGameInfo.go_BossHp;
        plate.Active = true;
        game.Manager.sc_IconList.ShowSpeech(SomeLine, -1, speaker, 0, 5);
        var bubble = World.Find<SpeechBubble>()!;
        game.Play(0.5f);

        var face = plate.Get<Sprite>()!;
        var foot = plate.ToWorld(new Vector3(face.Bounds.Min, 0)).Y;
        var background = bubble.Img_SpeechBubbleBg;
        var top = background.Node.ToWorld(new Vector3(background.Bounds.Max, 0)).Y;
        Assert.True(top <= foot, $"the bubble's top at {top} over the boss's plate down to {foot}");

        // Without the plate the bubble has to rise past the plate's foot, which proves that the
        // plate was what held it down.
        plate.Active = false;
        game.Play(0.1f);
        Assert.True(background.Node.ToWorld(new Vector3(background.Bounds.Max, 0)).Y > foot);
    }

    [Fact]
    public void A_line_rises_clear_of_the_key_asked_for_beside_its_speaker_and_settles_back_once_that_key_is_gone()
    {
        using var game = new Course();
        var icons = game.Manager.sc_IconList;
        var speaker = Stagehand.AddNode();
        icons.ShowSpeech(SomeLine, -1, speaker, 0, 3);
        var bubble = World.Find<SpeechBubble>()!;
        game.Play(0.1f);
        var alone = BottomOf(bubble);

        // A cracked wall just ahead of the speaker, whose pin stands where the line would be.
        var slot = icons.ShowIcon(IconList.TYPE.Hammer, FOLLOWTYPE.Pos, new Vector3(0.4f, -0.2f, 0), -1);
        game.Play(0.1f);
        // The pin reaches 84 units above its node's position.
        var pinTop = icons.GetIcon_GameObject(IconList.TYPE.Hammer, slot).LocalPosition.Y + 84;
        // Guards the premise: if the line had stood above the pin from the start, the next check
        // would pass without any evasion.
        Assert.True(alone < pinTop, $"the line at {alone} never was in the way of a pin up to {pinTop}");
        Assert.True(BottomOf(bubble) >= pinTop, $"{BottomOf(bubble)} under {pinTop}");

        icons.IconHide(IconList.TYPE.Hammer, slot, all: false);
        game.Play(0.1f);
        Assert.Equal(alone, BottomOf(bubble), 0.5f);
    }

    [Fact]
    public void A_hint_takes_no_other_hints_widget_and_its_own_goes_with_the_stage()
    {
        using var game = new Course();
        var (first, second) = (AddHint(), AddHint());
        first.Show();
        first.Hide();
        second.Show();
        // The second hint may by now use the widget that the first gave back, so hiding the first
        // once more must not take it away.
        first.Hide();
        game.Step();
        var widget = Assert.Single(World.FindAll<ui_Hint>());
        var toPointer = Vector3.Normalize(widget.tm_img_HintPoint.Position - widget.Node.Position);
        // The dot product of two directions of length 1 is 1 only when they agree, so the round
        // background has to face the pointer.
        Assert.Equal(1, Vector3.Dot(widget.tm_CircleBg.Forward, toPointer), 3);

        second.Node.DestroyNow();
        game.Step();
        Assert.Empty(World.FindAll<ui_Hint>());

        static Hint AddHint() => World.Add(new Node("Lever").WithHint(Vector3.UnitY)).Get<Hint>()!;
    }

    /// <summary>
    /// At 0.2 the click hits; at 0.5 it misses but still uses up the marker; at 1.3 it is too far
    /// off to touch the marker at all.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1, true)]
    [InlineData(0.5f, 0, true)]
    [InlineData(1.3f, 0, false)]
    public void A_click_is_judged_by_the_distance_to_the_marker(float distance, int hits, bool usedUp)
    {
        using var game = TimingGame();
        var marker = AddMarker(distance, group: 0);
        game.Step(2);

        game.Player.ClickAt(new Vector2(0.5f, 0.6f));
        // The reward is asked for by hand, right after the click, and the star may be given only
        // if the marker was hit.
        game.Manager.sc_MiniGame_Timing.GetReward(MiniGame_Timing.REWARD.GreenStar, 1, 0);

        Assert.Equal(hits, game.Manager.sc_MiniGame_Timing.MiniGame_Timing_Complete);
        Assert.Equal((usedUp, usedUp), (!marker.Active, Rings.Count == 0));
        Assert.Equal(hits == 1, game.Manager.GetStageTmpStar(3));
    }

    [Fact]
    public void Rings_are_given_back_when_the_group_changes_or_the_game_goes_off()
    {
        using var game = TimingGame();
        var (first, second) = (AddMarker(0.1f, group: 0), AddMarker(3, group: 1));
        game.Step(2);
        game.Manager.sc_MiniGame_Timing.SetMiniGame_TimingNum(1);
        game.Step(2);
        first.Active = false;
        // Only one ring may be left, and it must hang on the marker of the group that has just
        // been chosen.
        Assert.Same(second, Assert.Single(Rings).Parent!.Node);

        // This is the x of the second marker, so the click would be near enough to count if the
        // game were still on.
        game.Place(3, 0);
        game.Manager.SetMiniGameActive(MINIGAME_TYPE.Timing, false);
        game.Player.ClickAt(new Vector2(0.5f, 0.6f));
        Assert.Empty(Rings);
        Assert.Equal(0, game.Manager.sc_MiniGame_Timing.MiniGame_Timing_Complete);
    }

    [Theory]
    [InlineData(ItemKind.Hammer, ItemKind.Gun)]
    [InlineData(ItemKind.Gun, ItemKind.Hammer)]
    public void The_first_weapons_go_to_their_own_hands_in_either_order_and_are_saved_with_the_bolts(
        int first, int second)
    {
        // The drive outlives the first game, and the second starts from it; what is worn there can
        // only have come through the save.
        MemoryDrive drive;
        using (var game = new Course())
        {
            drive = game.Drive;
            game.Manager.SetStageMaxNum(StageGroup.Normal, 1);
            var tuto = AddTutorial();
            foreach (var kind in new[] { first, second })
            {
                game.Manager.AddNewItem(kind, 0, 0, 0);
                tuto.ShowTuto(kind == ItemKind.Gun ? TUTOLIST.GetItemBox_Gun : TUTOLIST.GetItemBox_Hammer);
            }
        }

        using var restarted = new RealGame(new RunOptions { Memory = drive });
        Assert.Equal((ItemKind.Gun, ItemKind.Hammer), (Worn(EQUIPWEAPON.Gun_0), Worn(EQUIPWEAPON.Hammer)));
        Assert.Equal(50, ZItem.GetBoltCount());

        // Goes from the body part to the place in the bag that it refers to, from there to the
        // stored item type, and from that to the item's kind.
        static int Worn(EQUIPWEAPON part) => ZItem.GetItemEquipNum(
            Manager.Instance.GetInventory(
                BagTab.Weapon, Manager.Instance.GetItemEquipInfo(part), Info.ITEMINFO_ItemType));
    }

    [Fact]
    public void A_first_gun_of_his_own_takes_the_lent_vest_and_the_hero_says_so_once_the_lesson_is_gone()
    {
        using var game = new Course();
        game.Manager.SetStageMaxNum(StageGroup.Normal, 1);
        var tuto = AddTutorial();
        game.Manager.PlayerWeaponInfo_Init();
        // Taken while he still wears the lent gear, so that the loss of the vest shows as fewer
        // hit points.
        var lent = game.Hero.Hp;

        game.Manager.AddNewItem(ItemKind.Gun, 0, 0, 0);
        tuto.ShowTuto(TUTOLIST.GetItemBox_Gun);
        game.Play(1);
        Assert.True(game.Hero.Hp < lent, $"{game.Hero.Hp} of {lent}");
        Assert.True(tuto[Tuto.Popup.GunEquipped].Active);
        Assert.False(game.Hero.isSpeech(), "Nothing is said over the lesson.");

        tuto.ShowTuto_Hide();
        game.Play(0.5f);
        Assert.True(VirtualPlayer.Reads("lent vest"));

        game.Manager.PlayerWeaponInfo_Init();
        // The wait is longer than the three seconds that a bubble may last, so a line still up at
        // its end would be a new one.
        game.Play(4.5f);
        Assert.False(game.Hero.isSpeech(), "Only the change from the lent gear is explained.");
    }

    [Fact]
    public void A_line_tied_to_the_gun_lesson_is_not_said_to_a_player_who_has_a_gun_of_his_own()
    {
        using var game = Walkthrough.Street("..S.a.....b.....", "a: {say: 303, lesson: GetItemBox_Gun}, b: {say: 304}");
        // Guards the premise: without a gun of his own the line at a would be due.
        Assert.True(ZItem.GetGunCount() > 0);

        game.WalkTo(5.8f);
        game.Play(0.3f);

        // The second line has no lesson tied to it; hearing it proves that the walk did set off
        // lines, so the silence of the first means something.
        Assert.True(VirtualPlayer.Reads("A ladder."));
        Assert.False(VirtualPlayer.Reads("Gun jammed"));
    }

    [Fact]
    public void The_prologue_is_told_once_and_a_new_try_at_the_first_stage_begins_at_once()
    {
        using var game = new RealGame();
        StageTrial.Open("Q8_Stage_0");
        game.PlayUntil(IsInPrologue);
        while (IsInPrologue())
            game.Player.Press(Key.Enter);
        game.PlayUntil(Manager.Instance.isGamePlay);
        // Leaving the prologue has not raised the highest stage, so progress cannot be what keeps
        // the prologue away the second time.
        Assert.Equal(0, Manager.Instance.GetMaxStageNum(StageGroup.Normal));

        StageTrial.Open("Q8_Stage_0");
        game.PlayUntil(Manager.Instance.isGamePlay);
        game.Play(1);
        Assert.False(IsInPrologue());

        // Without a tutorial object the comparison is with null and gives false.
        static bool IsInPrologue() => Manager.Instance.sc_Tuto.OrNull()?.go_PrologueBg.Active == true;
    }

    /// <summary>
    /// A lesson slows time to 0.1 or stops it at 0, while a known one leaves it at 1. Jump is known
    /// once stage 1 has been reached; Skill slows the game without a popup of its own.
    /// </summary>
    [Theory]
    [InlineData(TUTOLIST.Jump, 0, 0.1f, Tuto.Popup.Jump)]
    [InlineData(TUTOLIST.Jump, 1, 1, null)]
    [InlineData(TUTOLIST.Attack_L, 0, 0.1f, Tuto.Popup.Gun)]
    [InlineData(TUTOLIST.GetD, 10, 0, Tuto.Popup.Companion)]
    [InlineData(TUTOLIST.GetItemBox_Gun, 2, 1, null)]
    [InlineData(TUTOLIST.Skill, 0, 0.1f, null)]
    public void A_lesson_slows_the_game_unless_it_is_known(
        TUTOLIST lesson, int highestStage, float scale, Tuto.Popup? popup)
    {
        using var game = new Course();
        game.Manager.SetStageMaxNum(StageGroup.Normal, highestStage);
        var tuto = AddTutorial();

        Stagehand.AddNode().Add<ShowPlay>().OnShowPlay(ShowLibrary.Parse($"tuto {lesson}"));
        game.Play(0.3f);

        Assert.Equal(scale, Clock.Scale);
        // FindIndex gives -1 when no popup is up, so a row without one expects -1.
        Assert.Equal((int?)popup ?? -1, Array.FindIndex(tuto.go_TutoList, node => node.Active));
    }

    [Fact]
    public void The_hammer_lesson_fades_the_display_out_for_its_blow_and_the_display_fades_back_in()
    {
        using var game = new Course();
        var tuto = AddTutorial();
        var display = game.Manager.go_Ui[Manager.HudPanel];
        var panel = display.Get<Panel>()!;

        tuto.btn_Hammer(tuto.go_TutoList[0]);
        // 0.12 seconds falls in the middle of the fade, where the display is still on but half
        // transparent; 0.3 seconds later the fade is over and the node itself is off.
        game.Play(0.12f);
        Assert.True(display.ActiveInTree);
        Assert.InRange(panel.Alpha, 0.2f, 0.8f);
        game.Play(0.3f);
        Assert.False(display.ActiveInTree);

        game.Manager.Ui_Active(Manager.HudPanel, true);
        game.Play(0.1f);
        Assert.InRange(panel.Alpha, 0.1f, 0.9f);
        game.Play(0.4f);
        Assert.Equal(1, panel.Alpha);
    }

    /// <summary>
    /// Puts the new Tuto into the Manager, where the game looks for it, and returns it. The fifteen
    /// bare nodes stand for its popups, and Tuto.Popup values are compared with their indices.
    /// </summary>
    private static Tuto AddTutorial() =>
        Manager.Instance.sc_Tuto = Stagehand.AddNode().Add(new Tuto
        {
            go_TutoList = [.. Enumerable.Range(0, 15).Select(_ => Stagehand.AddNode())],
        });

    /// <summary>
    /// The caller owns the game and has to dispose of it.
    /// </summary>
    private static Course TimingGame()
    {
        var game = new Course();
        game.Manager.SetMiniGameActive(MINIGAME_TYPE.Timing, true);
        return game;
    }

    private static Node AddMarker(float x, int group) =>
        ShowProps.TimingMarker(group, MiniGame_Timing.REWARD.Money).Spawn(Vector3.UnitX * x);

    private static float BottomOf(SpeechBubble bubble) =>
        bubble.Node.LocalPosition.Y + bubble.Img_SpeechBubbleBg.Bounds.Min.Y;
}
