using System.Numerics;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Content.Scenes.Versus;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Extras;

/// <summary>The look tools and sound switches of the versus screen, and the camera of its result.</summary>
public static class VersusExtras
{
    /// <summary>Builds them; call after the level-complete panel exists.</summary>
    public static void Build(SceneObject root, ComparsionMode contest)
    {
        var u = contest.uIElements;
        var bride = contest.CharactorMover!.Owner;
        SceneObject[] stage = [u.BgImage!, bride.Parent!];
        // While she dresses, the picture is of her alone; the rival is hidden until the judges come.
        var photo = LookTools.Photo(root, stage, DressUpExtras.StageCenter, DressUpExtras.StageSize,
            [(bride, VersusLayout.BrideStart)], "BrideStudio-bride", noticeAt: VersusLayout.Notice, noticeWidth: VersusLayout.NoticeWidth);
        // The result's picture is taken as the result stands: both brides on the podium, the winner on the high step.
        var result = LookTools.Photo(root, stage, DressUpExtras.StageCenter, DressUpExtras.StageSize,
            [], "BrideStudio-contest", "resultPhoto", photo);
        // The dressing tools sit with the scrollers, so that they go when the look is handed to the judges.
        var tools = u.allScrollers!.Add(new SceneObject("lookTools"));
        LookTools.Camera(tools, photo, VersusLayout.Camera);
        LookTools.Surprise(tools, root, contest, contest.itemselectSFX, VersusLayout.Surprise);
        LookTools.Undo(tools, root, contest, VersusLayout.Undo);
        var settings = SoundButtons.Install(root);
        SoundButtons.Add(settings, tools, VersusLayout.Music, VersusLayout.Sound);
        if (u.levelcomplete?.Find("levelcomplete-card") is { } card) LookTools.Camera(card, result, VersusLayout.ResultCamera, 130);
        // Colours and prints here are only for her looks: the judges score the items, never their colours.
        contest.itemDyes = ArtDyes.Shared;
        Looks.ColourSwatches.Build(tools, root, contest, contest.itemselectSFX, VersusLayout.Swatches);
        Looks.PatternSwatches.Build(tools, root, contest, contest.itemselectSFX, VersusLayout.PatternName, VersusLayout.Patterns);
    }
}
