namespace Kelmora.Runtime.Game.Integrations;

/// <summary>
/// Where a streamer names the channel, connects, and sees whether the chat has been joined, and if not, why not.
/// </summary>
public sealed class TwitchSettingsPanel : Component
{
    public required TextField channelInputField;
    public required Image connectedToImage;
    public required Label connectedText;

    /// <summary>Says what became of the last connect, beside the status.</summary>
    public required Label problemText;

    private (ChatProblem Problem, bool IsConnecting)? _shown;

    public GameStateMachine GameStateMachine => World.Require<GameStateMachine>();

    private Twitch Chat => GameStateMachine.TwitchIntegration;

    public void Connect()
    {
        if (channelInputField.Text.Length > 0)
            Chat.Connect(channelInputField.Text);
    }

    public void Disconnect() => Chat.Disconnect();

    protected override void OnCreate()
    {
        // The channel stays when the connection has ended, so that it can be joined again at a tap.
        if (Chat.ChannelName is { } channel)
            channelInputField.Text = channel;
    }

    protected override void OnFrame()
    {
        (connectedToImage.Color, connectedText.Text) =
            Chat.IsConnected ? (Color.Green, "connected") : (Color.Red, "not connected");

        // Looked up only when it changes, since every lookup is logged.
        var shown = (Chat.Problem, Chat.IsConnecting);
        if (_shown == shown)
            return;
        _shown = shown;
        problemText.Text = TextKey(shown) is { } key ? LocalizationManager.Ins.GetLocalizedText(key) : "";
    }

    private static string? TextKey((ChatProblem Problem, bool IsConnecting) shown) => shown switch
    {
        (ChatProblem.None, true) => "Chat_Connecting",
        (ChatProblem.None, false) => null,
        (var problem, _) => $"Chat_{problem}",
    };
}
