/*
 * Poses weapons in three ways: bare on a grid of places, on clothed heroes, and in strips of the
 * combat clips. Armed is the shared step for the last two: it dresses a unit and puts the given
 * weapon in its right hand. The strips are built from one clip set, once with a hammer and once
 * with a shotgun, and filtered by words in their names, so a renamed clip can drop out unnoticed.
 */
namespace Ashveil.Exhibits;

/// <summary>The guns and hammers on shelves, in hand and in their clips.</summary>
public static class WeaponExhibits
{
    private const string CombatClips = "hero-combat";

    public static IEnumerable<Exhibit> All() =>
    [
        new("weapons/all", Rack),
        new("weapons/held", Held, Seconds: 0.6f),
        .. Plinth.ClipStrips(CombatClips, unit => Armed(unit, Hammers.Sledge()))
            .Where(strip => strip.Name.Contains("hammer") || strip.Name.Contains("kick")),
        .. Plinth.ClipStrips(CombatClips, unit => Armed(unit, Guns.Shotgun()))
            .Where(strip => strip.Name.Contains("shoot")),
    ];

    private static void Rack(Node scene)
    {
        foreach (var (place, weapon) in Plinth.Places(scene, columns: 5, rows: 2).Zip(Guns.All.Concat(Hammers.All)))
        {
            var frame = place.AddChild(weapon().Children[0]);
            // Clears the placement the frame had under the weapon's root. This must come before
            // the shelf position and scale are set, or it would wipe them.
            frame.ResetLocal();
            (frame.LocalPosition, frame.LocalScale) = (new Vector3(-0.16f, 0.2f, 0), new Vector3(1.35f));
        }
    }

    private static void Held(Node scene)
    {
        foreach (var (i, place) in Plinth.Places(scene, columns: 5, rows: 2).Index())
        {
            var number = i % Guns.All.Count;
            var model = Armed(place, Guns.All[number]());
            Skeleton.Attach(model, Bones.HammerHolster, Hammers.All[number]());
            Skeleton.Attach(model, Bones.GunHolster, Guns.All[(number + 1) % Guns.All.Count]());
            Skeleton.Animate(model, CombatClips).Play($"shoot0{number}_standing");
            // The first pass through the guns keeps angle 0 and repeats turn by 180, so with five
            // guns place 7 shows gun 2 from the other side.
            place.LocalEuler = new Vector3(0, i == number ? 0 : 180, 0);
        }
    }

    private static Node Armed(Node unit, Node weapon)
    {
        var model = Hero.AddClothed(unit, Outfit.Survivor, BackBags.Daypack());
        Skeleton.Attach(model, Bones.Right.Hand, weapon);
        return model;
    }
}
