using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Content.Scenes.Flow;

/// <summary>The pieces the game's first screens share: the logo with the game's name on its ribbon.</summary>
public static class FlowDecor
{
    /// <summary>The game's name as it stands on the logo.</summary>
    public const string GameTitle = Ui.GameTitle;

    /// <summary>The logo emblem with the title laid over its ribbon.</summary>
    public static ImageView Logo(SceneObject parent, string name, Vector2 at, float width) => Ui.Logo(parent, name, at, width);
}
