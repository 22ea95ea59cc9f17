namespace Kelmora.Engine;

/// <summary>The app's Android activity. It answers through <see cref="World.SendMessage"/>.</summary>
public interface IAndroidBridge
{
    void Call(string method, params string[] arguments);
}
