using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Kit;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Content.Scenes.Flow;

/// <summary>The pieces the game's first screens share: the logo with the game's name on its ribbon.</summary>
public static class FlowDecor
{
    /// <summary>The game's name as it stands on the logo.</summary>
    public const string GameTitle = "Bride Studio";

    /// <summary>The logo emblem with the title laid over its ribbon.</summary>
    public static ImageView Logo(SceneObject parent, string name, Vector2 at, float width)
    {
        var size = new Vector2(width, width * 0.74f);
        var logo = Ui.Image(parent, name, ArtKeys.Logo, at, size);
        Ui.Label(logo, "title", GameTitle, new Vector2(0, -size.Y * 0.26f), new Vector2(size.X * 0.8f, size.Y * 0.2f), width * 0.115f,
            Palette.Cream, Palette.DeepMaroon);
        return logo;
    }
}
