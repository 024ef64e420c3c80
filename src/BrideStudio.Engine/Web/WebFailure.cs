namespace BrideStudio.Engine.Web;

/// <summary>A request that ended without a whole body, and which kind of failure it was.</summary>
internal sealed class WebFailure : Exception
{
    public WebFailure(WebOutcome outcome, string message) : base(message)
    {
        Outcome = outcome;
    }

    public WebOutcome Outcome { get; }
}
