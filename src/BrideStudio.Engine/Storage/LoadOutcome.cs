namespace BrideStudio.Engine.Storage;

/// <summary>Where a recoverable file's content came from on load.</summary>
public enum LoadOutcome
{
    /// <summary>The file itself was good.</summary>
    Main,

    /// <summary>The file was missing or damaged and its backup was used (and put back in its place).</summary>
    Backup,

    /// <summary>There was neither file nor backup: a first start.</summary>
    Fresh,

    /// <summary>Whatever was there could not be used (it was moved aside); the caller starts from its defaults.</summary>
    Lost,
}
