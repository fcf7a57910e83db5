/*
 * Stages the map's trees, challenge nodes and camera helpers in two scenes, and lists the flat
 * map's exhibit beside them. Both scenes take a camera from Look and are filled by Populate, which
 * makes the trees through the public Trees method and adds three challenge nodes in different
 * states. Cameras also builds a hall away from the map, where a Monitor draws the texture of the
 * first camera and AreaDots samples the area of a CameraCtl.
 */
using static Ashveil.Game.Menu_MeshStageNum;

namespace Ashveil.Exhibits;

/// <summary>Pieces and cameras for a stage map that the menu has no use for.</summary>
public static class MapPieceExhibits
{
    private const int TreeCount = 6;

    public static IEnumerable<Exhibit> All() =>
    [
        new("menu/challenge-nodes-and-trees", NodesAndTrees) { NeedsGame = true },
        new("menu/camera-helpers", Cameras) { NeedsGame = true },
        FlatMapExhibits.Exhibit,
    ];

    /// <summary>A row of trees for the normal stages, a unit apart.</summary>
    public static Menu_TreeMeshCtl Trees(Node parent)
    {
        var row = parent.AddChild("Trees");
        for (var stage = 0; stage < TreeCount; stage++)
        {
            var tree = row.AddChild($"Tree@{StageGroup.Normal}#{stage}", Vector3.UnitX * stage)
                .Show("Stage tree", () => Buildings.Tree(1, Palette.Leaf * 1.4f, seed: 1), Town.Presence);
            var clips = tree.Add(new ClipPlayer { Clips = ClipLibrary.Load("map-pieces") });
            tree.Add(new Mesh_AniCtl { sc_Animation = clips, PlayNmae_Array = ["thriving", "withered"] });
        }

        // The control goes on the row only after all six trees are its children, and Init runs
        // before it is returned, so callers can go straight to SetGetTree.
        var trees = row.Add<Menu_TreeMeshCtl>();
        trees.Init();
        return trees;
    }

    private static void NodesAndTrees(Node scene) => Populate(scene, Look(scene));

    /// <summary>
    /// The same view through a texture, shown on a screen. The green dots are within the camera area.
    /// </summary>
    private static void Cameras(Node scene)
    {
        // The hall stands 20 units to the right of the trees, which span x from 0 to 5, so that
        // its own camera frames the screen and not the map.
        var (watcher, hall) = (Look(scene), scene.AddChild("Hall", Vector3.UnitX * 20));
        Populate(scene, watcher);
        watcher.Background = Colour.Hex(0x2A3550);
        watcher.Node.Add<Camera_ResolutionToSize>();
        hall.AddChild("Screen").Add(new Monitor { Source = watcher.Node.Add<Camera_RenderTex>() });
        Staging.AddCamera(hall, Vector2.Zero).Order = MenuScene.MapOrder;

        var area = hall.AddChild("Area", new Vector3(1, -1.35f, 0));
        area.Add(new BoxCollider { Size = new Vector3(2, 0.4f, 1) });
        area.Add<CameraCtl>();
        area.Add<AreaDots>();
    }

    /// <summary>
    /// Trees stand at x from 0 to 5, so (6 - 1) / 2 = 2.5 centres the view on the row, and it stays
    /// centred if TreeCount changes.
    /// </summary>
    private static Camera Look(Node scene) => Staging.AddCamera(scene, new Vector2((TreeCount - 1) / 2f, -0.1f));

    private static void Populate(Node scene, Camera camera)
    {
        Trees(scene).SetGetTree(StageGroup.Normal, maxStageNum: 3);
        // The shake is given the camera's present local position, so the camera has to be in its
        // place before this runs. The three nodes share the one shake.
        var (markers, shake) =
            (new StageMarkers(), camera.Node.Add(new ui_Shake { LocalPos = camera.Node.LocalPosition }));
        foreach (var (index, state) in new[] { STATE.None, STATE.Select, STATE.Lock }.Index())
        {
            // The nodes land at x = 1, 2.5 and 4 and are numbered 9, 10 and 11. Each gets its
            // shake through Init before its state is set.
            var node =
                markers.AddChallenge(scene.AddChild("Challenge", new Vector3(1 + 1.5f * index, -1.4f, 0)), 9 + index);
            node.Init(shake);
            node.SetStage(state);
        }
    }

    private sealed class Monitor : Visual
    {
        public required Camera_RenderTex Source { get; init; }

        /// <summary>
        /// The texture is read from Source at each draw. The corners run round the edge from bottom
        /// left by way of the top, and Corner must map all four alike.
        /// </summary>
        public override void Draw(IPainter painter) =>
            painter.Quad(Source.RenderTex, Blend.Alpha, Corner(0, 1), Corner(0, 0), Corner(1, 0), Corner(1, 1));

        /// <summary>
        /// Maps u and v from 0 to 1 onto a screen 4.4 by 2.475 units, which is 16:9. Since v grows
        /// downwards, v = 0 lies at y = 1.45 and v = 1 at -1.025, while u runs from -2.2 to 2.2.
        /// </summary>
        private QuadCorner Corner(float u, float v) =>
            new(Node.ToWorld(new Vector3(4.4f * (u - 0.5f), 1.45f - 2.475f * v, 0)), new Vector2(u, v), Tint);
    }

    private sealed class AreaDots : Component
    {
        protected override void WhenStarted()
        {
            // Needs a CameraCtl on the same node, which Cameras adds first. The dots are worked
            // out once, at the start, and don't follow later changes to the area.
            var (area, dots) = (Node.Get<CameraCtl>()!, new Shape());
            // Steps of 0.2 from -3.1 to 1.1 make 22 dots. The limit of 1.2 falls half a step past
            // the last one, so rounding in the float sum can't add or lose a dot.
            for (var x = -3.1f; x < 1.2f; x += 0.2f)
            {
                // The test takes world coordinates, hence the node's position is added, whereas
                // the disc is placed in the node's own space.
                var inside = area.GetAreaEnter(Node.Position.X + x, Node.Position.Y);
                dots.Disc(0.05f, inside ? UiColours.Good : UiColours.Muted).At(x, 0);
            }

            Node.Show(dots, Materials.Unlit);
        }
    }
}
