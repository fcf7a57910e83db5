namespace Ashveil.Game;

/// <summary>Switches its node off when created, after a time, or both.</summary>
public sealed class Hide : Component
{
    /// <summary>Destroys the node when the time is up, instead of hiding it.</summary>
    public bool bDestroy;

    public bool bTime;

    /// <summary>Hides the node when created. Clear it on anything that must show at its first activation.</summary>
    public bool bStart = true;

    public bool bRealTime;
    public bool bPhone;
    public float HideTime = 5;

    /// <summary>Seconds counted so far; setting 0 restarts the countdown.</summary>
    public float currentTime;

    /// <summary>A template that is left behind whenever the node hides.</summary>
    public Node? go_Hide_SpawnObj;

    /// <summary>One that shows at once and hides after so many scaled seconds.</summary>
    public static Hide After(float seconds) => new() { bStart = false, bTime = true, HideTime = seconds };

    public void SetActive(bool state)
    {
        go_Hide_SpawnObj?.Spawn(Node.Position, Quaternion.Identity).Active = true;
        Node.Active = state;
    }

    public void HidePhone()
    {
        if (bPhone)
            SetActive(false);
    }

    protected override void WhenCreated()
    {
        HidePhone();
        if (bStart)
            SetActive(false);
    }

    protected override void WhenEnabled() => currentTime = 0;

    protected override void Step()
    {
        if (!bTime)
            return;
        currentTime += bRealTime ? Clock.RealDelta : Clock.Delta;
        if (currentTime <= HideTime)
            return;
        currentTime = 0;
        if (bDestroy)
            Node.Destroy();
        else
            SetActive(false);
    }
}
