using System.Globalization;

namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>The text of a label that is refreshed every frame: formatted again only when a number changes.</summary>
public sealed class NumberText(string format)
{
    private (double First, double Second) _shown;
    private string? _text;

    public string Of(double first, double second = 0)
    {
        if (_text is null || _shown != (first, second))
            (_shown, _text) = ((first, second), string.Format(CultureInfo.InvariantCulture, format, first, second));
        return _text;
    }
}
