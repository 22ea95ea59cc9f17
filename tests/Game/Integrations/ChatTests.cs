/*
 * Tests the game's chat client from the bytes on the wire to the order a goblin carries, the
 * panel's texts and the warnings in the log. Most tests give a TestGame the options of a
 * ChatServer on loopback, connect by a call or through the panel, let the server admit the game
 * and then send raw lines. Serve, ServeFor and Admit advance both sides, while Step, RunFor and
 * RunUntil advance the game alone, so anything the server has to accept or hear needs one of the
 * first three. Log.Take empties what it returns, so each look at the warnings sees only those
 * since the last. Failures that loopback cannot give come from two small networks at the end.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Kelmora.Tests.Integrations;

public sealed class ChatTests
{
    [Fact]
    public void The_client_logs_in_anonymously_answers_pings_and_notices_a_hang_up() =>
        LogsInAnswersPingsAndNoticesAHangUp(at: null);

    [IPv6Fact]
    public void The_client_logs_in_over_IPv6_answers_pings_and_notices_a_hang_up() =>
        LogsInAnswersPingsAndNoticesAHangUp(IPAddress.IPv6Loopback);

    /// <summary>
    /// The body of both tests above; null leaves the server on its default address, IPv4 loopback.
    /// </summary>
    private static void LogsInAnswersPingsAndNoticesAHangUp(IPAddress? at)
    {
        using var server = new ChatServer(at);
        using var game = TestGame.AtTheMainMenu(server.Options);
        var chat = game.Machine.TwitchIntegration;

        chat.Connect("MyChannel");
        server.Admit(game);
        server.Send("PING :anything\r\n");
        server.Serve(game, () => server.Heard.Contains("PONG"));

        // Anchored at both ends, so this is all that the game has sent. The channel is joined in
        // lower case though it was given as MyChannel, and the answer names tmi.twitch.tv whatever
        // the ping carried.
        Assert.Matches(
            @"^PASS oauth:\d+\r\nNICK justinfan\d+\r\nJOIN #mychannel\r\nPONG :tmi.twitch.tv\r\n$", server.Heard);
        Assert.Equal("MyChannel", chat.ConnectedChannelName);
        game.Tap("Settings");
        game.Tap("Chat");
        game.RunUntil(() => World.Find<TwitchSettingsPanel>() is not null);
        Assert.Equal("MyChannel", World.Require<TwitchSettingsPanel>().channelInputField.Text);

        // Nothing tells the client that the line is gone except the closed socket itself, and it
        // has to report that in exactly one warning.
        server.HangUp();
        server.Serve(game, () => !chat.IsConnected);
        Assert.Single(game.Log.Take(LogLevel.Warning));
    }

    [Fact]
    public void A_viewers_order_reaches_the_next_goblin_through_split_endless_and_broken_lines()
    {
        using var server = new ChatServer();
        using var game = TestGame.OnTheFloor(server.Options);
        List<string> messages = [];
        Twitch.OnMessageReceived += (user, text) => messages.Add($"{user}|{text}");
        game.PressBack();
        var panel = OpenChatPanel(game);
        game.Tap("Connect");
        server.Admit(game);
        // The connection is up before the panel has drawn it; one more step lets the label catch
        // up.
        game.Step();
        Assert.Equal("connected", panel.connectedText.Text);
        game.Tap("Back");
        game.PressBack();
        game.OpenBook();
        // Only the first recipe shows a chat command here, so "!order 1" is the one order that can
        // be filled and 99 below names no recipe on offer.
        Assert.Equal(
            ["!order 1"],
            World.FindAll<RecipeUI>().Where(recipe => recipe.twitchInfo.IsActiveInScene)
                .Select(recipe => recipe.TwitchCommandLabel.Text));
        game.Tap("Close");
        // Pauses the run again. The lines below are read during the pause, and a goblin takes up
        // the order only after the next PressBack has let the run go on.
        game.PressBack();

        // Longer than LongestLine, so only its beginning may arrive as a message, and the rest
        // must not be taken for a line of its own.
        server.Send($":long!x PRIVMSG #c :{new string('a', 20_000)}\r\n");
        server.Send([.. ":bad!x PRIVMSG #c :"u8, 0xFF, .. "\r\n"u8]);
        // The second line stops in the middle of the command and has no ending yet. Three messages
        // are therefore all that can arrive before the rest is sent, and the ten steps below give
        // a client that handed on half a line time to show it.
        server.Send(":bob!x PRIVMSG #c :!order 99\r\n:<s>阿丽!x PRIVMSG #c :!OR");
        server.Serve(game, () => messages.Count == 3);
        game.Step(10);
        server.Send("DER 1 please\r\n");
        server.Serve(game, () => messages.Count == 4);
        game.PressBack();
        game.RunUntil(() => game.Restaurant.Customers.Any(customer => customer.TwitchUser is { Length: > 0 }));

        // The limit is on the whole line, prefix included, so the text that is left is shorter
        // than LongestLine by the length of the prefix.
        var longText = new string('a', LineSplitter.LongestLine - ":long!x PRIVMSG #c :".Length);
        Assert.Equal([$"long|{longText}", "bad|\uFFFD", "bob|!order 99", "<s>阿丽|!ORDER 1 please"], messages);
        // Single also proves that the order for 99 was given to no goblin. The recipe carried is
        // number 0 of the list, as chat counts from 1.
        var carrier = game.Restaurant.Customers.Single(customer => customer.TwitchUser is { Length: > 0 });
        Assert.Equal(new OrderEntry(game.Run.GetRecipes()[0], true), carrier.CustomerOrder.Entries[0]);
        Assert.Equal("<s>阿丽", carrier.OverheadNameLabel.Text);
        // The viewer's name holds a markup tag, which has to appear as typed and not strike out
        // the text.
        Assert.False(carrier.OverheadNameLabel.IsRichText);
    }

    /// <summary>
    /// Each row holds the bytes sent, the name and text expected, and whether a warning about a cut
    /// line is due. A stray byte becomes one replacement mark; 0xC0 0xAF becomes two, as neither
    /// can be part of a character, while 0xE9 0x98 is one unfinished character and becomes one.
    /// </summary>
    public static TheoryData<byte[], string, string, bool> DamagedLines => new()
    {
        // A stray byte in the name, two that are no character's after the order, and half a character at the end.
        { Line(":b", [0xFF], "d!x PRIVMSG #c :!order 1"), "b\uFFFDd", "!order 1", false },
        { Line(":eve!x PRIVMSG #c :!order 1 ", [0xC0, 0xAF], " ok"), "eve", "!order 1 \uFFFD\uFFFD ok", false },
        { Line(":eve!x PRIVMSG #c :!order 1 ", [0xE9, 0x98], ""), "eve", "!order 1 \uFFFD", false },

        // A line just as long as is read, one far longer, and one cut inside a character.
        { Line(Long('a', 0)), "eve", Long('a', 0)[Order.Length..], false },
        { Line(Long('a', 20_000)), "eve", Long('a', 0)[Order.Length..], true },
        { Line(Long('阿', 5000)), "eve", Long('阿', 0)[Order.Length..], true },
    };

    /// <summary>
    /// The start of the lines made by Long. Its length is sliced off to get the text expected,
    /// which works because it is plain ASCII.
    /// </summary>
    private const string Order = ":eve!x PRIVMSG #c :";

    [Theory]
    [MemberData(nameof(DamagedLines))]
    public void An_order_in_a_line_with_bytes_that_are_not_UTF8_or_too_many_still_reaches_a_goblin(
        byte[] line, string user, string text, bool isCut)
    {
        using var server = new ChatServer();
        using var game = TestGame.OnTheFloor(server.Options);
        List<string> messages = [];
        Twitch.OnMessageReceived += (name, message) => messages.Add($"{name}|{message}");
        game.Machine.TwitchIntegration.Connect("MyChannel");
        server.Admit(game);

        server.Send(line);
        server.Serve(game, () => messages.Count > 0);
        // The message comes first and the goblin later, so the two are waited for separately; no
        // more traffic is needed by then.
        game.RunUntil(() => Carriers(game).Length > 0);

        Assert.Equal($"{user}|{text}", Assert.Single(messages));
        var carrier = Assert.Single(Carriers(game));
        Assert.Equal(user, carrier.TwitchUser);
        Assert.Equal(new OrderEntry(game.Run.GetRecipes()[0], true), carrier.CustomerOrder.Entries[0]);
        // The count in the warning leaves out the two bytes of the line's ending. For a line that
        // just fits, no warning is expected.
        string[] cut = [$"Chat: a line of {line.Length - 2} bytes is cut to its first {LineSplitter.LongestLine}."];
        Assert.Equal(isCut ? cut : [], game.Log.Take(LogLevel.Warning));
    }

    /// <summary>A server line that ends the game's connection or its place in the channel, or does not.</summary>
    public static TheoryData<string, bool, string?, string, bool> ServerEvents => new()
    {
        // The line ({nick} is the game's), whether it comes before the channel is joined, what the panel then says,
        // what the log says, and whether the game connects again by itself.
        { ":mod!m@h KICK #mychannel {nick} :spam", false, "Chat_Kicked", "mod removed the game from #mychannel: spam", false },
        { "@ban-duration=600 :mod!m@h KICK #mychannel {nick}", false, "Chat_Kicked", "mod removed the game", false },
        { ":{nick}!{nick}@h PART #mychannel", false, "Chat_Parted", "took the game out of #mychannel", false },
        { "ERROR :Closing Link: Ping timeout", false, "Chat_Closed", "connection: Closing Link: Ping timeout", true },
        { ":tmi.twitch.tv RECONNECT", false, "Chat_Moved", "asked to be connected to again; connecting", true },
        { "@tags=1 :tmi.twitch.tv RECONNECT", false, "Chat_Moved", "asked to be connected to again", true },
        { ":tmi 474 {nick} #mychannel :Cannot join (+b)", true, "Chat_Denied", "474: #mychannel Cannot join", false },
        { ":tmi 403 {nick} #mychannel :No such channel", true, "Chat_Denied", "403: #mychannel No such", false },
        { ":tmi 501 {nick} :Unknown MODE flag", false, "Chat_Denied", "with 501: Unknown MODE flag", false },
        { "", false, "Chat_Lost", "the server closed the connection; trying again in 1 s", true },

        // Lines that leave the game where it is: another's kick or part, a message about one, and a reply that is
        // no refusal.
        { ":mod!m@host KICK #mychannel eve :spam", false, null, "", false },
        { ":eve!e@host PART #mychannel", false, null, "", false },
        { ":eve!e@host PRIVMSG #mychannel :KICK {nick} ERROR RECONNECT", false, null, "", false },
        { ":tmi.twitch.tv 353 {nick} = #mychannel :{nick}", false, null, "", false },
    };

    /// <summary>
    /// Each row is played on a fresh server: join, or only ask to, receive the line, compare panel
    /// and log, then come back to the panel and join again. Rows without a saying must change
    /// nothing, and they end early.
    /// </summary>
    [Theory]
    [MemberData(nameof(ServerEvents))]
    public void A_server_that_ends_the_connection_or_the_membership_turns_the_lamp_and_says_why(
        string line, bool beforeJoin, string? saying, string logged, bool reconnects)
    {
        using var server = new ChatServer();
        using var game = TestGame.AtTheMainMenu(server.Options);
        var chat = game.Machine.TwitchIntegration;
        var panel = OpenChatPanel(game);
        game.Tap("Connect");
        // A refusal to join arrives while the game is still waiting for its answer, so those rows
        // stop at the request and do not admit the game.
        if (beforeJoin)
            server.Serve(game, () => server.Joins == 1);
        else
            server.Admit(game);

        // A keep-alive after the line is answered only once the line has been read.
        if (line.Length == 0)
            server.HangUp();
        else
            server.Send(line.Replace("{nick}", server.Nick) + "\r\nPING :tmi.twitch.tv\r\n");
        // Lines that end the connection show up as a Problem, while those that change nothing show
        // up only by the PONG. Waiting for either keeps both kinds from running into the frame
        // limit.
        server.Serve(game, () => chat.Problem != ChatProblem.None || server.Heard.Contains("PONG"));
        game.Step();

        if (saying is null)
        {
            Assert.Equal(("connected", ""), (panel.connectedText.Text, panel.problemText.Text));
            Assert.Empty(game.Log.Take(LogLevel.Warning));
            return;
        }
        Assert.Equal(("not connected", Color.Red), (panel.connectedText.Text, panel.connectedToImage.Color));
        Assert.Equal(Text(saying), panel.problemText.Text);
        Assert.Contains(logged, Assert.Single(game.Log.Take(LogLevel.Warning)));

        // Away from the panel and back, it still holds the channel, to be joined again at a tap.
        game.Tap("Back");
        game.Tap("Settings");
        game.Tap("Chat");
        game.RunUntil(() => World.Find<TwitchSettingsPanel>() is not null);
        // The panel was closed and opened again, so the earlier reference must not be used for the
        // checks that follow.
        panel = World.Require<TwitchSettingsPanel>();
        Assert.Equal("MyChannel", panel.channelInputField.Text);
        // The first retry is due after one second, so five seconds are enough for a second
        // connection to appear, or to show that none does.
        server.ServeFor(game, frames: 5 * TestGame.FramesPerSecond);
        Assert.Equal(reconnects ? 2 : 1, server.Connections);
        if (!reconnects)
        {
            Assert.Equal(Text(saying), panel.problemText.Text);
            game.Tap("Connect");
        }
        // Admit waits until there are as many JOINs as connections, so it serves for the second
        // connection as it did for the first: two of each.
        server.Admit(game);
        game.Step();
        Assert.Equal(("connected", ""), (panel.connectedText.Text, panel.problemText.Text));
        Assert.Equal("MyChannel", chat.ConnectedChannelName);
    }

    [Fact]
    public void A_connection_that_keeps_ending_is_tried_again_less_and_less_often_until_it_lasts()
    {
        using var server = new ChatServer();
        using var game = TestGame.AtTheMainMenu(server.Options);
        var chat = game.Machine.TwitchIntegration;
        chat.Connect("MyChannel");
        server.Admit(game);
        // Counts how often the condition is checked, which Serve does once a frame, until a new
        // connection is accepted. The first half of the condition is true whatever the count and
        // is there only to raise it. Rounding to whole seconds absorbs the few frames that
        // noticing and connecting take.
        int SecondsToTheNextTry()
        {
            var (before, frames) = (server.Connections, 0);
            server.Serve(game, () => frames++ >= 0 && server.Connections > before);
            return (int)Math.Round((double)frames / TestGame.FramesPerSecond);
        }

        // Each try is hung up on before it has joined, or ended by the server just after.
        server.Send("ERROR :Closing Link\r\n");
        List<int> waits = [];
        // Even rounds hang up after the JOIN was asked for but not granted; odd ones admit the
        // game and then end it at once. The wait has to double in both cases, so a join that does
        // not last must not set it back to one second.
        for (var end = 0; end < 5; end++)
        {
            waits.Add(SecondsToTheNextTry());
            if (end % 2 == 0)
            {
                server.Serve(game, () => server.Joins == server.Connections);
                server.HangUp();
            }
            else
            {
                server.Admit(game);
                server.Send("ERROR :Closing Link\r\n");
            }
        }
        waits.Add(SecondsToTheNextTry());
        server.Admit(game);
        // The very first join is not one made again. Rounds 1 and 3 and the Admit just above make
        // the three expected.
        var rejoins = game.Log.Take(LogLevel.Warning).Count(line => line == "Chat: joined MyChannel again.");
        // Once the connection has lasted this long, the next wait is back to one second, which
        // gives the final 1 after 32.
        server.ServeFor(game, (int)Twitch.LongestRetrySeconds * TestGame.FramesPerSecond);
        server.HangUp();
        waits.Add(SecondsToTheNextTry());

        Assert.Equal([1, 2, 4, 8, 16, 32, 1], waits);
        Assert.Equal(3, rejoins);
    }

    [Fact]
    public void A_chat_busier_than_the_game_keeps_its_keep_alive_answered_its_orders_fresh_and_its_lamp_true()
    {
        const int LinesAFrame = 4;
        const int Frames = 900;
        const int HalfASecond = TestGame.FramesPerSecond / 2;
        // Sent after that frame's orders, so the keep-alive stands behind whatever the game has
        // not yet taken.
        int[] pingFrames = [300, 600];
        using var server = new ChatServer();
        using var game = TestGame.AtTheMainMenu(server.Options);
        var chat = game.Machine.TwitchIntegration;
        var panel = OpenChatPanel(game);
        game.Tap("Connect");
        server.Admit(game);
        var (frame, sent) = (0, 0);
        List<int> ages = [];
        List<int> pongFrames = [];
        List<string> warnings = [];
        // Orders are numbered from 0 with four to a frame, so number 1234 belongs to frame 1234 /
        // 4 = 308, counted from zero. The difference from the present frame is how long the order
        // has waited.
        Twitch.OnMessageReceived += (_, text) => ages.Add(frame - int.Parse(text.Split(' ')[1]) / LinesAFrame);
        // Runs once a frame around the given condition. Warnings are gathered each time because
        // Take empties the log, and a PONG is noted with the frame in which it was first seen.
        bool Frame(Func<bool> until)
        {
            warnings.AddRange(game.Log.Take(LogLevel.Warning));
            if (Regex.Count(server.Heard, "PONG") > pongFrames.Count)
                pongFrames.Add(frame);
            frame++;
            return until();
        }

        // 240 lines a second, with the server's keep-alive deep in the backlog twice.
        server.Serve(game, () => Frame(() =>
        {
            for (var line = 0; line < LinesAFrame; line++)
                server.Send($":eve!e@host PRIVMSG #mychannel :!order {sent++}\r\n");
            if (pingFrames.Contains(frame))
                server.Send("PING :tmi.twitch.tv\r\n");
            // Ends after 900 calls, each of which has sent four lines, so sent is 3600 by then.
            return frame == Frames;
        }));
        Assert.Equal("connected", panel.connectedText.Text);
        // Ages up to here belong to the time of steady traffic; those after the hang-up are left
        // out of the freshness check.
        var beforeTheEnd = ages.Count;
        server.HangUp();
        server.Serve(game, () => Frame(() => !chat.IsConnected));
        var framesToRed = frame - Frames;
        var handedOnBeforeRed = ages.Count;
        game.Step();
        Assert.Equal(("not connected", Text("Chat_Lost")), (panel.connectedText.Text, panel.problemText.Text));
        // After the hang-up the orders still waiting are handed on, and only then is the number
        // left out logged. This wait lets the queue run dry before the counts are compared.
        server.Serve(game, () => Frame(() => warnings.Any(line => line.Contains("were left out"))));

        Assert.Equal(pingFrames.Length, pongFrames.Count);
        Assert.All(pongFrames.Zip(pingFrames), pong => Assert.InRange(pong.First - pong.Second, 0, HalfASecond));
        Assert.InRange(framesToRed, 0, HalfASecond);
        // Without dropping the oldest, the age would grow for as long as the flood lasts; the
        // length of the queue is its limit here, measured in frames.
        Assert.InRange(ages.Take(beforeTheEnd).Max(), 0, Twitch.MostWaitingMessages);
        var handedOnAfterRed = ages.Count - handedOnBeforeRed;
        // The queue was full when the server hung up, so nearly all of its messages have to come
        // after the lamp turned red. The lower bound allows for those handed on in the half second
        // before, and three more.
        Assert.InRange(handedOnAfterRed, Twitch.MostWaitingMessages - HalfASecond - 3, Twitch.MostWaitingMessages);
        // Every order was either handed on or counted as left out, so the number in the last line
        // has to be exactly the sent ones less those received. The order of the three lines
        // matters too.
        Assert.Equal(
            [
                $"Chat: messages come faster than orders are taken; while more than {Twitch.MostWaitingMessages} "
                    + "wait, the oldest are left out.",
                "Chat: the server closed the connection; trying again in 1 s.",
                $"Chat: {sent - ages.Count} of the oldest waiting messages were left out.",
            ],
            warnings);
    }

    /// <summary>An order, a keep-alive and an order; '|' parts what the server sends in separate frames.</summary>
    [Theory]
    [InlineData("\r\n")]
    [InlineData("\n")]
    [InlineData("\r")]
    [InlineData("\n\r")]
    [InlineData("\r\r\n\n")]
    [InlineData("\r|\n")]
    [InlineData("\r\n|")]
    public void Every_line_ending_parts_two_orders_and_a_keep_alive(string ending)
    {
        using var server = new ChatServer();
        using var game = TestGame.AtTheMainMenu(server.Options);
        List<string> messages = [];
        Twitch.OnMessageReceived += (user, text) => messages.Add($"{user}|{text}");
        game.Machine.TwitchIntegration.Connect("MyChannel");
        server.Admit(game);

        // With "\r|\n" as the ending this makes four parts, and three of them begin with the "\n"
        // that belongs to the part before. With "\r\n|" the last part is empty and sends nothing.
        var text = $":alice!a@host PRIVMSG #c :!order 1{ending}PING :x{ending}:bob!b@host PRIVMSG #c :!order 2{ending}";
        foreach (var part in text.Split('|'))
        {
            server.Send(part);
            // Two frames between the parts make the game read them separately; sent together, they
            // could arrive as one piece.
            server.ServeFor(game, frames: 2);
        }
        server.Serve(game, () => messages.Count == 2 && server.Heard.Contains("PONG"));
        // Gives a line that was wrongly read twice time to show up as a third message or a second
        // PONG.
        server.ServeFor(game, frames: 5);

        Assert.Equal(["alice|!order 1", "bob|!order 2"], messages);
        Assert.Equal(1, Regex.Count(server.Heard, "PONG"));
    }

    /// <summary>
    /// In the name each hidden character becomes one question mark, also where it takes two UTF-16
    /// units, so "bob" followed by two of them gives "bob??". An accent stays on a letter that
    /// carries it, but becomes a question mark at the start, where it has none. In the order's text
    /// they must not keep the command from being understood.
    /// </summary>
    public static TheoryData<string, string, string> HiddenCharacters => new()
    {
        // The name as sent, the order's text as sent, and the name on the goblin's tag.
        { "alice\u200B", "!order 1", "alice?" },
        { "\uFEFFalice", "\u200B!order 1", "?alice" },
        { "al\u00ADice", "!order 1\u00AD", "al?ice" },
        { "a\u200Dl\u202Eice\u2066", "!order\u2066 1\u2069", "a?l?ice?" },
        { "bob\uFE0F\U000E0041", "!order 1\U000E0000", "bob??" },
        { "\u0301\u0336", "!order \uFEFF1", "??" },
        { "e\u0301ve", "!order\u034F 1", "e\u0301ve" },
        { "a\u3164b\u00A0", "!order 1 \u180E", "a?b?" },
    };

    [Theory]
    [MemberData(nameof(HiddenCharacters))]
    public void A_hidden_character_shows_on_the_name_tag_and_leaves_the_order_whole(
        string name, string text, string tag)
    {
        using var server = new ChatServer();
        using var game = TestGame.OnTheFloor(server.Options);
        game.Machine.TwitchIntegration.Connect("MyChannel");
        server.Admit(game);

        server.Send($":{name}!x@host PRIVMSG #mychannel :{text}\r\n");
        game.RunUntil(() => Carriers(game).Length > 0);

        var carrier = Assert.Single(Carriers(game));
        // Compares the name kept by the customer as well as the glyphs laid out for the label,
        // since either could differ from the other.
        Assert.Equal((tag, tag), (carrier.TwitchUser, Shown(carrier.OverheadNameLabel)));
        Assert.Equal(new OrderEntry(game.Run.GetRecipes()[0], true), carrier.CustomerOrder.Entries[0]);
    }

    [Fact]
    public void A_message_is_what_follows_the_channel_after_the_last_command_word_without_leading_colons()
    {
        using var server = new ChatServer();
        using var game = TestGame.AtTheMainMenu(server.Options);
        List<string> messages = [];
        Twitch.OnMessageReceived += (user, text) => messages.Add($"{user}|{text}");
        game.Machine.TwitchIntegration.Connect("MyChannel");
        server.Admit(game);

        // The numbered greeting gives no message. In alice's text the second PRIVMSG counts as the
        // command, so b is passed over as the channel and c is left. Of bob's three colons none
        // remains, and carol's two blanks stay as they are.
        server.Send(
            ":tmi.twitch.tv 001 justinfan1 :Welcome, GLHF!\r\n:alice!a@host PRIVMSG #mychannel :a PRIVMSG b c\r\n"
            + ":bob!b@host PRIVMSG #mychannel :::)\r\n:carol!c@host PRIVMSG #mychannel :two  blanks\r\n");
        server.Serve(game, () => messages.Count == 3);

        Assert.Equal(["alice|c", "bob|)", "carol|two  blanks"], messages);
    }

    [Fact]
    public void A_connect_that_gets_no_answer_keeps_the_game_running_until_it_is_called_off()
    {
        var network = new SilentNetwork();
        using var game = TestGame.AtTheMainMenu(new GameOptions { Network = network });
        var panel = OpenChatPanel(game);

        game.Tap("Connect");
        game.RunFor(5);
        Assert.Equal(("not connected", Text("Chat_Connecting")), (panel.connectedText.Text, panel.problemText.Text));
        // Brings the total to PatienceSeconds, when the panel changes from connecting to no answer
        // although the network has still said nothing.
        game.RunFor((float)Twitch.PatienceSeconds - 5);
        Assert.Equal(("not connected", Text("Chat_NoAnswer")), (panel.connectedText.Text, panel.problemText.Text));
        game.Tap("Disconnect");

        // Set by the network itself when its endless wait is cancelled, so the attempt was really
        // given up and not merely forgotten.
        Assert.True(network.WasCalledOff);
        Assert.Equal("", panel.problemText.Text);
        game.Tap("Back");
        game.RunUntil(() => World.Find<TwitchSettingsPanel>() is null);
    }

    [Theory]
    [InlineData(Breakage.Refused, "Chat_Refused")]
    [InlineData(Breakage.HungUp, "Chat_Lost")]
    [InlineData(Breakage.Reset, "Chat_Lost")]
    public void A_refused_closed_or_broken_connection_is_logged_and_the_panel_says_what_happened(
        Breakage breakage, string saying)
    {
        using var server = new ChatServer();
        using var game = TestGame.AtTheMainMenu(server.Options);
        var panel = OpenChatPanel(game);
        // The listener stops before the tap, so the connect itself fails. The other two cases
        // first need a joined connection that can be broken.
        if (breakage == Breakage.Refused)
            server.Refuse();

        game.Tap("Connect");
        if (breakage != Breakage.Refused)
        {
            server.Admit(game);
            game.Step();
            Assert.Equal("connected", panel.connectedText.Text);
            server.HangUp(reset: breakage == Breakage.Reset);
        }
        // This look also takes the warning out of the log; the step after it lets the panel show
        // the new state.
        server.Serve(game, () => game.Log.Take(LogLevel.Warning).Length > 0);
        game.Step();

        Assert.Equal(("not connected", Color.Red), (panel.connectedText.Text, panel.connectedToImage.Color));
        Assert.Equal(Text(saying), panel.problemText.Text);
        Assert.Null(game.Machine.TwitchIntegration.ConnectedChannelName);
    }

    [Fact]
    public void A_chat_host_setting_that_is_no_address_is_named_on_the_panel_and_nothing_is_dialled()
    {
        var network = new SilentNetwork();
        // The bracket of the IPv6 address is never closed, so no host and port can be read from
        // it. Calls at 0 shows that this is noticed before the network is asked.
        var options = new GameOptions { Network = network, Settings = { [Twitch.HostSetting] = "[::1:6667" } };
        using var game = TestGame.AtTheMainMenu(options);
        var panel = OpenChatPanel(game);

        game.Tap("Connect");
        game.Step();

        Assert.Equal(("not connected", Text("Chat_BadHost")), (panel.connectedText.Text, panel.problemText.Text));
        Assert.Equal(0, network.Calls);
    }

    [Theory]
    [InlineData(SocketError.HostNotFound, "Chat_NotFound")]
    [InlineData(SocketError.NetworkUnreachable, "Chat_Failed")]
    [InlineData(SocketError.TimedOut, "Chat_NoAnswer")]
    public void A_server_that_cannot_be_found_or_reached_is_named_on_the_panel(SocketError failure, string saying)
    {
        using var game = TestGame.AtTheMainMenu(new GameOptions { Network = new FailingNetwork(failure) });
        var panel = OpenChatPanel(game);

        game.Tap("Connect");
        // One step is enough, as the task of FailingNetwork has already failed when it is
        // returned.
        game.Step();

        Assert.Equal(("not connected", Text(saying)), (panel.connectedText.Text, panel.problemText.Text));
        Assert.Single(game.Log.Take(LogLevel.Warning));
    }

    [Theory]
    [InlineData("x JOIN #other")]
    [InlineData("my-channel")]
    [InlineData("kanäle")]
    [InlineData("abcdefghijklmnopqrstuvwxyz")]
    [InlineData("#")]
    public void A_name_that_is_no_channels_keeps_the_joined_channel_and_the_panel_says_why(string typed)
    {
        using var server = new ChatServer();
        using var game = TestGame.AtTheMainMenu(server.Options);
        var panel = OpenChatPanel(game);
        game.Tap("Connect");
        server.Admit(game);
        // Kept to compare at the end: trying the bad name must not send a single byte more,
        // neither a JOIN nor anything else.
        var heard = server.Heard;

        game.Tap("Channel");
        // Nine backspaces remove MyChannel from the field before the new name is typed.
        game.Type(new string('\b', "MyChannel".Length) + typed);
        game.Tap("Connect");
        server.Serve(game, () => game.Log.Take(LogLevel.Warning).Length > 0);
        game.Step();

        Assert.Equal(("connected", Text("Chat_BadName")), (panel.connectedText.Text, panel.problemText.Text));
        Assert.Equal("MyChannel", game.Machine.TwitchIntegration.ConnectedChannelName);
        // A message that still arrives proves that the old connection is alive, which the label
        // alone could not show.
        server.Send(":bob!b@host PRIVMSG #mychannel :still here\r\n");
        List<string> messages = [];
        Twitch.OnMessageReceived += (user, text) => messages.Add(text);
        server.Serve(game, () => messages.Count > 0);
        Assert.Equal(heard, server.Heard);
    }

    /// <summary>
    /// The first row has a good name and a server that refuses; the others have a server that would
    /// accept and a name that is no channel's. The one with a line break would otherwise put a
    /// second command on the wire.
    /// </summary>
    [Theory]
    [InlineData("mychannel", true)]
    [InlineData("a b", false)]
    [InlineData("a\r\nPRIVMSG #b :hello", false)]
    [InlineData("my-channel", false)]
    [InlineData("ich_bin_fünfundzwanzig", false)]
    public void A_refused_connection_or_a_multi_word_name_is_logged_and_sends_nothing(string channel, bool refused)
    {
        using var server = new ChatServer();
        using var game = TestGame.AtTheMainMenu(server.Options);
        if (refused)
            server.Refuse();

        game.Machine.TwitchIntegration.Connect(channel);
        server.Serve(game, () => game.Log.Take(LogLevel.Warning).Length > 0);

        Assert.False(game.Machine.TwitchIntegration.IsConnected);
        Assert.Empty(server.Heard);
    }

    [Fact]
    public void A_viewers_name_fits_its_tag_however_long_it_is_and_whatever_it_holds()
    {
        using var server = new ChatServer();
        // The face has no emoji, so the label needs something to draw in place of one.
        using var game = TestGame.OnTheFloor(server.Options with { Typeface = new FaceWithoutEmoji() });
        game.Machine.TwitchIntegration.Connect("MyChannel");
        server.Admit(game);

        server.Send(
            $":{new string('W', Twitch.LongestName)}!x PRIVMSG #c :!order 1\r\n"
            + $":{new string('m', 5000)}!x PRIVMSG #c :!order 1\r\n:a😀\u0007阿丽!x PRIVMSG #c :!order 1\r\n");
        // Keyed by the first letter, W, m or a, which tells the three names apart even after they
        // have been shortened.
        Dictionary<char, (string Kept, string Shown, bool Inside)> tags = [];
        // Each tag is measured in the frame in which its goblin is first seen with a name, so the
        // three need not be on the floor together.
        game.RunUntil(() =>
        {
            foreach (var carrier in Carriers(game).Where(carrier => !tags.ContainsKey(carrier.TwitchUser![0])))
            {
                var tag = carrier.OverheadNameLabel;
                tags[carrier.TwitchUser![0]] = (carrier.TwitchUser, Shown(tag), IsInside(tag));
            }
            return tags.Count == 3;
        });

        // The emoji has no glyph and shows as a replacement mark, while the control character
        // becomes a question mark, as hidden characters do.
        Assert.Equal("a\uFFFD?阿丽", tags['a'].Shown);
        // One comparison checks two things: the kept name has the expected length, and the label
        // shows just what is kept. A name of 5000 letters is cut to LongestName in the same way.
        Assert.Equal((new string('W', Twitch.LongestName), tags['W'].Kept), (tags['W'].Kept, tags['W'].Shown));
        Assert.Equal((new string('m', Twitch.LongestName), tags['m'].Kept), (tags['m'].Kept, tags['m'].Shown));
        Assert.All(tags.Values, tag => Assert.True(tag.Inside));
    }

    [Theory]
    [InlineData(Quieting.Silence, null)]
    [InlineData(Quieting.Quit, "Chat orders")]
    [InlineData(Quieting.Disconnect, "Chat server")]
    public void A_flood_of_wrong_orders_leaves_a_few_short_lines_and_each_source_counts_what_it_held_back(
        Quieting quieting, string? countedAtOnce)
    {
        // More than either log limit checked below: 20 errors and 60 info lines are let through,
        // and the rest only counted.
        const int Lines = 300;
        using var server = new ChatServer();
        using var game = TestGame.OnTheFloor(server.Options);
        game.ExpectsErrors = true;
        game.Log.KeepsInfo = true;
        var messages = 0;
        Twitch.OnMessageReceived += (_, _) => messages++;
        game.Machine.TwitchIntegration.Connect("MyChannel");
        server.Admit(game);

        // Each order carries a terminal control sequence and a thousand digits, so a log line that
        // repeated it whole would be far over the 160 characters allowed.
        for (var line = 0; line < Lines; line++)
            server.Send($":eve!e@host PRIVMSG #mychannel :!order \u001B[2J{new string('9', 1000)}x\u0007\r\n");
        game.RunUntil(() => messages == Lines);
        var errors = game.Log.Take(LogLevel.Error);
        Assert.Equal(20, errors.Length);
        Assert.All(errors, error => Assert.InRange(error.Length, 1, 160));
        // The server sent 301 lines that fit this filter, the JOIN that let the game in and 300
        // messages, so 241 of them are held back.
        Assert.Equal(60, game.Log.Take(LogLevel.Info).Count(line => line.Contains("PRIVMSG") || line.Contains("JOIN")));

        if (quieting == Quieting.Quit)
        {
            game.PressBack();
            game.Tap("Quit");
            game.RunUntilIn<MainMenuState>();
        }
        else if (quieting == Quieting.Disconnect)
        {
            game.PressBack();
            game.Tap("Settings");
            game.Tap("Chat");
            game.Tap("Disconnect");
        }
        List<string> counts = [.. Counts(game)];
        // Leaving the run settles the count of the orders and disconnecting that of the server's
        // lines. In silence neither is written before the minute is over.
        Assert.Equal(countedAtOnce is null ? [] : [countedAtOnce], counts.Select(count => count.Split(':')[0]));
        // A second more than the minute after which a source writes its count. By then both have
        // done so, once each, whichever way the flood ended: 280 errors and 241 info lines.
        game.RunFor(61);
        counts.AddRange(Counts(game));

        Assert.Equal(
            [
                $"Chat orders: {Lines - 20} more errors left out of the log in a minute.",
                $"Chat server: {Lines + 1 - 60} more info lines left out of the log in a minute.",
            ],
            counts.Order());
    }

    public enum Quieting
    {
        Silence,
        Quit,
        Disconnect,
    }

    /// <summary>
    /// Takes all warnings out of the log, also those it then drops, so a second call gives only
    /// counts written since the first.
    /// </summary>
    private static IEnumerable<string> Counts(TestGame game) =>
        game.Log.Take(LogLevel.Warning).Where(line => line.Contains("left out of the log"));

    /// <summary>
    /// An order for the first recipe, followed by as many of a character as fill the longest line read and then
    /// <paramref name="more"/>; the whole text of the line, without its end.
    /// </summary>
    private static string Long(char filler, int more)
    {
        var start = Order + "!order 1 ";
        // The limit is in bytes and the filler may need several: one for "a", three for "阿". The
        // division rounds down, so a wide filler can leave a byte or two unused, which is where
        // the cut falls inside a character.
        var fits = (LineSplitter.LongestLine - start.Length) / Encoding.UTF8.GetByteCount([filler]);
        return start + new string(filler, fits + more);
    }

    private static byte[] Line(string text) => [.. Encoding.UTF8.GetBytes(text), .. "\r\n"u8];

    /// <summary>
    /// The damage is given as bytes because no string would encode to it.
    /// </summary>
    private static byte[] Line(string before, byte[] damage, string after) =>
        [.. Encoding.UTF8.GetBytes(before), .. damage, .. Encoding.UTF8.GetBytes(after), .. "\r\n"u8];

    public enum Breakage
    {
        Refused,
        HungUp,
        Reset,
    }

    /// <summary>A network on which every connect fails at once, as the system says it does.</summary>
    private sealed class FailingNetwork(SocketError failure) : INetwork
    {
        public Task<string> GetText(Uri address, int longestBytes) => new TaskCompletionSource<string>().Task;

        /// <summary>
        /// The failure is in the returned task and not thrown by the call, as it would come from a
        /// real connect.
        /// </summary>
        public Task<Stream> Connect(string host, int port, CancellationToken cancellation) =>
            Task.FromException<Stream>(new SocketException((int)failure));
    }

    /// <summary>A network on which a connection is never answered.</summary>
    private sealed class SilentNetwork : INetwork
    {
        public bool WasCalledOff { get; private set; }

        public int Calls { get; private set; }

        public Task<string> GetText(Uri address, int longestBytes) => new TaskCompletionSource<string>().Task;

        public async Task<Stream> Connect(string host, int port, CancellationToken cancellation)
        {
            Calls++;
            try
            {
                // Ends only by cancellation, which throws from here; the finally block notes it on
                // the way out. The exception below is therefore not reached by calling off, and it
                // satisfies the compiler, which wants a result or a throw.
                await Task.Delay(Timeout.Infinite, cancellation);
            }
            finally
            {
                WasCalledOff = cancellation.IsCancellationRequested;
            }
            throw new InvalidOperationException("An endless wait has ended.");
        }
    }

    private static string Text(string key) => LocalizationManager.Ins.GetLocalizedText(key);

    /// <summary>
    /// The pattern leaves out both null and an empty name, so only goblins sent by a viewer are
    /// returned.
    /// </summary>
    private static Customer[] Carriers(TestGame game) =>
        [.. game.Restaurant.Customers.Where(customer => customer.TwitchUser is { Length: > 0 })];

    /// <summary>Whether every glyph of a label lies within its box.</summary>
    private static bool IsInside(Label label)
    {
        var layout = label.Layout;
        // Pens are measured from the middle of the label, so each side has half its width, with a
        // thousandth to spare for rounding. With a width of 2, a glyph at 0.9 that advances 0.1
        // ends at 1.0 and is inside.
        var (em, half) = (Units.FromPixels(layout.FontSize), label.Object.Size.X / 2 + 0.001f);
        return layout.Glyphs.ToArray().All(glyph => glyph.Pen.X >= -half && glyph.Pen.X + glyph.Advance * em <= half);
    }

    /// <summary>
    /// Built from the glyphs laid out and not from the label's text, so it tells what a player
    /// sees, replacements included.
    /// </summary>
    private static string Shown(Label label) =>
        string.Concat(label.Layout.Glyphs.ToArray().Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)));

    /// <summary>A face like the game's, which has Chinese and Latin letters but no pictures of faces.</summary>
    private sealed class FaceWithoutEmoji : ITypeface
    {
        private readonly BlockTypeface _face = new();

        public float Advance(int codePoint) => _face.Advance(codePoint);

        /// <summary>
        /// Emoji such as 😀 lie above char.MaxValue and are refused; Chinese and Latin letters are
        /// left to the inner face.
        /// </summary>
        public bool HasGlyph(int codePoint) => codePoint <= char.MaxValue && _face.HasGlyph(codePoint);
    }

    /// <summary>From the pause menu or the main menu to the chat panel, with a channel typed in.</summary>
    private static TwitchSettingsPanel OpenChatPanel(TestGame game)
    {
        game.Tap("Settings");
        game.Tap("Chat");
        game.Tap("Channel");
        // Typing adds to what the field holds, so this expects an empty field and is used before
        // any channel has been entered.
        game.Type("MyChannel");
        var panel = World.Require<TwitchSettingsPanel>();
        Assert.Equal("not connected", panel.connectedText.Text);
        return panel;
    }
}
