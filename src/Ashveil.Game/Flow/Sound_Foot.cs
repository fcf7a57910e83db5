namespace Ashveil.Game;

/// <summary>Lets a model's walking and running clips sound the player's footsteps.</summary>
public sealed class Sound_Foot : Component
{
    public bool SoundActive { get; set; }

    /// <summary>Called by an animation event when a foot lands.</summary>
    public void OnSoundFoot()
    {
        if (SoundActive && Manager.Instance.isGamePlay())
            Sound.Instance.Play(Manager.Instance.GetFootSound());
    }
}
