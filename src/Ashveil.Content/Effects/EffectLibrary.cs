namespace Ashveil.Content;

/// <summary>Every particle effect that the game asks for by name.</summary>
public static class EffectLibrary
{
    public static IReadOnlyList<Effect> All { get; } =
        [.. WeaponEffects.All, .. UnitEffects.All, .. ZombieEffects.All, .. ObjectEffects.All, .. RewardEffects.All];

    /// <summary>A new template of the named effect, for a builder that carries one of its own.</summary>
    public static Node Build(string name) => All.First(effect => effect.Name == name).Build();

    public static void Register()
    {
        foreach (var effect in All)
            Resources.Register(effect.Path, effect.Build);
    }

    /// <summary>Adds the pools that the fixed registry lacks, and the flames that zombies copy.</summary>
    public static void AddTo(KeptRoot kept)
    {
        foreach (var effect in All.Where(effect => effect.Copies > 0))
            kept.Pool(effect.Build(), effect.Copies);
        kept.Pools.go_pf_SpawnEtc = [UnitEffects.Burning.Build()];
    }
}
