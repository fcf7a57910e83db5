namespace Ashveil.Game;

/// <summary>Removes what is meant for another platform, or only for developers.</summary>
public sealed class Hide_PlatformType : Component
{
    public PLATFORM_TYPE Platform_Type;

    public enum PLATFORM_TYPE
    {
        None = 0,
        Android = 1,
        Ios = 2,
        Server = 3,
        No_Server = 4,
        Debug = 5,
    }

    protected override void WhenEnabled() => Node.Active = Platform_Type switch
    {
        PLATFORM_TYPE.Ios or PLATFORM_TYPE.Server => false,
        PLATFORM_TYPE.Debug => World.Host.Developer,
        _ => true,
    };
}
