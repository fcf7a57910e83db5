/*
 * Shows the attendance and gift inbox windows in various states. Each exhibit writes the player's
 * data first and opens the window second, and two of them then press a button in the open window.
 */
namespace Ashveil.Exhibits;

public static class GiftExhibits
{
    private static Menu Menu => Manager.Instance.sc_Menu!;

    public static IEnumerable<Exhibit> All() =>
    [
        Exhibit.InGame("gifts/attendance", () => Attendance(claimed: 3, doubled: false)),
        Exhibit.InGame("gifts/attendance-claimed", () =>
        {
            Attendance(claimed: 5, doubled: true);
            // Boxes count from 0, so with five claimed, index 5 is the sixth box, the next in
            // line.
            Menu.sc_Attendance_View.Attendance_Boxes[5].btn_GetItem();
        }, seconds: 1.4f),
        Exhibit.InGame("gifts/attendance-last", () => Attendance(claimed: 14, doubled: false)),
        Exhibit.InGame("gifts/inbox", () =>
        {
            var data = Data_Manager.Instance;
            data.SetPackageInfo(PACKAGEINFO.Day_CardX5, 1, add: false);
            data.SetPackageInfo(PACKAGEINFO.Day_Key_1, 1, add: false);
            Menu.btn_Coupon_View_Open();
        }),
        Exhibit.InGame("gifts/inbox-taken", () =>
        {
            Menu.btn_Coupon_View_Open();
            Menu.sc_Coupon_View.sc_Coupon_Bar[0].btn_Select();
        }, seconds: 1.4f),
        Exhibit.InGame("gifts/inbox-empty", () =>
        {
            var marks = Data_Manager.Instance.SecretData.Coupon_Check;
            var gifts = Data_Manager.Instance.Info_LocalCoupon_Email_Data;
            // Marks and gifts are matched by row, so gifts must be at least as long. A gift whose
            // Loop is 0 is marked with its own TimeCheckNum, any other with today, which leaves
            // nothing to take.
            for (var row = 0; row < marks.Length; row++)
                marks[row] = gifts[row].Loop == 0 ? gifts[row].TimeCheckNum : Shop.Today;
            Menu.btn_Coupon_View_Open();
        }),
    ];

    private static void Attendance(int claimed, bool doubled)
    {
        // Yesterday as the last check leaves today's box still to be claimed.
        var data = Data_Manager.Instance;
        (data.SecretData.AttendanceNum, data.SecretData.Check_DayNum) = (claimed, Shop.Today - 1);
        // Zero is written as well, so that a doubling already in the data doesn't carry over.
        data.SetPackageInfo(PACKAGEINFO.AttendanceX2, doubled ? 1 : 0, add: false);
        Menu.btn_Attendance_Open();
    }
}
