namespace Ashveil.Content;

/// <summary>Where an effect is seen.</summary>
public enum EffectPlace
{
    Stage,

    /// <summary>Over the widgets, on real time.</summary>
    Interface,

    /// <summary>Whichever of the two it is spawned in.</summary>
    Either,
}

/// <summary>A named effect: layers of particles that play whenever its node is switched on. It points along +x.</summary>
/// <param name="Name">The name of its pool or resource.</param>
/// <param name="Layers">Its layers, back to front.</param>
public sealed record Effect(string Name, params ParticleStyle[] Layers)
{
    private const int OverEveryWindow = 1000;

    /// <summary>The folder of its resource path.</summary>
    public string Folder { get; init; } = "Fx/";

    /// <summary>The size of its pool, if the fixed registry has none for it; 0 for no pool of its own.</summary>
    public int Copies { get; init; }

    public EffectPlace Place { get; init; }

    /// <summary>Whether each use makes a fresh copy, which must then remove itself.</summary>
    public bool Disposable { get; init; }

    public string Path => Folder + Name;

    /// <summary>Seconds until the last particle is gone; infinite if a layer loops.</summary>
    public float Length =>
        Layers.Max(layer => layer.Loops ? float.PositiveInfinity : layer.Delay + layer.Duration + layer.Lifetime.Max);

    /// <summary>Makes a template that ends by itself, unless it loops.</summary>
    public Node Build()
    {
        var node = new Node(Name);
        var timing = Place == EffectPlace.Stage ? Timing.Scaled : Timing.Real;
        if (Place != EffectPlace.Interface)
            AddEmitters(node, timing);
        if (Place != EffectPlace.Stage)
        {
            var overlay = node.AddChild(new Node("Overlay") { Layer = Layer.UI });
            overlay.Add(new Panel { Depth = OverEveryWindow });
            AddEmitters(overlay, timing);
        }

        if (float.IsFinite(Length))
        {
            var hide = node.Add(Hide.After(Length));
            (hide.bDestroy, hide.bRealTime) = (Disposable, timing == Timing.Real);
        }

        return node;
    }

    private void AddEmitters(Node node, Timing timing)
    {
        foreach (var style in Layers)
            node.Add(new ParticleEmitter { Style = style, Timing = timing });
    }
}
