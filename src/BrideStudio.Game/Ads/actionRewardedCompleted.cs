namespace BrideStudio.Game.Ads;

/// <summary>What runs when a rewarded video has earned its reward.</summary>
public delegate void actionRewardedCompleted();
