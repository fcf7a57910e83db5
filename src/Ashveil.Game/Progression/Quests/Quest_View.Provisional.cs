/*
 * Opening the window turns on the manager's loading mode and hands the caller's close callback to
 * CallAfter with no delay, without drawing a page. Apart from switching the mission panel's node,
 * the other methods change nothing, and the alarm query answers false.
 */
namespace Ashveil.Game;

/// <summary>The quest window. So far it closes as soon as it is opened.</summary>
public sealed partial class Quest_View : Component
{
    public Quest_Challenge sc_Quest_Challenge = new();

    public void Open(Delegate_Void close, int tab)
    {
        Manager.Instance.Mode_Loading(true);
        CallAfter(0, close.Invoke);
    }

    public bool Alarm_Complete(int kind) => false;
}

public sealed partial class Quest_Challenge : Component
{
    public void SetChallengeNum(int num)
    {
    }
}

public sealed partial class Quest_Mission : Component
{
    public void Active(bool state) => Node.Active = state;

    public void Init()
    {
    }
}

public sealed partial class Menu_HellModeComplete_Check : Component
{
    public void Open(int scene, int hellScene)
    {
    }

    public void btn_Close()
    {
    }
}
