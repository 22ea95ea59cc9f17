namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>
/// Keeps taps off a screen that opens by itself, for its first moments: a finger still busy with the floor must
/// pick, confirm or dismiss nothing that the player has not seen. The screen announces itself with a flash and its
/// sound, and shows what waits for the guard, such as a prompt to tap, only once taps count.
/// </summary>
/// <remarks>
/// Its object covers the screen above everything else on it, with a <see cref="ClickArea"/> that swallows taps.
/// A screen loaded hidden and shown later is guarded from the frame it shows.
/// </remarks>
public sealed class TapGuard : Component
{
    private const float FlashSeconds = 0.35f;

    /// <summary>Real seconds from the screen's appearance until it takes taps.</summary>
    public float seconds = 1;

    /// <summary>A light over the whole screen, fading out as it arrives; its colour's alpha is its brightest.</summary>
    public Image? flash;

    /// <summary>Shown only once the screen takes taps.</summary>
    public SceneObject[] showWhenReady = [];

    private double? _shownAt;
    private float _flashAlpha;

    public bool IsGuarding => _shownAt is not { } shown || Clock.RealTime - shown < seconds;

    protected override void OnEnable()
    {
        _shownAt = null;
        _flashAlpha = flash?.Color.A ?? 0;
        Apply();
    }

    protected override void OnFrame()
    {
        if (Object.FindInParents<Canvas>() is { Enabled: false })
        {
            _shownAt = null;
        }
        else if (_shownAt is null)
        {
            _shownAt = Clock.RealTime;
            Find<AudioSource>()?.Play();
        }
        Apply();
    }

    private void Apply()
    {
        var guarding = IsGuarding;
        Get<ClickArea>().Enabled = guarding;
        foreach (var thing in showWhenReady)
            thing.IsActive = !guarding;
        if (flash is null)
            return;
        var shownFor = _shownAt is { } shown ? (float)(Clock.RealTime - shown) : 0;
        flash.Color = flash.Color with { A = _flashAlpha * (1 - Maths.Clamp01(shownFor / FlashSeconds)) };
    }
}
