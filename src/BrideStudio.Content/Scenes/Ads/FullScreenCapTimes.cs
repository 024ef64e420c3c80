using BrideStudio.Engine.Resources;
using BrideStudio.Game.Ads;

namespace BrideStudio.Content.Scenes.Ads;

/// <summary>The "fullScreenCap" block of data/ads.json: how often full-screen ads may show, in seconds, on every screen.</summary>
/// <param name="SecondsAfterStart">Time after the game starts with no interstitial.</param>
/// <param name="SecondsBetween">Time from the close of one full-screen ad (a rewarded video too) to the next interstitial.</param>
public sealed record FullScreenCapTimes(double SecondsAfterStart, double SecondsBetween) : IDataFile
{
    /// <summary>The longest wait either time may ask for: an hour.</summary>
    public const double MaxSeconds = 3600;

    /// <inheritdoc />
    public void Validate()
    {
        Check(nameof(SecondsAfterStart), SecondsAfterStart);
        Check(nameof(SecondsBetween), SecondsBetween);
    }

    /// <summary>The cap the manager applies.</summary>
    public FullScreenAdCap ToCap() => new(SecondsAfterStart, SecondsBetween);

    private static void Check(string name, double seconds)
    {
        if (seconds is < 0 or > MaxSeconds)
            throw new InvalidDataException($"{char.ToLowerInvariant(name[0])}{name[1..]} must be from 0 to {MaxSeconds} seconds.");
    }
}
