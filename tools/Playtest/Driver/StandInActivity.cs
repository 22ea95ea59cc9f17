namespace Kelmora.Playtest;

/// <summary>Plays the publisher's Android activity: it records every call and sends the replies it is given.</summary>
public sealed class StandInActivity : IAndroidBridge
{
    public List<(string Method, string[] Arguments)> Calls { get; } = [];

    /// <summary>What a channel widget is told, by the method it calls; one without an entry gets no reply.</summary>
    public Dictionary<string, string> Replies { get; } = [];

    /// <summary>Whether a rewarded video is watched to its end.</summary>
    public bool FinishesVideos { get; set; } = true;

    public void Call(string method, params string[] arguments)
    {
        Calls.Add((method, arguments));
        if (method == "ShowAD_JL" && FinishesVideos)
            World.Current.SendMessage(nameof(ADSS), nameof(ADSS.RVCallBack));
        else if (arguments is [var widget, var replyMethod, _] && Replies.TryGetValue(method, out var reply))
            World.Current.SendMessage(widget, replyMethod, reply);
    }
}
