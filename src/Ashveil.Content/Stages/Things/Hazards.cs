using static Ashveil.Content.HazardModels;

namespace Ashveil.Content;

/// <summary>
/// What hurts or slows whoever stands in it. A value is the harm of one hit, in percent of full health.
/// </summary>
public static class Hazards
{
    private const string Until = "until", Phase = "phase";
    private const string Wound = "fx_ChrDamage_01";

    /// <summary>The harm ends this far inside the picture, so that a near miss is one.</summary>
    private const float Mercy = 0.1f;

    public static Placeable[] All =>
    [
        Kind("spikes", "^", BuildSpikes, Phase),
        Kind("flames", "f", BuildFlames, Phase),
        Kind("saw", "s", BuildSaw),
        Kind("acid", "a", BuildAcid),
        Kind("bugs", "b", BuildBugs),
        Kind("goo", "g", BuildGoo),
        new("blaze", BuildBlaze) { Spans = true, Footprint = Footprint.Floor },
    ];

    /// <summary>Seconds of smoke before a blaze's flames hurt: the warning that it is about to take the floor.</summary>
    public const float CatchTime = 1;

    private static Placeable Kind(
        string name, string letter, Action<Thing, StageSite> build, params string[] options) =>
        new(name, build) { Letters = letter, Options = [Until, .. options], Spans = true, Footprint = Footprint.Floor };

    private static void BuildSpikes(Thing thing, StageSite site)
    {
        var (node, width) = AddBed(thing, site);
        node.Part(Prop.Body, $"Spikes {width}", () => Spikes(width), Vector3.UnitY * 0.02f);
        var hazard = thing[Phase] is { } phase ? Timed(node, "spikes", phase.Float) : new Trigger_Damage();
        Arm(node, hazard, thing, site, DAMAGETYPE.Trap_Spine, percent: 10).Fx_DamageName = Wound;
        if (hazard is Trigger_Damage_Time)
            node.Get<ClipPlayer>()!.PlayOnEnable = "spikes-down";
    }

    private static void BuildFlames(Thing thing, StageSite site)
    {
        var (node, width) = AddBed(thing, site);
        node.Part("Nozzles", $"Nozzles {width}", () => Nozzles(width));
        var fire = node.AddChild(Prop.Body, Vector3.UnitY * 0.1f);
        AddToEachCell(fire, width, "fx_Jet");
        fire.Active = false;

        var hazard = Timed(node, "flames", thing[Phase]?.Float ?? 1.6f);
        node.Get<ClipPlayer>()!.PlayOnEnable = "flames-off";
        Arm(node, hazard, thing, site, DAMAGETYPE.Trap_Spine, percent: 12, height: 1).Fx_DamageName =
            "fx_FireDamage_01";
    }

    /// <summary>
    /// A fire that takes a stretch of floor once its key is set: smoke, embers and a red glow for a second, then flames a
    /// storey high that burn whoever stands in them, the dead as well, for as long as the stage lasts.
    /// </summary>
    private static void BuildBlaze(Thing thing, StageSite site)
    {
        var (node, width) = (site.AddLasting(thing), thing.Spot.Width);
        var smoke = node.AddChild("Smoke");
        AddToEachUnit(smoke, width, "fx_Smoulder");
        smoke.Aura(width / 2 + 0.4f, Paint.Lit(0xB03A1A), new Vector3(0, 0.3f, -0.1f));
        smoke.Active = false;

        var fire = node.AddChild(Prop.Body);
        AddToEachUnit(fire, width, "fx_Blaze");
        fire.Aura(width / 2 + 0.8f, Paint.Lit(0xFF7A36), new Vector3(0, 0.6f, -0.1f));
        fire.Active = false;
        // Its value is its key, not its harm, so the harm is always the same.
        var hazard = Arm(fire, new(), thing with { Form = null }, site, DAMAGETYPE.Trap_Spine, percent: 12, height: 1.2f);
        hazard.Fx_DamageName = "fx_FireDamage_01";
        fire.Add(new Burning(thing.Spot.Floor, width / 2 - Mercy));

        node.Add(new EventKey_PlayShow
        {
            EventKey = site.Key(thing.Needs("blaze")),
            sc_ShowPlay = node.Staged("blaze-cold"),
            True_Show = Prop.Show("blaze-catch"),
            False_Show = Prop.Show("blaze-cold"),
        });
    }

    /// <summary>
    /// Burns the dead that stand in a blaze, which a hazard only slows: at each tick a share of a plain zombie's lives,
    /// so that a crowd led back into the fire dies in it, and a tough one only takes longer.
    /// </summary>
    private sealed class Burning(int floor, float reach) : Component
    {
        private const float Tick = 0.6f, Share = 0.4f;
        private const int Plain = 0;

        private float sinceTick;

        protected override void FixedStep()
        {
            if ((sinceTick += Clock.Delta) < Tick)
                return;
            sinceTick = 0;
            var (manager, x) = (Manager.Instance, Node.Position.X);
            var harm = manager.GetZombieStat_Hp(Plain).GetMul_float(Share);
            foreach (var zombie in manager.ZombieList.FindAll(zombie =>
                zombie.isLife() && zombie.FloorNum == floor && zombie.GetDist(x) < reach))
            {
                zombie.ZombieDamage(x, harm, 0, IconList.TYPE.Damage, false, true);
                PoolManager.Instance.Show_ObjectPool("fx_FireDamage_01", zombie.Node.Position);
            }
        }
    }

    /// <summary>A blade that runs to and fro along its row.</summary>
    private static void BuildSaw(Thing thing, StageSite site)
    {
        var (node, width) = AddBed(thing, site);
        if (width <= Terrain.CellWidth)
            throw thing.Problem("a saw needs a row of its letter to run along");

        var travel = width - Terrain.CellWidth;
        var track = node.AddChild("Track", -Vector3.UnitX * travel / 2);
        var blade = track.AddChild("Blade");
        blade.Part(Prop.Body, "Saw", Saw, new Vector3(0, 0.06f, -0.05f));
        blade.Animated("saw");
        track.Add(new CutsceneObj { Tm_Move = blade });
        track.Add(new ShowPlay_AutoPlay
        {
            sc_ShowPlay = track.Add<ShowPlay>(),
            ShowInfo = Passages.Shuttle(travel, 1, 0.3f),
        });

        var cell = thing with { Spot = thing.Spot with { Width = Terrain.CellWidth } };
        Arm(blade, new() { RealtimeAreaUpdate = true }, cell, site, DAMAGETYPE.Trap_Spine, percent: 15).Fx_DamageName =
            Wound;
    }

    private static void BuildAcid(Thing thing, StageSite site)
    {
        var (node, width) = (site.Add(thing), thing.Spot.Width);
        AddToEachCell(node.Part(Prop.Body, $"Acid {width}", () => Acid(width)), width, "fx_Fumes");
        Arm(node, new(), thing, site, DAMAGETYPE.Poison, percent: 6, height: 0.08f).Fx_DamageName =
            "fx_PosionDamage_01";
    }

    private static void BuildBugs(Thing thing, StageSite site)
    {
        var (node, width) = (site.Add(thing), thing.Spot.Width);
        node.Part("Nest", $"Nest {width}", () => Nest(width));
        node.Part(Prop.Body, $"Bugs {width}", () => Bugs(width, 1));
        node.Part("Others", $"Other bugs {width}", () => Bugs(width, 2));
        node.Animated("scurry");
        var hazard = Arm(node, new(), thing, site, DAMAGETYPE.Trap_Bug, percent: 3, height: 0.08f);
        (hazard.DamageTime, hazard.Fx_DamageName) = (0.3f, Wound);
    }

    private static void BuildGoo(Thing thing, StageSite site)
    {
        var (node, width) = (site.Add(thing), thing.Spot.Width);
        node.Part(Prop.Body, $"Goo {width}", () => Goo(width));
        node.Animated("throb");
        AddToEachCell(node, width, "fx_Ooze");
        Arm(node, new(), thing, site, DAMAGETYPE.Trap_Sticky, percent: 2, height: 0.08f);
    }

    private static (Node Node, float Width) AddBed(Thing thing, StageSite site)
    {
        var (node, width) = (site.Add(thing), thing.Spot.Width);
        node.Part("Bed", $"Bed {width}", () => Bed(width));
        return (node, width);
    }

    private static void AddToEachCell(Node node, float width, string effect)
    {
        for (var x = (Terrain.CellWidth - width) / 2; x < width / 2; x += Terrain.CellWidth)
            node.AddChild(EffectLibrary.Build(effect)).LocalPosition = Vector3.UnitX * x;
    }

    /// <summary>One effect to each unit of the width, the last no nearer its end than a cell's middle.</summary>
    private static void AddToEachUnit(Node node, float width, string effect)
    {
        for (var x = 0.5f - width / 2; x < width / 2; x += 1)
        {
            var at = MathF.Min(x, (width - Terrain.CellWidth) / 2);
            node.AddChild(EffectLibrary.Build(effect)).LocalPosition = Vector3.UnitX * at;
        }
    }

    private static Trigger_Damage Timed(Node node, string shows, float phase) => new Trigger_Damage_Time
    {
        sc_ShowPlay = node.Staged(),
        PlayTime = phase,
        show_Play = Prop.Show($"{shows}-on"),
        show_Hide = Prop.Show($"{shows}-off"),
        bCheck = false,
    };

    private static Trigger_Damage Arm(
        Node node, Trigger_Damage hazard, Thing thing, StageSite site,
        DAMAGETYPE type, int percent, float height = 0.22f)
    {
        var half = thing.Spot.Width / 2 - Mercy;
        hazard.Coll_DamageArea = node.AddArea(new Rect(-half, -0.05f, half, height));
        (hazard.Type, hazard.TargetType) = (type, UNITTYPE.All);
        (hazard.DamagePercent, hazard.DamageTime) = (thing.Value?.Int ?? percent, 0.6f);
        if (thing[Until] is { } key)
            (hazard.EventKey_Hide, hazard.EventKeyNum) = (true, site.Key(key));
        return node.Add(hazard);
    }
}
