namespace Ashveil.Exhibits;

/// <summary>Exhibits that stand figures in rows, under the stage's camera and light.</summary>
public static class Plinth
{
    private const float Spacing = 0.8f, RowHeight = 1.1f;
    private const int StripColumns = 5, StripRows = 2;

    /// <summary>One figure facing right, toward the camera, left and away.</summary>
    public static Exhibit Turnaround(string name, FigureBuilder figure, string clipSet) => new(name, scene =>
    {
        var units = Places(scene, columns: 4, rows: 1);
        for (var i = 0; i < units.Count; i++)
        {
            Skeleton.Animate(figure(units[i]), clipSet);
            units[i].LocalEuler = new Vector3(0, 90 * i, 0);
        }
    });

    /// <summary>Several figures side by side, idling.</summary>
    public static Exhibit LineUp(string name, string clipSet, params FigureBuilder[] figures) => new(name, scene =>
    {
        foreach (var (unit, figure) in Places(scene, figures.Length, rows: 1).Zip(figures))
            Skeleton.Animate(figure(unit), clipSet);
    });

    /// <summary>For each clip of a set, "clips/SET/CLIP": ten moments of it, read like a page.</summary>
    /// <param name="clipSet">The clips.</param>
    /// <param name="figure">Who plays them.</param>
    /// <param name="setting">What stands beside each figure in a clip, such as the wall that it hangs from.</param>
    public static IEnumerable<Exhibit> ClipStrips(
        string clipSet, FigureBuilder figure, Func<string, Shape?>? setting = null) =>
        ClipLibrary.Load(clipSet).All.Select(clip => new Exhibit($"clips/{clipSet}/{clip.Name}", scene =>
        {
            var units = Places(scene, StripColumns, StripRows);
            for (var i = 0; i < units.Count; i++)
            {
                if (setting?.Invoke(clip.Name) is { } props)
                    scene.AddChild("Setting", units[i].Position).Show(props, Materials.Scenery);
                var animator = Skeleton.Animate(figure(units[i]), clipSet);
                animator.Speed = 0;
                animator.Play(clip.Name, start: (float)i / (clip.Loops ? units.Count : units.Count - 1));
            }
        }, Seconds: 0.1f)
        {
            Pose = at => new Exhibit($"poses/{clipSet}/{clip.Name}", scene =>
            {
                var unit = Places(scene, columns: 1, rows: 1)[0];
                if (setting?.Invoke(clip.Name) is { } props)
                    scene.AddChild("Setting", unit.Position).Show(props, Materials.Scenery);
                var animator = Skeleton.Animate(figure(unit), clipSet);
                unit.Add(new Editor_AniPlay { animator = animator, PlayAniName = clip.Name, PlayTimePos = at });
            }, Seconds: 0.1f),
        });

    /// <summary>Builds lit shelves with a camera that fits them, and returns an empty unit for each place.</summary>
    public static List<Node> Places(Node scene, int columns, int rows)
    {
        var width = columns * Spacing;
        var size = MathF.Max(width / Screen.Aspect, rows * RowHeight) / 2;
        var middle = new Vector2(width / 2, rows * RowHeight / 2 - 0.15f);
        Staging.AddCamera(scene, middle, size).Background = Colour.Hex(0x2A3550);
        FixedLights.Set([new LampPool(middle.X, middle.Y, Reach: 2 * width, Power: 0.4f)]);

        var shelves = new Shape().Box(width + 3, 0.03f, 0.6f, Palette.Concrete).Under(width / 2, 0)
            .Repeat(rows, 0, RowHeight);
        scene.AddChild("Shelves").Show(shelves, Materials.Scenery);
        for (var row = 0; row < rows; row++)
            Staging.AddShadowFloor(scene, row * RowHeight);
        return [.. Enumerable.Range(0, columns * rows).Select(i => scene.AddChild("Unit", PlaceOf(i)))];

        Vector3 PlaceOf(int i) => new((i % columns + 0.5f) * Spacing, (rows - 1 - i / columns) * RowHeight, 0);
    }
}
