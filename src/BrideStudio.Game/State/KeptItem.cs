namespace BrideStudio.Game.State;

/// <summary>One item of a kept look: its category number, its index in the category, its dye (none: its own colours) and its pattern (none: plain).</summary>
public sealed record KeptItem(int Category, int Index, int? Dye, int? Pattern = null);
