namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>
/// Keeps taps off a screen that opens by itself, for its first moments: a finger still busy with the floor must
/// pick, confirm or dismiss nothing that the player has not seen. The screen announces itself with a flash and its
/// sound, flashes again at every tap it keeps off, and shows what waits for the guard, such as a prompt to tap, only
/// once taps count.
/// </summary>
/// <remarks>
/// Its object covers the screen above everything else on it, with a <see cref="Collider"/> that swallows taps.
/// A screen loaded hidden and shown later is guarded from the frame it shows.
/// </remarks>
public sealed class TapGuard : Component, ITapHandler
{
    private const float FlashSeconds = 0.35f;

    /// <summary>How bright the flash at a tap kept off is, against the one at the screen's arrival.</summary>
    private const float TapFlash = 0.5f;

    /// <summary>Real seconds from the screen's appearance until it takes taps.</summary>
    public float seconds = 1;

    /// <summary>
    /// Real seconds without a tap that the guard waits for as well, once <see cref="seconds"/> are over: a finger
    /// that goes on tapping in the rhythm of what lay there before has not looked up yet. None by default.
    /// </summary>
    public float quietSeconds;

    /// <summary>A light over the whole screen, fading out as it arrives; its colour's alpha is its brightest.</summary>
    public Image? flash;

    /// <summary>Shown only once the screen takes taps.</summary>
    public SceneObject[] showWhenReady = [];

    private double? _shownAt;
    private double? _tappedAt;
    private float _flashAlpha;
    private double _flashedAt;
    private float _flashStrength;

    public bool IsGuarding =>
        _shownAt is not { } shown || Clock.RealTime - shown < seconds
        || (_tappedAt is { } tapped && Clock.RealTime - tapped < quietSeconds);

    /// <summary>A tap that the guard keeps off.</summary>
    public void OnTap()
    {
        _tappedAt = Clock.RealTime;
        Flash(TapFlash);
    }

    protected override void OnEnable()
    {
        _shownAt = null;
        _tappedAt = null;
        _flashAlpha = flash?.Color.A ?? 0;
        Flash(1);
        Apply();
    }

    protected override void OnFrame()
    {
        if (Object.FindInParents<Canvas>() is { Enabled: false })
        {
            _shownAt = null;
            _tappedAt = null;
        }
        else if (_shownAt is null)
        {
            _shownAt = Clock.RealTime;
            Flash(1);
            Find<AudioSource>()?.Play();
        }
        Apply();
    }

    private void Flash(float strength) => (_flashedAt, _flashStrength) = (Clock.RealTime, strength);

    private void Apply()
    {
        var guarding = IsGuarding;
        Get<Collider>().Enabled = guarding;
        foreach (var thing in showWhenReady)
            thing.IsActive = !guarding;
        if (flash is null)
            return;
        var flashedFor = (float)(Clock.RealTime - _flashedAt);
        flash.Color = flash.Color with
        {
            A = _flashAlpha * _flashStrength * (1 - Maths.Clamp01(flashedFor / FlashSeconds)),
        };
    }
}
