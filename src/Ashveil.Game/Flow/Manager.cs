namespace Ashveil.Game;

/// <summary>The game manager, which lives for the whole run.</summary>
public sealed partial class Manager : Component
{
    public static Manager Instance => Singleton.FindOrCreate<Manager>("0_Manager");
}
