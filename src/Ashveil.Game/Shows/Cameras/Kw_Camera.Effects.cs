namespace Ashveil.Game;

// What lies on top of the follow: the offset, by scaled time, and the shake and the blur, by real time.
public sealed partial class Kw_Camera
{
    private const float FullBlur = 2;

    /// <summary>Carries the shake, so that it never disturbs the follow.</summary>
    public Node tm_ShakeCamera = null!;

    /// <summary>The stage camera's blur for the title card, and a plain one that is only ever switched off.</summary>
    public Blur sc_Blur = null!, sc_Blur_Ios = null!;

    /// <summary>The background camera's blur, which is always on, and a plain one that is not.</summary>
    public Blur sc_Blur_Bg = null!, sc_Blur_Bg_Ios = null!;

    private Vector2 offset;
    private Vector2 offsetFrom;
    private Vector2 offsetTo;
    private float CameraOffSet_Time;
    private float CameraOffSet_TimeMul;
    private bool bCamera_PosOffSet;

    private float fCameraShakeValue;
    private float fCameraShakeEndTime;
    private float fCameraShakeCurrentTime;
    private bool bCameraShake;

    private float BlurTime;
    private bool bBlur;

    /// <summary>
    /// Blends the follow's offset toward a value; it stays where the last frame before the end left it.
    /// </summary>
    public void OnCameraOffSet(float x, float y, float duration)
    {
        (offsetFrom, offsetTo) = (offset, new Vector2(x, y));
        (bCamera_PosOffSet, CameraOffSet_Time, CameraOffSet_TimeMul) = (true, 0, 1 / duration);
    }

    public void OnCameraShake(CAMERASHAKE power, bool reStart)
    {
        switch (power)
        {
            case CAMERASHAKE.weak: OnCameraShake(0.02f, 0.3f, reStart); break;
            case CAMERASHAKE.middle: OnCameraShake(0.03f, 0.3f, reStart); break;
            case CAMERASHAKE.strong: OnCameraShake(0.1f, 0.3f, reStart); break;
            case CAMERASHAKE.verystrong: OnCameraShake(0.3f, 0.5f, reStart); break;
        }
    }

    /// <summary>
    /// Shakes by so many world units for so many real seconds. A running shake yields only to a restart.
    /// </summary>
    public void OnCameraShake(float value, float time, bool reStart = false)
    {
        if (reStart || !bCameraShake)
            (bCameraShake, fCameraShakeValue, fCameraShakeEndTime, fCameraShakeCurrentTime) = (true, value, time, time);
    }

    /// <summary>Blurs the stage over one real second.</summary>
    public void OnBlur() => (sc_Blur.Enabled, BlurTime, bBlur) = (true, 0, true);

    public void HideBlur() => (sc_Blur.Enabled, sc_Blur_Ios.Enabled, sc_Blur.Size, BlurTime) = (false, false, 0, 0);

    private void BlendOffset()
    {
        if (!bCamera_PosOffSet)
            return;
        CameraOffSet_Time += Clock.Delta * CameraOffSet_TimeMul;
        bCamera_PosOffSet = CameraOffSet_Time < 1;
        if (bCamera_PosOffSet)
            offset = Mix.Lerp(offsetFrom, offsetTo, CameraOffSet_Time);
    }

    private void Shake()
    {
        if (!bCameraShake)
            return;
        fCameraShakeCurrentTime -= Clock.RealDelta;
        bCameraShake = fCameraShakeCurrentTime >= 0;
        var amplitude = Mix.Lerp(fCameraShakeValue, 0, 1 - fCameraShakeCurrentTime / fCameraShakeEndTime);
        tm_ShakeCamera.LocalPosition = bCameraShake ? Dice.InsideUnitSphere() * amplitude : Vector3.Zero;
    }

    private void RampBlur()
    {
        if (!bBlur)
            return;
        BlurTime += Clock.RealDelta;
        bBlur = BlurTime <= 1;
        if (bBlur)
            sc_Blur.Size = BlurTime * FullBlur;
    }
}
