namespace BrideStudio.Kits.Applovin;

/// <summary>One notification of the Applovin stand-in: format, what happened, the ad unit, and the error code of a failure (0 otherwise).</summary>
public sealed record ApplovinNotice(ApplovinFormat Format, ApplovinEvent Event, string AdUnitId, int ErrorCode = 0);
