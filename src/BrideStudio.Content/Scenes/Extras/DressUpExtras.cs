using System.Numerics;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Extras;

/// <summary>The look tools and sound switches of the dress-up screen, placed around the bride and its own buttons.</summary>
public static class DressUpExtras
{
    /// <summary>The stage in the picture: from the top of the curtains down to the bride's feet, the whole width.</summary>
    public static readonly Vector2 StageCenter = new(0, 100);

    /// <summary>The picture's size.</summary>
    public static readonly Vector2 StageSize = new(1080, 1560);

    // The picture stands under the arch in the full-body view whatever view she was in when the camera was pressed.
    private static Vector3 FullBodyPicture(BrideDoll doll) =>
        doll.Character.GetComponent<Game.Motion.CentredOnStage>()?.PictureAt(IndianDressUp.FullBodyView) ?? doll.Layers.LocalPosition;

    /// <summary>Builds them; call after the level-complete panel exists.</summary>
    public static void Build(SceneObject root, IndianDressUp session, BrideDoll doll)
    {
        var u = session.uIElements;
        var photo = LookTools.Photo(root, [root.Find("background")!, doll.Character], StageCenter, StageSize,
            [(doll.Character, IndianDressUp.FullBodyView), (doll.Layers, FullBodyPicture(doll))], "BrideStudio-bride");
        // The dressing tools sit with the scrollers, so that they go when the look is finished.
        var tools = u.allScrollers!.Add(new SceneObject("lookTools"));
        LookTools.Camera(tools, photo, new Vector2(-440, 580));
        LookTools.Surprise(tools, root, session, session.itemselectSFX, new Vector2(-440, 410));
        LookTools.Undo(tools, root, session, new Vector2(410, 450));
        var settings = SoundButtons.Install(root);
        SoundButtons.Add(settings, tools, new Vector2(-440, 240), new Vector2(-440, 70));
        if (u.levelcomplete?.Find("levelcomplete-card") is { } card) LookTools.Camera(card, photo, new Vector2(215, -50), 120);
        // A dyed item is still the one she wears: its button stays marked.
        session.itemDyes = ArtDyes.Shared;
        Looks.DressUpLooks.Build(root, tools, session, photo);
    }
}
