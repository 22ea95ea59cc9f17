using System.Globalization;

namespace Kelmora.Playtest;

/// <summary>Plays a test as on a system of another culture, and puts the test's own back afterwards.</summary>
public sealed class SystemCulture : IDisposable
{
    /// <summary>Cultures whose figures, separators or calendars differ from English ones, and English.</summary>
    public static readonly string[] Each = ["fr-FR", "ar-SA", "th-TH", "fa-IR", "tr-TR", "de-DE", "en-US"];

    private readonly (CultureInfo, CultureInfo) _before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);

    public SystemCulture(string name) =>
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (new(name), new(name));

    public void Dispose() => (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = _before;
}
