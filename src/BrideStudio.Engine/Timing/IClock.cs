namespace BrideStudio.Engine.Timing;

/// <summary>The source of real time for one engine.</summary>
public interface IClock
{
    /// <summary>Seconds since some fixed start.</summary>
    double Now { get; }
}
