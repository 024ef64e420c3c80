namespace BrideStudio.Engine.Web;

/// <summary>How a web request ended.</summary>
public enum WebOutcome
{
    /// <summary>Still in flight.</summary>
    InProgress,

    /// <summary>The body arrived whole.</summary>
    Success,

    /// <summary>No proper answer: refused address, no connection, missing file or the time cap ran out.</summary>
    ConnectionError,

    /// <summary>The server answered wrongly: an error status, a refused redirect, a body over the cap or cut short.</summary>
    ProtocolError,
}
