namespace Kelmora.Design;

/// <summary>Makes its object jump in size whenever the watched picture or text is exchanged.</summary>
public sealed class Punch(Func<object?> watched, float strength = 0.3f) : Component
{
    private const float Seconds = 0.22f;

    private object? _seen;
    private float _left;

    protected override void OnStart() => _seen = watched();

    protected override void OnLateFrame()
    {
        var now = watched();
        if (!Equals(now, _seen))
            (_seen, _left) = (now, 1);
        Object.Scaled(1 + strength * _left * _left);
        _left = MathF.Max(0, _left - Clock.RealDelta / Seconds);
    }
}
