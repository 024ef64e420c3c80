using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Art;

/// <summary>One layer of the paper doll: the body parts, the cover dress, or one item category.</summary>
/// <param name="Name">"base", "head", "arms", "coverdress", or the category's name.</param>
/// <param name="Category">The item category this layer shows, or null for the bride's own parts.</param>
/// <param name="Region">Where the layer's image sits on the doll, and its pixel density.</param>
/// <param name="SpriteKey">The sprite a body layer always shows; null for item layers.</param>
public sealed record DollLayer(string Name, IndianDressUpSelectedItem? Category, DollRegion Region, string? SpriteKey);
