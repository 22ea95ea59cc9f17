/*
 * Checks what reaches the log and in what form: how FileLog and LogText escape text, how a stack
 * trace is laid out, how LogThrottle holds back a flood, and how entries are stamped. The FileLog
 * tests write to a temporary folder and compare the file's text. The throttle test reads the
 * sandbox's in-memory log instead and moves time on with Step, since the throttle's minute passes
 * in the world's frames.
 */
namespace Kelmora.Engine.Tests;

public sealed class LogTests : Sandbox, IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("log").FullName;

    [Theory]
    [InlineData("!order \u001B[2J\u001B]0;owned\u0007", @"!order \x1B[2J\x1B]0;owned\x07")]
    [InlineData("!order 1\r[Error] forged", @"!order 1\r[Error] forged")]
    [InlineData("!order 1\n[Error] forged", "!order 1\n  [Error] forged")]
    [InlineData("a\u2028b\u2029c\u0085d\u009B31m", @"a\u2028b\u2029c\x85d\x9B31m")]
    [InlineData("user\u202Egnp.exe\u2066x\u2069\u200F", @"user\u202Egnp.exe\u2066x\u2069\u200F")]
    [InlineData("whole 😀, tab\tend\u007F", @"whole 😀, tab\tend\x7F")]
    [InlineData("阿丽 <s>plain</s> C:/path", "阿丽 <s>plain</s> C:/path")]
    [InlineData("typed \\x1B[2J\\u202E, real \u001B[2J", @"typed \\x1B[2J\\u202E, real \x1B[2J")]
    [InlineData(@"C:\path\, \\server", @"C:\\path\\, \\\\server")]
    [InlineData("alice\u200B, al\u00ADice\uFEFF\u200D", @"alice\u200B, al\xADice\uFEFF\u200D")]
    [InlineData("bob\uFE0F\u034F\u3164\u00A0 é", @"bob\uFE0F\u034F\u3164\xA0 é")]
    [InlineData("tags \U000E0041\U000E0000 😀", @"tags \U000E0041\U000E0000 😀")]
    public void An_entry_from_outside_stays_on_its_own_lines_and_cannot_act_on_a_terminal(string line, string shown)
    {
        var log = new FileLog(Path.Combine(_folder, "pindrel.log"), keepsInfo: false);

        log.Write(LogLevel.Warning, line);
        // A second entry shows that the first one ended its line.
        log.Write(LogLevel.Error, "next");

        var written = File.ReadAllText(log.FilePath);
        var newLine = Environment.NewLine;
        // The expected text is given with a bare line feed, while the file has the platform's line
        // ending.
        Assert.Equal($"[Warning] {shown.ReplaceLineEndings()}{newLine}[Error] next{newLine}", written);
        Assert.DoesNotContain(written, character => char.IsControl(character) && character is not ('\n' or '\r'));
    }

    /// <summary>
    /// A lone half of a pair cannot be encoded as UTF-8 and would be lost in the file, so it is
    /// written out as an escape; the whole pair of the emoji is left alone.
    /// </summary>
    [Fact]
    public void Half_of_a_surrogate_pair_is_written_as_its_escape()
    {
        Assert.Equal(
            @"lone \uD800 and \uDC00 halves, a whole 😀", LogText.Escaped("lone \uD800 and \uDC00 halves, a whole 😀"));
    }

    [Fact]
    public void A_stack_keeps_its_lines_and_each_of_them_stays_indented()
    {
        var log = new FileLog(Path.Combine(_folder, "pindrel.log"), keepsInfo: false);
        var crash = Thrown();

        log.Write(LogLevel.Error, $"{crash}");

        var lines = File.ReadAllLines(log.FilePath);
        // The stack's lines already start with spaces, so they are expected unchanged, with no
        // further indent. Just the escape character in the message is replaced.
        var expected = $"[Error] {crash}".Replace("\u001B", @"\x1B").ReplaceLineEndings().Split(Environment.NewLine);
        Assert.Equal(expected, lines);
        // Without a second line, the check below would pass without looking at anything.
        Assert.True(lines.Length > 1);
        Assert.All(lines.Skip(1), line => Assert.StartsWith(" ", line));
    }

    [Fact]
    public void A_flood_from_one_source_is_held_back_and_counted_by_level_while_other_lines_go_on()
    {
        var throttle = new LogThrottle("Chat", linesPerMinute: 20);

        for (var line = 0; line < 500; line++)
        {
            if (line % 50 == 0)
                throttle.Warning($"flood {line}");
            else
                throttle.Error($"flood {line}");
            // Goes straight to the log rather than through the throttle, so all five of these must
            // arrive.
            if (line % 100 == 0)
                Log.Error("a fault of the game");
        }
        var errors = Logged.Take(LogLevel.Error);
        int Count(string start) => errors.Count(line => line.StartsWith(start, StringComparison.Ordinal));
        Assert.Equal((19, 5), (Count("flood"), Count("a fault")));
        Assert.Equal(["flood 0"], Logged.Take(LogLevel.Warning));

        // The summary is due when the minute is over: nothing after 59 seconds, one line after 61.
        Step((int)(59 / FrameSeconds));
        Assert.Empty(Logged.Take(LogLevel.Warning));
        Step((int)(2 / FrameSeconds));
        Assert.Equal(
            ["Chat: 9 more warnings and 471 more errors left out of the log in a minute."],
            Logged.Take(LogLevel.Warning));

        // A new minute has a fresh allowance. As nothing was held back in it, Flush has no summary
        // to write.
        Step((int)(120 / FrameSeconds));
        throttle.Error("after a quiet minute");
        throttle.Flush();
        Assert.Equal(["after a quiet minute"], Logged.Take(LogLevel.Error));
        Assert.Empty(Logged.Take(LogLevel.Warning));
    }

    [Fact]
    public void A_stamped_log_begins_each_entry_with_the_time_in_UTC_whatever_the_local_zone()
    {
        // The local time 12:30:05 is eight hours ahead of UTC, so the stamp must read 04:30:05Z.
        Wall.Zone = TimeZoneInfo.CreateCustomTimeZone("China", TimeSpan.FromHours(8), "China", "China");
        Wall.Now = new DateTimeOffset(2027, 1, 1, 12, 30, 5, Wall.Zone.BaseUtcOffset);
        var log = new FileLog(Path.Combine(_folder, "crashes.log"), keepsInfo: false, stamps: Wall);

        log.Write(LogLevel.Error, "boom");

        Assert.Equal($"[Error] 2027-01-01 04:30:05Z boom{Environment.NewLine}", File.ReadAllText(log.FilePath));
    }

    /// <summary>
    /// Hides the base method rather than overriding it. The class names IDisposable again in its
    /// declaration, so a call through that interface lands here and not in the sandbox; without
    /// that, the folder would stay behind. The base must still be called, as it disposes of the
    /// world and checks for leftover errors.
    /// </summary>
    public new void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// An exception has a stack trace only once it has been thrown; one that was merely constructed
    /// would print as a single line.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("bad \u001B[31m news");
        }
        catch (InvalidOperationException thrown)
        {
            return thrown;
        }
    }
}
