using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Extras;

/// <summary>Lays out the look tools of a dressing screen: the stage picture, undo and surprise me, and their notice.</summary>
public static class LookTools
{
    /// <summary>
    /// Where the "Saved!" and "Kept" notices come up: low over her skirt, above her shoes, between the tools on the left and
    /// "Ready!" on the right, so they lie over no control in either view and hide neither her face nor her shoes.
    /// </summary>
    public static readonly Vector2 NoticeAt = new(-60, -240);

    /// <summary>
    /// The picture-taking component, drawing the given stage trees in the given canvas area; it has its own notice,
    /// or shares that of <paramref name="sharesNoticeOf"/> so a screen with two cameras says "Saved!" in one place.
    /// </summary>
    public static StagePhoto Photo(SceneObject root, SceneObject[] stage, Vector2 center, Vector2 size, (SceneObject, Vector3)[] poses, string fileName,
        string name = "stagePhoto", StagePhoto? sharesNoticeOf = null, Vector2? noticeAt = null, float noticeWidth = Toast.Width)
    {
        SceneObject? notice = sharesNoticeOf?.notice;
        TextLabel? text = sharesNoticeOf?.noticeText;
        if (notice == null)
        {
            (notice, text) = Toast.Build(root, "picture-notice", "picture-notice-text", StagePhoto.SavedText, ArtKeys.IconCamera, noticeAt ?? NoticeAt, noticeWidth);
        }
        return root.Add(new SceneObject(name)).AddComponent(new StagePhoto
        {
            stage = stage,
            center = center,
            size = size,
            poses = poses,
            notice = notice,
            noticeText = text,
            fileName = fileName,
        });
    }

    /// <summary>A camera button that saves the picture.</summary>
    public static ButtonView Camera(SceneObject parent, StagePhoto photo, Vector2 at, float size = ExtrasUi.ToolSize) =>
        ExtrasUi.Tool(parent, "btn-SavePicture", ArtKeys.IconCamera, "Photo", at, photo.SavePicture, size);

    /// <summary>The undo button and its history of the session's look.</summary>
    public static LookHistory Undo(SceneObject parent, SceneObject holder, ILookSession session, Vector2 at)
    {
        var history = holder.AddComponent(new LookHistory { session = session });
        history.undoButton = ExtrasUi.Tool(parent, "btn-Undo", ArtKeys.IconBack, "Undo", at, history.Undo);
        return history;
    }

    /// <summary>The surprise-me button and its component.</summary>
    public static SurpriseLook Surprise(SceneObject parent, SceneObject holder, ILookSession session, SoundCue? sound, Vector2 at)
    {
        var surprise = holder.AddComponent(new SurpriseLook { session = session, sound = sound });
        ExtrasUi.Tool(parent, "btn-SurpriseMe", ArtKeys.IconDice, "Surprise", at, surprise.SurpriseMe);
        return surprise;
    }
}
