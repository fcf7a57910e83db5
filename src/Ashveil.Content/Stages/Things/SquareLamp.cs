namespace Ashveil.Content;

/// <summary>
/// One of the city centre's lamp standards, cold since the lamps went out, until the lamp man lights it by hand. Lit,
/// its opal globe throws a pool of light on the setts round its foot that the dead will not walk into: they stop at
/// its rim and stand there, and any caught inside as it is lit are driven out. A <c>switch</c> of its key beside it is
/// its cock, which stays open once turned.
/// </summary>
public static class SquareLamp
{
    public static Placeable Form => new("square-lamp", Build) { Options = ["reach"], Footprint = Footprint.Floor };

    /// <summary>How far behind the way the standard stands: among the props, clear of the figures.</summary>
    private const float Depth = 0.3f;

    /// <summary>How far along its floor the light keeps the dead off, to each side of its foot.</summary>
    public const float DefaultReach = 1.5f;

    private const float Power = 1.6f;

    private static readonly Paint Opal = Paint.Lit(0xF4E6C8);

    /// <summary>
    /// <c>{square-lamp: KEY, reach: 1.5}</c>: the standard, dark until its key is set; then lit, with its pool as wide
    /// as twice its reach, until the key is cleared.
    /// </summary>
    private static void Build(Thing thing, StageSite site)
    {
        var key = site.Key(
            thing.Value ?? throw thing.Problem("a square lamp needs the key that lights it: {square-lamp: KEY}"));
        var reach = thing["reach"]?.Float ?? DefaultReach;
        if (reach is < 0.8f or > 3)
            throw thing.Problem("a square lamp's reach is from 0.8 to 3");

        var node = site.AddLasting(thing);
        var lamp = node.AddChild("Lamp", Vector3.UnitZ * Depth);
        lamp.AddChild("Standard").Show("Object/Dark lamp standard", TownHallProps.DarkStandard, Materials.Scenery);

        var globe = LampProps.StreetBulb;
        var lit = lamp.AddChild("Lit", globe);
        lit.AddChild("Globe").Show("Object/Lit standard globe", TownHallProps.StandardGlobe, Materials.Scenery);
        lit.Aura(0.6f, Opal, Vector3.UnitZ * -0.05f);
        lit.AddChild("Glare").Show($"Object/Standard glare {globe.Y}", () => LampProps.Beam(globe.Y, globe.Y * 1.25f,
            Opal).Add(LampProps.Glare(0.34f, Opal)).At(0, 0, -0.13f), Materials.Glow);

        // The pool lies under the standard's foot, not under its globe, so that its rim is where the dead stop.
        lit.AddChild("Pool", new Vector3(-globe.X, 0.6f - globe.Y, -Depth - globe.Z))
            .Add(new PixelLightPos { LightSize = (int)MathF.Round(reach * 2), LightPower = Power });

        lamp.Add(new EventKey_PlayShow
        {
            EventKey = key,
            sc_ShowPlay = lamp.Staged("gas-out"),
            True_Show = Prop.Show("standard-lit"),
            False_Show = Prop.Show("gas-out"),
        });
        node.Add(new Refuge { Key = key, Reach = reach });
        node.Add(new Latch { Key = key });
    }

    /// <summary>
    /// Keeps a lit lamp lit: once its key is set, the switches of that key, its cocks, take no more blows and stop
    /// asking for one, so that a hammer swung at the dead beside it never turns it off again.
    /// </summary>
    private sealed class Latch : Component, IEventKeyUser
    {
        public int Key;

        private bool latched;

        public bool UsesEventKey(int key) => key == Key;

        protected override void Step()
        {
            if (latched || Manager.Instance.GetEventKey(Key) <= 0
                || Manager.Instance.sc_MapCombineCheck is not { } stage)
                return;
            latched = true;
            foreach (var cock in stage.Node.GetAllBelow<Trigger_EventKey>())
            {
                if (cock.Type != TRIGGERITEMKEY.Switch || !cock.UsesEventKey(Key))
                    continue;
                cock.Active(false);
                if (cock.Node.Find("Prompt") is not { } prompt)
                    continue;

                // The hammer icon over the cock is drawn by its prompt's show in the icon layer, which goes on
                // drawing after the prompt is switched off unless that show is stopped first.
                prompt.Get<EventKey_AttachUi>()?.ShowStop();
                prompt.Active = false;
            }
        }
    }
}
