namespace Kelmora.Engine;

/// <summary>
/// The few things the preference store asks of the file system. A test hands in one that fails as a full disk, a
/// locked folder or a file that cannot be opened would, which no test can make of a real disk as every user.
/// </summary>
public class StoreDisk
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public virtual byte[]? Read(string path) =>
        File.Exists(path) ? File.ReadAllBytes(path) : null;

    public virtual Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Holds the file open for this process alone; an <see cref="IOException"/> while another holds it.</summary>
    public virtual Stream Lock(string path) =>
        new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    public virtual bool IsFolder(string path) => Directory.Exists(path);
}
