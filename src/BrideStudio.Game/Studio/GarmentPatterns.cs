using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>
/// The pattern swatches of a styling screen: shown beside the colours while the current category's garment is worn
/// and can be printed; a tap prints it with that pattern, in the colour it is worn in, or takes the print off.
/// Like a colour, a print is only a picture: what was picked, and so every judged rank, stays as it was.
/// </summary>
public sealed class GarmentPatterns : Component
{
    /// <summary>The session whose bride is dressed; it must be a styling session too.</summary>
    public ILookSession? session;

    /// <summary>The printed pictures.</summary>
    public IItemDyes? dyes;

    /// <summary>The block of pattern swatches, hidden while nothing printable is worn in the current category.</summary>
    public SceneObject? patternRow;

    /// <summary>The ring around the plain swatch, shown while the garment is worn plain.</summary>
    public SceneObject? plainRing;

    /// <summary>The ring around each pattern's swatch, shown on the pattern being worn.</summary>
    public SceneObject?[] pickedRings = [];

    /// <summary>Names the print being worn.</summary>
    public TextLabel? patternName;

    /// <summary>The plain cloth's name, in the language in use.</summary>
    public string plainName = "";

    /// <summary>Each pattern's name, in the language in use, in swatch order.</summary>
    public string[] patternNames = [];

    /// <summary>Played when a print is put on or taken off.</summary>
    public SoundCue? sound;

    private IStyleSession? Style => session as IStyleSession;

    protected override void OnStarted()
    {
        if (session == null || dyes == null || Style == null) Host.Log.Warning($"{this} has no styling session or no dyes; the pattern swatches stay hidden.");
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    /// <summary>Prints the current category's worn garment with pattern <paramref name="pattern"/>.</summary>
    public void Print(int pattern)
    {
        if (dyes == null || pattern < 0 || pattern >= dyes.PatternCount) return;
        PutOn(pattern);
    }

    /// <summary>Takes the print off the current category's worn garment, keeping its colour.</summary>
    public void PrintPlain() => PutOn(null);

    private void PutOn(int? pattern)
    {
        if (Style is not { } style || dyes == null) return;
        var category = style.SelectedCategory;
        if (!dyes.CanPattern(category) || Worn(category) is not { } worn || worn.Pattern == pattern) return;
        if (dyes.Sprite(category, worn.Index, worn.Dye, pattern) is not { } sprite || session!.LayerOf(category) is not { } layer) return;
        layer.Sprite = sprite;
        sound?.Play();
        Refresh();
    }

    private (int Index, int? Dye, int? Pattern)? Worn(int category)
    {
        if (session?.LayerOf(category) is not { ShownSelf: true, Sprite: { } sprite } || dyes == null) return null;
        return dyes.TryIdentify(category, sprite, out var index, out var dye, out var pattern) ? (index, dye, pattern) : null;
    }

    private void Refresh()
    {
        if (Style is not { } style || dyes == null)
        {
            patternRow?.Hide();
            return;
        }
        var category = style.SelectedCategory;
        var worn = dyes.CanPattern(category) ? Worn(category) : null;
        var scrollerShown = style.ScrollerOf(category)?.ShownInHierarchy ?? false;
        if (patternRow != null)
        {
            if (worn != null && scrollerShown) patternRow.Show();
            else patternRow.Hide();
        }
        if (worn == null) return;
        var picked = worn.Value.Pattern;
        if (plainRing != null)
        {
            if (picked == null) plainRing.Show();
            else plainRing.Hide();
        }
        for (var k = 0; k < pickedRings.Length; k++)
        {
            if (pickedRings[k] is not { } ring) continue;
            if (picked == k) ring.Show();
            else ring.Hide();
        }
        // Names come from the builder's lists, so a frame that changes nothing sets the same string again.
        var name = picked is { } p && p < patternNames.Length ? patternNames[p] : plainName;
        if (patternName != null && !ReferenceEquals(patternName.Text, name)) patternName.Text = name;
    }
}
