/*
 * Fills a gauge in step with the clock: Show sets its side and duration and empties it, and Step
 * advances it until it switches its own node off.
 */
namespace Ashveil.Game;

/// <summary>A gauge that fills while one gun loads, beside that of the other.</summary>
public sealed class Icon_GunLoad : Component
{
    private const float SideOffset = 30;

    public Sprite img_Amount = null!;

    /// <summary>
    /// Seconds gone by, against LifeTime as the whole: 0.5 of 2 fills a quarter.
    /// </summary>
    private float LoadTime;
    private float LifeTime;

    public void Show(DIR dir, float time)
    {
        var gauge = Node.Children[0];
        gauge.LocalPosition = new Vector3(dir == DIR.Left ? -SideOffset : SideOffset, gauge.LocalPosition.Y, 0);
        (LoadTime, LifeTime, img_Amount.FillAmount) = (0, time, 0);
    }

    protected override void Step()
    {
        LoadTime += Clock.Delta;
        img_Amount.FillAmount = LoadTime / LifeTime;
        if (LoadTime > LifeTime)
            Node.Active = false;
    }
}
