namespace BrideStudio.Content.Art.Ui;

/// <summary>The recipes of the screens' art: backgrounds, skin, signs, icons, particles, faces, starter art.</summary>
public static class UiCatalog
{
    /// <summary>All of them.</summary>
    public static IEnumerable<SpriteRecipe> Recipes() =>
        Backgrounds.Recipes()
            .Concat(Surrounds.Recipes())
            .Concat(VenueArtRecipes.Recipes())
            .Concat(StarterArt.Recipes())
            .Concat(Emblems.Recipes())
            .Concat(UiSkin.Recipes())
            .Concat(UiSigns.Recipes())
            .Concat(UiIcons.Recipes())
            .Concat(CategoryTabs.Recipes())
            .Concat(Portraits.Recipes())
            .Concat(StarterCharacters.Recipes())
            .Concat(PromoIcons.Recipes());
}
