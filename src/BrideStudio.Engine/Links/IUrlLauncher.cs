namespace BrideStudio.Engine.Links;

/// <summary>Hands a checked web address to the operating system's browser.</summary>
public interface IUrlLauncher
{
    void Launch(Uri address);
}
