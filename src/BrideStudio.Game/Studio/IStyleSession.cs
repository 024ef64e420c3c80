using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>What the shared catalogue needs of a styling session: its current category and index, its tables, and its SelectItem.</summary>
public interface IStyleSession
{
    /// <summary>The component, for its host and log.</summary>
    Component Session { get; }

    /// <summary>The current category as its number.</summary>
    int SelectedCategory { get; }

    /// <summary>Position of the last clicked item button (what a purchase or a video unlocks); the strip marks the worn item instead.</summary>
    int SelectedIndex { get; set; }

    /// <summary>The item of a category she wears now, or -1 when she wears none of its list.</summary>
    int WornIndexOf(int category);

    /// <summary>Background of the selected button.</summary>
    SpriteRef? SelectedBackground { get; }

    /// <summary>Background of the other buttons.</summary>
    SpriteRef? DefaultBackground { get; }

    /// <summary>The scroller of a category, or none.</summary>
    SceneObject? ScrollerOf(int category);

    /// <summary>The item sprites of a category, or none.</summary>
    IReadOnlyList<SpriteRef?>? SpritesOf(int category);

    /// <summary>Clicks the item at <see cref="SelectedIndex"/>.</summary>
    void SelectItem(int index);
}
