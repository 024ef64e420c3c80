/*
 * Checks the StyleCategories table by writing a marker object through a row's accessor and reading
 * it back by reflection under the row's field name, then through the lookup by number. All three
 * must meet at the same field. Numbers outside the categories must give null from the table and
 * from the lookups built on it.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;
using V = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Tests.Studio;

// The scenes name every object after the field that holds it and the scripts find it by that name, so each row's
// names and accessors must point at the same field, in both sessions; the fixtures' own tables are the reference.
public class StyleCategoriesTests
{
    /// <summary>
    /// Taken from the enum itself, so a category added there is tested without a change here.
    /// </summary>
    public static TheoryData<C> Categories() => new(Enum.GetValues<C>());

    [Theory]
    [MemberData(nameof(Categories))]
    public void Each_row_names_and_reaches_the_fields_of_its_category_in_both_sessions(C c)
    {
        var row = StyleCategories.Of((int)c)!;
        Assert.Equal(c, row.Category);
        Assert.Equal(DressUpFixture.ScrollerFieldOf(c), row.ScrollerName);
        Assert.Equal(DressUpFixture.ImageFieldOf(c), row.ImageName);
        Assert.Equal(VersusTables.OpponentLayerFieldOf((V)(int)c), row.OpponentLayerName);

        foreach (StyleUIElements u in new StyleUIElements[] { new IndianDressUpUIElements(), new ScrollerUIElements() })
        {
            var scroller = new SceneObject("s");
            // The accessor returns a reference to the field, so this assignment writes into u
            // itself. A new object each time lets Assert.Same prove which field was reached.
            row.Scroller(u) = scroller;
            Assert.Same(scroller, u.GetType().GetField(row.ScrollerName)!.GetValue(u));
            Assert.Same(scroller, u.ScrollerOf((int)c));
            var image = new ImageView("i");
            row.Image(u) = image;
            Assert.Same(image, u.GetType().GetField(row.ImageName)!.GetValue(u));
            Assert.Same(image, u.ImageOf((int)c));
        }

        // Each session is paired with its own table of sprite field names, since the two classes
        // need not name these fields alike.
        var sessions = new (StyleSession Session, string Field)[]
        {
            (new IndianDressUp(), DressUpFixture.SpritesFieldOf(c)),
            (new ComparsionMode(), VersusTables.SpritesFieldOf((V)(int)c)),
        };
        foreach (var (session, field) in sessions)
        {
            var sprites = new SpriteRef?[1];
            row.Sprites(session) = sprites;
            Assert.Same(sprites, session.GetType().GetField(field)!.GetValue(session));
            Assert.Same(sprites, session.SpritesOf((int)c));
        }

        var opponent = new ComparsionModeOpponent();
        // Not every category needs a layer on the opponent. Where the accessor is null the name
        // must be null too, so a half-filled row fails.
        if (row.OpponentLayer is { } layer)
        {
            var image = new ImageView("o");
            layer(opponent) = image;
            Assert.Same(image, typeof(ComparsionModeOpponent).GetField(row.OpponentLayerName!)!.GetValue(opponent));
        }
        else Assert.Null(row.OpponentLayerName);
    }

    /// <summary>
    /// The categories run from 0 to 19, so -1 and 20 are the nearest numbers outside at either end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(20)]
    public void A_number_outside_the_categories_has_no_row_and_no_fields(int category)
    {
        Assert.Null(StyleCategories.Of(category));
        Assert.Null(new IndianDressUpUIElements().ScrollerOf(category));
        Assert.Null(new ComparsionMode().SpritesOf(category));
        Assert.Null(new ComparsionMode().OpponentLayerOf(category));
    }
}
