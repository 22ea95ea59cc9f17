using System.Buffers.Binary;

namespace Kelmora.Playtest;

/// <summary>
/// The oldest macOS that a folder of programs and libraries for Apple silicon opens on: the newest of the minimums
/// that their load commands name, which the application's Info.plist must not promise below.
/// </summary>
public static class MacMinimum
{
    private const uint Thin64 = 0xFEEDFACF;
    private const uint Universal = 0xCAFEBABE;
    private const int Arm64 = 0x0100000C;
    private const int HeaderBytes = 32;
    private const int UniversalEntryBytes = 20;
    private const uint BuildVersion = 0x32;
    private const uint VersionMinMacOS = 0x24;
    private const uint PlatformMacOS = 1;

    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder] || !Directory.Exists(folder))
        {
            Console.Error.WriteLine("Usage: ./playtest macos-minimum FOLDER");
            return 2;
        }
        if (Of(folder) is not { } minimum)
        {
            Console.Error.WriteLine($"No program or library in {folder} names the macOS it needs.");
            return 1;
        }
        Console.WriteLine(minimum.ToString(minimum.Build > 0 ? 3 : 2));
        return 0;
    }

    /// <summary>The newest minimum of the files in the folder, or none where no file names one.</summary>
    public static Version? Of(string folder) => Directory.EnumerateFiles(folder)
        .Select(file => OfFile(File.ReadAllBytes(file))).Where(minimum => minimum is not null).Max();

    /// <summary>
    /// The minimum that a program or library names, of its part for Apple silicon where it holds parts for several
    /// processors; none for a file of another kind.
    /// </summary>
    public static Version? OfFile(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderBytes)
            return null;
        if (BinaryPrimitives.ReadUInt32BigEndian(file) == Universal)
        {
            var parts = BinaryPrimitives.ReadInt32BigEndian(file[4..]);
            for (var i = 0; i < parts && 8 + (i + 1) * UniversalEntryBytes <= file.Length; i++)
            {
                var entry = file.Slice(8 + i * UniversalEntryBytes, UniversalEntryBytes);
                if (BinaryPrimitives.ReadInt32BigEndian(entry) == Arm64)
                {
                    var (at, length) = (BinaryPrimitives.ReadInt32BigEndian(entry[8..]),
                        BinaryPrimitives.ReadInt32BigEndian(entry[12..]));
                    return OfFile(file.Slice(at, length));
                }
            }
            return null;
        }
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) != Thin64)
            return null;
        var commands = BinaryPrimitives.ReadInt32LittleEndian(file[16..]);
        var command = file[HeaderBytes..];
        for (var i = 0; i < commands && command.Length >= 16; i++)
        {
            var (kind, length) = (BinaryPrimitives.ReadUInt32LittleEndian(command),
                BinaryPrimitives.ReadInt32LittleEndian(command[4..]));
            if (kind == BuildVersion && BinaryPrimitives.ReadUInt32LittleEndian(command[8..]) == PlatformMacOS)
                return Unpacked(BinaryPrimitives.ReadUInt32LittleEndian(command[12..]));
            if (kind == VersionMinMacOS)
                return Unpacked(BinaryPrimitives.ReadUInt32LittleEndian(command[8..]));
            if (length <= 0 || length > command.Length)
                break;
            command = command[length..];
        }
        return null;
    }

    /// <summary>A version packed as its major number in the upper half, its minor and patch in a byte each.</summary>
    private static Version Unpacked(uint packed) =>
        new((int)(packed >> 16), (int)((packed >> 8) & 0xFF), (int)(packed & 0xFF));
}
