namespace Ashveil.Content;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">Lower case with hyphens, grouped by "/", as in "figures/hero".</param>
/// <param name="Build">Fills a scene, cameras included.</param>
/// <param name="Seconds">How long the scene plays before the picture is taken.</param>
public sealed record Exhibit(string Name, Action<Node> Build, float Seconds = 0.5f);
