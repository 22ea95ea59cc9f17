/*
 * Stands in for a window by keeping state in memory: captures and opened addresses are listed in
 * the order of the calls, and quitting only sets a flag.
 */
namespace Kelmora.Engine;

/// <summary>A screen that shows nothing and remembers what it was asked.</summary>
public sealed class VirtualScreen : IScreen
{
    public Resolution Size { get; set; } = new(1920, 1080);

    public IReadOnlyList<Resolution> Resolutions { get; } = [new(1280, 720), new(1920, 1080), new(2560, 1440)];

    public bool IsFullScreen { get; set; }

    public Sprite? Cursor { get; set; }

    public List<string> Captures { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public bool HasQuit { get; private set; }

    /// <summary>
    /// Takes any size, whether or not Resolutions lists it.
    /// </summary>
    public void SetResolution(Resolution size, bool fullScreen) => (Size, IsFullScreen) = (size, fullScreen);

    public void Capture(string fileName) => Captures.Add(fileName);

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Quit() => HasQuit = true;
}
