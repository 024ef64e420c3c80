using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Game.Motion;
using BrideStudio.Game.Text;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The game's one skin of buttons, labels and panels, for the scene builders.</summary>
public static class Ui
{
    /// <summary>The game's name as it stands on its logo.</summary>
    public const string GameTitle = "Bride Studio";

    /// <summary>A full-canvas background picture.</summary>
    public static ImageView Background(SceneObject parent, string spriteKey, string name = "background") =>
        parent.Add(new ImageView(name, Assets.Art.Sprite(spriteKey)) { Size = Canvas.Size });

    /// <summary>A picture at a place.</summary>
    public static ImageView Image(SceneObject parent, string name, string spriteKey, Vector2 at, Vector2 size, bool preserveAspect = true) =>
        parent.Add(new ImageView(name, Assets.Art.Sprite(spriteKey)) { Size = size, LocalPosition = new Vector3(at, 0), PreserveAspect = preserveAspect });

    /// <summary>A text label in the language in use (the text is its English key); cream with a maroon outline unless told otherwise.</summary>
    public static TextLabel Label(SceneObject parent, string name, string text, Vector2 at, Vector2 size, float fontSize = 56,
        Rgba? color = null, Rgba? outline = null, TextAlign align = TextAlign.Center, FontWeight weight = FontWeight.ExtraBold, bool wrap = false) =>
        parent.Add(new TextLabel(name, GameText.Get(text))
        {
            Size = size,
            LocalPosition = new Vector3(at, 0),
            FontSize = fontSize,
            Color = color ?? Palette.Cream,
            OutlineColor = outline ?? Palette.DeepMaroon,
            OutlineWidth = fontSize / 14f,
            Align = align,
            Weight = weight,
            Wrap = wrap,
        });

    /// <summary>True for the pale painted cards of the panels, whose body text is written in ink.</summary>
    public static bool IsPaleCard(SceneObject? obj) =>
        obj is ImageView { Sprite.Name: ArtKeys.Panel or ArtKeys.PanelWide or ArtKeys.PanelSmall };

    /// <summary>
    /// Writes a label in maroon ink without an outline, for text on a pale ground (a card's body, the pale sky of a
    /// stage). The game's cream lettering is made for the dark stage and the buttons; on a pale ground only its outline
    /// could be read.
    /// </summary>
    public static TextLabel InInk(this TextLabel label)
    {
        label.Color = Palette.Maroon;
        label.OutlineColor = Rgba.Transparent;
        label.OutlineWidth = 0;
        return label;
    }

    /// <summary>A pill button with a caption.</summary>
    public static ButtonView Button(SceneObject parent, string name, string caption, Vector2 at, Vector2? size = null,
        string spriteKey = ArtKeys.Button, float fontSize = 60)
    {
        var s = size ?? new Vector2(440, 160);
        var button = parent.Add(new ButtonView(name, Assets.Art.Sprite(spriteKey)) { Size = s, LocalPosition = new Vector3(at, 0), FocusCornerRadius = s.Y / 2 });
        Label(button, "caption", caption, new Vector2(0, s.Y * 0.04f), new Vector2(s.X * 0.9f, s.Y * 0.8f), fontSize);
        return button;
    }

    /// <summary>Marks a button as its screen's or panel's main action, where keyboard and gamepad focus starts.</summary>
    public static ButtonView AsMainAction(this ButtonView button)
    {
        button.IsMainAction = true;
        return button;
    }

    /// <summary>Marks a button as the way back from its screen or panel, which Escape presses.</summary>
    public static ButtonView AsBackAction(this ButtonView button)
    {
        button.IsBackAction = true;
        return button;
    }

    /// <summary>A round button with an icon.</summary>
    public static ButtonView IconButton(SceneObject parent, string name, string iconKey, Vector2 at, float diameter = 150)
    {
        var button = parent.Add(new ButtonView(name, Assets.Art.Sprite(ArtKeys.ButtonRound))
        {
            Size = new Vector2(diameter, diameter),
            LocalPosition = new Vector3(at, 0),
            FocusCornerRadius = diameter / 2,
        });
        button.Add(new ImageView("icon", Assets.Art.Sprite(iconKey)) { Size = new Vector2(diameter * 0.62f, diameter * 0.62f), PreserveAspect = true });
        return button;
    }

    /// <summary>
    /// A modal panel, hidden at first: a dimmed backdrop that swallows presses, a framed card with a title, and the card
    /// returned for its contents. The returned object's parent (the backdrop) is what shows and hides.
    /// </summary>
    public static SceneObject Panel(SceneObject parent, string name, string title, Vector2 size, string spriteKey = ArtKeys.Panel)
    {
        var backdrop = parent.Add(new ImageView(name) { Size = Canvas.Size * 1.6f, Color = Palette.Dim, DrawWhenEmpty = true, BlocksPointer = true });
        backdrop.Hide();
        var card = backdrop.Add(new ImageView(name + "-card", Assets.Art.Sprite(spriteKey)) { Size = size });
        // The painted card's header band is stretched with the card, so the title follows the band: a fixed
        // 150 of the painting's 1100 (tall card) or 560 (wide card) pixels, below a 25-pixel rim.
        if (title.Length > 0)
        {
            var band = spriteKey == ArtKeys.PanelWide ? 175f / 560f : 175f / 1100f;
            Label(card, "title", title, new Vector2(0, size.Y * (0.5f - band / 2f)), new Vector2(size.X * 0.86f, size.Y * band * 0.8f),
                MathF.Min(72f, size.Y * band * 0.55f), Palette.Gold, Palette.DeepMaroon);
        }
        return card;
    }

    /// <summary>A coin counter: the coin picture and a number.</summary>
    public static TextLabel CoinDisplay(SceneObject parent, string name, string labelName, Vector2 at)
    {
        var holder = parent.Add(new ImageView(name, Assets.Art.Sprite(ArtKeys.CoinCounter)) { Size = new Vector2(330, 110), LocalPosition = new Vector3(at, 0) });
        holder.Add(new ImageView("coin", Assets.Art.Sprite(ArtKeys.Coin)) { Size = new Vector2(96, 96), LocalPosition = new Vector3(-118, 2, 0) });
        var balance = Label(holder, labelName, "0", new Vector2(36, 2), new Vector2(220, 90), 58, Palette.Cream, Palette.DeepMaroon);
        // A purse can hold up to ten digits: a long balance is drawn smaller rather than past the counter.
        balance.ShrinkToFit = true;
        return balance;
    }

    /// <summary>The logo emblem with a title laid over its ribbon.</summary>
    public static ImageView Logo(SceneObject parent, string name, Vector2 at, float width, string title = GameTitle)
    {
        var size = new Vector2(width, width * 0.74f);
        var logo = Image(parent, name, ArtKeys.Logo, at, size);
        Label(logo, "title", title, new Vector2(0, -size.Y * 0.26f), new Vector2(size.X * 0.8f, size.Y * 0.2f), width * 0.115f,
            Palette.Cream, Palette.DeepMaroon);
        return logo;
    }

    /// <summary>
    /// A full-screen loading screen with the titled logo and a framed bar, hidden at first; returns the screen and its fill.
    /// Build it last in a scene, so that nothing of the screen beneath is drawn over it.
    /// </summary>
    public static (SceneObject Screen, ImageView Fill) LoadingScreen(SceneObject parent, string name, string fillName, string title = GameTitle)
    {
        var screen = parent.Add(new ImageView(name, Assets.Art.Sprite(ArtKeys.BgLoading)) { Size = Canvas.Size, BlocksPointer = true });
        screen.Hide();
        Logo(screen, "logo", new Vector2(0, 300), 700, title);
        Label(screen, "loading", "Loading…", new Vector2(0, -420), new Vector2(800, 110), 68);
        var frame = Image(screen, "bar-frame", ArtKeys.LoadingFrame, new Vector2(0, -560), new Vector2(820, 96), preserveAspect: false);
        var fill = frame.Add(new ImageView(fillName, Assets.Art.Sprite(ArtKeys.LoadingFill))
        {
            Size = new Vector2(780, 62),
            FillMethod = FillMethod.Horizontal,
            FillKeepsEnds = true,
            Fill = 0,
        });
        // A sparkle that keeps turning, so a child sees the game is busy even while the bar waits.
        Image(screen, "spinner", ArtKeys.Sparkle, new Vector2(0, -690), new Vector2(120, 120)).AddComponent(new ObjectRotator { RotarSpeed = -150f });
        return (screen, fill);
    }
}
