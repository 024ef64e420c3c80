using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Tests.Studio;

/// <summary>A thousand seeded contests per look: the winner follows what the player chose.</summary>
public class VersusFairnessTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const int Contests = 1000;

    // Every category but the two dresses the sari stands for, so the look is complete.
    private static readonly C[] Look = Enum.GetValues<C>().Where(c => c is not (C.Sharara or C.Leehga)).ToArray();

    [Theory]
    [InlineData("richest", 950, 1000)]
    [InlineData("middling", 350, 650)]
    [InlineData("first", 0, 150)]
    public void The_winner_follows_the_richness_of_the_look(string look, int fewestWins, int mostWins)
    {
        using var f = new VersusFixture(seed: 2024);
        var wins = 0;
        for (var contest = 0; contest < Contests; contest++)
        {
            f.Test.Host.Scenes.LoadScene(VersusFixture.Scene);
            f.Test.Frame();
            f.Test.Frame();
            for (var i = 0; i < Look.Length; i++)
            {
                var item = look switch
                {
                    "richest" => f.ItemsPerCategory - 1,
                    "middling" => 4 + i % 2,
                    _ => 0,
                };
                f.Pick(Look[i], item);
            }
            f.Contest.Submit();
            // The plain first brows, lips and eyes are judged as nothing worn, so the opponent goes without them too.
            Assert.Equal(10 * Look.Count(c => f.Contest.RankOf(c) >= 0), f.Contest.dressingTotalRank + f.Contest.makeupTotalRank + f.Contest.jewelleryTotalRank);
            if (f.Contest.PlayerTotal >= f.Contest.OpponentTotal) wins++;
        }
        output.WriteLine($"{look}: {wins} of {Contests} won");
        Assert.InRange(wins, fewestWins, mostWins);
    }
}
