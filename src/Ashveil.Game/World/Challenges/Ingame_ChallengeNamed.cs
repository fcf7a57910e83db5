namespace Ashveil.Game;

/// <summary>The challenge in which one round's group of enemies must fall within 25 seconds.</summary>
public sealed class Ingame_ChallengeNamed() : ChallengeScene(hudKind: 0, seconds: Quest_Challenge.Time_Challenge_0)
{
    /// <summary>For each round, the parent of its enemies.</summary>
    public Node[] go_EnemyArray = [];

    public Info_ShowInfo show_Start = null!;

    public void Show()
    {
        var round = Data_Manager.Instance.ChallengeRound;
        Info.GameObjectArray_Active(round, go_EnemyArray);

        // The quest window clears the round when it closes, which a click can make it do during the launch.
        if ((uint)round >= go_EnemyArray.Length)
            return;
        foreach (var enemy in go_EnemyArray[round].Children.Select(child => child.Get<UnitZombie>()).ToList())
        {
            enemy?.Node.Active = true;
            enemy?.OnShowPlay(show_Start.Duplicate());
        }
    }

    protected override void WhenStarted() => Show();
}
