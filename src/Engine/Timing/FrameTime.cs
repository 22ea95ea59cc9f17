namespace Kelmora.Engine;

/// <summary>The state behind <see cref="Clock"/>.</summary>
internal sealed class FrameTime
{
    /// <summary>A longer stall counts as this much, so that a dragged window never costs a day.</summary>
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        Time += Delta;
        RealTime += RealDelta;
        Frame++;
    }
}
