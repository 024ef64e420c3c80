namespace BrideStudio.Game.Studio;

/// <summary>
/// The vote numbers the judges show, one pair a stage on the 1 to 10 scale, made to agree with the raw sums that decide.
/// A child adds up what she sees: a shown tie, or a shown lead for the side that then loses, reads as a wrong result.
/// </summary>
public static class ShownVotes
{
    private const int Lowest = 1;
    private const int Highest = 10;

    /// <summary>
    /// Starts from each stage's scaled votes, then mends them as little as it can: a stage that one side won on its raw
    /// sum shows her ahead and a raw tie shows a tie, and the winner's shown total beats the loser's.
    /// </summary>
    /// <param name="player">The player's raw sum of each stage.</param>
    /// <param name="opponent">The opponent's raw sum of each stage.</param>
    /// <param name="totals">Each stage's group total, the scale's top.</param>
    /// <param name="playerWins">The verdict of the raw sums (a tie goes to the player).</param>
    public static (int[] Player, int[] Opponent) Derive(IReadOnlyList<int> player, IReadOnlyList<int> opponent, IReadOnlyList<int> totals, bool playerWins)
    {
        var n = player.Count;
        var p = new int[n];
        var o = new int[n];
        for (var s = 0; s < n; s++)
        {
            p[s] = ComparsionMode.GetRank(player[s], totals[s]);
            o[s] = ComparsionMode.GetRank(opponent[s], totals[s]);
            AgreeWithStage(ref p[s], ref o[s], Math.Sign(player[s] - opponent[s]));
        }

        // The winner's side of the board (w) against the loser's (l), stage by stage.
        var (w, l) = playerWins ? (p, o) : (o, p);
        var lead = playerWins ? 1 : -1;
        int Order(int s) => Math.Sign(player[s] - opponent[s]);
        // First where the winner led anyway, then the loser's leads cut to one vote, then a raw tie tipped her way (a
        // tie overall goes to the player); a stage the loser won is touched only for a verdict the sums do not bear out.
        while (w.Sum() <= l.Sum())
        {
            if (!Widen(w, l, s => Order(s) == lead) && !Narrow(w, l, s => Order(s) == -lead) &&
                !Widen(w, l, s => Order(s) == 0) && !Widen(w, l, _ => true))
                break;
        }
        return (p, o);
    }

    // The scale rounds down, so two different sums can land on the same number: the side with the higher sum gets one
    // more, or at the top of the scale the other one less.
    private static void AgreeWithStage(ref int p, ref int o, int order)
    {
        if (order > 0 && p <= o)
        {
            if (o < Highest) p = o + 1;
            else o = Math.Max(Lowest, p - 1);
        }
        else if (order < 0 && o <= p)
        {
            if (p < Highest) o = p + 1;
            else p = Math.Max(Lowest, o - 1);
        }
        else if (order == 0 && p != o)
        {
            p = o = Math.Max(p, o);
        }
    }

    // One more vote between the winner and the loser in the first stage allowed that has room for it.
    private static bool Widen(int[] w, int[] l, Func<int, bool> allowed)
    {
        for (var s = 0; s < w.Length; s++)
        {
            if (!allowed(s)) continue;
            if (w[s] < Highest) w[s]++;
            else if (l[s] > Lowest) l[s]--;
            else continue;
            return true;
        }
        return false;
    }

    // One vote less of the loser's lead in the first stage allowed where she leads by more than one.
    private static bool Narrow(int[] w, int[] l, Func<int, bool> allowed)
    {
        for (var s = 0; s < w.Length; s++)
        {
            if (!allowed(s) || l[s] - w[s] <= 1) continue;
            l[s]--;
            return true;
        }
        return false;
    }
}
