using BrideStudio.Engine.Resources;

namespace BrideStudio.Content.Scenes.Ads;

/// <summary>The "standIns" block of data/ads.json: the stand-in networks' fill and times, in seconds.</summary>
/// <param name="Fill">Share of stand-in loads that succeed.</param>
/// <param name="Latency">Longest stand-in load time.</param>
/// <param name="Grace">Time after launch without full-screen ads.</param>
/// <param name="CloseAfter">Time after which a full-screen ad can be closed.</param>
public sealed record StandInTimes(double Fill, double Latency, double Grace, double CloseAfter) : IDataFile
{
    /// <inheritdoc />
    public void Validate()
    {
        if (Fill is < 0 or > 1) throw new InvalidDataException("fill must be between 0 and 1.");
        if (Latency < 0 || Grace < 0 || CloseAfter < 0) throw new InvalidDataException("times cannot be negative.");
    }
}
