namespace Ashveil.Content;

/// <summary>
/// The zombies that only the challenges have. No pool holds them: a challenge makes as many as it needs.
/// </summary>
public static class Champions
{
    public static IReadOnlyList<ZombieKind> All => ZombieKindFiles.Kinds.Champions;
}
