namespace Ashveil.Game;

/// <summary>Shakes a node that rests at its parent's origin, on real time. Its owner steps it every frame.</summary>
public sealed class ObjectShake
{
    private static readonly (float Amplitude, float Seconds)[] WorldPresets =
        [(0.01f, 0.3f), (0.03f, 0.3f), (0.06f, 0.5f), (0.1f, 0.1f)];

    private static readonly (float Amplitude, float Seconds)[] InterfacePresets =
        [(2, 0.3f), (5, 0.3f), (10, 0.5f), (20, 1)];

    public Node? tm_Shake;

    private float fCameraShakeValue;
    private float fCameraShakeEndTime;
    private float fCameraShakeCurrentTime;

    public bool bCameraShake { get; private set; }

    /// <summary>Shakes by a preset in world units.</summary>
    public void OnCameraShake(CAMERASHAKE _power, bool _reStart, Node _tm) =>
        StartPreset(WorldPresets, _power, _reStart, _tm);

    /// <summary>Shakes by a preset in interface units.</summary>
    public void OnCameraShake_UI(CAMERASHAKE _power, bool _reStart, Node _tm) =>
        StartPreset(InterfacePresets, _power, _reStart, _tm);

    /// <summary>Starts a shake; one that is running is left alone unless told to restart.</summary>
    public void OnCameraShake(float _value, float _time, bool _reStart = false)
    {
        if (bCameraShake && !_reStart)
            return;
        (fCameraShakeValue, fCameraShakeEndTime, fCameraShakeCurrentTime, bCameraShake) = (_value, _time, _time, true);
    }

    public void OnCameraShake(float _value, float _time, bool _reStart, Node _tm)
    {
        tm_Shake = _tm;
        OnCameraShake(_value, _time, _reStart);
    }

    public void run_CameraShake()
    {
        if (!bCameraShake)
            return;
        fCameraShakeCurrentTime -= Clock.RealDelta;
        bCameraShake = fCameraShakeCurrentTime >= 0;
        tm_Shake?.LocalPosition = bCameraShake
            ? Dice.InsideUnitSphere() * fCameraShakeValue * fCameraShakeCurrentTime / fCameraShakeEndTime
            : Vector3.Zero;
    }

    private void StartPreset((float Amplitude, float Seconds)[] presets, CAMERASHAKE power, bool restart, Node target)
    {
        tm_Shake = target;
        if (Enum.IsDefined(power))
            OnCameraShake(presets[(int)power].Amplitude, presets[(int)power].Seconds, restart);
    }
}
