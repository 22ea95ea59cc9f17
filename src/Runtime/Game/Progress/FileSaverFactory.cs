namespace Kelmora.Runtime.Game.Progress;

/// <summary>Hands out the document store.</summary>
public static class FileSaverFactory
{
    public static IFileSaver GetFileSaverForPlatform() => new DefaultFileSaver();
}
