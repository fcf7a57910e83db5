/*
 * Gathers the kinds from each family into one list, built once, and finds a kind in it by map
 * letter or by written form. Both lookups take the first match, so where two kinds share a letter
 * or a name, the one earlier in the list wins and the later is never reached.
 */
namespace Ashveil.Content;

/// <summary>Everything that a stage's text can place.</summary>
public static class Placeables
{
    /// <summary>The letters that draw the terrain itself.</summary>
    public const string TerrainLetters = ".#-=|:nmuH";

    /// <summary>One line for each family.</summary>
    public static IReadOnlyList<Placeable> All { get; } =
    [
        .. Waypoints.All,
        .. Spawners.All,
        Bosses.Form,
        .. Treasure.All,
        .. ShowThings.All,
        .. Lamplight.All,
        SquareLamp.Form,
        .. Chests.All,
        .. Triggers.All,
        .. Breakables.All,
        .. Locks.All,
        .. Passages.All,
        .. Ambushes.All,
        .. Hazards.All,
        .. Footing.All,
        Tide.Form,
        Flood.Form,
        Steamer.Form,
        Switchback.Form,
        Spook.Form,
        Barricade.Form,
        BigWheel.Form,
        Searchlight.Form,
        .. Swell.All,
        HarbourLight.Form,
        Pontoon.Form,
        Bog.Form,
        .. Gale.All,
        .. HeatherFire.All,
        .. Fog.All,
        Valve.Form,
        Surge.Form,
        Turbine.Form,
        .. Gallows.All,
        Belt.Form,
        Tug.Form,
        Sluices.Form,
        Charge.Form,
        Firedamp.Form,
        CellarPowder.Form,
        Cage.Form,
        .. Incline.All,
        Carriages.Form,
        Portcullis.Form,
        Beacon.Form,
        Retort.Form,
        Tram.Form,
        Ferry.Form,
        CellarDoor.Form,
        Gasholder.Form,
        BreakerBoard.Form,
        HallShutter.Form,
        LiveRail.Form,
        Fuse.Form,
        .. Challenges.All,
    ];

    /// <summary>
    /// Case counts. Kinds with empty Letters match nothing, and a letter that no kind claims gives
    /// null, not an error.
    /// </summary>
    public static Placeable? Lettered(char letter) => All.FirstOrDefault(kind => kind.Letters.Contains(letter));

    /// <summary>The kind that a form names, once its options are found to fit.</summary>
    public static Placeable Named(Yaml form)
    {
        // For a map the first key names the kind, so {gate: yard, tour: hill} is a gate and the
        // order of keys matters. A bare word is the name itself.
        var name = form.IsMap && form.Entries is [var first, ..] ? first.Key : form;
        var kind = All.FirstOrDefault(kind => kind.Name == name.Text) ?? throw name.Problem(
            $"there is no thing \"{name.Text}\"; expected one of {string.Join(", ", All.Select(kind => kind.Name))}");
        // Checked only after the kind is known, since the options are its own: a gate may have
        // "gate", "at" and "tour", a switch just "switch" and "at".
        if (form.IsMap)
            form.Allow([kind.Name, "at", .. kind.Options]);
        return kind;
    }
}
