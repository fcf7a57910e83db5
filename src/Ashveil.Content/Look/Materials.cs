namespace Ashveil.Content;

/// <summary>The standard materials, one of each for a run. <c>Duplicate()</c> one before changing its values.</summary>
public static class Materials
{
    /// <summary>Walls, floors and props: night light, lamp pools and haze. Takes "_Color" and "_FogColor".</summary>
    public static Material Scenery => Shelf.Scenery;

    /// <summary>Standing water: as scenery, and shows the hero's light around him, as a <c>LightValue</c> says.</summary>
    public static Material Wet => Shelf.Wet;

    /// <summary>Whatever moves or must be noticed: as scenery, but brighter in the dark and with a cool rim.</summary>
    public static Material Figure => Shelf.Figure;

    /// <summary>A figure in the moment it is hit.</summary>
    public static Material Damage => Shelf.Damage;

    /// <summary>As scenery, but under <see cref="LampSets.Menu"/>.</summary>
    public static Material Map => Shelf.Map;

    /// <summary>Vertex colours as they are, without light or haze.</summary>
    public static Material Unlit => Shelf.Unlit;

    /// <summary>Unlit, and as see-through as its vertex colours.</summary>
    public static Material Translucent => Shelf.Translucent;

    /// <summary>Unlit light added to what is behind: halos, beams, flashes.</summary>
    public static Material Glow => Shelf.Glow;

    /// <summary>As glow, with rays from the place "_MyPos" that its object gives it.</summary>
    public static Material Shine => Shelf.Shine;

    private static Standard Shelf => World.State<Standard>();

    private static Material FigureWith(string name, Colour flash)
    {
        var material = new Material("world") { Name = name };
        material.Values.Set("_Presence", 1);
        material.Values.Set("_Flash", flash);
        return material;
    }

    private sealed class Standard
    {
        public readonly Material Scenery = new("world") { Name = nameof(Scenery) };
        public readonly Material Wet = new("wet") { Name = nameof(Wet) };
        public readonly Material Figure = FigureWith(nameof(Figure), Colour.Clear);
        public readonly Material Damage = FigureWith(nameof(Damage), Colour.Hex(0xFFE9DC, 0.75f));
        public readonly Material Map = new("map") { Name = nameof(Map) };
        public readonly Material Unlit = new("unlit") { Name = nameof(Unlit) };
        public readonly Material Translucent = new("unlit") { Name = nameof(Translucent), Blend = Blend.Alpha };
        public readonly Material Glow = new("unlit") { Name = nameof(Glow), Blend = Blend.Additive };
        public readonly Material Shine = new("shine") { Name = nameof(Shine), Blend = Blend.Additive };
    }
}
