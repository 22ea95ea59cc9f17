/// <summary>A notice that hides itself again.</summary>
public sealed class NoCoin : Component
{
    private const float ShownSeconds = 2;

    /// <summary>
    /// Starting on enable rather than once at start makes the notice hide itself every time it
    /// reappears.
    /// </summary>
    protected override void OnEnable() => StartRoutine(HideLater());

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        Object.IsActive = false;
    }
}
