namespace Ashveil.Content;

/// <summary>
/// The harbour light in its lamp room: the great lens, dark until its key is set, then lit, turning and throwing its
/// two beams out over the sea and the river mouth, where the light picks out the toll man's tug far off.
/// </summary>
public sealed class HarbourLight : Component
{
    /// <summary>Seconds that the lens takes to turn once.</summary>
    public const float Turn = 8;

    /// <summary>How far the beams reach, and how far the lit lamp lights the lamp room round it.</summary>
    private const float RayLength = 14;

    private const int Reach = 3;

    private const float Power = 1.6f;

    /// <summary>Where the tug lies from the lens: down at the sea and far back up the river mouth.</summary>
    private static readonly Vector3 TugAt = new(9, -7.2f, 9);

    /// <summary>The beams, which turn about the lens's upright while they are lit.</summary>
    public Node Rays = null!;

    public static Placeable Form => new("harbour-light", Build) { Footprint = Footprint.Floor };

    protected override void Step() =>
        Rays.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Manager.Instance.PlayTime / Turn * MathF.Tau);

    private static void Build(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        var lens = node.AddChild("Lens", Vector3.UnitZ * 0.15f);
        lens.AddChild("Glass").Show("Object/Harbour lens", BreakwaterProps.Lens, Materials.Scenery);
        var lit = lens.AddChild("Lit");
        lit.AddChild("Lamp").Show("Object/Harbour lamp", BreakwaterProps.Lamp, Materials.Glow);
        lit.Aura(0.9f, BreakwaterProps.Beam, new Vector3(0, 0.8f, -0.3f));
        var rays = lit.AddChild("Rays", Vector3.UnitY * 0.8f);
        rays.AddChild("Ray").Show("Object/Harbour ray", () => BreakwaterProps.Ray(RayLength), Materials.Glow);
        rays.AddChild("Back").Show("Object/Harbour ray", () => BreakwaterProps.Ray(RayLength), Materials.Glow)
            .LocalScale = new Vector3(-1, 1, 1);
        lit.AddChild("Pool", new Vector3(0, 0.6f, -0.3f)).Add(new PixelLightPos { LightSize = Reach, LightPower = Power });
        lit.AddChild("Tug", TugAt).Show("Object/Toll man's tug", BreakwaterProps.Tug, Materials.Scenery);
        lit.Add(new HarbourLight { Rays = rays });

        lens.Add(new EventKey_PlayShow
        {
            EventKey = site.Key(thing.Needs("harbour-light")),
            sc_ShowPlay = lens.Staged("gas-out"),
            True_Show = Prop.Show("harbour-lit"),
            False_Show = Prop.Show("gas-out"),
        });
    }
}
