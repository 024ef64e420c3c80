using BrideStudio.Game.Studio;

namespace BrideStudio.Game.Tests.Studio;

/// <summary>The judges' shown votes never tell a child another result than the raw sums decided.</summary>
public class ShownVotesTests
{
    public static TheoryData<int[], int[], int[], int[], int[]> Cases => new()
    {
        // Scaled as they are, the votes read 10:8, 10:10, 5:7 (25 all) while the rival wins on the sums 59 to 64: the
        // make-up stage, which she won by one, now shows her ahead.
        { [20, 30, 30], [19, 28, 12], [15, 29, 20], [10, 9, 5], [8, 10, 7] },
        // 10:7, 10:10, 6:10 (26 to 27) for a player who wins 171 to 168: her stage-two lead shows, and her stage-one
        // lead widens until her total is ahead.
        { [20, 130, 40], [19, 129, 23], [13, 117, 38], [10, 10, 6], [6, 9, 10] },
        // Every stage a tie: the tie goes to the player, so one stage tips her way.
        { [10, 10, 10], [5, 5, 5], [5, 5, 5], [7, 6, 6], [6, 6, 6] },
        // Already in agreement: nothing moves.
        { [10, 30, 20], [9, 25, 4], [2, 12, 18], [10, 9, 3], [3, 5, 10] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Shown_votes_agree_with_the_sums(int[] totals, int[] player, int[] opponent, int[] shownPlayer, int[] shownOpponent)
    {
        var (p, o) = ShownVotes.Derive(player, opponent, totals, player.Sum() >= opponent.Sum());
        Assert.Equal(shownPlayer, p);
        Assert.Equal(shownOpponent, o);
    }

    [Fact]
    public void Over_every_small_contest_the_votes_stay_on_the_scale_and_never_contradict()
    {
        int[] totals = [10, 30, 40];
        var values = totals.Select(t => Enumerable.Range(0, 6).Select(k => k * t / 5).ToArray()).ToArray();
        foreach (var p0 in values[0])
            foreach (var o0 in values[0])
                foreach (var p1 in values[1])
                    foreach (var o1 in values[1])
                        foreach (var p2 in values[2])
                            foreach (var o2 in values[2])
                            {
                                int[] player = [p0, p1, p2];
                                int[] opponent = [o0, o1, o2];
                                var playerWins = player.Sum() >= opponent.Sum();
                                var (p, o) = ShownVotes.Derive(player, opponent, totals, playerWins);
                                var contest = $"player {string.Join(',', player)} against {string.Join(',', opponent)}";

                                Assert.True(p.Concat(o).All(v => v is >= 1 and <= 10), contest);
                                Assert.True(playerWins ? p.Sum() > o.Sum() : o.Sum() > p.Sum(), contest);
                                for (var s = 0; s < 3; s++)
                                {
                                    // A stage won on its sum shows its winner ahead; a tied stage may lean only to the contest's winner.
                                    var raw = Math.Sign(player[s] - opponent[s]);
                                    var shown = Math.Sign(p[s] - o[s]);
                                    if (raw != 0) Assert.True(shown == raw, $"{contest}, stage {s}");
                                    else Assert.True(shown == 0 || shown == (playerWins ? 1 : -1), $"{contest}, stage {s}");
                                }
                            }
    }
}
