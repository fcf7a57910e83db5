namespace Ashveil.Content;

/// <summary>Turns a plan into a scene.</summary>
public static class StageBuilder
{
    /// <summary>
    /// How near to the ends of its maps the player may go, and how far past them he walks off after winning.
    /// </summary>
    private const float EndMargin = 0.25f, WalkOff = 6;

    public static StageSite Build(StagePlan plan, Node scene)
    {
        var site = new StageSite(plan, scene);
        var layouts = Enumerable.Range(-1, plan.Terrain.Columns + 2).Select(plan.Layout.Column).ToArray();
        foreach (var layout in layouts)
            Solids.AddTo(site, layout);
        Dress(site, layouts);
        NavigationPlan.AddTo(site);
        foreach (var thing in plan.Things)
            thing.Kind.Build(thing, site);
        AddLimits(site);
        site.Root.Build(layouts.Length - 1);
        return site;
    }

    private static void Dress(StageSite site, StageLayout[] layouts)
    {
        var (plan, main) = (site.Plan, site.Plan.Themes[0]);
        (site.Lights.Size, site.Lights.Power) = (main.Light.PlayerSize, main.Light.PlayerPower);
        var sets = layouts.Select((layout, i) => new ColumnSet(layout, plan.Seed * 101 + i)).ToArray();

        // Making the shapes is most of a stage's loading time, and no column needs another.
        Parallel.For(0, sets.Length, i =>
        {
            plan.Themes[Math.Clamp(i - 1, 0, plan.Themes.Length - 1)].Dress(sets[i]);
            main.Surround(sets[i]);
            sets[i].Finish();
        });
        foreach (var set in sets)
            set.AddTo(site);
        main.Horizon.AddTo(site.Lasting, main.Name);
    }

    private static void AddLimits(StageSite site)
    {
        var width = site.Plan.Terrain.Width;
        var walksOff = site.Lasting.GetAllBelow<StageEnd>().Any(end =>
            end.EndMovieDir == DIR.Right && end.Node.Position.X > width - MapCombineCheck.ColumnWidth / 2);
        AddLimit(DIR.Left, EndMargin);
        AddLimit(DIR.Right, walksOff ? width + WalkOff : width - EndMargin);

        void AddLimit(DIR side, float x) =>
            site.Lasting.AddChild($"{side} limit", new(x, 0, 0)).Add(new StageWidth { Dir = side });
    }
}
