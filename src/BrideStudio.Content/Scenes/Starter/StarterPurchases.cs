using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>Lays out the starter's purchase notice and hands the purchases the gate's hint line.</summary>
public static class StarterPurchases
{
    /// <summary>The notice sits high on the screen, clear of the buttons a grown-up has just pressed.</summary>
    public static readonly Vector2 NoticeAt = new(0, 640);

    /// <summary>Builds the hidden notice on the root and the purchases component beside it.</summary>
    public static StandInPurchases Install(SceneObject root)
    {
        var notice = root.Add(new ImageView("purchase-notice", Assets.Art.Sprite(ArtKeys.Button)) { Size = new Vector2(620, 130), LocalPosition = new Vector3(NoticeAt, 0) });
        var text = Ui.Label(notice, "purchase-notice-text", "", new Vector2(0, 4), new Vector2(570, 96), 44);
        // Narrow enough to leave a panel's close button free; a longer sentence is drawn smaller instead.
        text.ShrinkToFit = true;
        return root.AddComponent(new StandInPurchases { notice = notice, noticeText = text });
    }
}
