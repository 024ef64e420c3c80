namespace BrideStudio.Content.Art.Ui;

/// <summary>The recipes of the screens' art: backgrounds, skin, signs, icons, particles, faces, starter art.</summary>
public static class UiCatalog
{
    /// <summary>All of them.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield break;
    }
}
