/// <summary>Opens the store's privacy policy.</summary>
public sealed class PolicyManager() : ChannelButton("SetPolicy", nameof(setPolicy))
{
    public void setPolicy(string value) => Receive(value);

    protected override void OnClick() => ADSS.CallActivity("Policy");
}
