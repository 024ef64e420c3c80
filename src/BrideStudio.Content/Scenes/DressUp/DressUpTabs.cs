using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Content.Scenes.DressUp;

/// <summary>The two category bars: make-up categories, and clothes with jewellery; one tab button per category.</summary>
public static class DressUpTabs
{
    /// <summary>The make-up phase's categories, in bar order.</summary>
    public static readonly IReadOnlyList<C> MakeUpCategories = [C.blush, C.eyeshades, C.eyelashes, C.eyelense, C.eyebrow, C.Lips, C.Bindi];

    /// <summary>The dress-up phase's categories, in bar order.</summary>
    public static readonly IReadOnlyList<C> DressUpCategories =
        [C.sari, C.Leehga, C.Sharara, C.hair, C.shoes, C.neckless, C.earing, C.Mathapatti, C.nosering, C.magelsuter, C.Mala, C.bangles, C.Bags];

    /// <summary>Builds both bars under a parent and fills the session's tab tables.</summary>
    public static void Build(SceneObject parent, IndianDressUp session)
    {
        var tabs = new ImageView?[StyleCatalog.CategoryCount];
        var off = new SpriteRef?[StyleCatalog.CategoryCount];
        var on = new SpriteRef?[StyleCatalog.CategoryCount];
        foreach (var c in Enum.GetValues<C>())
        {
            off[(int)c] = Assets.Art.Sprite(ArtKeys.CategoryTab(c, false));
            on[(int)c] = Assets.Art.Sprite(ArtKeys.CategoryTab(c, true));
        }
        session.uIElements.Makeupcategoryscroll = CategoryBar.Build(parent, "Makeupcategoryscroll", MakeUpCategories, session.SelectedCatagory, tabs, off, DressUpLayout.TabBar);
        session.uIElements.Dressupcategoryscroll = CategoryBar.Build(parent, "Dressupcategoryscroll", DressUpCategories, session.SelectedCatagory, tabs, off, DressUpLayout.TabBar);
        session.uIElements.Makeupcategoryscroll.Hide();
        session.Categorimage = tabs;
        session.DefaultCategorSprites = off;
        session.SelectedCategorSprites = on;
        // The session starts on the sari; the scene shows its tab as the chosen one.
        tabs[(int)C.sari]!.Sprite = on[(int)C.sari];
    }
}
