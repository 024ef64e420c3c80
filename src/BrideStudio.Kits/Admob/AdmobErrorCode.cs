namespace BrideStudio.Kits.Admob;

/// <summary>The Admob network's error codes.</summary>
public enum AdmobErrorCode
{
    /// <summary>Something went wrong inside the network.</summary>
    InternalError = 0,

    /// <summary>The request was invalid.</summary>
    InvalidRequest = 1,

    /// <summary>No connection.</summary>
    NetworkError = 2,

    /// <summary>No ad to serve.</summary>
    NoFill = 3,
}
