namespace Kelmora.Runtime.Game.Integrations;

/// <summary>Where a streamer names the channel, connects, and sees whether the chat has been joined.</summary>
public sealed class TwitchSettingsPanel : Component
{
    public required TextField channelInputField;
    public required Image connectedToImage;
    public required Label connectedText;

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
        if (Chat.ConnectedChannelName is { } channel)
            channelInputField.Text = channel;
    }

    protected override void OnFrame() => (connectedToImage.Color, connectedText.Text) =
        Chat.IsConnected ? (Color.Green, "connected") : (Color.Red, "not connected");
}
