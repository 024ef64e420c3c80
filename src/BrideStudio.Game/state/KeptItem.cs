namespace BrideStudio.Game.State;

/// <summary>One item of a kept look: its category number, its index in the category and its dye (none: its own colours).</summary>
public sealed record KeptItem(int Category, int Index, int? Dye);
