using System.Collections;
using System.Globalization;
using System.Numerics;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Text;
using C = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>The judgement: submitting the look, dressing the opponent at random, the three judged stages and the result.</summary>
public sealed partial class ComparsionMode
{
    /// <summary>The player's award for winning, or for a tie.</summary>
    public const int WinCoins = 2000;

    /// <summary>The award after a lost contest.</summary>
    public const int LoseCoins = 500;

    /// <summary>The stage captions, in the order they are judged.</summary>
    public static readonly IReadOnlyList<string> StageCaptions = ["Dress Up", "Make-up", "Jewellery"];

    /// <summary>Where the player's bride stands beside the opponent during the judgement.</summary>
    public static readonly Vector3 JudgedView = new(-250, -214, 200);

    /// <summary>Ends dressing: the judgement background and panel, the opponent dressed beside the mirrored bride, then the stages.</summary>
    public void Submit()
    {
        ShowInterStitial();
        var u = uIElements;
        if (u.BgImage != null) u.BgImage.Sprite = JudgementPanelBGSprites;
        u.CoinSlot?.Hide();
        u.VideoSlot?.Hide();
        u.allScrollers?.Hide();
        u.sheIsReady?.Hide();
        oppElements.JudgementPanel?.Show();
        OpponentMover?.Owner.Show();
        MoveCharacter(JudgedView, ViewMoveSeconds);
        if (CharactorMover != null) CharactorMover.Owner.LocalScale = new Vector3(-1, 1, 1);
        DressUpOpponent();
        // Both brides turn to show the looks the judges are about to see.
        brideLife?.Pose();
        opponentLife?.Pose();
        StartRoutine(StartComparing());
    }

    /// <summary>The rank scale 1 to 10 of item <paramref name="selectedCard"/> among <paramref name="totalItems"/>.</summary>
    public static int GetRank(int selectedCard, int totalItems)
    {
        var step = totalItems is >= -9 and <= 9 ? 1 : totalItems / 10;
        var q = selectedCard / step;
        return q < 10 ? q + 1 : 10;
    }

    /// <summary>A rank with a negative value read as 0.</summary>
    public static int GetRankValue(int _Rank) => _Rank >= 0 ? _Rank : 0;

    /// <summary>The player's sum of a stage (0 DressUp, 1 MakeUp, 2 Jewellery), each rank read through <see cref="GetRankValue"/>.</summary>
    public int PlayerStageSum(int stage) => PlayerStageTerms(stage).Sum(c => c == C.sari ? DressValue() : GetRankValue(RankOf(c)));

    /// <summary>The opponent's summed ranks of a stage's group.</summary>
    public int OpponentStageRank(int stage) => stage switch { 0 => opDressingRank, 1 => opMakeupRank, _ => opJewelleryRank };

    /// <summary>10 per category dressed on the opponent in a stage's group.</summary>
    public int StageTotal(int stage) => stage switch { 0 => dressingTotalRank, 1 => makeupTotalRank, _ => jewelleryTotalRank };

    /// <summary>The sum that decides the player's side: her three stage sums.</summary>
    public int PlayerTotal => PlayerStageSum(0) + PlayerStageSum(1) + PlayerStageSum(2);

    /// <summary>The sum that decides the opponent's side: her three group ranks.</summary>
    public int OpponentTotal => opDressingRank + opJewelleryRank + opMakeupRank;

    /// <summary>Who the judges chose: true for the player, false for the rival, none before the verdict.</summary>
    public bool? PlayerWonContest { get; private set; }

    private void DressUpOpponent()
    {
        foreach (var (category, stage) in OpponentDressing)
        {
            if (RankOf(category) < 0) continue;
            var c = (int)category;
            var list = Catalog.ListOf(c)!;
            if (list.Count == 0) continue;
            // Locked items are drawn like any other: the opponent owns the whole catalogue.
            var index = Host.Random.Range(0, list.Count);
            if (OpponentLayerOf(c) is { } layer)
            {
                layer.Show();
                if (SpritesOf(c) is { } sprites && index < sprites.Length && sprites[index] is { } sprite) layer.Sprite = sprite;
            }
            var rank = GetRank(index, list.Count);
            switch (stage)
            {
                case 0:
                    dressingTotalRank += 10;
                    opDressingRank += rank;
                    break;
                case 1:
                    makeupTotalRank += 10;
                    opMakeupRank += rank;
                    break;
                default:
                    jewelleryTotalRank += 10;
                    opJewelleryRank += rank;
                    break;
            }
        }
    }

    private IEnumerator StartComparing()
    {
        var o = oppElements;
        StartRoutine(ObjectActivation(slotpenle, 0.5f, true));
        var playerTotal = 0;
        var opTotal = 0;
        // Nothing the stages read changes while they run, so the shown votes are settled at once, to agree with the verdict.
        var stages = Enumerable.Range(0, StageCaptions.Count).ToArray();
        var (playerVotes, opponentVotes) = ShownVotes.Derive(stages.Select(PlayerStageSum).ToArray(), stages.Select(OpponentStageRank).ToArray(),
            stages.Select(StageTotal).ToArray(), PlayerTotal >= OpponentTotal);
        yield return Wait.Seconds(2f);

        for (var stage = 0; stage < StageCaptions.Count; stage++)
        {
            if (o.Comparetext != null) o.Comparetext.Text = GameText.Get(StageCaptions[stage]);
            if (CompareButton != null)
            {
                if (stage == 0) Enable(CompareButton);
                else PlayCurrent(CompareButton);
            }
            yield return Wait.Seconds(stage == 0 ? 2f : 1f);

            var sum = PlayerStageSum(stage);
            playerTotal += sum;
            if (o.playerVoteText != null) o.playerVoteText.Text = playerVotes[stage].ToString(CultureInfo.InvariantCulture);
            if (o.oppoVoteText != null) o.oppoVoteText.Text = opponentVotes[stage].ToString(CultureInfo.InvariantCulture);
            if (VoteScore != null)
            {
                if (stage == 0) Enable(VoteScore);
                else PlayCurrent(VoteScore);
            }
            MarkJudged(stage);
            if (stage == 2) opTotal = OpponentTotal;
            yield return Wait.Seconds(stage == 2 ? 3f : 2f);
        }

        uIElements.CoinSlot?.Show();
        yield return Wait.Seconds(1f);
        // The raw sums decide, not the vote numbers shown; a tie goes to the player.
        PlayerWonContest = playerTotal >= opTotal;
        if (PlayerWonContest == true) yield return PlayerWon();
        else yield return OpponentWon();
    }

    private IEnumerator PlayerWon()
    {
        PutInFront(CharactorMover);
        oppElements.JudgementPanel?.Hide();
        yield return Wait.Seconds(1f);
        podium.brideWonSteps?.Show();
        MoveOpponent(podium.rivalRunnerUp, ViewMoveSeconds);
        yield return Wait.Seconds(0.3f);
        MoveCharacter(podium.brideWinner, ViewMoveSeconds);
        yield return Wait.Seconds(1f);
        uIElements.CoinSlot?.Show();
        StartRoutine(AddCoins(0.1f, WinCoins));
        yield return Wait.Seconds(1.5f);
        yield return Celebrate(brideLife);
    }

    private IEnumerator OpponentWon()
    {
        PutInFront(OpponentMover);
        oppElements.JudgementPanel?.Hide();
        yield return Wait.Seconds(1f);
        podium.rivalWonSteps?.Show();
        MoveCharacter(podium.brideRunnerUp, ViewMoveSeconds);
        yield return Wait.Seconds(0.3f);
        MoveOpponent(podium.rivalWinner, ViewMoveSeconds);
        yield return Wait.Seconds(1f);
        uIElements.CoinSlot?.Show();
        StartRoutine(AddCoins(0.1f, LoseCoins));
        Play(finalSFX);
        yield return Wait.Seconds(1.5f);
        yield return Celebrate(opponentLife);
    }

    // The winner turns once more before the card.
    private IEnumerator Celebrate(Motion.BrideLife? winner)
    {
        winner?.Pose();
        finalparticals?.Show();
        finalparticals?.Play();
        yield return Wait.Seconds(3f);
        uIElements.levelcomplete?.Show();
        yield return Wait.Seconds(3f);
        finalparticals?.Hide();
        uIElements.CoinSlot?.Hide();
    }

    // The winner's sibling index -1 counts from the end: she is drawn last, in front of the other bride.
    private static void PutInFront(Motion.MRS_Manager? mover) => mover?.Owner.SetAsLastSibling();
}
