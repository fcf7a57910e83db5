namespace Ashveil.Exhibits;

/// <summary>A lamp-lit house in the rain, whose dead the hero keeps off the street.</summary>
public static class ShowcaseScene
{
    /// <summary>Fills a scene with the set, its cast and the camera that shows them, and returns that camera.</summary>
    public static Camera Build(Node scene)
    {
        ShowcaseSet.Build(scene);
        FixedLights.Set([.. ShowcaseSet.Pools]);

        ShowcaseZombie[] horde =
        [
            ShowcaseZombie.AddTo(scene, ZombieLooks.Clerk, new Vector3(1.2f, 0, -0.14f)),
            ShowcaseZombie.AddTo(scene, ZombieLooks.Neighbour, new Vector3(2.15f, 0, 0.1f)),
            ShowcaseZombie.AddTo(scene, ZombieLooks.Brute, new Vector3(3.1f, 0, -0.06f)),
            ShowcaseZombie.AddTo(scene, ZombieLooks.Labourer, new Vector3(4.6f, 0, 0.14f)),
        ];
        ShowcaseHero.AddTo(scene, horde);
        ShowcaseZombie.AddTo(scene, ZombieLooks.Labourer, new Vector3(1.35f, Staging.Storey, 0));
        ShowcaseZombie.AddTo(scene, ZombieLooks.Clerk, new Vector3(2.3f, Staging.Storey, 0.05f));

        return Staging.AddCamera(scene, new Vector2(0, 1.2f));
    }
}
