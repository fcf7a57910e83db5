namespace Ashveil.Content;

/// <summary>Every kind of zombie that content/zombies describes, and its way into the pools.</summary>
public static class ZombieKinds
{
    public const string Folder = "Prefab/Chr/";

    /// <summary>Numbers 0 and 1, in four looks each. The fixed registry pools these.</summary>
    public static IReadOnlyList<ZombieKind> Common => ZombieKindFiles.Kinds.Common;

    /// <summary>The kinds from number 2 on, and the green twins, which are pooled as they ask.</summary>
    public static IReadOnlyList<ZombieKind> Further =>
        [.. ZombieKindFiles.Kinds.Rare, .. ZombieKindFiles.Kinds.Bosses, .. ZombieKindFiles.Kinds.Greens];

    public static IEnumerable<ZombieKind> All => ZombieKindFiles.Kinds.All;

    public static void Register()
    {
        Resources.Register("Fbx/Materials/Color_Mob_01", () => Materials.Figure);
        Resources.Register("Fbx/Materials/Color_Mob_01_Damage", () => Materials.Damage);
        if (Readable() is not { } kinds)
            return;
        Eruptions.Register(kinds.Eruptions);
        HangmansGear.Register();
        WreckersPlate.Register();
        foreach (var kind in kinds.All.Concat(kinds.Champions))
            Resources.Register(Folder + kind.Name, () => ZombieTemplate.Build(kind));
    }

    public static void AddTo(KeptRoot kept)
    {
        if (Readable() is null)
            return;
        var carriers = All.Select(kind => kind.StarCarrier).OfType<ZombieKind>();
        foreach (var kind in Further.Concat(carriers))
            kept.Pool(ZombieTemplate.Build(kind), kind.Copies);
    }

    /// <summary>The kinds, or nothing when a file is wrong: the content check names the place, and the log says why.</summary>
    private static ZombieKindSet? Readable()
    {
        try
        {
            return ZombieKindFiles.Kinds;
        }
        catch (ContentException failure)
        {
            Log.Error($"The zombie kinds cannot be read: {failure.Message}");
            return null;
        }
    }
}
