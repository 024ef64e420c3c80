using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Game.Tests.Quality;

/// <summary>
/// The real file system with each write split into its steps (create, write, flush) so that the k-th step of a kind
/// can fail, once or from then on, leaving what a real failure leaves: no file, half the bytes, or unflushed bytes.
/// </summary>
public sealed class FaultyFileSystem : PassThroughFileSystem
{
    private readonly Dictionary<FileStep, int> counts = new();

    /// <summary>The step that fails, or none.</summary>
    public FileStep? FailStep { get; set; }

    /// <summary>Which occurrence of the step fails first (1 = the first).</summary>
    public int FailAt { get; set; }

    /// <summary>True: every occurrence from <see cref="FailAt"/> on fails; false: only that one.</summary>
    public bool ForGood { get; set; }

    /// <summary>False skips the fsync calls, for tables that write thousands of files and test no power cut.</summary>
    public bool FlushToDisk { get; set; } = true;

    /// <summary>How many failures were thrown.</summary>
    public int Failures { get; private set; }

    /// <summary>True when the last failure was the folder's flush, which comes after the new file was renamed into place.</summary>
    public bool LastFailureAfterRename { get; private set; }

    /// <summary>How many times a step was reached.</summary>
    public int Count(FileStep step) => counts.GetValueOrDefault(step);

    public override void WriteAndFlush(string path, ReadOnlySpan<byte> bytes)
    {
        Reach(FileStep.Create, path);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        if (Fails(FileStep.Write))
        {
            // A write cut short by a full disk leaves part of the bytes behind.
            stream.Write(bytes[..(bytes.Length / 2)]);
            throw Failure(FileStep.Write, path);
        }
        stream.Write(bytes);
        if (Fails(FileStep.Flush)) throw Failure(FileStep.Flush, path);
        stream.Flush(flushToDisk: FlushToDisk);
    }

    public override void Replace(string source, string destination)
    {
        Reach(FileStep.Rename, destination);
        base.Replace(source, destination);
    }

    public override void FlushDirectory(string directory)
    {
        Reach(FileStep.Flush, directory);
        if (FlushToDisk) base.FlushDirectory(directory);
    }

    private void Reach(FileStep step, string path)
    {
        if (Fails(step)) throw Failure(step, path);
    }

    private bool Fails(FileStep step)
    {
        var n = counts[step] = counts.GetValueOrDefault(step) + 1;
        return FailStep == step && (ForGood ? n >= FailAt : n == FailAt);
    }

    private IOException Failure(FileStep step, string path)
    {
        Failures++;
        LastFailureAfterRename = Directory.Exists(path);
        return new IOException($"Injected failure of {step} #{Count(step)} on {path}");
    }
}
