namespace Kelmora.Engine;

/// <summary>A component that the Android side can address by the name of its object.</summary>
public interface IMessageReceiver
{
    void OnMessage(string method, string argument);
}
