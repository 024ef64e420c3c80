using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.DressUp;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The category bar both styling scenes use: a scrolling strip of category tabs.</summary>
public static class CategoryBar
{
    // The painted tabs read best; a category whose tab is not painted shows its first item and its name instead, so a child can still read it.
    private static void Decorate(ButtonView tab, C c)
    {
        if (Assets.Art.Has(ArtKeys.CategoryTab(c, false))) return;
        if (Assets.Art.ItemCount(c) > 0)
            tab.Add(new ImageView("icon", Assets.Art.Item(c, 0)) { Size = new Vector2(84, 78), LocalPosition = new Vector3(0, 14, 0), PreserveAspect = true });
        Ui.Label(tab, "caption", Caption(c), new Vector2(0, -44), new Vector2(124, 34), 25);
    }

    private static string Caption(C c) => c switch
    {
        C.Leehga => "Lehenga",
        C.neckless => "Necklace",
        C.earing => "Earrings",
        C.nosering => "Nose ring",
        C.magelsuter => "Mangalsutra",
        C.eyeshades => "Shade",
        C.eyelashes => "Lashes",
        C.eyelense => "Lens",
        C.eyebrow => "Brows",
        _ => char.ToUpperInvariant(c.ToString()[0]) + c.ToString()[1..],
    };

    /// <summary>A category bar at a place: one tab button per category, each opening it; fills <paramref name="tabs"/> by category number.</summary>
    public static SceneObject Build(SceneObject parent, string name, IReadOnlyList<C> categories, Action<int> open, ImageView?[] tabs, SpriteRef?[] off, Vector2 at)
    {
        var strip = parent.Add(new ImageView(name, Assets.Art.Sprite(ArtKeys.CategoryBar))
        {
            Size = new Vector2(Canvas.Size.X, DressUpLayout.TabSize + 28),
            LocalPosition = new Vector3(at, 0),
        });
        var view = strip.Add(new ScrollView(name + "-tabs", horizontal: true) { Size = new Vector2(Canvas.Size.X - 40, DressUpLayout.TabSize + 16) });
        for (var i = 0; i < categories.Count; i++)
        {
            var c = categories[i];
            var index = (int)c;
            var tab = view.Content.Add(new ButtonView("btn-SelectedCatagory-" + index, off[index])
            {
                Size = new Vector2(DressUpLayout.TabSize, DressUpLayout.TabSize),
                LocalPosition = new Vector3(DressUpLayout.TabPitch * (i + 0.5f), 0, 0),
                PreserveAspect = true,
                FocusCornerRadius = DressUpLayout.TabSize / 2,
            });
            tab.AddListener(() => open(index));
            Decorate(tab, c);
            tabs[index] = tab;
        }
        view.ContentLength = DressUpLayout.TabPitch * categories.Count;
        view.SetOffset(0);
        return strip;
    }
}
