using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.State;

/// <summary>One running game's book of looks: the looks read, their file and the look the next dress-up opens.</summary>
internal sealed class LookBookState
{
    public readonly object Gate = new();

    public List<KeptLook>? Looks;

    public RecoverableFile? File;

    public KeptLook? Pending;
}
