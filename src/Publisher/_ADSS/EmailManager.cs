/// <summary>Shows the support address, of which the store supplies the part before the at sign.</summary>
public sealed class EmailManager() : ChannelWidget("SetEmail", nameof(setEmail))
{
    public required Label EmailNum;
    public required string mailDomain;

    public void setEmail(string value) => Receive(value);

    protected override void OnEnable()
    {
        Find<Button>()?.Enabled = false;
        EmailNum.IsRichText = false;
        base.OnEnable();
    }

    protected override void Show(string value) => EmailNum.Text = $"客服邮箱：{value}@{mailDomain}";
}
