using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Studio;

/// <summary>A small paper doll that shows a kept look: one layer per category and the plain dress under no garment.</summary>
public sealed class LookPicture
{
    /// <summary>The doll's layer of each category, by category number.</summary>
    public ImageView?[] layers = new ImageView?[StyleCatalog.CategoryCount];

    /// <summary>The plain dress, shown while the look has no garment.</summary>
    public SceneObject? coverdress;

    /// <summary>The venue's small picture behind the doll.</summary>
    public ImageView? venue;

    /// <summary>The venues' pictures; without them the doll stands on the card alone.</summary>
    public IVenueArt? venueArt;

    /// <summary>Dresses the doll in a look: its items in their colours and prints, every other category left off.</summary>
    public void Show(KeptLook look, IItemDyes dyes)
    {
        if (venue != null && venueArt != null) venue.Sprite = venueArt.Tile(look.Venue);
        var garment = false;
        for (var c = 0; c < layers.Length; c++)
        {
            if (layers[c] is not { } layer) continue;
            var item = look.Items.FirstOrDefault(i => i.Category == c);
            if (item != null && dyes.Sprite(c, item.Index, item.Dye, item.Pattern) is { } sprite)
            {
                layer.Sprite = sprite;
                layer.Show();
                garment |= IsGarment(c);
            }
            else layer.Hide();
        }
        if (garment) coverdress?.Hide();
        else coverdress?.Show();
    }

    /// <summary>True for the sari, the sharara and the lehenga, which replace the plain dress.</summary>
    public static bool IsGarment(int category) =>
        category is (int)IndianDressUpSelectedItem.sari or (int)IndianDressUpSelectedItem.Sharara or (int)IndianDressUpSelectedItem.Leehga;
}
