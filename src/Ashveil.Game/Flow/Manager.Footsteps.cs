namespace Ashveil.Game;

public sealed partial class Manager
{
    private Sound.SOUNDMENU sound_FootSound = Sound.SOUNDMENU.run_Pc;

    /// <summary>What the player's steps sound like on the ground underfoot.</summary>
    public Sound.SOUNDMENU GetFootSound() => sound_FootSound;

    public void SetFootSound(Sound.SOUNDMENU sound) => sound_FootSound = sound;
}
