using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Looks;

/// <summary>The colours, prints and the book of looks on the dress-up screen: swatches, "Keep this look", and opening a kept look.</summary>
public static class DressUpLooks
{
    /// <summary>The first swatch; the two columns of four sit right of the bride, under the undo button.</summary>
    public static readonly Vector2 Swatches = new(386, 280);

    /// <summary>The plain swatch: plain and the four prints in a column left of the colours, clear of the bride.</summary>
    public static readonly Vector2 Patterns = new(292, 280);

    /// <summary>The name of the print being worn, under its column and above "Ready!".</summary>
    public static readonly Vector2 PatternName = new(300, -152);

    /// <summary>The keep button among the tools on the left.</summary>
    public static readonly Vector2 Keep = new(-440, -100);

    /// <summary>The keep button on the finished look's card, opposite its camera.</summary>
    public static readonly Vector2 FinishKeep = new(-215, -50);

    /// <summary>Builds them; <paramref name="tools"/> go with the scrollers, the camera's pictures are kept too.</summary>
    public static void Build(SceneObject root, SceneObject tools, IndianDressUp session, StagePhoto photo)
    {
        ColourSwatches.Build(tools, root, session, session.itemselectSFX, Swatches);
        PatternSwatches.Build(tools, root, session, session.itemselectSFX, PatternName, Patterns);
        var keeper = KeepLookTools.Install(root, session, session.purchaseSFX);
        // The venue is chosen on the finished look and kept with it; a kept look opens in its own.
        VenuePicker? venues = null;
        if (session.uIElements.levelcomplete is { } finish)
            keeper.venues = venues = VenueTiles.Build(root, finish, root.Find("background") as ImageView, session.itemselectSFX);
        KeepLookTools.Button(tools, keeper, Keep);
        if (session.uIElements.levelcomplete?.Find("levelcomplete-card") is { } card) KeepLookTools.Button(card, keeper, FinishKeep, 120);
        photo.keeper = keeper;
        root.AddComponent(new LookOpener { session = session, dyes = Pieces.ArtDyes.Shared, venues = venues });
    }
}
