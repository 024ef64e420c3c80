using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;

namespace BrideStudio.Content.Scenes.Looks;

/// <summary>The main menu's way into the book of looks, under Play and above the banner band.</summary>
public static class MyLooksButton
{
    /// <summary>Where it sits.</summary>
    public static readonly Vector2 At = new(0, -735);

    /// <summary>Builds the button; it loads the book behind the menu's loading screen.</summary>
    public static ButtonView Build(SceneObject root, MainMenu menu)
    {
        var button = Ui.Button(root, "btn-MyLooks", "   My looks", At, new Vector2(420, 104), ArtKeys.Button, 50);
        button.Add(new ImageView("icon", Assets.Art.Sprite(ArtKeys.Heart)) { Size = new Vector2(70, 70), LocalPosition = new Vector3(-138, 4, 0), PreserveAspect = true });
        button.AddListener(() => menu.Play(SceneNames.MyLooks));
        // Under the loading screen, which must cover the whole menu once a button is pressed.
        if (menu.loadingPanel is { } loading) button.SetSiblingIndex(loading.SiblingIndex);
        return button;
    }
}
