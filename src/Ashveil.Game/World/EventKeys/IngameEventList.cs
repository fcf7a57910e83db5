namespace Ashveil.Game;

/// <summary>Events that the game manager runs one after another; the three lists go by the same index.</summary>
public sealed class IngameEventList : Asset
{
    /// <summary>Scaled seconds to wait before each event, counted from the one before.</summary>
    public float[] HitTime = [0];

    public EVENTLIST[] EventList = [EVENTLIST.None];
    public Sound.SOUNDMENU[]? SoundList;
}
