/*
 * Checks how MacMinimum finds the macOS version that a file or folder of programs needs, using
 * tiny files built in memory. Thin and Universal lay out the bytes, around load commands from
 * Build and Older. The Files table hands them to MacMinimum.OfFile, and the last test writes some
 * to a temporary folder for MacMinimum.Of.
 */
using System.Buffers.Binary;

namespace Kelmora.Game.Tests.Desktop;

public sealed class MacMinimumTests
{
    private const uint MacOS = 1;
    private const uint IOS = 2;

    /// <summary>A program or library for one processor: its header, then its load commands.</summary>
    private static byte[] Thin(params (uint Kind, uint[] Words)[] commands)
    {
        var file = new List<byte>();
        void Word(uint word) => file.AddRange(BitConverter.GetBytes(word));
        // Eight words, 32 bytes, come before the commands. The processor number here never varies,
        // so in a universal file only the entry in its header tells the parts apart.
        foreach (var word in new uint[] { 0xFEEDFACF, 0x0100000C, 0, 6, (uint)commands.Length, 0, 0, 0 })
            Word(word);
        foreach (var (kind, words) in commands)
        {
            Word(kind);
            // The size counts the kind and size words too, so a command with four words takes 24
            // bytes.
            Word((uint)(8 + words.Length * 4));
            foreach (var word in words)
                Word(word);
        }
        return [.. file];
    }

    /// <summary>A file of parts for several processors, each given with the processor's number.</summary>
    private static byte[] Universal(params (int Processor, byte[] Part)[] parts)
    {
        var header = new byte[8 + parts.Length * 20];
        BinaryPrimitives.WriteUInt32BigEndian(header, 0xCAFEBABE);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), parts.Length);
        // Parts lie end to end after the header: two parts of 56 bytes begin at 48 and 104.
        var at = header.Length;
        for (var i = 0; i < parts.Length; i++)
        {
            var entry = header.AsSpan(8 + i * 20);
            BinaryPrimitives.WriteInt32BigEndian(entry, parts[i].Processor);
            BinaryPrimitives.WriteInt32BigEndian(entry[8..], at);
            BinaryPrimitives.WriteInt32BigEndian(entry[12..], parts[i].Part.Length);
            at += parts[i].Part.Length;
        }
        return [.. header, .. parts.SelectMany(part => part.Part)];
    }

    /// <summary>
    /// A version holds its major number above one byte each for minor and patch: 0x0D0301 is
    /// 13.3.1.
    /// </summary>
    private static (uint, uint[]) Build(uint platform, uint minimum) => (0x32, [platform, minimum, 0x1A0200, 0]);

    private static (uint, uint[]) Older(uint minimum) => (0x24, [minimum, 0x0E0000]);

    public static TheoryData<byte[], string?> Files => new()
    {
        { Thin(Build(MacOS, 0x0C0000)), "12.0.0" },
        { Thin((0x19, new uint[10]), Build(MacOS, 0x0D0301)), "13.3.1" },
        { Thin(Older(0x0A0D00)), "10.13.0" },
        { Thin(Build(IOS, 0x0C0000)), null },
        { Universal((0x01000007, Thin(Build(MacOS, 0x0A0F00))), (0x0100000C, Thin(Build(MacOS, 0x0B0000)))), "11.0.0" },
        { Universal((0x01000007, Thin(Build(MacOS, 0x0A0F00)))), null },
        { "{\"runtimeOptions\": {}}"u8.ToArray(), null },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_minimum_is_read_from_the_load_commands_of_the_part_for_Apple_silicon(byte[] file, string? minimum) =>
        Assert.Equal(minimum, MacMinimum.OfFile(file)?.ToString());

    [Fact]
    public void A_folder_needs_the_newest_minimum_of_its_files()
    {
        var folder = Directory.CreateTempSubdirectory("pindrel-macos").FullName;
        File.WriteAllBytes(Path.Combine(folder, "Pindrel"), Thin(Build(MacOS, 0x0C0000)));
        // The 13.0 is in the other processor's part, so this library counts as 11.0 and the 12.4
        // below is the newest.
        File.WriteAllBytes(Path.Combine(folder, "libSDL2-2.0.0.dylib"),
            Universal((0x01000007, Thin(Build(MacOS, 0x0D0000))), (0x0100000C, Thin(Build(MacOS, 0x0B0000)))));
        File.WriteAllBytes(Path.Combine(folder, "libopenal.dylib"), Thin(Build(MacOS, 0x0C0400)));
        File.WriteAllText(Path.Combine(folder, "Pindrel.deps.json"), "{}");

        Assert.Equal(new Version(12, 4, 0), MacMinimum.Of(folder));
        Directory.Delete(folder, recursive: true);
    }
}
