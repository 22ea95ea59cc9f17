using System.Globalization;

namespace Kelmora.Runtime.Util;

/// <summary>Saves a picture of the screen on F12.</summary>
public sealed class Screenshotter : Component
{
    /// <summary>
    /// The moment on the 24-hour clock, so that a picture taken twelve hours after another keeps its own file, and
    /// in the Gregorian calendar whatever the system's culture.
    /// </summary>
    private const string Stamp = "HHmmssddMMyy";

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.F12))
        {
            var stamp = Clock.LocalNow.ToString(Stamp, CultureInfo.InvariantCulture);
            World.Current.Platform.Screen.Capture($"PD_Capture_{stamp}.png");
        }
    }
}
