namespace Ashveil.Content;

/// <summary>
/// What the builders of a stage's live objects share. Their clips and shows are in the files "objects".
/// </summary>
public static class Prop
{
    /// <summary>The child that most clips move.</summary>
    public const string Body = "Body";

    private const string File = "objects";

    /// <summary>Adds a child that draws a shared model, lit so that it stands out from the scenery.</summary>
    public static Node Part(this Node node, string name, string model, Func<Shape> shape, Vector3 at = default) =>
        node.AddChild(name, at).Show($"Object/{model}", shape, Materials.Figure);

    /// <summary>Adds a soft light that lies just behind its point.</summary>
    public static Node Aura(this Node node, float radius, Paint light, Vector3 at = default) =>
        node.AddChild("Aura", at).Show(
            $"Object/Aura {radius} {light}",
            () => new Shape().Halo(radius, light.WithAlpha(0.42f)).SeenAt(0, 0, 0.12f),
            Materials.Glow);

    public static ClipPlayer Animated(this Node node, string? onEnable = null) =>
        node.Add(new ClipPlayer { Clips = ClipLibrary.Load(File), PlayOnEnable = onEnable });

    /// <summary>Gives the node a show player, and the clips that its shows play.</summary>
    public static ShowPlay Staged(this Node node, string? onEnable = null) =>
        node.Add(new ShowPlay { Ani_Legacy = node.Animated(onEnable) });

    public static Info_ShowInfo Show(string name) => ShowLibrary.Get($"{File}/{name}");

    /// <summary>Adds steps that act on the game, such as <c>key</c> or <c>coins</c>, to a show.</summary>
    public static Info_ShowInfo And(this Info_ShowInfo show, string steps) => show.And(ShowLibrary.Parse(steps));

    /// <inheritdoc cref="And(Info_ShowInfo, string)"/>
    public static Info_ShowInfo And(this Info_ShowInfo show, Info_ShowInfo steps)
    {
        show.EventKey.AddRange(steps.EventKey);
        show.Length = Math.Max(show.Length, steps.Length);
        return show;
    }

    /// <summary>Adds a box that only measures an area: no ray meets it.</summary>
    public static BoxCollider AddArea(this Node node, Rect area) => node.Add(new BoxCollider
    {
        Centre = new Vector3(area.Centre, 0),
        Size = new Vector3(area.Size, 1),
        Enabled = false,
    });

    /// <summary>The area that holds the feet of whoever walks or jumps over a stretch that wide.</summary>
    public static Rect Over(float width, float height = 1.3f) => new(-width / 2, -0.1f, width / 2, height);
}
