/*
 * Lays out the kept-looks screen and connects it to a MyLooks component, which handles the taps.
 * Build creates that component early because the buttons' handlers call it, then fills arrays with
 * one entry per look slot and assigns them at the end. The arrays run in parallel: index i means
 * the same slot in each, and is also the number passed to OpenLook and DeleteLook.
 */
using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Flow;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Content.Scenes.Looks;

/// <summary>The "My looks" screen: the kept looks as pictures of the bride, a back button and the grown-ups' delete.</summary>
public static class MyLooksScene
{
    /// <summary>
    /// With the pitch of LookDolls, card 0 is centred at (-378, 390) and card 11 at (378, -510).
    /// </summary>
    private static readonly Vector2 GridCenter = new(0, -60);

    /// <summary>Builds the screen.</summary>
    public static void Build(SceneObject root, HostServices host)
    {
        GrownUpGateBuilder.Install(host);
        // A tap on a look goes straight into the dress-up screen, whose scrollers show every item: painting the missing
        // ones into the disk cache here lets the look open without a wait (its shown sprites load as it opens).
        Assets.Art.FillCache();
        Ui.Background(root, ArtKeys.BgModeSelect);
        var title = root.Add(new ImageView("title-ribbon", Assets.Art.Sprite(ArtKeys.Ribbon)) { Size = new Vector2(640, 150), LocalPosition = new Vector3(0, 800, 0) });
        Ui.Label(title, "title", "My looks", new Vector2(0, 6), new Vector2(560, 110), 78, Palette.Gold);
        var book = root.AddComponent(new MyLooks
        {
            dyes = ArtDyes.Shared,
            dressUpScene = SceneNames.Modeone,
            menuScene = SceneNames.MyMainMenu,
        });
        var back = Ui.IconButton(root, "btn-Back", ArtKeys.IconBack, new Vector2(-430, 800), 130);
        back.AddListener(book.Back);

        // One slot per look the book can hold. LookDolls.Place centres its grid for twelve cards;
        // an index of 12 or more would start a fourth row below.
        var looks = new SceneObject?[LookBook.Capacity];
        var pictures = new Game.Studio.LookPicture[looks.Length];
        var cameras = new SceneObject?[looks.Length];
        var deletes = new SceneObject?[looks.Length];
        for (var i = 0; i < looks.Length; i++)
        {
            // The handlers run long after the loop and a for variable is shared by all its rounds,
            // so without this copy each card would pass looks.Length instead of its own number.
            var index = i;
            var (button, picture) = LookDolls.Card(root, $"look-{i}", LookDolls.Place(i, GridCenter), () => book.OpenLook(index));
            looks[i] = button;
            pictures[i] = picture;
            // A child of the card, so it is placed from the card's centre: (-118 + 40, 215 - 40) =
            // (-78, 175), the corner opposite the delete button.
            cameras[i] = button.Add(new ImageView("camera", Assets.Art.Sprite(ArtKeys.IconCamera))
            {
                Size = new Vector2(64, 64),
                LocalPosition = new Vector3(-LookDolls.CardSize.X / 2 + 40, LookDolls.CardSize.Y / 2 - 40, 0),
                PreserveAspect = true,
            });
            var delete = Ui.IconButton(button, $"btn-DeleteLook-{i}", ArtKeys.IconClose, new Vector2(LookDolls.CardSize.X / 2 - 36, LookDolls.CardSize.Y / 2 - 36), 84);
            delete.AddListener(() => book.DeleteLook(index));
            deletes[i] = delete;
        }
        // From here the component gets its slots; a new per-card array must be filled in the loop
        // and assigned here too.
        book.looks = looks;
        book.pictures = pictures;
        book.cameraSigns = cameras;
        book.deleteButtons = deletes;
        book.emptyText = Ui.Label(root, "looks-empty", "Dress the bride and tap Keep: her look will wait for you here.", new Vector2(0, 0),
            new Vector2(860, 300), 56, wrap: true);

        var grownUps = Extras.ExtrasUi.Tool(root, "btn-DeleteLooks", ArtKeys.IconShield, "Grown-ups", new Vector2(430, 800), book.DeleteLooks);
        book.deleteLooksButton = grownUps;
        var done = Ui.Button(root, "btn-DoneDeleting", "Done", new Vector2(0, -720), new Vector2(400, 130), ArtKeys.ButtonGreen, 56);
        done.AddListener(book.DoneDeleting);
        book.doneDeleting = done;

        var (loading, fill) = Ui.LoadingScreen(root, "loadingPanel", "fillBar");
        book.loadingPanel = loading;
        book.fillBar = fill;
    }
}
