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
    // The grid sits between the title and "Done", clear of both: cards a little smaller than the book's pictures elsewhere.
    private const float CardSize = 0.95f;
    private static readonly Vector2 GridCenter = new(0, 30);
    private static readonly Vector2 GridPitch = new(252, 430);

    /// <summary>Builds the screen.</summary>
    public static void Build(SceneObject root, HostServices _)
    {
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

        var looks = new SceneObject?[LookBook.Capacity];
        var pictures = new Game.Studio.LookPicture[looks.Length];
        var cameras = new SceneObject?[looks.Length];
        var deletes = new SceneObject?[looks.Length];
        var card = LookDolls.CardSize * CardSize;
        for (var i = 0; i < looks.Length; i++)
        {
            var index = i;
            var (button, picture) = LookDolls.Card(root, $"look-{i}", LookDolls.Place(i, GridCenter, GridPitch), () => book.OpenLook(index), CardSize);
            looks[i] = button;
            pictures[i] = picture;
            cameras[i] = button.Add(new ImageView("camera", Assets.Art.Sprite(ArtKeys.IconCamera))
            {
                Size = new Vector2(64, 64),
                LocalPosition = new Vector3(-card.X / 2 + 40, card.Y / 2 - 40, 0),
                PreserveAspect = true,
            });
            var delete = Ui.IconButton(button, $"btn-DeleteLook-{i}", ArtKeys.IconClose, new Vector2(card.X / 2 - 36, card.Y / 2 - 36), 84);
            delete.AddListener(() => book.DeleteLook(index));
            deletes[i] = delete;
        }
        book.looks = looks;
        book.pictures = pictures;
        book.cameraSigns = cameras;
        book.deleteButtons = deletes;
        book.emptyText = EmptyBook(root, book);

        // A bin that says what it is for; the grown-ups' question comes before anything is deleted.
        book.deleteLooksButton = Extras.ExtrasUi.Tool(root, "btn-DeleteLooks", ArtKeys.IconBin, "Delete", new Vector2(430, 800), book.DeleteLooks);
        var done = Ui.Button(root, "btn-DoneDeleting", "Done", new Vector2(0, -720), new Vector2(400, 130), ArtKeys.ButtonGreen, 56);
        done.AddListener(book.DoneDeleting);
        book.doneDeleting = done;

        var (loading, fill) = Ui.LoadingScreen(root, "loadingPanel", "fillBar");
        book.loadingPanel = loading;
        book.fillBar = fill;
    }

    // An empty book says what it is for on a card between the arches' pillars, with the way to a first look under it.
    private static SceneObject EmptyBook(SceneObject root, MyLooks book)
    {
        var card = Ui.Image(root, "looks-empty", ArtKeys.PanelSmall, new Vector2(0, -40), new Vector2(760, 640), preserveAspect: false);
        Ui.Image(card, "heart", ArtKeys.Heart, new Vector2(0, 190), new Vector2(120, 110));
        Ui.Label(card, "looks-empty-text", "Dress the bride and tap Keep: her look will wait for you here.", new Vector2(0, 20),
            new Vector2(640, 200), 48, wrap: true).InInk();
        var dressUp = Ui.Button(card, "btn-DressUp", "Dress Up", new Vector2(0, -190), new Vector2(420, 130), ArtKeys.ButtonGreen, 60).AsMainAction();
        dressUp.AddListener(book.DressUp);
        return card;
    }
}
