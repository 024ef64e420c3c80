using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Promo;

/// <summary>One offer-wall entry: its reward, its panel and its watch-a-video button.</summary>
public sealed class Rewarded_Videos_Properties
{
    /// <summary>What the video grants.</summary>
    public VideoRewardType rewardType;

    /// <summary>The entry's panel.</summary>
    public SceneObject? rewardPanel;

    /// <summary>The watch-a-video button.</summary>
    public ButtonView? AdVideoBtn;
}
