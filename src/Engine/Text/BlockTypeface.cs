using System.Text;

namespace Kelmora.Engine;

/// <summary>Stands in for the font where nothing is drawn: Chinese is square, the rest a little over half.</summary>
public sealed class BlockTypeface : ITypeface
{
    public float Advance(int codePoint) => codePoint < 0x2000 ? 0.6f : 1;

    /// <summary>Like a real face, it has nothing to draw for control characters.</summary>
    public bool HasGlyph(int codePoint) => !Rune.IsControl(new Rune(codePoint));
}
