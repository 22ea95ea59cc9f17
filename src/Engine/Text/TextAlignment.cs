namespace Kelmora.Engine;

/// <summary>Where text sits in its box, along either axis: left or top, in the middle, right or bottom.</summary>
public enum TextAlignment
{
    Start,
    Centre,
    End,
}
