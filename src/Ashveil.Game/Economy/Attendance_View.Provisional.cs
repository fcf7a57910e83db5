namespace Ashveil.Game;

/// <summary>Attendance. So far it closes as soon as it is opened.</summary>
public sealed partial class Attendance_View : Component
{
    public void Open(Delegate_Void close) => CallAfter(0, close.Invoke);

    public bool Check() => false;
}
