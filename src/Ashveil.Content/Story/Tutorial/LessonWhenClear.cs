using static Ashveil.Game.EnumList;

namespace Ashveil.Content;

/// <summary>
/// Plays a lesson's show, once, when the player has come into its stretch and none of the dead are on him: a lesson
/// that slows time and hides the display waits until it can be learnt, so the dead that he ran past fight him first.
/// Once he has come, it waits wherever the fight takes him, since what it teaches may be his only way on.
/// </summary>
internal sealed class LessonWhenClear : Component
{
    /// <summary>How near one of the awake dead on his floor must be to keep the lesson back.</summary>
    public const float Reach = 5;

    public required Info_ShowInfo Show { get; init; }

    public required ShowPlay Player { get; init; }

    public required float Width { get; init; }

    private int floor;
    private bool reached;

    protected override void WhenEnabled() => floor = Info.GetFloorNum(Node.Position.Y);

    protected override void FixedStep()
    {
        var game = Manager.Instance;
        if (!game.isGamePlay() || game.sc_Player is not { } hero)
            return;
        reached |= Holds(hero);
        if (!reached || IsBeset(game, hero))
            return;
        Player.OnShowPlay(Show.Duplicate(), hero.Node);
        Enabled = false;
    }

    private bool Holds(UnitPlayer hero) =>
        hero.FloorNum == floor && Prop.Over(Width).Contains((hero.Node.Position - Node.Position).AsVector2());

    private static bool IsBeset(Manager game, UnitPlayer hero) => game.ZombieList.Exists(zombie =>
        zombie.Node.Active && zombie.isLife() && zombie.MainState != UNITACTION.sleep
        && zombie.FloorNum == hero.FloorNum && zombie.GetDist(hero.Node.Position.X) < Reach);
}
