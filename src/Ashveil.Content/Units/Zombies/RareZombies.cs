namespace Ashveil.Content;

/// <summary>The zombies from number 2 on that are no bosses, each of which asks for an answer of its own.</summary>
public static class RareZombies
{
    public static IReadOnlyList<ZombieKind> All => ZombieKindFiles.Kinds.Rare;
}
