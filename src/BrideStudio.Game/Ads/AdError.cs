namespace BrideStudio.Game.Ads;

/// <summary>A network's failure: its numeric code, the code's name in the network's list (empty when it has none) and a message.</summary>
public sealed record AdError(int Code, string CodeName, string Message)
{
    /// <summary>The code as the log lines write it: its name, or the plain number when it has no name.</summary>
    public string CodeText => CodeName.Length > 0 ? CodeName : Code.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
