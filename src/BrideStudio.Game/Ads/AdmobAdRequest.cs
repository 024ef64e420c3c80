namespace BrideStudio.Game.Ads;

/// <summary>An Admob ad request with its targeting keywords.</summary>
public sealed class AdmobAdRequest
{
    /// <summary>The targeting keywords, in the order they were added.</summary>
    public List<string> Keywords { get; } = new();
}
