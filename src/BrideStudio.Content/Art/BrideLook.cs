using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Art;

/// <summary>Which item of each category the bride wears; a category not in the look is not shown.</summary>
public sealed class BrideLook
{
    private readonly Dictionary<IndianDressUpSelectedItem, int> items = new();

    /// <summary>The worn item of a category, or null.</summary>
    public int? this[IndianDressUpSelectedItem category]
    {
        get => items.TryGetValue(category, out var i) ? i : null;
        set
        {
            if (value is int i) items[category] = i;
            else items.Remove(category);
        }
    }

    /// <summary>True when a sari, lehenga or sharara is on, so the cover dress is hidden.</summary>
    public bool WearsGarment =>
        items.ContainsKey(IndianDressUpSelectedItem.sari) || items.ContainsKey(IndianDressUpSelectedItem.Leehga) || items.ContainsKey(IndianDressUpSelectedItem.Sharara);

    /// <summary>The look before anything is chosen: natural face, plain bun, cover dress.</summary>
    public static BrideLook Plain()
    {
        var l = new BrideLook();
        l[IndianDressUpSelectedItem.hair] = 11;
        l[IndianDressUpSelectedItem.eyebrow] = 0;
        l[IndianDressUpSelectedItem.eyelashes] = 0;
        l[IndianDressUpSelectedItem.eyelense] = 0;
        l[IndianDressUpSelectedItem.Lips] = 0;
        return l;
    }

    /// <summary>A complete bridal look: one item of every category, chosen by a variant number.</summary>
    public static BrideLook Full(int variant, int itemsPerCategory = 12)
    {
        var l = new BrideLook();
        var garments = new[] { IndianDressUpSelectedItem.sari, IndianDressUpSelectedItem.Leehga, IndianDressUpSelectedItem.Sharara };
        var garment = garments[((variant % 3) + 3) % 3];
        foreach (var c in BrideLayout.Categories)
        {
            if (garments.Contains(c) && c != garment) continue;
            l[c] = (((int)c * 7 + variant * 5) % itemsPerCategory + itemsPerCategory) % itemsPerCategory;
        }
        return l;
    }
}
