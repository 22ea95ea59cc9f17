namespace Kelmora.Game.Tests.Desktop;

/// <summary>A test that changes what the game sees of the system, which needs Linux and root.</summary>
public sealed class LinuxRootFactAttribute : FactAttribute
{
    public LinuxRootFactAttribute() => Skip = !OperatingSystem.IsLinux() ? "It needs Linux."
        : Environment.UserName != "root" ? "It needs root." : null;
}
