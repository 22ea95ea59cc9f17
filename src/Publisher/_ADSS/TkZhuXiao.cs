/// <summary>Closes the player's account, by having the Android side erase the app's data.</summary>
public sealed class TkZhuXiao() : ChannelButton("SetZhuXiao", nameof(setZhuXiao))
{
    public void setZhuXiao(string value) => Receive(value);

    protected override void OnClick() => ADSS.Ins.CleanPackageData();
}
