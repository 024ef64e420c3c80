namespace BrideStudio.Engine.Links;

/// <summary>Hands a checked web address to the operating system's browser.</summary>
public interface IUrlLauncher
{
    /// <summary>Starts opening the address; the task tells whether anything on this computer took it.</summary>
    Task<bool> Launch(Uri address);
}
