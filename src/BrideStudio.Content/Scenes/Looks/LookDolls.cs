using System.Numerics;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Looks;

/// <summary>Small paper dolls that picture kept looks, on look buttons laid out in a grid of four by three.</summary>
public static class LookDolls
{
    /// <summary>The size of a look button.</summary>
    public static readonly Vector2 CardSize = new(236, 430);

    // The card's frame shows round the venue's picture.
    private const float VenueInset = 22;

    /// <summary>
    /// A button named as given at a place, holding a doll scaled to fit it; returns the button and its picture.
    /// <paramref name="size"/> shrinks the card and its doll alike (1 is <see cref="CardSize"/>).
    /// </summary>
    public static (ButtonView Button, LookPicture Picture) Card(SceneObject parent, string name, Vector2 at, Action click, float size = 1f)
    {
        var button = parent.Add(new ButtonView(name, Assets.Art.Sprite(Art.ArtKeys.ItemSlot)) { Size = CardSize * size, LocalPosition = new Vector3(at, 0) });
        button.AddListener(click);
        // The venue she was kept in stands behind her, inside the card's frame.
        var venue = button.Add(new ImageView("venue", Assets.Art.Sprite(Art.ArtKeys.VenueTile(null)))
        {
            Size = (CardSize - new Vector2(VenueInset, VenueInset)) * size,
            PreserveAspect = true,
        });
        var scale = 0.25f * size;
        // The doll's layers sit 50 units left of her character object (see BrideDoll); the holder puts her back in the middle.
        var holder = button.Add(new SceneObject("picture") { LocalPosition = new Vector3(50 * scale, -12 * size, 0), LocalScale = new Vector3(scale, scale, 1) });
        var doll = BrideDoll.Build(holder, "doll", Vector3.Zero);
        var picture = new LookPicture { coverdress = doll.CoverDress, venue = venue, venueArt = ArtVenues.Shared };
        foreach (var c in Enum.GetValues<IndianDressUpSelectedItem>()) picture.layers[(int)c] = doll.ImageOf(c);
        return (button, picture);
    }

    /// <summary>Where card <paramref name="i"/> of twelve sits, newest at the top left, around a centre, <paramref name="pitch"/> apart.</summary>
    public static Vector2 Place(int i, Vector2 center, Vector2 pitch) =>
        center + new Vector2((i % 4 - 1.5f) * pitch.X, (1 - i / 4) * pitch.Y);
}
