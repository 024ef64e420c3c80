using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>One play of a short clip: an alias of the clip's loaded sound, so plays of one clip overlap.</summary>
public sealed class SoundVoice : RaylibVoice
{
    private readonly Sound alias;

    public SoundVoice(Sound source, float volume)
    {
        alias = Rl.LoadSoundAlias(source);
        Rl.SetSoundVolume(alias, volume);
    }

    protected override void Begin() => Rl.PlaySound(alias);

    protected override bool StillPlaying() => Rl.IsSoundPlaying(alias);

    protected override void Halt() => Rl.StopSound(alias);

    protected override void Hold() => Rl.PauseSound(alias);

    protected override void Continue() => Rl.ResumeSound(alias);

    protected override void Free() => Rl.UnloadSoundAlias(alias);
}
