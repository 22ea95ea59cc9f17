/// <summary>A channel widget that does something when the button on its object is clicked.</summary>
public abstract class ChannelButton(string request, string reply) : ChannelWidget(request, reply)
{
    public bool FirstEnable { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!FirstEnable)
            Get<Button>().AddListener(OnClick);
        FirstEnable = true;
    }

    protected abstract void OnClick();
}
