using System.Collections.Frozen;
using System.Reflection;

namespace Ashveil.Content;

/// <summary>What the zombie files may name of what code builds: looks, last touches, bones and eruptions.</summary>
internal static class KindParts
{
    /// <summary>Every look by its name, and the green twin of each as "Green" and that name.</summary>
    public static FrozenDictionary<string, ZombieLook> Looks { get; } = GatherLooks();

    /// <summary>The last touches that a kind may name as its <c>finish</c>.</summary>
    public static FrozenDictionary<string, Action<UnitZombie>> Finishes { get; } =
        new Dictionary<string, Action<UnitZombie>>
        {
            ["shield"] = Shield.AddTo,
            ["bar-the-way"] = ZombieFinishes.BarTheWay,
            ["sluice-plate"] = WreckersPlate.AddTo,
        }.ToFrozenDictionary();

    /// <summary>The bones that a weak spot may ride.</summary>
    public static FrozenDictionary<string, string> Bones { get; } = new Dictionary<string, string>
    {
        ["Pelvis"] = Content.Bones.Pelvis,
        ["Spine"] = Content.Bones.Spine,
        ["Chest"] = Content.Bones.Chest,
        ["Neck"] = Content.Bones.Neck,
        ["Head"] = Content.Bones.Head,
    }.ToFrozenDictionary();

    /// <summary>The eruptions that the files tune; each must be given once.</summary>
    public static IReadOnlyList<string> Eruptions => Content.Eruptions.Names;

    private static FrozenDictionary<string, ZombieLook> GatherLooks()
    {
        ZombieLook[] looks =
        [
            .. new[] { typeof(ZombieLooks), typeof(RareZombieLooks), typeof(BossLooks), typeof(ChampionLooks) }
                .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
                .Where(property => property.PropertyType == typeof(ZombieLook))
                .Select(property => (ZombieLook)property.GetValue(null)!),
        ];
        return looks.Concat(looks.Select(RareZombieLooks.Green)).ToFrozenDictionary(look => look.Name);
    }
}
