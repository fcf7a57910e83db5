namespace Ashveil.Content;

/// <summary>The guns and hammers as the game's catalogue holds them.</summary>
public static class Armoury
{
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

    // Slanted, a long weapon fills its square.
    private static Node Preview(Node weapon, float roll)
    {
        var mesh = weapon.GetBelow<MeshView>()!.Mesh!;
        var slant = Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, 14, 0) * Rotations.Euler(0, 0, roll));
        return Previews.Of(weapon.Name, MeshMerge.Placed([(mesh, slant)]));
    }
}
