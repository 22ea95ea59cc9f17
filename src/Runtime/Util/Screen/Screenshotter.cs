namespace Kelmora.Runtime.Util;

/// <summary>Saves a picture of the screen on F12.</summary>
public sealed class Screenshotter : Component
{
    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.F12))
            World.Current.Platform.Screen.Capture($"PD_Capture_{Clock.LocalNow:hmmssddMMyy}.png");
    }
}
