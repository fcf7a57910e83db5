namespace Ashveil.Content;

/// <summary>What a press in the timing game looks like. Each effect plays a sound and destroys itself.</summary>
public static class TimingEffects
{
    public static Colour ColourOf(MiniGame_Timing.REWARD reward) => reward switch
    {
        MiniGame_Timing.REWARD.Money => Spray.Gold,
        MiniGame_Timing.REWARD.Bolt => Spray.Volt,
        _ => Spray.Mend,
    };

    /// <summary>A hit, in the stage, in the colour of its reward.</summary>
    public static Node Hit(MiniGame_Timing.REWARD reward)
    {
        var colour = ColourOf(reward);
        var effect = Holder($"fx_Timing_{reward}", Sound.SOUNDMENU.GetStar_0,
            Spray.Glints(14, 0.2f, 2, colour), Spray.Chunks(14, 0.07f, 3, colour, colour.Shaded(0.7f)));
        effect.AddChild(EnergyEffects.Shockwave(colour, 0.7f));
        effect.AddChild(EnergyEffects.Blades(colour, 0.6f));
        effect.SetLayerInTree(Layer.FX);
        return effect;
    }

    /// <summary>A miss, among the widgets: the ring falls apart.</summary>
    public static Node Miss()
    {
        var effect = Holder("fx_Timing_Miss", Sound.SOUNDMENU.Brake,
            Spray.Ring(0.5f, Spray.Blood), Spray.Chunks(22, 0.04f, 1, Spray.Blood, Spray.Dust).Within(0.14f));
        effect.Layer = Layer.UI;
        return effect;
    }

    private static Node Holder(string name, Sound.SOUNDMENU sound, params ParticleStyle[] layers)
    {
        var effect = new Effect(name, layers) { Disposable = true }.Build();
        effect.Add<ShowPlay>();
        effect.Add(new ShowPlay_AutoPlay { ShowInfo = ShowLibrary.Parse($"sound {sound} anywhere") });
        return effect;
    }
}
