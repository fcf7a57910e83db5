namespace Ashveil.Content;

/// <summary>Stretches of floor that are not what they seem: flooded, rigged to fall, or a net strung over a drop.</summary>
public static class Footing
{
    /// <summary>One ripple of each kind is the player's, and five are for zombies.</summary>
    private const int Ripples = 6;

    /// <summary>The key of water that nothing drains: the last of the table, which no name reaches.</summary>
    private const int NeverSet = Info.EventKeyCount - 1;

    /// <summary>Seconds between the fall of two cells of boards. A running hero just keeps ahead.</summary>
    private const float FallStep = 0.27f;

    public static Placeable[] All =>
    [
        new("water", BuildWater) { Letters = "~", Options = ["until"], Spans = true, Footprint = Footprint.Floor },
        new("collapse", BuildCollapse) { Letters = "%", Spans = true },
        new("safety-net", BuildSafetyNet)
        {
            Options = [Torn], Spans = true, Footprint = Footprint.Floor, CarriesRoad = thing => !IsTorn(thing),
        },
    ];

    /// <summary>An option of the safety net: it is torn open, and whatever drops onto it goes through.</summary>
    private const string Torn = "torn";

    private static bool IsTorn(Thing thing) => thing[Torn]?.Bool ?? false;

    /// <summary>
    /// A net strung across a well between two landings, drawn in a floor's row: whole, it is a floor that catches a
    /// fall and is walked like any other; torn, it is only seen, over the drop.
    /// </summary>
    private static void BuildSafetyNet(Thing thing, StageSite site)
    {
        if (!thing.Spot.InAir)
            throw thing.Problem("a safety net is drawn in a floor's row, across the gap that it spans");
        var (width, torn) = (thing.Spot.Width, IsTorn(thing));
        site.Add(thing).Part(Prop.Body, $"Safety net {width} {torn}", () => PrisonProps.SafetyNet(width, torn));
    }

    /// <summary>Its value is its width, for a pool that other things stand in.</summary>
    private static void BuildWater(Thing thing, StageSite site)
    {
        var (node, width) = (site.Add(thing), thing.Value?.Float ?? thing.Spot.Width);
        node.Part("Dams", $"Dams {width}", () => HazardModels.Dams(width));

        var surface = node.AddChild("Surface", Vector3.UnitY * HazardModels.WaterLevel);
        surface.AddChild("Sheet", -surface.LocalPosition)
            .Show($"Object/Water {width}", () => HazardModels.Water(width), Materials.Translucent);
        surface.Add(new Trigger_Fx
        {
            Coll_DamageArea = surface.AddArea(new Rect(-width / 2, -0.2f, width / 2, 0.02f)),
            Fx_AreaIn = true,
            Fx_InName = "fx_WaterIn_01",
            FxMoveList = [.. Enumerable.Range(0, Ripples).Select(_ => AddRipple(surface, "wake", 0.3f))],
            FxIdleList = [.. Enumerable.Range(0, Ripples).Select(_ => AddRipple(surface, "ripple", 1))],
            EventKeyNum = thing["until"] is { } key ? site.Key(key) : NeverSet,
        });
    }

    private static Hide AddRipple(Node surface, string clip, float seconds)
    {
        var node = surface.AddChild("Ripple");
        node.AddChild(Prop.Body).Show("Object/Ripple", HazardModels.Ripple, Materials.Glow);
        node.Animated(clip);
        node.Active = false;
        return node.Add(Hide.After(seconds));
    }

    /// <summary>
    /// Boards over a gap, drawn in a floor's own row. A step on them sets off their charges one after another, and they
    /// kill the zombies that they fall on. They are whole again when their column next shows.
    /// </summary>
    private static void BuildCollapse(Thing thing, StageSite site)
    {
        if (!thing.Spot.InAir)
            throw thing.Problem("a collapse is drawn in a floor's row, as a part of that floor");

        var (node, half) = (site.Add(thing), thing.Spot.Width / 2);
        var (cells, way) = ((int)(thing.Spot.Width / Terrain.CellWidth), thing.IsMirrored ? -1 : 1);
        var below = node.AddChild("Below", -Vector3.UnitY * 0.9f);
        below.AddArea(new Rect(-half, -0.5f, half, 0.5f));
        var blast = EffectLibrary.Build("fx_Boom_0");
        blast.Get<Hide>()!.bDestroy = true;

        node.Add(new Kw_EventBoom
        {
            AnimationPlay = true,
            sc_Ani = node.AddChild("Blast").Animated(),
            ShowHitFx = true,
            go_HitFx = blast,
            tm_FxPos = node.AddChild("Charge", new Vector3(-way * half, -0.3f, 0)),
            CollCheckBox = node.AddArea(new Rect(0.2f - half, -0.02f, half - 0.2f, 0.05f)),
            BoxCollderList =
                [.. Enumerable.Range(0, cells).Select(i => AddBoards(node, way * (Terrain.MiddleOf(i) - half), i))],
            sc_DeathCollBox = [below.Add<DeathCollBox>()],
            PlaySound = Sound.SOUNDMENU.Door_Hit_Stone,
            CT_CollderHideTime = new CheckTimer
            {
                TimeList = [.. Enumerable.Repeat(FallStep, cells)],
                DeathCollBoxShowTime = 2 * FallStep,
                DeathCollBoxLifeTime = cells * FallStep,
                CameraShakeTimeList = [0, 2 * FallStep],
                CameraShakePower = [CAMERASHAKE.strong, CAMERASHAKE.middle],
            },
        });
        node.Child("Blast")!.Aura(half + 0.5f, Paint.Lit(0xFF7A3A)).Active = false;
    }

    private static BoxCollider AddBoards(Node trap, float x, int seed)
    {
        const float Half = Terrain.CellWidth / 2;
        var node = trap.AddChild("Boards", Vector3.UnitX * x);
        node.Part(Prop.Body, $"Rotten boards {seed % 3}", () => HazardModels.RottenBoards(seed % 3));
        var solid = StageSite.AddSolid(node, new Rect(-Half, -Staging.SlabThickness, Half, 0));
        node.Add(new FallingBoards(solid, node.Animated()));
        return solid;
    }

    /// <summary>Lets boards fall at the moment when a trap takes their collider away.</summary>
    private sealed class FallingBoards(BoxCollider solid, ClipPlayer clips) : Component
    {
        private bool hasFallen;

        protected override void WhenEnabled()
        {
            hasFallen = false;
            clips.Play("closed");
        }

        protected override void Step()
        {
            if (hasFallen || solid.Enabled)
                return;
            hasFallen = true;
            clips.Play("fall");
            PoolManager.Instance.Show_ObjectPool("fx_LO#002#Damage01", Node.Position - Vector3.UnitY * 0.4f);
            Sound.Instance.Play(Sound.SOUNDMENU.Door_Hit_Tree);
        }
    }
}
