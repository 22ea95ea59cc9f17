/// <summary>Shows the support address, of which the store supplies the part before the at sign.</summary>
public sealed class EmailManager() : ChannelWidget("SetEmail", nameof(setEmail))
{
    /// <summary>The studio's mail domain; every support address of the game ends in it.</summary>
    public const string StudioMailDomain = "kelmora.com";

    public required Label EmailNum;
    public string mailDomain = StudioMailDomain;

    public void setEmail(string value) => Receive(value);

    protected override void OnEnable()
    {
        Find<Button>()?.Enabled = false;
        EmailNum.IsRichText = false;
        base.OnEnable();
    }

    protected override void Show(string value) => EmailNum.Text = $"客服邮箱：{value}@{mailDomain}";
}
