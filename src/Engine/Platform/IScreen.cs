namespace Kelmora.Engine;

/// <summary>The window and the desktop around it.</summary>
public interface IScreen
{
    /// <summary>The size of the picture area, bars included.</summary>
    Resolution Size { get; }

    /// <summary>What the display supports, smallest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    bool IsFullScreen { get; set; }

    /// <summary>The mouse pointer's picture, with its hot spot at the top left; none for the system's.</summary>
    Sprite? Cursor { get; set; }

    void SetResolution(Resolution size, bool fullScreen);

    /// <summary>Saves the next frame as a PNG file; a relative name goes into the data folder.</summary>
    void Capture(string fileName);

    void OpenUrl(string url);

    void Quit();
}
