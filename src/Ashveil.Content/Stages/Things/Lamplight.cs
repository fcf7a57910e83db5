namespace Ashveil.Content;

/// <summary>The old town's gas lamps, which stand dark until their gas is turned on.</summary>
public static class Lamplight
{
    public static Placeable[] All => [new("gas-lamp", BuildGasLamp) { Options = ["cross"], Footprint = Footprint.Floor }];

    /// <summary>How far behind the way the lamp's column stands: among the props, clear of the figures.</summary>
    private const float Depth = 0.3f;

    /// <summary>How far the pool of a lit lamp reaches, and how bright it is: a little more than a street lamp.</summary>
    private const int Reach = 3;

    private const float Power = 1.5f;

    /// <summary>
    /// A gas lamp on its column, or with <c>cross: true</c> the market cross with its two lanterns, dark until its key
    /// is set: then its panes and mantles burn and it lights the lane round it; when the key is cleared it goes out.
    /// </summary>
    private static void BuildGasLamp(Thing thing, StageSite site)
    {
        var (node, cross) = (site.AddLasting(thing), thing["cross"]?.Bool ?? false);
        var lamp = node.AddChild("Lamp", Vector3.UnitZ * Depth);
        var flame = cross ? OldTownProps.CrossLantern with { X = 0 } : OldTownProps.Mantle;
        if (cross)
            lamp.AddChild("Cross").Show("Object/Market cross", OldTownProps.MarketCross, Materials.Scenery);
        else
            lamp.AddChild("Column").Show("Object/Gas lamp", OldTownProps.GasLamp, Materials.Scenery);

        var lit = lamp.AddChild("Lit", flame);
        if (cross)
            lit.AddChild("Flame").Show("Object/Cross flames", OldTownProps.CrossFlames, Materials.Scenery);
        else
            lit.AddChild("Flame").Show("Object/Gas flame", OldTownProps.GasFlame, Materials.Scenery);
        lit.Aura(cross ? 0.8f : 0.6f, OldTownProps.Gaslight, Vector3.UnitZ * -0.05f);
        lit.AddChild("Glare").Show($"Object/Gas glare {flame.Y}", () => LampProps.Beam(flame.Y, flame.Y * 1.25f,
            OldTownProps.Gaslight).Add(LampProps.Glare(0.34f, OldTownProps.Gaslight)).At(0, 0, -0.13f), Materials.Glow);
        lit.AddChild("Pool", new Vector3(0, 0.6f - flame.Y, -Depth - flame.Z))
            .Add(new PixelLightPos { LightSize = Reach, LightPower = Power });

        lamp.Add(new EventKey_PlayShow
        {
            EventKey = site.Key(thing.Needs("gas-lamp")),
            sc_ShowPlay = lamp.Staged("gas-out"),
            True_Show = Prop.Show("gas-lit"),
            False_Show = Prop.Show("gas-out"),
        });
    }
}
