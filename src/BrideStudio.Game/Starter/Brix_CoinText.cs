using System.Globalization;

namespace BrideStudio.Game.Starter;

/// <summary>How the starter screens write a coin balance.</summary>
public static class Brix_CoinText
{
    /// <summary>The balance as digits, or "000" when there is nothing (or less) to show.</summary>
    public static string Of(int coins) => coins <= 0 ? "000" : coins.ToString(CultureInfo.InvariantCulture);

    /// <summary>A whole number as plain digits.</summary>
    public static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}
