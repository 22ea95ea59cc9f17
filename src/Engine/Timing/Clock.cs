namespace Kelmora.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not. All in seconds.</summary>
public static class Clock
{
    /// <summary>The speed of game time from the next frame on; 0 pauses it.</summary>
    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = value;
    }

    public static float Delta => World.Current.Time.Delta;

    public static float RealDelta => World.Current.Time.RealDelta;

    /// <summary>Game time since launch.</summary>
    public static double Time => World.Current.Time.Time;

    public static double RealTime => World.Current.Time.RealTime;

    public static long Frame => World.Current.Time.Frame;

    /// <summary>The device's clock on the wall.</summary>
    public static DateTime LocalNow => World.Current.Platform.Calendar.GetLocalNow().DateTime;

    public static TimeZoneInfo TimeZone => World.Current.Platform.Calendar.LocalTimeZone;

    /// <summary>
    /// A wait for async methods, which resume on the frame loop. It outlives the component that began it.
    /// </summary>
    public static Task Delay(Wait wait)
    {
        var done = new TaskCompletionSource();
        World.Current.Routines.Start(null, Steps());
        return done.Task;

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            done.SetResult();
        }
    }
}
