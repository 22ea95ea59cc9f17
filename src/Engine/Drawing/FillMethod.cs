namespace Kelmora.Engine;

/// <summary>How an <see cref="Image"/> grows with its fill amount.</summary>
public enum FillMethod
{
    LeftToRight,
    BottomToTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
