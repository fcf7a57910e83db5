using System.Globalization;

namespace Ashveil.Game;

/// <summary>Shows, once a real second, the time of the clock that changing the device's time does not move.</summary>
public sealed class Test_NoServerTime : Component
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    public Label? Label_IosTime;

    public Label Label_Vq_Timer = null!;

    public float TimeCheck;

    protected override void Step()
    {
        TimeCheck += Clock.RealDelta;
        if (TimeCheck < 1)
            return;
        TimeCheck -= 1;
        Label_Vq_Timer.Text = World.Service<IUnbiasedClock>().Now.ToString(Format, CultureInfo.InvariantCulture);
    }
}
