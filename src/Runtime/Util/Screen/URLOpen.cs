namespace Kelmora.Runtime.Util;

/// <summary>Opens an address in the browser; bind <see cref="Open"/> to a control.</summary>
public sealed class URLOpen : Component
{
    public required string url;

    public void Open() => World.Current.Platform.Screen.OpenUrl(url);
}
