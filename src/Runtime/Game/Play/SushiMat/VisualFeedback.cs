namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>A marker whose look follows the number of marks it stands for.</summary>
public abstract class VisualFeedback : Component
{
    public MinMax strengthRange = new(0, 1);

    private int _strength;

    public void Set(int strength) => _strength = strength;

    public float GetCurrentStrengthFactor() =>
        Maths.Clamp01((float)(_strength - strengthRange.min) / strengthRange.max);
}
