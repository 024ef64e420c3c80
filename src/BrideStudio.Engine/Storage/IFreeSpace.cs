namespace BrideStudio.Engine.Storage;

/// <summary>How much room is left on the disk of a folder, behind a seam so that tests can fill the disk.</summary>
public interface IFreeSpace
{
    /// <summary>Bytes the running user may still write on the disk holding <paramref name="folder"/>, or none when it cannot be told.</summary>
    long? FreeBytes(string folder);
}
