namespace Ashveil.Content;

/// <summary>What starts shows in a stage, what they drive, and what guides the player.</summary>
public static class ShowThings
{
    public static Placeable[] All =>
    [
        new("opening", BuildOpening),
        new("ambient", BuildAmbient),
        new("cue", BuildCue) { Options = ["star"] },
        Lessons.Lesson,
        new("hint", BuildHint) { Options = ["height"] },
        new("timing", BuildTimingMarker) { Options = ["reward"] },
        new("dark", BuildDarkness) { Spans = true },
        new("helicopter", BuildHelicopter) { Options = ["show"] },
        new("hoarding", BuildHoarding) { Footprint = Footprint.Floor },
    ];

    private static Info_ShowInfo ShowOf(Thing thing, StageSite site) => site.Show(thing.Needs(thing.Kind.Name));

    private static int KeyOf(Thing thing, StageSite site) => site.Key(thing.Needs(thing.Kind.Name));

    private static void BuildOpening(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        node.Add<ShowPlay>();
        node.Add(new ShowCtl { Type = ShowCtl.TYPE.Start, Info_Show = ShowOf(thing, site) });
    }

    private static void BuildAmbient(Thing thing, StageSite site)
    {
        var node = site.Add(thing);
        node.Add(new ShowPlay_AutoPlay { sc_ShowPlay = node.Add<ShowPlay>(), ShowInfo = ShowOf(thing, site) });
    }

    private static void BuildCue(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        Triggers.AddCue(node, ShowOf(thing, site), node.Add<ShowPlay>(), thing.Spot.Width);

        // A star that the show pays, such as the timing game's, is only marked here: the marker numbers it.
        if (thing["star"] is { } star)
            Treasure.MarkCarrier(node.AddChild("Star"), star);
    }

    private static void BuildHint(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing).WithHint(Vector3.UnitY * (thing["height"]?.Float ?? 0.3f));
        node.Add(new EventKey_PlayShow
        {
            EventKey = KeyOf(thing, site),
            sc_ShowPlay = node.Add<ShowPlay>(),
            False_Show = ShowLibrary.Parse("hint on"),
            True_Show = ShowLibrary.Parse("hint off"),
        });
    }

    private static void BuildHoarding(Thing thing, StageSite site) => site.Add(thing).AddChild(ShowProps.Barricade());

    private static void BuildTimingMarker(Thing thing, StageSite site)
    {
        var reward = thing["reward"]?.As<MiniGame_Timing.REWARD>() ?? MiniGame_Timing.REWARD.GreenStar;
        site.Add(thing).AddChild(ShowProps.TimingMarker(thing.Value?.Int ?? 0, reward));
    }

    private static void BuildDarkness(Thing thing, StageSite site) =>
        site.AddLasting(thing).AddChild(ShowProps.Darkness(thing.Spot.Width, KeyOf(thing, site)))
            .LocalPosition = -Vector3.UnitX * thing.Spot.Width / 2;

    private static void BuildHelicopter(Thing thing, StageSite site)
    {
        var flight = thing["show"] is { } show ? site.Show(show) : ShowLibrary.Get("helicopter/arrive");
        var first = flight.CutsceneObj.FirstOrDefault() ?? throw thing.Problem("a helicopter's show needs a \"move\"");
        site.AddLasting(thing).AddChild(ShowProps.Helicopter(first.v3_value1))
            .Add(new EventKey_PlayShow { EventKey = KeyOf(thing, site), True_Show = flight });
    }
}
