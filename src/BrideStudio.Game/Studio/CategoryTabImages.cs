using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>The category tab pictures both styling sessions switch alike: all unselected, or one selected.</summary>
internal static class CategoryTabImages
{
    /// <summary>Gives every tab its unselected picture; a tab without one keeps what it shows.</summary>
    public static void ShowAllDefault(ImageView?[] tabs, SpriteRef?[] defaults)
    {
        for (var i = 0; i < tabs.Length; i++)
            if (tabs[i] is { } tab) tab.Sprite = i < defaults.Length ? defaults[i] : tab.Sprite;
    }

    /// <summary>Gives tab <paramref name="index"/> its selected picture; a number outside the tabs changes nothing.</summary>
    public static void ShowSelected(ImageView?[] tabs, SpriteRef?[] selected, int index)
    {
        if (index >= 0 && index < tabs.Length && tabs[index] is { } tab)
            tab.Sprite = index < selected.Length ? selected[index] : tab.Sprite;
    }
}
