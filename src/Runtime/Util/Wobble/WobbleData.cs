namespace Kelmora.Runtime.Util;

/// <summary>The shape of a squash-and-stretch. An intensity's X is the smallest scale and its Y the largest.</summary>
public sealed class WobbleData
{
    public Vector2 xWobbleIntensity;
    public Vector2 yWobbleIntensity;
    public float xWobbleSpeed;
    public float yWobbleSpeed;
    public bool randomOffset;
    public float rawOffset;

    private readonly float _randomRawOffset = Chance.Range(0, 10000);

    /// <summary>The phase of both waves.</summary>
    public float Offset => randomOffset ? _randomRawOffset : rawOffset;
}
