using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Extras;

/// <summary>Lays out the look tools of a dressing screen: the stage picture, undo and surprise me, and their notice.</summary>
public static class LookTools
{
    /// <summary>Where the "Saved!" notice comes up: over the category tabs, clear of the bride's face and the panels' buttons.</summary>
    public static readonly Vector2 NoticeAt = new(0, -470);

    /// <summary>
    /// The picture-taking component, drawing the given stage trees in the given canvas area; it has its own notice,
    /// or shares that of <paramref name="sharesNoticeOf"/> so a screen with two cameras says "Saved!" in one place.
    /// </summary>
    public static StagePhoto Photo(SceneObject root, SceneObject[] stage, Vector2 center, Vector2 size, (SceneObject, Vector3)[] poses, string fileName,
        string name = "stagePhoto", StagePhoto? sharesNoticeOf = null)
    {
        SceneObject? notice = sharesNoticeOf?.notice;
        TextLabel? text = sharesNoticeOf?.noticeText;
        if (notice == null)
        {
            notice = root.Add(new ImageView("picture-notice", Assets.Art.Sprite(ArtKeys.Button)) { Size = new Vector2(620, 130), LocalPosition = new Vector3(NoticeAt, 0) });
            text = Ui.Label(notice, "picture-notice-text", StagePhoto.SavedText, new Vector2(0, 4), new Vector2(580, 100), 48);
            notice.Hide();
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
