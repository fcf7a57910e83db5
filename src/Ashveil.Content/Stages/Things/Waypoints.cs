/*
 * Defines the placeables for a stage's entry, its exit and nine numbered marks. Start and Exit
 * each pair a form with a private build method, which takes the thing and its site and hangs the
 * working component, PlayerStartPoint or StageEnd, on a lasting node. A mark's build does nothing.
 */
namespace Ashveil.Content;

/// <summary>Where a stage begins and ends, and the marks that other things point at.</summary>
public static class Waypoints
{
    private const float ResultDelay = 1.2f;

    public static Placeable Start { get; } = new("start", BuildStart) { Letters = "S", Options = ["keys", "prologue"] };

    /// <summary>Its value is the way in which the hero walks off.</summary>
    public static Placeable Exit { get; } = new("exit", BuildExit) { Letters = "E", Footprint = Footprint.Floor };

    public static Placeable Mark { get; } = new("mark", (_, _) => { }) { Letters = "123456789" };

    public static Placeable[] All => [Start, Exit, Mark];

    private static void BuildStart(Thing thing, StageSite site)
    {
        var keys = thing["keys"]?.Items ?? [];
        // The two key arrays run in step: two keys give two checks and [true, true], and without
        // the option both are empty.
        site.AddLasting(thing).Add(new PlayerStartPoint
        {
            sc_bgMtlManager = site.Lights,
            ShowPrologue = thing["prologue"]?.Bool ?? false,
            Dry = !site.Plan.Themes[0].Rains,
            EventKeyNum = [.. keys.Select(key => new EventKey_Check(site.Key(key)))],
            EventKeyValue = [.. keys.Select(_ => true)],
        });
        // Only the first theme decides rain and snow, so a plan must have at least one.
        if (site.Plan.Themes[0].Snows)
            site.Lasting.AddChild(nameof(Snowfall)).Add<Snowfall>();
    }

    private static void BuildExit(Thing thing, StageSite site)
    {
        var way = thing.Side(Exit.Name, thing.IsMirrored ? DIR.Left : DIR.Right);
        var node = site.AddLasting(thing);
        node.Add(new StageEnd
        {
            EndMovieDir = way,
            StageEndDeley = ResultDelay,
            coll_Area = new BoxArea(new Vector2(0, 0.6f), new Vector2(Terrain.CellWidth, 1.4f)),
        });
        var sign = node.AddChild("Sign", new Vector3(0, 0, Staging.PropLine))
            .Show("Exit post", ExitPost, Materials.Figure);
        // One shape serves both ways: a scale of -1 in X mirrors the sign for a left exit. The
        // glare hangs from the node, so it is not flipped.
        sign.LocalScale = new Vector3(way == DIR.Left ? -1 : 1, 1, 1);
        node.AddChild("Glare", new Vector3(0, 0.92f, 0.2f))
            .Show("Exit glare", () => LampProps.Glare(0.5f, Paint.Lit(0x4CE08A)), Materials.Glow);
    }

    private static Shape ExitPost() => new Shape()
        .Cylinder(0.018f, 0.86f, Palette.Iron, 6).On(0, 0)
        .Cylinder(0.07f, 0.04f, Palette.Iron).On(0, 0)
        .Add(Signs.Exit()).Scale(1.5f).At(0, 0.9f, -0.02f);
}
