/*
 * Lays out four effects to a page, with a fresh copy of each effect in every column, and winds
 * each copy forward to its column's moment. Build only places the copies; Freeze runs once the
 * scene is up and finds each emitter's moment from its horizontal position alone. The exhibit
 * plays for 0 seconds, so the age seen comes from Freeze.
 */
namespace Ashveil.Exhibits;

/// <summary>Pages of effects at the stage's scale: a row for each, at four moments of its life.</summary>
public static class EffectExhibits
{
    private const int Rows = 4;
    private const float RowHeight = 1.2f, ColumnWidth = 2;

    private static readonly float[] Moments = [0.03f, 0.1f, 0.22f, 0.45f];

    public static IEnumerable<Exhibit> All() => EffectLibrary.All.Chunk(Rows).Select((page, number) =>
        new Exhibit($"effects/page-{number + 1:00}", scene => Build(scene, page), Seconds: 0) { Arrange = Freeze });

    private static void Build(Node scene, Effect[] page)
    {
        var camera = Staging.AddCamera(scene, new Vector2(ColumnWidth * Moments.Length, RowHeight * Rows) / 2, RowHeight * Rows / 2);
        (camera.Background, camera.LayerMask) = (Colour.Hex(0x27304A), Layers.EveryMask);
        foreach (var (row, effect) in page.Index())
        {
            // Row 0 is the top one: its floor lies at 3 * 1.2 + 0.35 = 3.95, and that of row 3 at
            // 0.35.
            var floor = (Rows - 1 - row) * RowHeight + 0.35f;
            scene.AddChild(new Node("Name") { LocalPosition = new(-0.2f, floor + 0.7f, 0), LocalScale = new(0.005f) })
                .Add(new Label { Text = effect.Name, Pivot = Pivots.Left });
            for (var column = 0; column < Moments.Length; column++)
            {
                var copy = scene.AddChild(effect.Build());
                copy.LocalPosition = new Vector3((column + 0.3f) * ColumnWidth, floor, 0);
            }
        }
    }

    private static void Freeze()
    {
        foreach (var emitter in World.FindAll<ParticleEmitter>())
        {
            // Undoes the column placing in Build: column 2 stands at x = 4.6, and 4.6 / 2 = 2.3 is
            // cut to 2, which gives 0.22 seconds.
            for (var time = 0f; time < Moments[(int)(emitter.Node.Position.X / ColumnWidth)]; time += Clock.RealDelta)
                emitter.Advance(Clock.RealDelta);
        }
    }
}
