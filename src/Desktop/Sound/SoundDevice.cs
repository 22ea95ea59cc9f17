namespace Kelmora.Desktop;

/// <summary>The system's default sound device; while it is open, OpenAL calls go to it.</summary>
/// <remarks>Do not use MonoGame's audio classes beside it: they open a context of their own and take over.</remarks>
internal sealed class SoundDevice : IDisposable
{
    private readonly nint _device;
    private readonly nint _context;

    private SoundDevice(nint device, nint context)
    {
        (_device, _context) = (device, context);
        OpenAl.MakeContextCurrent(context);
    }

    /// <summary>Null when there is no device, or the sound library cannot be loaded on this system.</summary>
    /// <param name="unloadable">Why the sound library cannot be loaded, where that is why there is none.</param>
    public static SoundDevice? OpenDefault(out string? unloadable)
    {
        nint device;
        unloadable = null;
        try
        {
            device = OpenAl.OpenDevice(name: 0);
        }
        catch (DllNotFoundException missing)
        {
            unloadable = Libraries.Reason(missing);
            return null;
        }

        if (device == 0)
            return null;
        var context = OpenAl.CreateContext(device, attributes: 0);
        if (context != 0)
            return new SoundDevice(device, context);
        OpenAl.CloseDevice(device);
        return null;
    }

    public void Dispose()
    {
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(_context);
        OpenAl.CloseDevice(_device);
    }
}
