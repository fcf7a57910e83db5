/*
 * Checks how DrawList turns a scene into draw commands: their order, what is culled, and what may
 * share a call. Tests build nodes, call Record and compare the commands it returns. The camera and
 * the list are shared by the helpers within a test, and list.Worlds holds the matrices of the
 * latest recording, which a command finds through First and Count. The last test leaves the list
 * aside and checks MeshMerge.
 */
using static Ashveil.Tests.Stagehand;

namespace Ashveil.Tests;

public sealed class DrawListTests : TestWorld
{
    private readonly DrawList list = new();
    private readonly Camera camera;

    public DrawListTests() => camera = AddCamera(new Camera());

    [Fact]
    public void A_scene_draws_opaque_models_first_and_then_the_rest_from_far_to_near()
    {
        var nearGlass = AddNode(z: -1).Add(Box(Colour.White, material: Materials.Translucent));
        AddNode(z: 1).Add(new Square(Colour.White));
        var faded = AddNode(z: 2).Add(Box(Colour.White));
        faded.Tint = Colour.White.WithAlpha(0.5f);
        var far = AddNode(z: 5).Add(Box(Colour.White));
        var near = AddNode(z: -3).Add(Box(Colour.White));

        // Opaque boxes go from near to far (z -3, 5) although the far one was added first. The
        // see-through ones follow from far to near (z 2, 1, -1), as blending needs what lies
        // behind to be drawn already. The null is the square, which has no mesh.
        Assert.Equal([near.Mesh, far.Mesh, faded.Mesh, null, nearGlass.Mesh], Record().Select(call => call.Mesh));
    }

    [Theory]
    [InlineData(0, 2.2f, 0, true)]
    [InlineData(0, 2.4f, 0, false)]
    [InlineData(0, 0, -11, false)]
    [InlineData(0, 0, 95, false)]
    [InlineData(60, 10, 0, true)]
    [InlineData(60, 14, 0, false)]
    [InlineData(60, 0, -10, true)]
    [InlineData(60, 0, -12, false)]
    public void A_model_is_left_out_only_when_none_of_it_is_in_view(float fieldOfView, float x, float z, bool drawn)
    {
        // A field of view of 0 gives a view that doesn't widen with distance. The box reaches 0.5
        // to each side, so at x 2.2 its edge is at 1.7, still in view, and at 2.4 it is at 1.9,
        // just outside. At 60 degrees the same holds for edges at 9.5 and 13.5.
        camera.FieldOfView = fieldOfView;
        AddNode(x, 0, z).Add(Box(Colour.White));

        Assert.Equal(drawn ? 1 : 0, Record().Length);
    }

    [Fact]
    public void Quads_share_a_call_until_the_texture_or_the_clip_changes()
    {
        camera.IsInterface = true;
        Texture atlas = new(1, 1), other = new(1, 1);
        AddNode().Add(new Square(Colour.White));
        AddNode().Add(new Square(Colour.White, texture: atlas));
        AddNode().Add(new Square(Colour.White, texture: atlas, blend: Blend.Additive));
        AddNode().Add(new Square(Colour.White, texture: other));
        AddNode().Add(new Square(Colour.White, texture: other)).Node.Add(new Panel { Clip = Rect.Unit });

        // Three squares of four corners make the 12: the untextured one joins the atlas call, and
        // additive blending doesn't split it. The last two share a texture, but the panel's clip
        // parts them.
        Assert.Equal([(atlas, 12), (other, 4), (other, 4)], Record().Select(call => (call.Texture, call.Count)));
    }

    [Fact]
    public void A_hundred_figures_share_one_mesh_and_take_a_call_each_without_allocating()
    {
        var template = NewFigure(pieces: 15);
        for (var i = 0; i < 100; i++)
            template.Spawn(default);
        var calls = Record();

        Assert.Equal(100, calls.Length);
        // Bone is the index of the piece a vertex belongs to, so the last of 15 pieces has 14.
        Assert.Equal(14, Assert.Single(calls.Select(call => call.Mesh).Distinct())!.Vertices[^1].Bone);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The recording above has already grown the buffers. This calls the list directly because
        // the Record helper allocates an array.
        list.Record(camera, 720);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_figure_follows_its_pieces_as_they_come_and_go()
    {
        var figure = World.Add(NewFigure(pieces: 5));
        // Recording once before the changes makes sure that a figure already drawn notices them.
        Record();
        figure.Children[0].Active = false;
        figure.Children[1].DestroyNow();
        AddNode(0.5f).Add(Box(Colour.Black)).Node.SetParent(figure.Children[^1]);

        var call = Assert.Single(Record());
        // Of five pieces one is hidden and one destroyed, which leaves three, and the black box
        // nested under the last makes four. It comes last in the mesh, so its matrix is at First +
        // 3.
        Assert.Equal(4, call.Count);
        Assert.Equal(Colour.Black.Packed, call.Mesh!.Vertices[^1].Colour);
        Assert.Equal(0.5f, list.Worlds[call.First + 3].Translation.X);
    }

    [Fact]
    public void A_figure_takes_another_call_only_for_pieces_that_cannot_share_one()
    {
        var figure = World.Add(NewFigure(Figure.MostPieces + 3));
        figure.Children[0].LocalScale = new Vector3(-1, 1, 1);
        figure.Children[1].Get<MeshView>()!.Material = Materials.Glow;
        figure.Get<Figure>()!.Material = Materials.Damage;

        // The mirrored piece and the glowing one each need their own call, which leaves MostPieces
        // + 1: one full call and one piece over. The figure's material replaces the default of its
        // pieces but not the Glow that a piece was given.
        Assert.Equal(
            [
                (Materials.Damage, 1, true), (Materials.Damage, Figure.MostPieces, false),
                (Materials.Damage, 1, false), (Materials.Glow, 1, false),
            ],
            Record().Select(call => (call.Material, call.Count, call.Mirrored)));
    }

    [Fact]
    public void Merged_meshes_lie_in_the_world_and_face_outward_even_when_mirrored()
    {
        var mirrored = AddNode(10).Add(Box(Colour.White)).Node;
        mirrored.LocalScale = new Vector3(-2, 1, 1);

        var mesh = MeshMerge.InWorld([AddNode().Add(Box(Colour.White)).Node, AddNode(50), mirrored]);

        // The mirrored box spans 9 to 11 on x, and the node at 50 has no mesh, so it must not
        // stretch the bounds.
        Assert.Equal((new Vector3(-0.5f), new Vector3(11, 0.5f, 0.5f)), mesh.Bounds);
        Assert.All(mesh.Indices.ToArray().Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            // A negative scale reverses the winding of triangles, so the merge has to turn them
            // back for the cross product to agree with the normal.
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) > 0);
        });
        Assert.True(MeshMerge.InWorld([]).Indices.IsEmpty);
    }

    /// <summary>
    /// The figure is returned outside the world, so a caller can either add it or use it as a
    /// template to spawn from.
    /// </summary>
    private static Node NewFigure(int pieces)
    {
        var figure = new Node("Figure");
        figure.Add<Figure>();
        for (var i = 0; i < pieces; i++)
            figure.AddChild("Piece").Add(Box(Colour.White));
        return figure;
    }

    private DrawCommand[] Record()
    {
        list.Record(camera, 720);
        return list.Commands.ToArray();
    }
}
