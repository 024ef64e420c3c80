namespace BrideStudio.Game.State;

/// <summary>The styling catalogue's saved lock lists, one per category, that both styling modes read and write.</summary>
public sealed class scrollerElements : LockLists
{
}
