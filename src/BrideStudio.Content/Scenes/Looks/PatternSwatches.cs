using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;
using BrideStudio.Game.Text;

namespace BrideStudio.Content.Scenes.Looks;

/// <summary>Lays out the pattern swatches of a styling screen in a column beside the colours: plain and the four prints, and the print's name.</summary>
public static class PatternSwatches
{
    private const float Size = 76f;
    private const float Pitch = 88f;

    /// <summary>The width of the print's name, room for the longest in either language.</summary>
    public const float NameWidth = 200f;

    /// <summary>What the swatches are called, plain first, as the text tables know them.</summary>
    public static readonly string[] Names = ["Plain", "Bandhani", "Paisley buta", "Stripes", "Floral jaal"];

    /// <summary>
    /// Builds the swatches under <paramref name="parent"/>: the plain swatch at <paramref name="top"/> and the prints
    /// below it, the print's name at <paramref name="nameAt"/>.
    /// </summary>
    public static GarmentPatterns Build(SceneObject parent, SceneObject holder, ILookSession session, SoundCue? sound, Vector2 nameAt, Vector2 top)
    {
        var row = parent.Add(new SceneObject("patterns"));
        var patterns = holder.AddComponent(new GarmentPatterns
        {
            session = session,
            dyes = ArtDyes.Shared,
            patternRow = row,
            sound = sound,
            plainName = GameText.Get(Names[0]),
            patternNames = Names[1..].Select(GameText.Get).ToArray(),
        });
        patterns.patternName = Ui.Label(row, "pattern-name", Names[0], nameAt, new Vector2(NameWidth, 44), 30);
        patterns.plainRing = Swatch(row, "pattern-plain", ArtKeys.PlainSwatch, top, patterns.PrintPlain);
        var rings = new SceneObject?[ArtDyes.Shared.PatternCount];
        for (var k = 0; k < rings.Length; k++)
        {
            var at = top - new Vector2(0, (k + 1) * Pitch);
            var pattern = k;
            rings[k] = Swatch(row, $"pattern-{k}", ArtKeys.PatternSwatch(k), at, () => patterns.Print(pattern));
        }
        patterns.pickedRings = rings;
        row.Hide();
        return patterns;
    }

    private static SceneObject Swatch(SceneObject row, string name, string sprite, Vector2 at, Action click)
    {
        var swatch = row.Add(new ButtonView(name, Assets.Art.Sprite(sprite)) { Size = new Vector2(Size, Size), LocalPosition = new Vector3(at, 0), FocusCornerRadius = 14 });
        swatch.AddListener(click);
        return swatch.Add(new ImageView("picked", Assets.Art.Sprite(ArtKeys.PatternRing)) { Size = new Vector2(Size + 22, Size + 22) });
    }
}
