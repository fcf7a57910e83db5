namespace Ashveil.Content;

/// <summary>The icons that mark things in the plans of stages.</summary>
public static class PlanMarkers
{
    /// <summary>How wide a marker is drawn, in world units.</summary>
    public const float Size = 0.42f;

    private static readonly Dictionary<string, string> Icons = new()
    {
        ["start"] = Icon.Play,
        ["exit"] = Icon.Door,
        ["door"] = Icon.Door,
        ["zombie"] = Icon.Zombie,
        ["green"] = Icon.Zombie,
        ["horde-challenge"] = Icon.Skull,
        ["named-challenge"] = Icon.Skull,
        ["wave"] = Icon.Skull,
        ["ambush"] = Icon.Warning,
        ["star"] = Icon.Star,
        ["rare-star"] = Icon.StarRare,
        ["coin"] = Icon.Money,
        ["cash-box"] = Icon.Cash,
        ["chest"] = Icon.Chest,
        ["key"] = Icon.Key,
        ["key-door"] = Icon.Lock,
        ["gate"] = Icon.Lock,
        ["barricade"] = Icon.Lock,
        ["switch"] = Icon.Hand,
        ["plate"] = Icon.Hand,
        ["valve"] = Icon.Hand,
        ["tripwire"] = Icon.Grenade,
        ["drum"] = Icon.Flame,
        ["say"] = Icon.Info,
        ["hint"] = Icon.Question,
        ["timing"] = Icon.Target,
        ["revival"] = Icon.Heart,
        ["helicopter"] = Icon.Trophy,
    };

    /// <summary>The icon of a kind of thing; "" for the kinds that the plan leaves unmarked.</summary>
    public static string IconOf(string kind) => Icons.GetValueOrDefault(kind, "");

    /// <summary>Draws the icon of every marked thing of a stage under the scene, moved by <paramref name="shiftAt"/>.</summary>
    public static void Draw(StageSite site, Node scene, Func<float, Vector3> shiftAt)
    {
        foreach (var marker in site.Root.Node.GetAllBelow<DrawGizmos>().Where(marker => marker.IsDrawn))
        {
            var node = scene.AddChild($"Marker {marker.ImgName}", marker.IconPosition + shiftAt(marker.IconPosition.X));
            node.Add(new Sprite { SpriteName = marker.ImgName, Size = new Vector2(Size), KeepAspect = true, Pivot = Pivots.Bottom });
        }
    }
}
