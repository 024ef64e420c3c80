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
        var (notice, text) = Toast.Build(root, "keep-notice", "keep-notice-text", LookKeeper.KeptText, ArtKeys.Heart, LookTools.NoticeAt);
        var keeper = root.AddComponent(new LookKeeper { session = session, dyes = ArtDyes.Shared, notice = notice, noticeText = text, sound = sound });
        ReplaceQuestion(root, keeper);
        return keeper;
    }

    /// <summary>A "Keep this look" button.</summary>
    public static ButtonView Button(SceneObject parent, LookKeeper keeper, Vector2 at, float size = ExtrasUi.ToolSize) =>
        ExtrasUi.Tool(parent, "btn-KeepLook", ArtKeys.Heart, "Keep", at, keeper.KeepThisLook, size);

    // The full book's question, top to bottom: the title in the card's band, what a tap does, the twelve looks a
    // little smaller than in the book so that all of them fit between, and "Don't keep" under them.
    private const float ChoiceSize = 0.82f;
    private static readonly Vector2 ChoicePitch = new(212, 368);
    private static readonly Vector2 ChoiceCenter = new(0, -90);

    private static void ReplaceQuestion(SceneObject root, LookKeeper keeper)
    {
        var card = Ui.Panel(root, "replaceLook", "No room left in My looks", new Vector2(1060, 1640));
        keeper.replacePanel = card.Parent;
        Ui.Label(card, "replace-hint", "Tap a look to put the new one in its place.", new Vector2(0, 512), new Vector2(960, 84), 40, wrap: true).InInk();
        var pictures = new LookPicture[Game.State.LookBook.Capacity];
        var buttons = new SceneObject?[pictures.Length];
        for (var i = 0; i < pictures.Length; i++)
        {
            var slot = i;
            var at = LookDolls.Place(i, ChoiceCenter, ChoicePitch);
            var (button, picture) = LookDolls.Card(card, $"btn-ReplaceLook-{i}", at, () => keeper.ReplaceLook(slot), ChoiceSize);
            buttons[i] = button;
            pictures[i] = picture;
        }
        keeper.replaceChoices = pictures;
        keeper.replaceButtons = buttons;
        var cancel = Ui.Button(card, "btn-CancelReplace", "Don't keep", new Vector2(0, -722), new Vector2(420, 106), ArtKeys.Button, 48);
        cancel.AddListener(keeper.CancelReplace);
    }
}
