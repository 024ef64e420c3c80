using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;
using BrideStudio.Game.Text;

namespace BrideStudio.Game.Studio;

/// <summary>The finished look's card: its stars and words follow how complete and coordinated her look is.</summary>
public sealed class FinishRating : Component
{
    /// <summary>The session whose bride is rated.</summary>
    public StyleSession? session;

    /// <summary>Tells which item and dye each layer wears.</summary>
    public IItemDyes? dyes;

    /// <summary>The colour family of each item.</summary>
    public IItemTones? tones;

    /// <summary>The card's title, which says the words.</summary>
    public TextLabel? title;

    /// <summary>The earned stars in order; those not earned are hidden, leaving their empty places.</summary>
    public SceneObject?[] stars = [];

    /// <summary>The stars the last rating gave.</summary>
    public int Stars { get; private set; }

    /// <summary>Rates what she wears now and writes it on the card.</summary>
    public void Rate()
    {
        if (session == null || dyes == null || tones == null)
        {
            Host.Log.Warning($"{this} has no session, dyes or tones; the card keeps its words and stars.");
            return;
        }
        var items = Worn(session, dyes);
        var coordinated = LookRating.Coordinated(items, tones);
        Stars = LookRating.Stars(items.Count, coordinated);
        if (title != null) title.Text = GameText.Get(LookRating.Words(Stars));
        for (var i = 0; i < stars.Length; i++) stars[i]?.SetShown(i < Stars);
        Host.Log.Info($"The finished look wears {items.Count} items, {(coordinated ? "coordinated" : "not coordinated")}: {Stars} star(s).");
    }

    // Layers showing their plain look (hair down to nothing, the bare brows and lips) are not items she chose.
    private static List<KeptItem> Worn(StyleSession session, IItemDyes dyes)
    {
        var items = new List<KeptItem>();
        for (var c = 0; c < StyleCatalog.CategoryCount; c++)
        {
            if (((ILookSession)session).LayerOf(c) is not { ShownSelf: true, Sprite: { } sprite }) continue;
            if (!dyes.TryIdentify(c, sprite, out var index, out var dye) || session.IsBareLook(c, index)) continue;
            items.Add(new KeptItem(c, index, dye));
        }
        return items;
    }
}
