namespace Ashveil.Content;

/// <summary>
/// The champions of the challenges, which make as many of them as they need; the campaign's stages place the foreman
/// and the harridan too, from their pools.
/// </summary>
public static class Champions
{
    public static IReadOnlyList<ZombieKind> All => ZombieKindFiles.Kinds.Champions;
}
