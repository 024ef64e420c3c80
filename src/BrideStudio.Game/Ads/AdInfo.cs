namespace BrideStudio.Game.Ads;

/// <summary>What a network tells about the ad a notification concerns.</summary>
public sealed record AdInfo(string AdUnitId, string NetworkName, double Revenue);
