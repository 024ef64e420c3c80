namespace BrideStudio.Game.Ads;

/// <summary>The reward a network attaches to a reward notification; the game pays its own rewards and ignores it.</summary>
public sealed record AdReward(string Label, int Amount);
