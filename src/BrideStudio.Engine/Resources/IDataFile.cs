namespace BrideStudio.Engine.Resources;

/// <summary>A record read from a data file built into the app, which says itself what makes it valid.</summary>
public interface IDataFile
{
    /// <summary>Throws <see cref="InvalidDataException"/> naming the first field that is wrong.</summary>
    void Validate();
}
