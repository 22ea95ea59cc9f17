/// <summary>Opens the store's list of other games.</summary>
public sealed class MoreGameManager() : ChannelButton("SetMoreGame", nameof(setMoreGame))
{
    public void setMoreGame(string value) => Receive(value);

    protected override void OnClick() => ADSS.CallActivity("MoreGame");
}
