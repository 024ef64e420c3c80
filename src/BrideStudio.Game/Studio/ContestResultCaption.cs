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

    /// <summary>The panel's picture, so a child sees a win from a loss without reading.</summary>
    public ImageView? picture;

    /// <summary>The picture of a win.</summary>
    public SpriteRef? winPicture;

    /// <summary>The picture of a loss.</summary>
    public SpriteRef? losePicture;

    protected override void OnEnabled()
    {
        if (contest?.PlayerWonContest is not { } won) return;
        if (title != null) title.Text = GameText.Get(won ? "You win!" : "So close!");
        if (picture != null && (won ? winPicture : losePicture) is { } sprite) picture.Sprite = sprite;
        if (message != null)
            message.Text = won
                ? GameText.Format("The judges loved your bride!\n+{0} coins", ComparsionMode.WinCoins)
                : GameText.Format("Your rival won this time. +{0} coins. Try new looks!", ComparsionMode.LoseCoins);
    }
}
