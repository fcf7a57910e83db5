/*
 * Opens a small street stage with a lesson in it and shows the gun lessons' popups by switching
 * their nodes on, without walking to the lesson. One test compares the popup's pictures with the
 * live buttons of the play screen, the other stops the clock and watches the ring's sparks. Both
 * register the same text under the same name before opening it.
 */
using static Ashveil.Game.EnumList;

namespace Ashveil.Tests;

public sealed class LessonPopupTests
{
    private const string Name = "Lesson street";

    private const string Text = """
        theme: street
        legend:
          l: {lesson: }
        columns:
          - map: |
              ..l.............
              ################
        """;

    [Theory]
    [InlineData(Tuto.Popup.Gun)]
    [InlineData(Tuto.Popup.GunEquipped)]
    public void A_gun_lesson_shows_the_gun_in_hand_and_its_key_stays_readable_over_the_ring(Tuto.Popup which)
    {
        using var game = new RealGame();
        StageLibrary.Register(Name, Text);
        StageTrial.Open(Name);
        game.PlayUntil(Manager.Instance.isGamePlay);
        game.Play(1.2f);

        var popup = World.Find<Tuto>()![which];
        popup.Active = true;
        game.Play(0.2f);

        const BTNLIST gun = BTNLIST.btn_GunAttack0_AutoDir;
        var hud = Manager.Instance.sc_Ui_InGameInfo;
        // Several buttons may share the type, so only the one active in the tree is the one the
        // player sees.
        var button = hud.Node.GetAllBelow<Ctl_Button>().Find(button => button.Type == gun && button.Node.ActiveInTree)!;
        var (key, copy) = (button.Node.Find("Key")!, popup.Find("PointerKey")!);
        Assert.True(copy.ActiveInTree);
        // The popup's copy of the key must lie on the real one, to within a thousandth of a unit.
        Assert.True(Vector3.Distance(key.Position, copy.Position) < 1e-3f, $"{copy.Position} is not {key.Position}");

        // Single demands exactly one model in the holder, whose name must match the one on the
        // button.
        var shown = popup.Find("Try")!.Find("Holder")!.Children.Single().Name;
        Assert.Equal(hud.GetCtlMeshUi(gun)!.Children.Single().Name, shown);
    }

    [Fact]
    public void The_ring_s_sparks_play_on_while_the_lesson_stops_the_game()
    {
        using var game = new RealGame();
        StageLibrary.Register(Name, Text);
        StageTrial.Open(Name);
        game.PlayUntil(Manager.Instance.isGamePlay);

        var popup = World.Find<Tuto>()![Tuto.Popup.Gun];
        popup.Active = true;
        // Stops game time, so sparks that ran on it would stand still.
        Clock.Scale = 0;
        var sparks = popup.Find("Embers")!.Get<ParticleEmitter>()!;
        game.Play(0.1f);
        var time = sparks.Time;
        game.Play(0.5f);

        // The emitter's time runs round its cycle of one second.
        Assert.True(sparks.Count > 0);
        // Adding 1 before the remainder handles a wrap: from 0.8 to 0.3 gives (0.3 - 0.8 + 1) % 1
        // = 0.5, the half second that was played.
        Assert.InRange((sparks.Time - time + 1) % 1, 0.4f, 0.6f);
    }
}
