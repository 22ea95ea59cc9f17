namespace Kelmora.Runtime.Game.Integrations;

/// <summary>
/// The parts of a server line such as "@tags :nick!user@host KICK #channel nick :reason": the sender's nick, the
/// command word and its arguments, the last of which may hold blanks.
/// </summary>
public readonly record struct ServerLine(string Nick, string Command, string[] Arguments)
{
    public static ServerLine Parse(string line)
    {
        var rest = line.AsSpan();
        if (rest.StartsWith("@"))
            rest = AfterWord(rest);
        var nick = "";
        if (rest.StartsWith(":"))
        {
            var prefix = Word(rest)[1..];
            var bang = prefix.IndexOfAny('!', '@');
            nick = (bang < 0 ? prefix : prefix[..bang]).ToString();
            rest = AfterWord(rest);
        }
        var command = Word(rest).ToString();
        rest = AfterWord(rest);

        List<string> arguments = [];
        while (rest.Length > 0)
        {
            if (rest[0] == ':')
            {
                arguments.Add(rest[1..].ToString());
                break;
            }
            arguments.Add(Word(rest).ToString());
            rest = AfterWord(rest);
        }
        return new ServerLine(nick, command, [.. arguments]);
    }

    /// <summary>The argument at <paramref name="index"/>, or nothing.</summary>
    public string Argument(int index) => index < Arguments.Length ? Arguments[index] : "";

    /// <summary>A three-digit reply from 400 to 599, by which the server refuses what was asked.</summary>
    public bool IsRefusal => Command.Length == 3 && Command.All(char.IsAsciiDigit) && Command[0] is '4' or '5';

    private static ReadOnlySpan<char> Word(ReadOnlySpan<char> text) =>
        text.IndexOf(' ') is var blank and >= 0 ? text[..blank] : text;

    private static ReadOnlySpan<char> AfterWord(ReadOnlySpan<char> text) =>
        text.IndexOf(' ') is var blank and >= 0 ? text[(blank + 1)..].TrimStart(' ') : [];
}
