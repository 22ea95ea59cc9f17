/*
 * Alternates between open and closed on one timer, drawing the sprite only while closed. _t
 * gathers game time until it passes _waitUntilNext; then the lid flips and the next wait is
 * chosen, random when open and eyeLidCloseTime when closed.
 */
namespace Kelmora.Runtime.Game.Play.JuiceStation;

/// <summary>Blinks now and then.</summary>
public sealed class Eyelid : Component
{
    /// <summary>The least and the most seconds between two blinks.</summary>
    public Vector2 extremesWaitForEyelidClose;

    public float eyeLidCloseTime;

    private bool _isEyelidOpen = true;
    private float _waitUntilNext;
    private float _t;

    /// <summary>
    /// Draws a new wait but leaves _t and the lid as they were, so time gathered before a disable
    /// still counts.
    /// </summary>
    protected override void OnEnable() => _waitUntilNext = RandomOpenTime();

    protected override void OnFrame()
    {
        Get<SpriteRenderer>().Enabled = !_isEyelidOpen;
        _t += Clock.Delta;
        if (_t <= _waitUntilNext)
            return;
        _t = 0;
        _isEyelidOpen = !_isEyelidOpen;
        _waitUntilNext = _isEyelidOpen ? RandomOpenTime() : eyeLidCloseTime;
    }

    private float RandomOpenTime() => Chance.Range(extremesWaitForEyelidClose.X, extremesWaitForEyelidClose.Y);
}
