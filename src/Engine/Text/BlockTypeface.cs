namespace Kelmora.Engine;

/// <summary>Stands in for the font where nothing is drawn: Chinese is square, the rest a little over half.</summary>
public sealed class BlockTypeface : ITypeface
{
    public float Advance(int codePoint) => codePoint < 0x2000 ? 0.6f : 1;
}
