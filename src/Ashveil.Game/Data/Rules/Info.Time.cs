using System.Globalization;

namespace Ashveil.Game;

// Every daily, six-hour and cooldown rule counts from 2018-01-01 00:00 in years of 365 days. Saves hold these
// numbers, so the last day of a leap year stays equal to the day after it.
public static partial class Info
{
    private const int EpochYear = 2018;
    private const int DaysPerYear = 365;
    private const int HoursPerDay = 24;
    private const int SecondsPerHour = 3600;

    /// <summary>The first moment of the epoch: no counter is below 0, so -1 can mean "never".</summary>
    public static readonly DateTime EarliestCountedTime = new(EpochYear, 1, 1);

    /// <summary>The last moment whose second count fits an int; past it the count turns negative.</summary>
    public static readonly DateTime LatestCountedTime = new(2085, 12, 31, 23, 59, 59);

    /// <summary>The time, brought within the years that every counter holds exactly.</summary>
    public static DateTime WithinCountedTime(DateTime time) =>
        time < EarliestCountedTime ? EarliestCountedTime : time > LatestCountedTime ? LatestCountedTime : time;

    /// <summary>Whole seconds since the epoch; exact for the years 1950 to 2085.</summary>
    public static int GetTime_DateTimeToSecond(DateTime time) =>
        DaysBefore(time.Year, time.DayOfYear) * HoursPerDay * SecondsPerHour
        + (int)(time.TimeOfDay.Ticks / TimeSpan.TicksPerSecond);

    public static int GetTime_IntToSecond(int year, int month, int day) =>
        GetTime_DateTimeToSecond(new DateTime(year, month, day));

    public static int GetTime_StringToSecond(string text) =>
        GetTime_DateTimeToSecond(DateTime.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>The number of the day; the epoch begins day 1.</summary>
    public static int GetTime_TotalNum(int year, int dayOfYear, int hour) => PeriodNum(year, dayOfYear, hour, 24);

    /// <summary>The number of the half day; the epoch begins half day 1.</summary>
    public static int GetHalfTime_TotalNum(int year, int dayOfYear, int hour) => PeriodNum(year, dayOfYear, hour, 12);

    /// <summary>The number of the six-hour period; the epoch begins period 1.</summary>
    public static int GetQuarterTime_TotalNum(int year, int dayOfYear, int hour) => PeriodNum(year, dayOfYear, hour, 6);

    /// <summary>The number of the hour; the epoch begins hour 0.</summary>
    public static int GetTime_HourNum(int year, int dayOfYear, int hour) =>
        DaysBefore(year, dayOfYear) * HoursPerDay + hour;

    /// <summary>The last hour of the day.</summary>
    public static int GetTimeCheck_Hour(int hour) => LastHourOfPeriod(hour, 24);

    /// <summary>The last hour of the half day that holds this hour.</summary>
    public static int GetHalfTimeCheck_Hour(int hour) => LastHourOfPeriod(hour, 12);

    /// <summary>The last hour of the six-hour period that holds this hour.</summary>
    public static int GetQuarterTimeCheck_Hour(int hour) => LastHourOfPeriod(hour, 6);

    /// <summary>A countdown, "01:02:03" with the hours or "02:03" without; whole days from 48 hours on.</summary>
    public static string GetTime_SecondToTimeTxt(int second, bool hour)
    {
        var hours = second / SecondsPerHour;
        if (hours >= 2 * HoursPerDay)
            return hours / HoursPerDay + SystemText.DaySuffix.Text();

        var clock = $"{second % SecondsPerHour / 60:00}:{second % 60:00}";
        return hour ? $"{hours:00}:{clock}" : clock;
    }

    private static int DaysBefore(int year, int dayOfYear) => (year - EpochYear) * DaysPerYear + dayOfYear - 1;

    private static int PeriodNum(int year, int dayOfYear, int hour, int periodHours) =>
        DaysBefore(year, dayOfYear) * (HoursPerDay / periodHours) + PeriodOfDay(hour, periodHours);

    private static int LastHourOfPeriod(int hour, int periodHours) =>
        Math.Max(PeriodOfDay(hour, periodHours) * periodHours - 1, 0);

    // Counts from 1; an hour past the day's end is in no period.
    private static int PeriodOfDay(int hour, int periodHours) => hour < HoursPerDay ? hour / periodHours + 1 : 0;
}
