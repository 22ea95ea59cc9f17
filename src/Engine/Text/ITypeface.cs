namespace Kelmora.Engine;

/// <summary>The measurements that laying out text needs.</summary>
public interface ITypeface
{
    /// <summary>How far a glyph moves the pen, in ems.</summary>
    float Advance(int codePoint);

    /// <summary>Whether the face can draw the character; a label shows a stand-in for one it cannot.</summary>
    bool HasGlyph(int codePoint);
}
