namespace Kelmora.Engine;

/// <summary>How a <see cref="FailingDisk"/> fails.</summary>
public enum DiskFault
{
    None,

    /// <summary>A file is made, and writing into it fails for want of space.</summary>
    Full,

    /// <summary>Nothing may be made, renamed or deleted in the folder, as for a user without the right.</summary>
    ReadOnlyFolder,

    /// <summary>The file system is mounted read-only.</summary>
    ReadOnlySystem,

    /// <summary>Files that are there may not be opened, until the store writes them anew; writing works.</summary>
    Unopenable,
}

/// <summary>
/// A real disk that fails, while <see cref="Fault"/> says so, as a full or read-only one does, with the errors that
/// the system gives. It stands in where a test cannot make such a disk, as no test can when it runs as root.
/// </summary>
public sealed class FailingDisk : StoreDisk
{
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;

    // Files that the store wrote itself since, which it may open again.
    private readonly HashSet<string> _rewritten = [];

    public DiskFault Fault { get; set; }

    /// <summary>The files that fail; all of them by default.</summary>
    public Func<string, bool> Affects { get; set; } = _ => true;

    public override byte[]? Read(string path)
    {
        if (Fails(DiskFault.Unopenable, path) && File.Exists(path) && !_rewritten.Contains(path))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        return base.Read(path);
    }

    public override Stream Create(string path)
    {
        Refuse(path);
        _rewritten.Add(path);
        return Fails(DiskFault.Full, path) ? new FullStream(base.Create(path)) : base.Create(path);
    }

    public override void Move(string from, string to)
    {
        Refuse(to);
        base.Move(from, to);
        _rewritten.Add(to);
    }

    public override void Delete(string path)
    {
        Refuse(path);
        base.Delete(path);
    }

    public override Stream Lock(string path)
    {
        Refuse(path);
        return base.Lock(path);
    }

    public override void CreateFolder(string path)
    {
        if (!Directory.Exists(path))
            Refuse(path);
        base.CreateFolder(path);
    }

    private bool Fails(DiskFault fault, string path) => Fault == fault && Affects(path);

    private void Refuse(string path)
    {
        if (Fails(DiskFault.ReadOnlyFolder, path))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        if (Fails(DiskFault.ReadOnlySystem, path))
            throw new IOException($"Read-only file system : '{path}'", ReadOnlyFileSystem);
    }

    /// <summary>A new file on a disk with no room left: it is there, and stays empty.</summary>
    private sealed class FullStream(Stream inner) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => inner.Length;

        public override long Position { get => inner.Position; set => inner.Position = value; }

        public override void Write(byte[] buffer, int offset, int count) =>
            throw new IOException("No space left on device", NoSpace);

        public override void Write(ReadOnlySpan<byte> buffer) =>
            throw new IOException("No space left on device", NoSpace);

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
