namespace Ashveil.Tests;

public sealed class HeapTests
{
    [Fact]
    public void A_heap_dresses_only_the_face_of_its_wall_and_the_wall_alone_stops_the_hero()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            ................
            ........########
            ..S.....########
            ################
            """, "exit: false\nthings: [{heap: 4, at: [6, 0]}]"));
        var views = game.Stage.Node.Find("Heap")!.GetAllBelow<MeshView>().ToList();
        Assert.NotEmpty(views);
        var (low, high) = (views.Min(Low), views.Max(High));

        // Within the wall's stretch and under its top, so it never covers a figure beside it or on it; on the face that
        // the camera sees, and short of the line where the scenery darkens into silhouettes.
        Assert.InRange(low.X, 4, 8);
        Assert.InRange(high.X, 4, 8);
        Assert.InRange(high.Y, 1, Staging.Storey);
        Assert.InRange(high.Z, -0.6f, Staging.Front);
        Assert.True(low.Z > -0.6f, $"the heap comes forward to {low.Z}");

        game.Player.Hold(Key.D, 2.5f);
        Assert.InRange(game.X, 3.6f, 4);
        Assert.Equal(0, game.Y, 0.02f);

        static Vector3 Low(MeshView view) => view.Node.Position + view.Mesh!.Bounds.Min;
        static Vector3 High(MeshView view) => view.Node.Position + view.Mesh!.Bounds.Max;
    }
}
