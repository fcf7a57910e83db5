namespace Ashveil.Game;

/// <summary>The timings of a trap, in seconds.</summary>
public sealed class CheckTimer : Asset
{
    public float[] TimeList = [];
    public float DeathCollBoxShowTime;
    public float DeathCollBoxLifeTime;

    /// <summary>The delay before each camera shake.</summary>
    public float[] CameraShakeTimeList = [];

    public CAMERASHAKE[] CameraShakePower = [];
}
