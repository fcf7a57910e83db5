namespace Ashveil.Content;

// Each modifier changes the layer that it is called on, and returns it.
public static partial class Spray
{
    public static ParticleStyle At(this ParticleStyle layer, float x, float y) => layer.With(_ => layer.Offset = new(x, y, 0));

    /// <summary>Sends the particles one way, give or take so many degrees.</summary>
    public static ParticleStyle Toward(this ParticleStyle layer, float x, float y, float spread) => layer.With(_ =>
    {
        layer.Shape = layer.Shape == EmitterShape.Box ? EmitterShape.Box : EmitterShape.Cone;
        (layer.Direction, layer.Spread) = (new Vector3(x, y, 0), spread);
    });

    /// <summary>Starts them anywhere within a radius, heading outward.</summary>
    public static ParticleStyle Within(this ParticleStyle layer, float radius) =>
        layer.With(_ => (layer.Shape, layer.Radius) = (EmitterShape.Sphere, radius));

    /// <summary>Starts them anywhere in a rectangle.</summary>
    public static ParticleStyle Across(this ParticleStyle layer, float width, float height) => layer.With(_ =>
    {
        layer.Spread = layer.Shape == EmitterShape.Cone ? layer.Spread : 180;
        (layer.Shape, layer.Box) = (EmitterShape.Box, new Vector3(width, height, 0));
    });

    public static ParticleStyle After(this ParticleStyle layer, float seconds) => layer.With(_ => layer.Delay = seconds);

    /// <summary>Spreads the burst evenly over a time.</summary>
    public static ParticleStyle Over(this ParticleStyle layer, float seconds) =>
        layer.With(_ => (layer.Rate, layer.Bursts, layer.Duration) = (layer.Bursts[0].Count / seconds, [], seconds));

    /// <summary>Spreads the burst over every second, without end.</summary>
    public static ParticleStyle EachSecond(this ParticleStyle layer) => layer.Over(1).With(_ => layer.Loops = true);

    public static ParticleStyle Lasting(this ParticleStyle layer, float least, float? most = null) =>
        layer.With(_ => layer.Lifetime = (least, most ?? least));

    /// <summary>Lets them land on a floor that far below the effect's node.</summary>
    public static ParticleStyle Landing(this ParticleStyle layer, float below = 0) => layer.With(_ => layer.Floor = -below);

    /// <summary>Leaves them behind when the effect's node moves.</summary>
    public static ParticleStyle Trailing(this ParticleStyle layer) => layer.With(_ => layer.WorldSpace = true);

    public static ParticleStyle With(this ParticleStyle layer, Action<ParticleStyle> change)
    {
        change(layer);
        return layer;
    }
}
