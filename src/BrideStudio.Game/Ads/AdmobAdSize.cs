namespace BrideStudio.Game.Ads;

/// <summary>A banner size in canvas units.</summary>
public sealed record AdmobAdSize(int Width, int Height);
