namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>
/// Keeps taps off a screen that opens by itself, for its first moments: a finger still busy with the floor must
/// pick, confirm or dismiss nothing that the player has not seen. The screen announces itself with a flash and its
/// sound, flashes again at every tap it keeps off, and shows what waits for the guard, such as a prompt, only once
/// taps count.
/// </summary>
/// <remarks>
/// <para>
/// Time alone cannot tell a finger that goes on serving from a player who has looked up, whatever the rhythm. So a
/// screen guarded here puts what decides, such as a confirm or the way on, where the floor had nothing to tap (its
/// <see cref="floorReach"/>): a finger that goes on serving taps where the floor's things were and so never reaches
/// it, and each such tap that meets nothing of the screen flashes it again, to tell the player to look up.
/// </para>
/// <para>
/// Its object covers the screen above everything else on it, with a <see cref="Collider"/> that swallows taps.
/// A screen loaded hidden and shown later is guarded from the frame it shows. A guard that only
/// <see cref="followsAGuard"/> guards only the screen that opens because one guarded screen was left, such as the
/// menu after a run's result, so that a second tap of the same hand meets nothing on it.
/// </para>
/// </remarks>
public sealed class TapGuard : Component, ITapHandler
{
    private const float FlashSeconds = 0.35f;

    /// <summary>How bright the flash at a tap kept off is, against the one at the screen's arrival.</summary>
    private const float TapFlash = 0.5f;

    /// <summary>Whether a guarded screen has just been left, and the screen it leads to is still to show.</summary>
    private static readonly WorldLocal<bool> HandedOn = new();

    /// <summary>Real seconds from the screen's appearance until it takes taps.</summary>
    public float seconds = 1;

    /// <summary>
    /// On a screen over the floor, the world's rectangles where the floor has things to tap, and so where a finger
    /// that goes on serving lands.
    /// </summary>
    public Rect[] floorReach = [];

    /// <summary>Guards only a screen that opens because a guarded screen was left; any other it lets be.</summary>
    public bool followsAGuard;

    /// <summary>A light over the whole screen, fading out as it arrives; its colour's alpha is its brightest.</summary>
    public Image? flash;

    /// <summary>Shown only once the screen takes taps.</summary>
    public SceneObject[] showWhenReady = [];

    private double? _shownAt;
    private bool _standsAside;
    private float _flashAlpha;
    private double _flashedAt;
    private float _flashStrength;

    public bool IsGuarding => !_standsAside && (_shownAt is not { } shown || Clock.RealTime - shown < seconds);

    /// <summary>
    /// The guarded screen is being left by a tap that it let through: the next screen with a guard that
    /// <see cref="followsAGuard"/> keeps taps off as well.
    /// </summary>
    public static void HandOn() => HandedOn.Value = true;

    /// <summary>A tap that the guard keeps off.</summary>
    public void OnTap() => Flash(TapFlash);

    protected override void OnEnable()
    {
        _shownAt = null;
        _standsAside = followsAGuard && !HandedOn.Value;
        _flashAlpha = flash?.Color.A ?? 0;
        if (!_standsAside)
            Flash(1);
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
            if (followsAGuard)
                HandedOn.Value = false;
            if (!_standsAside)
            {
                Flash(1);
                Find<AudioSource>()?.Play();
            }
        }
        else if (!_standsAside && !IsGuarding && Input.WasPressed && IsOnTheFloor(Input.Pointer)
                 && Input.TargetAt(Input.Pointer) is not Engine.Control)
        {
            Flash(TapFlash);
        }
        Apply();
    }

    private bool IsOnTheFloor(Vector2 point) => Array.Exists(floorReach, reach => reach.Contains(point));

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
