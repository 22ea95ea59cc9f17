/// <summary>A label or button that asks the Android side, whenever it appears, if the store wants it shown.</summary>
public abstract class ChannelWidget(string request, string reply) : Component, IMessageReceiver
{
    private const string Unwanted = "-1";

    public string TestValue = Unwanted;

    public void OnMessage(string method, string argument)
    {
        if (method == reply)
            Receive(argument);
    }

    protected override void OnEnable() => ADSS.CallActivity(request, Name, reply, TestValue);

    protected void Receive(string value)
    {
        if (value != Unwanted)
        {
            Show(value);
            return;
        }
        Log.Info("隐藏" + Name);
        Object.IsActive = false;
    }

    protected virtual void Show(string value) { }
}
