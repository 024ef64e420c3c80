namespace BrideStudio.Game.Motion;

/// <summary>The delay settings of one self-started motion, read from its property record when it starts.</summary>
internal readonly record struct DelayPlan(bool StartDelay, float StartDelayValue, bool IgnoreTimeScale, bool Fix, float FixValue,
    bool Random, float Min, float Max, float Time);
