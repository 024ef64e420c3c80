namespace BrideStudio.Game.Ads;

/// <summary>What an ad earned, as the Admob network reports it.</summary>
public sealed record AdmobAdValue(string CurrencyCode, long Value);
