using System.Diagnostics.CodeAnalysis;

/// <summary>Finds out whether the player is in a restricted region, and whether China is at work today.</summary>
public sealed partial class AreaAdMgr : Component
{
    /// <summary>
    /// Names the region service: a host, host:port, [v6] or [v6]:port, reached over HTTPS, or the same after
    /// "http://" or "https://". Whatever path follows it, the request is for the service's own.
    /// </summary>
    public const string HostSetting = "PINDREL_REGION_HOST";

    /// <summary>The reply is a small JSON object; what lies beyond this many bytes is never read.</summary>
    public const int LongestReply = 64 << 10;

    private const string ServicePath = "/getIp";

    /// <summary>A failure's message may quote what the server sent, such as a header: this much is logged.</summary>
    private const int LongestLoggedFailure = 300;

    public const bool useRealTime = true;
    public const long cancelRestrictionTime = 9999L * 24 * 60 * 60;

    /// <summary>The service has named one of the restricted regions.</summary>
    public bool 是禁区;

    /// <summary>The region check has been started.</summary>
    public bool 禁区判断;

    private static readonly string[] RestrictedRegions = ["北京市", "上海市", "广东省", "江苏省", "南京市", "厦门市", "杭州市"];

    /// <summary>The grounds on which a publisher restricts advertisements.</summary>
    [Flags]
    public enum BlackADType
    {
        TimeStemp = 1,
        freeTime = 2,
        Area = 4,
        WorkDay = 8,
    }

    public static AreaAdMgr Ins => MyHelper.Create<AreaAdMgr>();

    public void CreateInstance()
    {
        RequestAdress();
        RequestSpecialDay();
    }

    public void RequestAdress()
    {
        if (禁区判断)
            return;
        禁区判断 = true;
        StartRoutine(CheckRegion());
    }

    /// <summary>A hook that store builds fill in.</summary>
    public void ELog(string content, object? obj) { }

    private static bool TryGetAddress([NotNullWhen(true)] out Uri? address)
    {
        address = null;
        if (World.Current.Platform.Setting(HostSetting) is not { } setting)
            return false;
        var schemeEnd = setting.IndexOf("://", StringComparison.Ordinal);
        var scheme = schemeEnd < 0 ? Uri.UriSchemeHttps : setting[..schemeEnd].ToLowerInvariant();
        var rest = schemeEnd < 0 ? setting : setting[(schemeEnd + 3)..];
        var authority = rest[..(rest.IndexOfAny(['/', '?', '#']) is >= 0 and var end ? end : rest.Length)];
        if (scheme != Uri.UriSchemeHttps && scheme != Uri.UriSchemeHttp
            || !HostAddress.TryParse(authority, -1, out var host))
            return false;
        address = new UriBuilder(scheme, host.UriHost, host.Port, ServicePath).Uri;
        return true;
    }

    private IEnumerable<Wait> CheckRegion()
    {
        if (!TryGetAddress(out var address))
        {
            Log.Info($"Region request failed: {HostSetting} names no host.");
            yield break;
        }
        var request = World.Current.Platform.Network.GetText(address, LongestReply);
        while (!request.IsCompleted)
            yield return Wait.NextFrame;
        if (request.IsCompletedSuccessfully)
            是禁区 = RestrictedRegions.Any(request.Result.Contains);
        else
        {
            var failure = request.Exception?.InnerException?.Message ?? "no answer.";
            Log.Info($"Region request failed: {LogText.Clipped(failure, LongestLoggedFailure)}");
        }
    }

    /// <summary>The shape of the region service's reply.</summary>
    public sealed record AddressResponseBody(int code, AddressData? data);

    /// <summary>Where the region service places the caller.</summary>
    public sealed record AddressData(string country, string province, string city, string ip, int server_time);
}
