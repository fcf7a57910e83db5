namespace Ashveil.Tests;

public sealed class HammerLessonTests
{
    private const string Name = "Hammer lesson street";

    [Theory]
    [InlineData("..S..h..z.......................", true)]
    [InlineData("..S..h..........................", false)]
    public void The_hammer_lesson_waits_until_the_dead_on_the_hero_are_dealt_with(string row, bool beset)
    {
        using var game = new RealGame();
        StageLibrary.Register(Name, $$$"""
            theme: street
            legend: {h: {lesson: Hammer}, z: {zombie: 0}}
            columns:
              - map: |
                  {{{row}}}
                  ################################
            """);
        StageTrial.Open(Name);
        game.PlayUntil(Manager.Instance.isGamePlay);
        // The trial's hero owns a hammer, so the popup itself stays away: what counts is whether the lesson came.
        var lesson = World.Find<LessonWhenClear>()!;

        // Walked onto the lesson and on past it: the dead one comes at him there.
        game.Player.Hold(Key.D, 1.4f);
        game.Play(0.3f);
        Assert.Equal(beset, lesson.Enabled);
        if (!beset)
            return;

        game.PlayUntil(() =>
        {
            game.Player.Hold(Key.K, 0.2f);
            return Manager.Instance.ZombieList.TrueForAll(zombie => !zombie.isLife());
        }, seconds: 20);
        game.Play(0.3f);
        Assert.False(lesson.Enabled);
    }
}
