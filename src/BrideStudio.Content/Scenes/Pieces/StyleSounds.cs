using BrideStudio.Content.Audio;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The sounds both styling scenes lay out alike: item select, purchase, category swish, fanfare and the scene's music.</summary>
public sealed record StyleSounds(SceneObject Holder, SoundCue ItemSelect, SoundCue Purchase, SoundCue Category, SoundCue Final)
{
    /// <summary>Builds the cues under a "sounds" object and hands them to the session; the music plays when the scene opens.</summary>
    public static StyleSounds Build(SceneObject root, string musicKey, StyleSession session)
    {
        var sounds = root.Add(new SceneObject("sounds"));
        SoundCue Cue(string name, string key) => sounds.Add(new SoundCue(name, Assets.Sounds.Get(key)));
        var result = new StyleSounds(sounds, Cue("itemselectSFX", SoundKeys.ItemSelect), Cue("purchaseSFX", SoundKeys.Purchase),
            Cue("categorySFX", SoundKeys.CategorySwish), Cue("finalSFX", SoundKeys.FinalFanfare));
        sounds.Add(new SoundCue("music", Assets.Sounds.Get(musicKey)) { Loop = true, IsMusic = true, PlayOnStart = true });
        session.itemselectSFX = result.ItemSelect;
        session.purchaseSFX = result.Purchase;
        session.categorySFX = result.Category;
        session.finalSFX = result.Final;
        return result;
    }
}
