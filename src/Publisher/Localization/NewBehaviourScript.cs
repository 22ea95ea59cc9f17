/// <summary>Hides its object a moment after it starts, even while the game's clock stands still.</summary>
public sealed class NewBehaviourScript : Component
{
    private const float ShownSeconds = 0.1f;

    protected override void OnStart() => StartRoutine(HideLater());

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        Object.IsActive = false;
    }
}
