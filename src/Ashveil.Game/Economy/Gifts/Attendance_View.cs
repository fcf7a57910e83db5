namespace Ashveil.Game;

/// <summary>Fifteen day boxes, of which the player claims the next one once a day.</summary>
public sealed class Attendance_View : Component
{
    public const int DayCount = 15;

    public Node win_Attendance = null!, go_btn_Close = null!, go_Alarm_BagFull = null!;
    public Attendance_Box[] Attendance_Boxes = [];

    /// <summary>The row of boxes, which scrolls, and the panel that clips it.</summary>
    public Node tm_ScrollView = null!;
    public ScrollView sc_UiPenal = null!;

    /// <summary>The name of the goods last tapped, and what shows it for a moment.</summary>
    public Label Label_RewardName = null!;

    public Node go_RewardName = null!;

    /// <summary>Tells what a claim brought.</summary>
    public DealDialog sc_Deal = null!;

    private Delegate_Void? Event_Close;

    private static Secret_Data Secret => Data_Manager.Instance.SecretData;

    /// <summary>Whether a new day has begun since the last claim.</summary>
    public bool Check() => Secret.Check_DayNum < Shop.Today;

    public void Open(Delegate_Void closeEvent)
    {
        Event_Close = closeEvent;
        Node.Active = go_btn_Close.Active = win_Attendance.Active = true;
        go_Alarm_BagFull.Active = false;
        tm_ScrollView.LocalPosition = Vector3.Zero;
        sc_UiPenal.Position = 0;

        var claimed = Secret.AttendanceNum > DayCount - 1 || Shop.Today == Secret.Check_DayNum;
        foreach (var (num, box) in Attendance_Boxes.Index())
            box.Open(num, Secret.AttendanceNum, claimed);
    }

    public void btn_Close()
    {
        Event_Close?.Invoke();
        win_Attendance.Active = false;
        Node.Active = false;
    }

    public void ShowRewardName(string name)
    {
        Label_RewardName.Text = name;
        go_RewardName.Blink();
    }

    /// <summary>A claim whose red stones find no room waits until the bag has some.</summary>
    public void Show_Alarm_BagFull() => go_Alarm_BagFull.Blink();
}
