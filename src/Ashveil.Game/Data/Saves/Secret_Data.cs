namespace Ashveil.Game;

/// <summary>The "Secret" record: the player's code, attendance and the gifts already claimed.</summary>
public sealed class Secret_Data
{
    public int Cash;
    public int Key;
    public string KeyTime = "";
    public string Code = "";
    public int NicknameActive;

    /// <summary>The day number of the last attendance claim.</summary>
    public int Check_DayNum;

    /// <summary>How many attendance claims have been made.</summary>
    public int AttendanceNum;

    /// <summary>One mark for each row of the local gift table.</summary>
    public int[] Coupon_Check = new int[Info.LocalCouponCount];

    internal string ToRecordText() => string.Join('/',
        Cash, Key, KeyTime, Code, NicknameActive, Check_DayNum, AttendanceNum, Info.GetArrayToString(Coupon_Check));

    internal void Read(string text)
    {
        var fields = text.Split('/');
        Cash = int.Parse(fields[0]);
        Key = int.Parse(fields[1]);
        KeyTime = fields[2];
        Code = fields[3];
        NicknameActive = int.Parse(fields[4]);
        Check_DayNum = int.Parse(fields[5]);
        AttendanceNum = int.Parse(fields[6]);
        Coupon_Check = Array.ConvertAll(fields[7..], int.Parse);
    }
}
