using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>
/// Where the finished bride stands: a tap on a venue's picture puts its backdrop behind her (and so in the camera's
/// picture) and marks the picture. The look keeper keeps the venue with the look, and a kept look opens in its own.
/// </summary>
public sealed class VenuePicker : Component
{
    /// <summary>The screen's backdrop, behind the bride.</summary>
    public ImageView? backdrop;

    /// <summary>The venues' pictures.</summary>
    public IVenueArt? art;

    /// <summary>The venue buttons, in the order of <see cref="Venues.Names"/>.</summary>
    public ButtonView?[] tiles = [];

    /// <summary>The sign on each venue button, in the same order, shown on the chosen one only.</summary>
    public SceneObject?[] marks = [];

    /// <summary>A venue button's frame while it is not the chosen one.</summary>
    public SpriteRef? tileSprite;

    /// <summary>The chosen venue button's frame.</summary>
    public SpriteRef? chosenTileSprite;

    /// <summary>Played when a venue is chosen.</summary>
    public SoundCue? sound;

    /// <summary>The venue she stands in; none is the arch.</summary>
    public string? Venue { get; private set; }

    // Until she is put somewhere she stands in the arch, with no venue marked.
    protected override void OnCreated() => Show(Venue);

    /// <summary>Puts her in venue <paramref name="index"/> of <see cref="Venues.Names"/>.</summary>
    public void ChooseVenue(int index)
    {
        if (index < 0 || index >= Venues.Names.Count) return;
        Show(Venues.Names[index]);
        sound?.Play();
        Host.Log.Info($"The bride stands in the {Venues.Names[index]}.");
    }

    /// <summary>Shows her in a venue (none: the arch) without a sound, as a kept look opens.</summary>
    public void Show(string? venue)
    {
        if (venue != null && !Venues.IsKnown(venue)) venue = null;
        Venue = venue;
        if (backdrop != null && art != null) backdrop.Sprite = art.Backdrop(venue);
        var chosen = Venues.IndexOf(venue);
        for (var i = 0; i < tiles.Length; i++)
        {
            if (tiles[i] is not { } tile) continue;
            var frame = i == chosen ? chosenTileSprite : tileSprite;
            if (frame != null) tile.Sprite = frame;
        }
        for (var i = 0; i < marks.Length; i++)
        {
            if (i == chosen) marks[i]?.Show();
            else marks[i]?.Hide();
        }
    }
}
