namespace Ashveil.Game;

/// <summary>Shakes its node about <see cref="LocalPos"/>, on real time.</summary>
public sealed class ui_Shake : Component
{
    /// <summary>Whether the preset shake starts each time the node is enabled.</summary>
    public bool AutoPlay;

    public float Duration = 0.3f;
    public float Power = 10;

    /// <summary>Where the node rests.</summary>
    public Vector3 LocalPos;

    private float H_power;
    private float ShakeTime;
    private float ShakeTime_Mul = 1;

    public bool bShake { get; private set; }

    public void OnShake() => OnShake(Duration, Power);

    /// <summary>Starts or restarts a shake; a negative power takes the preset one.</summary>
    public void OnShake(float time, float power) =>
        (bShake, ShakeTime, ShakeTime_Mul, H_power) = (true, 0, 1 / time, power < 0 ? Power : power);

    protected override void WhenEnabled()
    {
        Node.LocalPosition = LocalPos;
        if (AutoPlay)
            OnShake();
    }

    protected override void Step()
    {
        if (!bShake)
            return;
        ShakeTime += Clock.RealDelta * ShakeTime_Mul;
        bShake = ShakeTime <= 1;
        Node.LocalPosition = LocalPos + Dice.InsideUnitSphere() * Mix.Lerp(H_power, 0, ShakeTime);
    }
}
