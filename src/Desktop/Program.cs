/*
 * Runs the desktop app and hands its result back as the exit code.
 */
namespace Kelmora.Desktop;

internal static class Program
{
    private static int Main() => DesktopApp.Run();
}
