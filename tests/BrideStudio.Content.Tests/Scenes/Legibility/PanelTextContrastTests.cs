using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Rendering;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.Content.Tests.Scenes.Legibility;

public class PanelTextContrastTests
{
    // The pale body of the painted cards, below their header band.
    private static readonly string[] Cards = [ArtKeys.Panel, ArtKeys.PanelWide, ArtKeys.PanelSmall];

    // Body text against its background, as the usual guidance for reading asks.
    private const double ReadableContrast = 4.5;

    public static TheoryData<string> Scenes() => new(GameBuilds.Create("game").SceneNames);

    // Every card of the screen counts, shown or not yet: a label on a card's pale body is drawn on that colour, whatever
    // its outline, unless something painted lies under it (a button, a plate).
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Text_on_a_pale_card_stands_out_from_it(string scene)
    {
        var build = GameBuilds.Create("game");
        build.FirstScene = scene;
        using var test = new TestHost(build);
        test.Frame();
        var faint = new List<string>();
        foreach (var card in test.Host.Scenes.Active!.Root.DescendantsAndSelf().OfType<ImageView>()
                     .Where(v => v.Sprite is { } s && Cards.Contains(s.Name)))
        {
            var body = BodyColour(card.Sprite!);
            foreach (var label in card.DescendantsAndSelf().OfType<TextLabel>())
            {
                if (label.Text.Length == 0 || OnPicture(label, card) || InHeaderBand(label, card)) continue;
                var ratio = Contrast(label.Color, body);
                if (ratio < ReadableContrast) faint.Add($"{Path(label)} \"{label.Text}\" ({ratio:0.0}:1)");
            }
        }
        Assert.True(faint.Count == 0, $"{scene}: text too faint on its card: " + string.Join("; ", faint));
    }

    private static Rgba BodyColour(SpriteRef card)
    {
        var image = card.Image;
        var i = ((image.Height * 2 / 3) * image.Width + image.Width / 2) * 4;
        return new Rgba(image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2]);
    }

    // A label whose middle lies on a picture between it and the card (a button, a plate) is read against that picture.
    private static bool OnPicture(TextLabel label, ImageView card)
    {
        var middle = Placement.Of(label).Center;
        for (var p = label.Parent; p != null && p != card; p = p.Parent)
            if (p is ImageView { Sprite: not null } picture && Placement.Of(picture).Contains(middle, picture.Size)) return true;
        return false;
    }

    // The header band holds the card's title on its coloured painting: the top 175 of 1100 (tall) or 560 (wide) pixels.
    private static bool InHeaderBand(TextLabel label, ImageView card)
    {
        var (centre, size) = Placement.Of(card).Bounds(card.Size);
        var band = card.Sprite!.Name == ArtKeys.Panel ? 175f / 1100f : 175f / 560f;
        return Placement.Of(label).Center.Y > centre.Y + size.Y * (0.5f - band);
    }

    private static double Contrast(Rgba a, Rgba b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Rgba c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(byte v)
    {
        var s = v / 255.0;
        return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
    }

    private static string Path(SceneObject obj) => obj.Parent == null ? obj.Name : Path(obj.Parent) + "/" + obj.Name;
}
