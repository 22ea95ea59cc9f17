namespace Kelmora.Runtime.Util;

/// <summary>Delayed actions, to be started as routines.</summary>
public static class CoroutineHelpers
{
    /// <summary>Runs the action once this frame has been drawn.</summary>
    public static IEnumerable<Wait> DoNextFrame(Action? todo) => After(Wait.EndOfFrame, todo);

    /// <summary>Runs the action after a span of scaled time.</summary>
    public static IEnumerable<Wait> DoInSeconds(float time, Action? action) => After(Wait.Seconds(time), action);

    private static IEnumerable<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
