namespace Kelmora.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(Kinds kind, float duration = 0, Routine? other = null) =>
        (Kind, Duration, Other) = (kind, duration, other);

    internal enum Kinds
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Routine,
    }

    public static Wait NextFrame => new(Kinds.NextFrame);

    /// <summary>Until this frame has been drawn; begun after the drawing, until the next one has.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }

    internal float Duration { get; }

    internal Routine? Other { get; }

    /// <summary>Scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.GameTime, seconds);

    /// <summary>Real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(Kinds.RealTime, seconds);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine other) => new(Kinds.Routine, other: other);
}
