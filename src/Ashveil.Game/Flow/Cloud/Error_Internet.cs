/*
 * Counts real seconds and, each time more than one has passed, asks whether the network is back.
 * If it is, Active(false) hides the window and restores the menu; if not, the window shakes and
 * the count starts again.
 */
namespace Ashveil.Game;

/// <summary>The no-network window: it stands in for the menu until the network is back.</summary>
public sealed class Error_Internet : Component
{
    private const float CheckPeriod = 1;

    public ui_Shake Shake_MeshUi = null!;

    private float CheckTime;

    public void Active(bool state)
    {
        Node.Active = state;
        // Without a menu, only this window is switched.
        if (Manager.Instance.sc_Menu.OrNull() is not { } menu)
            return;
        menu.go_ui_Menu.Active = !state;
        if (!state)
            menu.ShowError(ERROR.None);
    }

    protected override void WhenEnabled() => CheckTime = 0;

    protected override void Step()
    {
        CheckTime += Clock.RealDelta;
        if (CheckTime <= CheckPeriod)
            return;
        CheckTime = 0;
        if (Manager.GetInternet())
            Active(false);
        else
            Shake_MeshUi.OnShake(0.3f, 15);
    }
}
