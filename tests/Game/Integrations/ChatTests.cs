namespace Kelmora.Tests.Integrations;

public sealed class ChatTests
{
    [Fact]
    public void The_client_logs_in_anonymously_answers_pings_and_notices_a_hang_up()
    {
        using var server = new ChatServer();
        using var game = TestGame.AtTheMainMenu(server.Options);
        var chat = game.Machine.TwitchIntegration;

        chat.Connect("MyChannel");
        server.Admit(game);
        server.Send("PING :anything\r\n");
        server.Serve(game, () => server.Heard.Contains("PONG"));

        Assert.Matches(
            @"^PASS oauth:\d+\r\nNICK justinfan\d+\r\nJOIN #mychannel\r\nPONG :tmi.twitch.tv\r\n$", server.Heard);
        Assert.Equal("MyChannel", chat.ConnectedChannelName);
        game.Tap("Settings");
        game.Tap("Chat");
        game.RunUntil(() => World.Find<TwitchSettingsPanel>() is not null);
        Assert.Equal("MyChannel", World.Require<TwitchSettingsPanel>().channelInputField.Text);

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
        game.Step();
        Assert.Equal("connected", panel.connectedText.Text);
        game.Tap("Back");
        game.PressBack();
        game.OpenBook();
        Assert.Equal(
            ["!order 1"],
            World.FindAll<RecipeUI>().Where(recipe => recipe.twitchInfo.IsActiveInScene)
                .Select(recipe => recipe.TwitchCommandLabel.Text));
        game.Tap("Close");
        game.PressBack();

        server.Send($":long!x PRIVMSG #c :{new string('a', 20_000)}\r\n");
        server.Send([.. ":bad!x PRIVMSG #c :"u8, 0xFF, .. "\r\n"u8]);
        server.Send(":bob!x PRIVMSG #c :!order 99\r\n:<s>阿丽!x PRIVMSG #c :!OR");
        server.Serve(game, () => messages.Count == 1);
        game.Step(10);
        server.Send("DER 1 please\r\n");
        server.Serve(game, () => messages.Count == 2);
        game.PressBack();
        game.RunUntil(() => game.Restaurant.Customers.Any(customer => customer.TwitchUser is { Length: > 0 }));

        Assert.Equal(["bob|!order 99", "<s>阿丽|!ORDER 1 please"], messages);
        var carrier = game.Restaurant.Customers.Single(customer => customer.TwitchUser is { Length: > 0 });
        Assert.Equal(new OrderEntry(game.Run.GetRecipes()[0], true), carrier.CustomerOrder.Entries[0]);
        Assert.Equal("<s>阿丽", carrier.OverheadNameLabel.Text);
        Assert.False(carrier.OverheadNameLabel.IsRichText);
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
        Assert.Equal("not connected", panel.connectedText.Text);
        game.Tap("Disconnect");

        Assert.True(network.WasCalledOff);
        game.Tap("Back");
        game.RunUntil(() => World.Find<TwitchSettingsPanel>() is null);
    }

    [Theory]
    [InlineData(Breakage.Refused)]
    [InlineData(Breakage.HungUp)]
    [InlineData(Breakage.Reset)]
    public void A_refused_closed_or_broken_connection_is_logged_and_the_panel_says_not_connected(Breakage breakage)
    {
        using var server = new ChatServer();
        using var game = TestGame.AtTheMainMenu(server.Options);
        var panel = OpenChatPanel(game);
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
        server.Serve(game, () => game.Log.Take(LogLevel.Warning).Length > 0);
        game.Step();

        Assert.Equal(("not connected", Color.Red), (panel.connectedText.Text, panel.connectedToImage.Color));
        Assert.Null(game.Machine.TwitchIntegration.ConnectedChannelName);
    }

    [Theory]
    [InlineData("mychannel", true)]
    [InlineData("a b", false)]
    [InlineData("a\r\nPRIVMSG #b :hello", false)]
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

    public enum Breakage
    {
        Refused,
        HungUp,
        Reset,
    }

    /// <summary>A network on which a connection is never answered.</summary>
    private sealed class SilentNetwork : INetwork
    {
        public bool WasCalledOff { get; private set; }

        public Task<string> GetText(Uri address) => new TaskCompletionSource<string>().Task;

        public async Task<Stream> Connect(string host, int port, CancellationToken cancellation)
        {
            try
            {
                await Task.Delay(Timeout.Infinite, cancellation);
            }
            finally
            {
                WasCalledOff = cancellation.IsCancellationRequested;
            }
            throw new InvalidOperationException("An endless wait has ended.");
        }
    }

    /// <summary>From the pause menu or the main menu to the chat panel, with a channel typed in.</summary>
    private static TwitchSettingsPanel OpenChatPanel(TestGame game)
    {
        game.Tap("Settings");
        game.Tap("Chat");
        game.Tap("Channel");
        game.Type("MyChannel");
        var panel = World.Require<TwitchSettingsPanel>();
        Assert.Equal("not connected", panel.connectedText.Text);
        return panel;
    }
}
