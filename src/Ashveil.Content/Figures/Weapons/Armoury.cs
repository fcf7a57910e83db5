namespace Ashveil.Content;

/// <summary>The guns and hammers as the game's catalogue holds them, and as the gallery shows them.</summary>
public static class Armoury
{
    private const string CombatClips = "hero-combat";

    public static void AddTo(SpawnPfList catalogue)
    {
        catalogue.go_Item_Gun.AddRange(Guns.All.Select(gun => gun()));
        catalogue.go_Item_Hammer.AddRange(Hammers.All.Select(hammer => hammer()));
        catalogue.go_MeshUi_Gun.AddRange(catalogue.go_Item_Gun.Select(gun => Preview(gun, roll: 20)));
        catalogue.go_MeshUi_Hammer.AddRange(catalogue.go_Item_Hammer.Select(hammer => Preview(hammer, roll: -35)));

        // The skill tree shows each gun's power skills with the gun.
        foreach (var (number, preview) in catalogue.go_MeshUi_Gun.Index())
            Resources.Register($"Prefab/Item/MeshUi_Gun0{number}", () => preview);
    }

    public static IEnumerable<Exhibit> Exhibits() =>
    [
        new("weapons/all", Rack),
        new("weapons/held", Held, Seconds: 0.6f),
        .. Plinth.ClipStrips(CombatClips, unit => Armed(unit, Hammers.Sledge()))
            .Where(strip => strip.Name.Contains("hammer") || strip.Name.Contains("kick")),
        .. Plinth.ClipStrips(CombatClips, unit => Armed(unit, Guns.Shotgun()))
            .Where(strip => strip.Name.Contains("shoot")),
    ];

    // Slanted, a long weapon fills its square.
    private static Node Preview(Node weapon, float roll)
    {
        var mesh = weapon.GetBelow<MeshView>()!.Mesh!;
        var slant = Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, 14, 0) * Rotations.Euler(0, 0, roll));
        return Previews.Of(weapon.Name, MeshMerge.Placed([(mesh, slant)]));
    }

    private static void Rack(Node scene)
    {
        foreach (var (place, weapon) in Plinth.Places(scene, columns: 5, rows: 2).Zip(Guns.All.Concat(Hammers.All)))
        {
            var frame = place.AddChild(weapon().Children[0]);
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
