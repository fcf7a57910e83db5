namespace Ashveil.Game;

/// <summary>The front end to the games service. So far it only counts requests for a cloud save.</summary>
public sealed partial class PlatformManager : Component
{
    public static PlatformManager Instance => Singleton.FindOrCreate<PlatformManager>("0_PlatformManager");

    public int CloudSaveRequests { get; private set; }

    public void Cloud_Save() => CloudSaveRequests++;
}
