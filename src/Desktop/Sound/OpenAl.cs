/*
 * Through these bindings DeviceStream makes a source and buffers, queues encoded sound, polls the
 * source and takes played buffers back to refill them. The alc calls come first: a device is
 * opened, then a context is created on it and made current, since the al calls act on the current
 * context. Teardown runs the other way, the context before its device.
 */
using System.Runtime.InteropServices;

namespace Kelmora.Desktop;

/// <summary>The calls needed to stream to the OpenAL library that comes with MonoGame.</summary>
internal static class OpenAl
{
    public const int SourceState = 0x1010;
    /// <summary>
    /// A value that SourceState yields, not a property to ask for; a playing source reaches it once
    /// its whole queue has been played.
    /// </summary>
    public const int Stopped = 0x1014;
    public const int BuffersProcessed = 0x1016;
    public const int Stereo16 = 0x1103;

    private const string Library = "openal";

    [DllImport(Library, EntryPoint = "alcOpenDevice")]
    public static extern nint OpenDevice(nint name);

    [DllImport(Library, EntryPoint = "alcCloseDevice")]
    public static extern byte CloseDevice(nint device);

    [DllImport(Library, EntryPoint = "alcCreateContext")]
    public static extern nint CreateContext(nint device, nint attributes);

    [DllImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static extern byte MakeContextCurrent(nint context);

    [DllImport(Library, EntryPoint = "alcDestroyContext")]
    public static extern void DestroyContext(nint context);

    [DllImport(Library, EntryPoint = "alGenSources")]
    public static extern void GenSources(int count, out uint source);

    [DllImport(Library, EntryPoint = "alDeleteSources")]
    public static extern void DeleteSources(int count, in uint source);

    [DllImport(Library, EntryPoint = "alGenBuffers")]
    public static extern void GenBuffers(int count, [Out] uint[] buffers);

    [DllImport(Library, EntryPoint = "alDeleteBuffers")]
    public static extern void DeleteBuffers(int count, uint[] buffers);

    /// <summary>
    /// The size counts bytes, not samples: a stereo frame of two shorts takes 4, so 256 frames take
    /// 1024.
    /// </summary>
    [DllImport(Library, EntryPoint = "alBufferData")]
    public static extern void BufferData(uint buffer, int format, short[] samples, int bytes, int sampleRate);

    [DllImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static extern void SourceQueueBuffers(uint source, int count, in uint buffer);

    /// <summary>
    /// Only buffers that have been played can be taken back, so DeviceStream asks for
    /// BuffersProcessed first.
    /// </summary>
    [DllImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static extern void SourceUnqueueBuffers(uint source, int count, out uint buffer);

    [DllImport(Library, EntryPoint = "alSourcePlay")]
    public static extern void SourcePlay(uint source);

    [DllImport(Library, EntryPoint = "alGetSourcei")]
    public static extern void GetSource(uint source, int property, out int value);
}
