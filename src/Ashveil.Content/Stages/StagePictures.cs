namespace Ashveil.Content;

/// <summary>Still pictures of stages, which need no running game: the sets of cutscenes.</summary>
public static class StagePictures
{
    /// <summary>Where the stage camera looks from the player's feet, in world units.</summary>
    public static readonly Vector2 EyeFromPlayer = new(0.38f, 0.56f);

    /// <summary>Adds a stage's scenery as it stands with the player at a place; returns the lamps near him.</summary>
    public static LampPool[] AddStill(Node scene, StagePlan plan, Vector2 player)
    {
        var site = StageBuilder.Build(plan, new Node("Aside"));
        site.Root.run_NearObj_Move(new Vector3(player, 0));
        foreach (var layer in site.Lasting.GetAllBelow<Parallax>())
            layer.Follow(player + EyeFromPlayer);
        foreach (var view in Shown(site))
            Copy(view, scene, Vector3.Zero);

        return [.. site.Lights.PixelLightPos_List
            .Select(lamp => new LampPool(lamp.Position.X, lamp.Position.Y, lamp.LightSize, lamp.LightPower))
            .OrderBy(pool => Vector2.Distance(new(pool.X, pool.Y), player)).Take(LampSets.Stage.Slots)];
    }

    /// <summary>The stage's models that are switched on, through all their parents.</summary>
    public static IEnumerable<MeshView> Shown(StageSite site) =>
        site.Root.Node.GetAllBelow<MeshView>().Where(view => IsOn(view.Node));

    private static bool IsOn(Node? node) => node == null || (node.Active && IsOn(node.Parent));

    /// <summary>Puts a copy of a model, as it stands in the world and moved by a shift, into a scene.</summary>
    public static MeshView Copy(MeshView view, Node scene, Vector3 shift)
    {
        var node = scene.AddChild(view.Node.Name, view.Node.Position + shift);
        (node.LocalRotation, node.LocalScale) = (view.Node.Rotation, view.Node.WorldScale);
        return node.Add(new MeshView { Mesh = view.Mesh, Material = view.Material, Tint = view.Tint });
    }
}
