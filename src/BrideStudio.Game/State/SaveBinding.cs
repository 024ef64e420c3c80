using BrideStudio.Engine.App;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.State;

/// <summary>One running game's save file: where it is, its log, the quit that saves it and whether the record is in use.</summary>
internal sealed class SaveBinding
{
    public RecoverableFile? File;

    public GameLog? Log;

    public AppService? QuitSource;

    public Action? SaveOnQuit;

    public bool RecordInUse;

    /// <summary>Told the text of every save that reached the disk.</summary>
    public Action<string>? AfterSave;

    /// <summary>Drops the quit subscription, so a game that has ended saves nothing when its host quits.</summary>
    public void Unbind()
    {
        if (QuitSource != null && SaveOnQuit != null) QuitSource.Quitting -= SaveOnQuit;
        QuitSource = null;
        SaveOnQuit = null;
    }
}
