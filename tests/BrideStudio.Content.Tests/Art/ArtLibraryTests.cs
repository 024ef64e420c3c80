/*
 * Checks that a library paints the same pixels for the same seed, hands out one shared instance
 * per sprite, and answers bad item numbers and unknown keys differently. xUnit builds one
 * ArtFixture for the class, so the tests read one fully painted library and only the seed test
 * makes a second. That test walks AllKeys and uses Get to turn each key back into a picture.
 */
using BrideStudio.Content.Art;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Tests.Art;

public sealed class ArtLibraryTests(ArtFixture art) : IClassFixture<ArtFixture>
{
    [Fact]
    public void The_same_seed_paints_the_same_pixels_in_a_second_library_one_sprite_at_a_time()
    {
        // The fixture painted everything on many threads; here each sprite is painted alone.
        var other = new ArtLibrary(ArtFixture.Seed);
        // Comparing the hashes with == inside Assert.True lets a failure report the key of the
        // sprite that differs.
        foreach (var key in AllKeys())
            Assert.True(PixelStats.Hash(Get(art.Library, key)) == PixelStats.Hash(Get(other, key)), key);
    }

    [Fact]
    public void A_sprite_is_painted_once_and_handed_out_again()
    {
        // Index 11 is the last hair item, since 12 is refused below, so this also shows that the
        // single lookup and the list share one object at the upper bound.
        Assert.Same(art.Library.Item(IndianDressUpSelectedItem.hair, 11), art.Library.Items(IndianDressUpSelectedItem.hair)[11]);
        Assert.Same(art.Library.Sprite(ArtKeys.Coin), art.Library.Sprite(ArtKeys.Coin));
    }

    [Theory]
    [InlineData(IndianDressUpSelectedItem.sari, -1)]
    [InlineData(IndianDressUpSelectedItem.hair, 12)]
    public void Item_numbers_outside_the_category_are_refused(IndianDressUpSelectedItem category, int index) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => art.Library.Item(category, index));

    [Fact]
    public void An_unknown_sprite_key_gets_a_visible_stand_in_under_its_own_name()
    {
        Assert.False(art.Library.Has("ui/no-such-thing"));
        var stand = art.Library.Sprite("ui/no-such-thing");
        Assert.Equal("ui/no-such-thing", stand.Name);
        Assert.True(PixelStats.Visible(stand.Image) > 0);
    }

    [Fact]
    public void Every_named_key_is_painted_by_the_library()
    {
        // Reflection picks up the public string constants of ArtKeys, so a constant added there is
        // tested without touching this list. Keys built by methods are invisible to it and are
        // added by the loops below, up to their counts.
        var named = typeof(ArtKeys).GetFields().Where(f => f.IsLiteral && f.FieldType == typeof(string)).Select(f => (string)f.GetRawConstantValue()!).ToList();
        for (var i = 0; i < ArtKeys.BotCount; i++) named.Add(ArtKeys.Bot(i));
        for (var i = 0; i < ArtKeys.AvatarCount; i++) named.Add(ArtKeys.Avatar(i));
        for (var i = 0; i < ArtKeys.PromoCount; i++) named.Add(ArtKeys.PromoGame(i));
        for (var i = 0; i < ArtKeys.StarterTargetCount; i++) named.Add(ArtKeys.StarterTarget(i));
        for (var i = 0; i < ArtKeys.StoreItemCount; i++) named.Add(ArtKeys.StoreItem(i));
        for (var p = 0; p < ArtKeys.StarterPlayerCount; p++)
            for (var t = 0; t < ArtKeys.StarterTextureCount; t++) named.Add(ArtKeys.StarterPlayer(p, t));
        foreach (var c in Enum.GetValues<IndianDressUpSelectedItem>()) { named.Add(ArtKeys.CategoryTab(c, false)); named.Add(ArtKeys.CategoryTab(c, true)); }
        Assert.DoesNotContain(named, k => !art.Library.Has(k));
        Assert.All(named, k => Assert.True(PixelStats.Visible(art.Library.Sprite(k).Image) > 0, k));
    }

    [Fact]
    public void Sprites_carry_their_key_as_name()
    {
        Assert.Equal(ArtKeys.Item(IndianDressUpSelectedItem.Lips, 3), art.Library.Item(IndianDressUpSelectedItem.Lips, 3).Name);
        Assert.Equal(ArtKeys.BrideHead, art.Library.Sprite(ArtKeys.BrideHead).Name);
    }

    internal static IEnumerable<string> AllKeys() =>
        SpriteCatalog.Keys.Concat(BrideLayout.Categories.SelectMany(c => Enumerable.Range(0, SpriteCatalog.ItemCount(c)).Select(i => ArtKeys.Item(c, i))));

    /// <summary>
    /// A two-part key whose first part is a category and second a number, such as "hair/11", goes
    /// to Item(hair, 11). Anything else, such as "ui/no-such-thing", fails the enum parse and goes
    /// to Sprite.
    /// </summary>
    private static Engine.Graphics.PixelImage Get(ArtLibrary lib, string key)
    {
        var parts = key.Split('/');
        return Enum.TryParse<IndianDressUpSelectedItem>(parts[0], out var c) && parts.Length == 2 && int.TryParse(parts[1], out var i)
            ? lib.Item(c, i).Image
            : lib.Sprite(key).Image;
    }
}
