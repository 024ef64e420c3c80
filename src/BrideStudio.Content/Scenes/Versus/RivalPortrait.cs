using BrideStudio.Content.Art;
using BrideStudio.Content.Art.Ui;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Versus;

/// <summary>
/// The rival's face in the comparison bar: the search's portrait while she waits, and, once she is dressed for the
/// judges, a portrait painted from her own layers, so the bar shows the bride on the stage.
/// </summary>
public sealed class RivalPortrait : Component
{
    /// <summary>The contest whose search portrait and rival are followed.</summary>
    public ComparsionMode? contest;

    /// <summary>The rival's layer images back to front, each with the layer it draws.</summary>
    public IReadOnlyList<(ImageView View, DollLayer Layer)> layers = [];

    /// <summary>The picture in the bar.</summary>
    public ImageView? to;

    // What each layer showed when the portrait was last painted, so a portrait is painted only when her look changes.
    private SpriteRef?[] painted = [];

    protected override void OnFrame()
    {
        if (to == null || contest == null) return;
        if (contest.OpponentMover?.Owner is not { ShownSelf: true })
        {
            if (contest.oppElements.botImagevspanel is { } from && !ReferenceEquals(to.Sprite, from.Sprite)) to.Sprite = from.Sprite;
            return;
        }
        if (painted.Length != layers.Count) painted = new SpriteRef?[layers.Count];
        var changed = false;
        for (var i = 0; i < layers.Count; i++)
        {
            var now = Worn(layers[i].View);
            if (ReferenceEquals(now, painted[i])) continue;
            painted[i] = now;
            changed = true;
        }
        if (changed) to.Sprite = Portrait();
    }

    private static SpriteRef? Worn(ImageView view) => view.ShownSelf ? view.Sprite : null;

    private SpriteRef Portrait()
    {
        var shown = new List<(DollRegion Region, SpriteRef Sprite)>();
        var items = new List<string>();
        for (var i = 0; i < layers.Count; i++)
        {
            if (painted[i] is not { } sprite) continue;
            shown.Add((layers[i].Layer.Region, sprite));
            if (layers[i].Layer.Category != null) items.Add(sprite.Name);
        }
        // Named after the items she wears, so the bar's picture says which look it shows.
        return new SpriteRef("portrait/" + string.Join("+", items), Portraits.Size, Portraits.Size,
            () => StagePortrait.Paint(shown.Select(s => (s.Region, s.Sprite.Image)).ToList()));
    }
}
