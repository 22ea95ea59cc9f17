using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

public sealed partial class AreaAdMgr
{
    public bool gotSpecialDayInfo;

    /// <summary>What clocks in China read when Unix time began.</summary>
    private static readonly DateTime ChineseEpoch = new(1970, 1, 1, 8, 0, 0);

    private static readonly WorldLocal<SpecialDayList?> Calendar = new();

    public static SpecialDayList? specialDayList => Calendar.Value;

    public static long bjNow => GetTimeStamp(Clock.LocalNow);

    public static bool IsWeekend => bjNow != 0 && IsWeekendIn(bjNow);

    public static bool InFreeTime => IsWeekend;

    public bool IsWorkDay => bjNow == 0 || !(specialDayList?.FindInfo(bjNow)?.holiday ?? IsWeekend);

    public static long GetTimeStamp(DateTime dt) => (long)Math.Round((dt - ChineseEpoch).TotalSeconds);

    public static DateTime GetDateTime(long timeStamp) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.TimeZone).AddSeconds(timeStamp);

    public static DateTime GetDateTime(string timeStamp) =>
        GetDateTime(long.Parse(timeStamp, CultureInfo.InvariantCulture));

    public static bool IsWeekendIn(DateTime dateTime) => dateTime.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    public static bool IsWeekendIn(long timeStemp) => IsWeekendIn(GetDateTime(timeStemp));

    /// <summary>No hours are exempt at present.</summary>
    public static bool IsFreeTime(DateTime dateTime) => false;

    public static bool IsFreeTime(long timeStemp) => IsFreeTime(GetDateTime(timeStemp));

    public void RequestSpecialDay()
    {
        if (gotSpecialDayInfo)
            return;
        var days = string.Concat(DayPattern().Matches(holidayMsg).Select(day => day.Value));
        Calendar.Value = JsonSerializer.Deserialize(
            $$"""{"specialDays":[{{days}}]}""", CalendarJson.Default.SpecialDayList);
        gotSpecialDayInfo = true;
    }

    [GeneratedRegex("""\{"holiday"[^}]*\},?""")]
    private static partial Regex DayPattern();

    /// <summary>A public holiday, or a weekend day that is worked to make up for one.</summary>
    public sealed class SpecialDay
    {
        public bool holiday;
        public string name = "";

        /// <summary>The multiple of the usual pay.</summary>
        public int wage;

        /// <summary>A make-up day that follows its holiday.</summary>
        public bool after;

        public string date = "";
        public int rest;
    }

    /// <summary>The days on which the weekend rule does not decide.</summary>
    public sealed class SpecialDayList
    {
        public List<SpecialDay> specialDays = [];

        public SpecialDay? FindInfo(DateTime date)
        {
            var wanted = date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            return specialDays.Find(day => day.date == wanted);
        }

        public SpecialDay? FindInfo(long timestemp) => FindInfo(GetDateTime(timestemp));
    }
}

/// <summary>Reads the calendar without reflection, which would cost the first screen a fiftieth of a second.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, AllowTrailingCommas = true)]
[JsonSerializable(typeof(AreaAdMgr.SpecialDayList))]
internal sealed partial class CalendarJson : JsonSerializerContext;
