namespace Kelmora.Engine;

/// <summary>
/// Plays one clip at a time: <see cref="Idle"/> from the start, and others when their trigger is set.
/// </summary>
public sealed class Animator : Component
{
    private AnimationClip? _clip;
    private float _seconds;

    public AnimationClip? Idle { get; init; }

    /// <summary>The clip of each trigger. A clip that does not loop holds its last pose.</summary>
    public Dictionary<string, AnimationClip> Triggers { get; } = [];

    /// <summary>Keeps playing while the time scale is 0.</summary>
    public bool UsesRealTime { get; init; }

    public string? LastTrigger { get; private set; }

    public void SetTrigger(string trigger) => (LastTrigger, _clip, _seconds) = (trigger, Triggers[trigger], 0);

    protected override void OnEnable()
    {
        if (LastTrigger is null)
            (_clip, _seconds) = (Idle, 0);
    }

    protected override void OnLateFrame()
    {
        if (_clip is not { } clip)
            return;
        _seconds += UsesRealTime ? Clock.RealDelta : Clock.Delta;
        if (clip.Loops)
            _seconds %= clip.Seconds;
        else if (_seconds >= clip.Seconds)
            _clip = null;
        clip.Pose(_clip is null ? 1 : _seconds / clip.Seconds);
    }
}
