/*
 * Builds the two bars of category tabs and the session's three tab tables: the tab views, their
 * normal pictures and their selected pictures. The tables are indexed by the category's enum
 * number, not by its place in a bar. Build loads the pictures first, then calls Bar once per list;
 * Bar creates the tabs, writes them into the shared table and links each to the session's
 * SelectedCatagory. Decorate and Caption supply an icon and text for tabs that have no painted
 * picture.
 */
using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Kit;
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
        // CategoryCount must be greater than the highest enum number, or the writes below run past
        // the end of the arrays.
        var tabs = new ImageView?[StyleCatalog.CategoryCount];
        var off = new SpriteRef?[StyleCatalog.CategoryCount];
        var on = new SpriteRef?[StyleCatalog.CategoryCount];
        // Has to run before the bars are built, because Bar reads each tab's first picture from
        // the off table.
        foreach (var c in Enum.GetValues<C>())
        {
            off[(int)c] = Assets.Art.Sprite(ArtKeys.CategoryTab(c, false));
            on[(int)c] = Assets.Art.Sprite(ArtKeys.CategoryTab(c, true));
        }
        // Both calls fill the same tabs array, each writing only its own list's categories. A
        // category left out of both lists would keep a null entry, and the sari tab is used below
        // as non-null.
        session.uIElements.Makeupcategoryscroll = Bar(parent, "Makeupcategoryscroll", MakeUpCategories, session, tabs, off);
        session.uIElements.Dressupcategoryscroll = Bar(parent, "Dressupcategoryscroll", DressUpCategories, session, tabs, off);
        // The screen opens in the dress-up phase, which matches the phase buttons in DressUpScene,
        // where only the make-up button shows at first.
        session.uIElements.Makeupcategoryscroll.Hide();
        session.Categorimage = tabs;
        session.DefaultCategorSprites = off;
        session.SelectedCategorSprites = on;
        // The session starts on the sari; the scene shows its tab as the chosen one.
        tabs[(int)C.sari]!.Sprite = on[(int)C.sari];
    }

    // Until the tab pictures are painted, a tab shows the category's first item and its name, so a child can read it.
    private static void Decorate(ButtonView tab, C c)
    {
        // Only the unselected picture is checked; once it exists, the tab gets neither icon nor
        // caption.
        if (Assets.Art.Has(ArtKeys.CategoryTab(c, false))) return;
        // A category with no items has no first picture to show, so it gets the caption alone.
        if (Assets.Art.ItemCount(c) > 0)
            tab.Add(new ImageView("icon", Assets.Art.Item(c, 0)) { Size = new Vector2(84, 78), LocalPosition = new Vector3(0, 14, 0), PreserveAspect = true });
        Ui.Label(tab, "caption", Caption(c), new Vector2(0, -44), new Vector2(124, 34), 25);
    }

    /// <summary>
    /// Lists the categories whose enum name doesn't suit the player. The rest only get a capital
    /// first letter, so C.sari becomes "Sari" and C.Bags stays "Bags".
    /// </summary>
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

    private static SceneObject Bar(SceneObject parent, string name, IReadOnlyList<C> categories, IndianDressUp session, ImageView?[] tabs, SpriteRef?[] off)
    {
        var strip = parent.Add(new ImageView(name, Assets.Art.Sprite(ArtKeys.CategoryBar))
        {
            Size = new Vector2(Canvas.Size.X, DressUpLayout.TabSize + 28),
            LocalPosition = new Vector3(DressUpLayout.TabBar, 0),
        });
        var view = strip.Add(new ScrollView(name + "-tabs", horizontal: true) { Size = new Vector2(Canvas.Size.X - 40, DressUpLayout.TabSize + 16) });
        for (var i = 0; i < categories.Count; i++)
        {
            var c = categories[i];
            // Declared inside the loop, so each tab's listener captures its own number. With i it
            // would be wrong twice: the listeners would share one variable, and it counts bar
            // places, not categories.
            var index = (int)c;
            var tab = view.Content.Add(new ButtonView("btn-SelectedCatagory-" + index, off[index])
            {
                Size = new Vector2(DressUpLayout.TabSize, DressUpLayout.TabSize),
                LocalPosition = new Vector3(DressUpLayout.TabPitch * (i + 0.5f), 0, 0),
                PreserveAspect = true,
            });
            tab.AddListener(() => session.SelectedCatagory(index));
            Decorate(tab, c);
            // Stored under the enum number: the blush tab comes first in its bar, yet its slot
            // here depends only on C.blush.
            tabs[index] = tab;
        }
        // Seven make-up tabs take 7 × 144 = 1008 and thirteen dress-up tabs take 1872. Tab centres
        // start at 72, so a 128-wide tab leaves 8 free at both ends of this length.
        view.ContentLength = DressUpLayout.TabPitch * categories.Count;
        view.SetOffset(0);
        return strip;
    }
}
