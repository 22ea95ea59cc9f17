namespace Kelmora.Engine;

/// <summary>One character of a laid-out text.</summary>
/// <param name="Advance">Its width in ems.</param>
/// <param name="Color">The colour that a tag gives it, if any.</param>
/// <param name="Pen">The start of its baseline, in the label's coordinates.</param>
public readonly record struct Glyph(int CodePoint, float Advance, Color? Color, bool IsStruck, Vector2 Pen = default);
