/*
 * Sets the background's material and its two colours for each mode, then lays a strip of ground
 * and a piece of road for each stage node.
 */
namespace Ashveil.Content;

/// <summary>The scenery of the stage map. So far it is a lit road before the skyline.</summary>
internal static class Town
{
    public static void AddTo(Menu menu, Node map, int nodeCount)
    {
        menu.mtl_Background = Materials.Map;
        menu.Color_NormalMode = [Colour.White, Colour.Hex(0x22344F)];
        menu.Color_HellMode = [Colour.Hex(0xFFB09A), Colour.Hex(0x4F1E22)];
        menu.Color_ImpossibleMode = [Colour.Hex(0xD2B0FF), Colour.Hex(0x2F1E4F)];

        for (var index = 0; index < nodeCount; index++)
        {
            // The last piece runs on to the place of an index past the table, which works because
            // PlaceOf only calculates.
            var (from, to) = (TownMap.PlaceOf(index), TownMap.PlaceOf(index + 1));
            // Each strip is one NodeSpacing wide and centred on its node, so neighbours meet: the
            // first covers x from 17.15 to 18.85.
            var road = new Shape()
                .Plate(TownMap.NodeSpacing, 9, 0x39445E).At(from.X, 2, 1)
                .Rod(0.08f, 0x8C8A92, 4, (from.X, from.Y, 0.4f), (to.X, to.Y, 0.4f));
            menu.render_Background.Add(map.AddChild("Road").Show(road, Materials.Map).Get<MeshView>()!);
        }
    }
}
