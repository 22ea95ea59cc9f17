/*
 * Photographs three games in turn: one for the privacy panel and chat settings, one whose chat
 * connection ends in two ways, and one for the store scenes. For the chat endings this code plays
 * the server itself, on a loopback listener that the game is pointed to by a setting. Socket work
 * alternates with RunUntil, which gives the game its turns to connect, send and read.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Kelmora.Design;
using Kelmora.Runtime.Game.Integrations;

namespace Kelmora.Playtest;

/// <summary>The privacy panel, the chat settings and the publisher's scenes.</summary>
internal static class PublisherShots
{
    public static void Take(Photographer camera)
    {
        using (var game = TestGame.Launch(camera.Options))
        {
            Shoot(camera, game, "start-privacy", after: 3);
            game.PassStartScreen();
            game.Tap("Settings");
            game.Tap("Chat");
            Shoot(camera, game, "chat-settings");
            game.Tap("Channel");
            // The spaces make this no channel name, and the picture shows how the panel answers
            // it.
            game.Type("x JOIN #other");
            game.Tap("Connect");
            Shoot(camera, game, "chat-settings-refused-name");
        }
        TakeChatEnds(camera);
        TakeStoreScenes(camera);
    }

    /// <summary>The chat panel once a moderator has removed the game, and once the connection has broken off.</summary>
    private static void TakeChatEnds(Photographer camera)
    {
        // Port 0 lets the system choose a free port. The real number is known only after Start, so
        // the address setting is built below that call.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        try
        {
            var address = new Dictionary<string, string> { [Twitch.HostSetting] = $"{listener.LocalEndpoint}" };
            var options = camera.Options with { Settings = address };
            using var game = TestGame.Launch(options);
            game.PassStartScreen();
            game.Tap("Settings");
            game.Tap("Chat");
            game.Tap("Channel");
            game.Type("MyChannel");
            game.Tap("Connect");
            var (kicked, nick) = Admit(game, listener);
            using (kicked)
            {
                // The message has to name the login that the game itself sent, which Admit has
                // read from the connection.
                kicked.Send(Encoding.UTF8.GetBytes($":mod!m@host KICK #mychannel {nick} :no bots here\r\n"));
                game.RunUntil(() => !game.Machine.TwitchIntegration.IsConnected);
                Shoot(camera, game, "chat-settings-kicked");
            }

            game.Tap("Connect");
            // Closing the socket without a KICK makes this a broken connection instead of a
            // removal. The same listener takes this second connection.
            Admit(game, listener).Server.Close();
            game.RunUntil(() => !game.Machine.TwitchIntegration.IsConnected);
            // Leaving the panel and opening it again shows what a newly opened one says about the
            // lost connection.
            game.Tap("Back");
            game.Tap("Settings");
            game.Tap("Chat");
            Shoot(camera, game, "chat-settings-lost");
        }
        finally
        {
            listener.Stop();
        }
    }

    /// <summary>Takes the game's connection and lets it join once it asks to; gives its login name.</summary>
    private static (Socket Server, string Nick) Admit(TestGame game, TcpListener listener)
    {
        // AcceptSocket blocks until someone connects, and the game could not go on to connect
        // meanwhile, so it runs until a connection is waiting.
        game.RunUntil(listener.Pending);
        var server = listener.AcceptSocket();
        var (heard, buffer) = ("", new byte[4096]);
        game.RunUntil(() =>
        {
            // Receive would block with nothing to read. The text is gathered over many turns,
            // because a command may arrive in pieces.
            if (server.Available > 0)
                heard += Encoding.UTF8.GetString(buffer, 0, server.Receive(buffer));
            return heard.Contains("JOIN");
        });
        server.Send(":justinfan1!x@host JOIN #mychannel\r\n"u8);
        game.RunUntil(() => game.Machine.TwitchIntegration.IsConnected);
        // Single throws unless exactly one NICK line was heard. Cutting five characters turns
        // "NICK abc" into "abc".
        return (server, heard.Split("\r\n").Single(line => line.StartsWith("NICK ", StringComparison.Ordinal))[5..]);
    }

    private static void TakeStoreScenes(Photographer camera)
    {
        using var game = TestGame.Launch(camera.Options with { Android = SceneViewer.Store() });
        Preferences.SetInt("WEEK", 2);
        SceneViewer.Open(game.World, PolicyScene.Name);
        Shoot(camera, game, "policy");
        game.Tap("Agree");
        Shoot(camera, game, "home-sign-in");
        game.Tap("关闭");
        Shoot(camera, game, "home");
        game.Tap("Wheel");
        game.Tap("领取");
        Shoot(camera, game, "home-wheel", after: 9);
        game.RunUntil(() => game.FindTappable("单倍领取") is not null);
        Shoot(camera, game, "home-prize");
        game.Tap("单倍领取");
        game.Tap("关闭");
        Preferences.SetInt("TiLi", 0);
        Preferences.SetInt("Coin", 0);
        // Stores the present moment as whole milliseconds counted from the date that
        // GetDateTime(0) gives; 2.5 seconds after that date would be "2500".
        Preferences.SetString("beforeTime", $"{(long)(Clock.LocalNow - AreaAdMgr.GetDateTime(0)).TotalMilliseconds}");
        var rewards = World.Require<AdMore>();
        rewards.addTiLi();
        rewards.coinTxtUpdate();
        game.Tap("开始游戏");
        Shoot(camera, game, "home-stamina");
        game.Tap("金体力");
        Shoot(camera, game, "home-no-coins");
    }

    private static void Shoot(Photographer camera, TestGame game, string name, float after = 1)
    {
        // The game runs on before the picture, so that the last tap has time to show.
        game.RunFor(after);
        camera.Shoot(game, name);
    }
}
