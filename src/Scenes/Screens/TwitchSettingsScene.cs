/*
 * Builds the screen on which a chat channel is connected. The rows expose a text field, a status
 * lamp with its words, a problem line and two buttons; a TwitchSettingsPanel receives all but the
 * buttons, whose clicks call its methods.
 */
using Kelmora.Runtime.Game.UserInterface;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>Where a streamer connects a channel, so that its viewers can order.</summary>
public static class TwitchSettingsScene
{
    public static SceneObject Build()
    {
        var back = new GoToLastState();
        // Within the width of 400, the lamp spans -188 to -144 and the words -126 to 194, so the
        // two don't touch.
        var status = Node("Status",
            Box("ui/pill", 44, 44).At(-166, 0).Expose(out Image lamp),
            Text("", 36, 320).Aligned(TextAlignment.Start).At(34, 0).Expose(out Label words)).Sized(400, 76);
        var panel = StackPanel(
            Heading("Chat_Heading"),
            Paragraph("Chat_Help", Theme.BodyText, RowWidth, 140, Theme.SoftInk).Localized(),
            LabelledRow("chat", "Chat_Channel", Field("Channel", "Chat_ChannelHint").Expose(out TextField channel)),
            LabelledRow("customers", "Chat_Status", status),
            Paragraph("", Theme.BodyText, RowWidth - 40, 76, Theme.Lacquer).Named("Problem").Expose(out Label problem),
            Row(24,
                Sign("Connect", "connect", "Chat_Connect", SignPaint.Green).Expose(out Button connect),
                Sign("Disconnect", "disconnect", "Chat_Disconnect", SignPaint.Red).Expose(out Button disconnect))
                .Sized(RowWidth, SignHeight),
            BackSign(back.GotLastState));
        var chat = new TwitchSettingsPanel
        {
            channelInputField = channel,
            connectedToImage = lamp,
            connectedText = words,
            problemText = problem,
        };
        // Submitting the field and pressing the connect sign take the same path, so a change to
        // Connect affects both.
        channel.Submitted += chat.Connect;
        connect.Clicked += chat.Connect;
        disconnect.Clicked += chat.Disconnect;
        return Node("TwitchSettings", Shade(), Curtain(), panel.At(0, 30).PoppingIn())
            .Order(Layers.Screens).With(chat, back);
    }
}
