/*
 * Puts one LookKeeper on a screen's root and wires the controls for keeping a look to it. Install
 * must run first, because Button needs the keeper it returns; one keeper can serve several
 * buttons, as on the dress-up screen's tools and its finish card. The replace question is built
 * along with the keeper, one card per place in the book, and a tap on a card sends that place's
 * number back to the keeper.
 */
using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Extras;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Looks;

/// <summary>Lays out "Keep this look" on a dressing screen: its buttons, its notice and the question asked when the book is full.</summary>
public static class KeepLookTools
{
    /// <summary>The keeper with its notice and question; add the buttons with <see cref="Button"/>.</summary>
    public static LookKeeper Install(SceneObject root, ILookSession session, SoundCue? sound)
    {
        var notice = root.Add(new ImageView("keep-notice", Assets.Art.Sprite(ArtKeys.Button)) { Size = new Vector2(620, 130), LocalPosition = new Vector3(LookTools.NoticeAt, 0) });
        var text = Ui.Label(notice, "keep-notice-text", LookKeeper.KeptText, new Vector2(0, 4), new Vector2(580, 100), 46);
        var keeper = root.AddComponent(new LookKeeper { session = session, dyes = ArtDyes.Shared, notice = notice, noticeText = text, sound = sound });
        ReplaceQuestion(root, keeper);
        return keeper;
    }

    /// <summary>A "Keep this look" button.</summary>
    public static ButtonView Button(SceneObject parent, LookKeeper keeper, Vector2 at, float size = ExtrasUi.ToolSize) =>
        ExtrasUi.Tool(parent, "btn-KeepLook", ArtKeys.Heart, "Keep", at, keeper.KeepThisLook, size);

    private static void ReplaceQuestion(SceneObject root, LookKeeper keeper)
    {
        var card = Ui.Panel(root, "replaceLook", "My looks is full", new Vector2(1060, 1640));
        // Ui.Panel returns the inner card, so the keeper gets its parent, the backdrop; hiding
        // only the card would leave the backdrop on screen.
        keeper.replacePanel = card.Parent;
        Ui.Label(card, "replace-hint", "Tap a look to put the new one in its place.", new Vector2(0, 590), new Vector2(940, 70), 42, wrap: true);
        var pictures = new LookPicture[Game.State.LookBook.Capacity];
        var buttons = new SceneObject?[pictures.Length];
        for (var i = 0; i < pictures.Length; i++)
        {
            // A for loop's closures share one i, so without this copy each card would call
            // ReplaceLook with the final value, pictures.Length, which is past the last place.
            var slot = i;
            var (button, picture) = LookDolls.Card(card, $"btn-ReplaceLook-{i}", LookDolls.Place(i, new Vector2(0, -20)), () => keeper.ReplaceLook(slot));
            buttons[i] = button;
            pictures[i] = picture;
        }
        keeper.replaceChoices = pictures;
        keeper.replaceButtons = buttons;
        var cancel = Ui.Button(card, "btn-CancelReplace", "Don't keep", new Vector2(0, -720), new Vector2(440, 120), ArtKeys.Button, 50);
        cancel.AddListener(keeper.CancelReplace);
    }
}
