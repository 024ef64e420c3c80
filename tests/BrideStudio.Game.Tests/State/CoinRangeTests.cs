/*
 * Sets a starting balance, adds or takes coins through SaveData, then checks the balance and
 * whether the log reports a cut.
 */
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.State;

/// <summary>The balance stays in 0..int.MaxValue whatever is added or taken, and a cut says so in the log.</summary>
public sealed class CoinRangeTests
{
    /// <summary>
    /// Landing exactly on a limit is no cut: int.MaxValue - 10 plus 10 stays silent, while
    /// int.MaxValue - 5 plus 10 is logged.
    /// </summary>
    [Theory]
    [InlineData(1000, 2000, 3000, false)]
    [InlineData(int.MaxValue, 2000, int.MaxValue, true)]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue, true)]
    [InlineData(int.MaxValue - 10, 10, int.MaxValue, false)]
    [InlineData(100, int.MaxValue, int.MaxValue, true)]
    [InlineData(100, -100, 0, false)]
    [InlineData(100, -101, 0, true)]
    [InlineData(0, int.MinValue + 1, 0, true)]
    public void A_change_keeps_the_balance_in_range(int balance, int change, int expected, bool logged)
    {
        using var host = new TestHost(TestHost.OneScene((_, _) => { }));
        SaveData.Instance.Coins = balance;

        // The lowest row is int.MinValue + 1 because its negation still fits in an int; that of
        // int.MinValue does not.
        if (change >= 0) SaveData.Instance.AddCoins(change);
        else SaveData.Instance.TakeCoins(-change);

        Assert.Equal(expected, SaveData.Instance.Coins);
        Assert.Equal(logged, host.Log.Contains("leaves the range 0 to 2147483647"));
    }
}
