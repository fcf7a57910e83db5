namespace Ashveil.Game;

/// <summary>Counts whole seconds down over the stage, with a tick for each.</summary>
public sealed class ui_IngameTimer : Component
{
    /// <summary>The first number stays this much longer than the others.</summary>
    private const float Grace = 0.9f;

    public Label Label_Time = null!;

    private float Timer;
    private float Cut;
    private bool bStart;

    public void OnStart(float time)
    {
        (Cut, Timer, bStart) = (time, time + Grace, true);
        Node.Active = true;
        Tick(((int)Timer).ToString());
    }

    protected override void Step()
    {
        if (!bStart)
            return;
        Timer -= Clock.Delta;
        if (Cut > MathF.Ceiling(Timer))
        {
            Cut = MathF.Ceiling(Timer);
            Tick(Timer.Fixed(0));
        }

        if (Timer <= 0)
            (bStart, Node.Active) = (false, false);
    }

    private void Tick(string text)
    {
        Label_Time.Text = text;
        Sound.Instance.Play(Sound.SOUNDMENU.ui_Count);
    }
}
