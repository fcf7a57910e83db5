/*
 * Lays the catalogue's preview nodes out in sheets, nine to a row, on an interface root of their
 * own. Each sheet's function picks and joins lists from SpawnPfList.Instance, which is read only
 * when the scene is built.
 */
namespace Ashveil.Exhibits;

/// <summary>The catalogue's previews, as windows show them.</summary>
public static class PreviewExhibits
{
    private const int Columns = 9;
    private const float Pitch = 136, Size = 112;

    public static IEnumerable<Exhibit> All() =>
    [
        Sheet("previews/gear", list =>
            [.. list.go_MeshUi_Hat, .. list.go_MeshUi_Armor, .. list.go_MeshUi_Pants, .. list.go_MeshUi_Gun, .. list.go_MeshUi_Hammer,
                .. list.go_MeshUi_Costume, .. list.go_MeshUi_CostumeBag]),
        Sheet("previews/goods", list => [.. list.go_MeshUi_Etc, .. list.go_MeshUi_Rune]),
        Sheet("previews/skills", list => [.. list.go_MeshUi_Skill]),
    ];

    private static Exhibit Sheet(string name, Func<SpawnPfList, Node[]> choose) => new(name, scene =>
    {
        var root = InterfaceRoot.AddTo(scene, "Sheet", KeptRoot.InterfaceCameraOrder + 1);
        root.Camera.Background = Colour.Hex(0x1C2335);
        foreach (var (index, preview) in choose(SpawnPfList.Instance).Index())
        {
            // Index 0 lands at (-544, 272) and index 9 starts the next row at (-544, 136). The 4
            // is half of nine columns rounded down, so it must change along with Columns.
            var holder = root.Node.AddChild("Holder", new Vector3(index % Columns - 4, 2 - index / Columns, 0) * Pitch);
            holder.LocalScale = new Vector3(Size);
            preview.SpawnUnder(holder);
        }
    })
    {
        NeedsGame = true,
    };
}
