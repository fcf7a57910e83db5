namespace Ashveil.Content;

/// <summary>Keeps cameras that draw layers of one picture at the size of the one that the game sets.</summary>
internal sealed class SharedZoom : Component
{
    public Camera Leader = null!;
    public Camera[] Followers = [];

    protected override void AfterStep()
    {
        foreach (var follower in Followers)
            follower.Size = Leader.Size;
    }
}
