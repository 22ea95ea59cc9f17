using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Kelmora.Desktop;

/// <summary>The system's reasons for not loading a native library.</summary>
internal static partial class Libraries
{
    /// <summary>
    /// The system's reason for not loading a library, which is about the file that was there: too short, or
    /// wanting a newer C library; null where it loads. The runtime's message goes on with every other place that it
    /// tried.
    /// </summary>
    public static string? Unloadable(string name)
    {
        try
        {
            NativeLibrary.Free(Path.IsPathRooted(name)
                ? NativeLibrary.Load(name)
                : NativeLibrary.Load(name, typeof(Xna.Game).Assembly, null));
            return null;
        }
        catch (DllNotFoundException missing)
        {
            return Reason(missing);
        }
    }

    /// <summary>
    /// Names the library that could not be loaded, with the system's first reason about a file that was there, or
    /// else its reason for the bare name: the runtime tries the name in several forms and places, most of which hold
    /// nothing.
    /// </summary>
    public static string Reason(DllNotFoundException missing)
    {
        var lines = missing.Message.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var name = Quoted().Match(lines[0]) is { Success: true } quoted ? quoted.Groups[1].Value : "";
        if (name.Length == 0)
            return lines[0].TrimEnd('.');

        // Windows gives its one reason on the same line, after the name.
        if (lines.Length < 2)
        {
            var after = lines[0].IndexOf(": ", lines[0].IndexOf(name, StringComparison.Ordinal), StringComparison.Ordinal);
            return after < 0 ? lines[0].TrimEnd('.') : $"{name} ({lines[0][(after + 2)..].TrimEnd('.')})";
        }
        var reasons = lines.Skip(1).ToArray();
        var reason = reasons.FirstOrDefault(line => !line.EndsWith(Absent, StringComparison.Ordinal))
            ?? reasons.FirstOrDefault(line => line.StartsWith(name + ':', StringComparison.Ordinal))
            ?? reasons[0];
        return $"{name} ({reason.TrimEnd('.')})";
    }

    /// <summary>How the system ends its reason for a place that holds no such library.</summary>
    private const string Absent = "No such file or directory";

    [GeneratedRegex("'([^']+)'")]
    private static partial Regex Quoted();
}
