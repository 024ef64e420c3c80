/*
 * Forwards each file operation of the engine's storage interface to one shared real
 * implementation, so that a test can subclass it and replace just the operation it wants to fail.
 * The members do not call one another: each goes straight to the real object, so an override
 * changes its own operation and leaves the rest as they were. It follows that a fake meant to
 * break writing in general has to override both Write overloads, WriteAndFlush and OpenAppend.
 */
using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Tests.Support;

/// <summary>The real file system, every operation overridable: a fault-injecting fake overrides only the steps it breaks.</summary>
public abstract class PassThroughFileSystem : IFileSystem
{
    /// <summary>
    /// Private, so an override that wants the real behaviour after its own step calls base. Nothing
    /// is kept here per fake; state such as a count of calls belongs in the subclass.
    /// </summary>
    private static readonly RealFileSystem Real = RealFileSystem.Instance;

    public virtual bool FileExists(string path) => Real.FileExists(path);

    public virtual EntryKind Kind(string path) => Real.Kind(path);

    public virtual byte[] ReadAllBytes(string path, long maxBytes) => Real.ReadAllBytes(path, maxBytes);

    public virtual Stream OpenRead(string path, long maxBytes) => Real.OpenRead(path, maxBytes);

    public virtual void WriteAndFlush(string path, ReadOnlySpan<byte> bytes) => Real.WriteAndFlush(path, bytes);

    public virtual void Write(string path, ReadOnlySpan<byte> bytes) => Real.Write(path, bytes);

    public virtual void Write(string path, IReadOnlyList<ReadOnlyMemory<byte>> parts) => Real.Write(path, parts);

    public virtual Stream OpenAppend(string path) => Real.OpenAppend(path);

    public virtual IDisposable LockExclusive(string path, bool readOnly) => Real.LockExclusive(path, readOnly);

    public virtual void Replace(string source, string destination) => Real.Replace(source, destination);

    public virtual void Copy(string source, string destination) => Real.Copy(source, destination);

    public virtual void Delete(string path) => Real.Delete(path);

    public virtual void DeleteDirectory(string directory) => Real.DeleteDirectory(directory);

    public virtual DateTime LastWriteTimeUtc(string path) => Real.LastWriteTimeUtc(path);

    public virtual void FlushDirectory(string directory) => Real.FlushDirectory(directory);

    public virtual IEnumerable<string> Files(string directory, string pattern) => Real.Files(directory, pattern);

    public virtual IEnumerable<string> Directories(string directory, string pattern) => Real.Directories(directory, pattern);

    public virtual void CreateDirectory(string directory) => Real.CreateDirectory(directory);
}
