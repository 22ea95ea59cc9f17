namespace Kelmora.Engine;

/// <summary>All that the layout of a label depends on.</summary>
internal readonly record struct TextRequest(
    string Text,
    bool IsRich,
    float FontSize,
    Vector2 Box,
    bool Wraps,
    bool EndsInEllipsis,
    TextAlignment Horizontal,
    TextAlignment Vertical);
