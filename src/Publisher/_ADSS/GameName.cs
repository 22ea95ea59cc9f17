/// <summary>Shows the name under which the store lists the game.</summary>
public sealed class GameName() : ChannelWidget("SetGameName", nameof(setEmail))
{
    public required Label EmailNum;

    public void setEmail(string value) => Receive(value);

    protected override void Show(string value) => EmailNum.Text = value;
}
