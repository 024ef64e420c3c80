using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Text;

namespace BrideStudio.Game.Studio;

/// <summary>Words the result panel with the verdict when it appears, so a child can read who won and what it paid.</summary>
public sealed class ContestResultCaption : Component
{
    /// <summary>The contest whose verdict is told.</summary>
    public ComparsionMode? contest;

    /// <summary>The panel's title.</summary>
    public TextLabel? title;

    /// <summary>The panel's message.</summary>
    public TextLabel? message;

    protected override void OnEnabled()
    {
        if (contest?.PlayerWonContest is not { } won) return;
        if (title != null) title.Text = GameText.Get(won ? "You win!" : "So close!");
        if (message != null)
            message.Text = won
                ? GameText.Format("The judges loved your bride! +{0} coins", ComparsionMode.WinCoins)
                : GameText.Format("Your rival won this time. +{0} coins. Try new looks!", ComparsionMode.LoseCoins);
    }
}
