using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Text;

namespace BrideStudio.Content.Scenes.Ads;

/// <summary>The rewarded video's card and the parts of it that move while it plays.</summary>
public sealed class RewardedAdCard
{
    private readonly ImageView icon;
    private readonly TextLabel countdown;
    private readonly ImageView ring;
    private readonly TextLabel secondsLeft;

    internal RewardedAdCard(ImageView card, ImageView icon, TextLabel countdown, ImageView ring, TextLabel secondsLeft)
    {
        Card = card;
        this.icon = icon;
        this.countdown = countdown;
        this.ring = ring;
        this.secondsLeft = secondsLeft;
    }

    /// <summary>The card itself, the root of everything on it.</summary>
    public ImageView Card { get; }

    /// <summary>How many quarter-second ticks the video lasts.</summary>
    public const int Ticks = AdOverlayCards.RewardedSeconds * 4;

    /// <summary>Shows the video <paramref name="tick"/> quarter seconds in: the icon breathes, the ring empties, the seconds count down.</summary>
    public void ShowTick(int tick)
    {
        icon.LocalScale = new Vector3(1f + 0.06f * MathF.Sin(tick * 0.8f), 1f + 0.06f * MathF.Sin(tick * 0.8f), 1);
        ring.Fill = 1f - tick / (float)Ticks;
        if (tick % 4 == 0) secondsLeft.Text = (AdOverlayCards.RewardedSeconds - tick / 4).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Says the reward is earned, in place of the countdown.</summary>
    public void ShowEarned()
    {
        countdown.Text = GameText.Get("Reward earned");
        ring.Hide();
    }
}
