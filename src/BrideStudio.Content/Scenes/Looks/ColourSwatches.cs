using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Looks;

/// <summary>Lays out the eight colour swatches of a styling screen in two columns of four, and their component.</summary>
public static class ColourSwatches
{
    private const float Size = 84f;
    private const float Pitch = 94f;

    /// <summary>Builds the swatches under <paramref name="parent"/>, the first at <paramref name="topLeft"/>.</summary>
    public static ItemColours Build(SceneObject parent, SceneObject holder, ILookSession session, SoundCue? sound, Vector2 topLeft)
    {
        var row = parent.Add(new SceneObject("swatches"));
        // On a tray of their own, drawn first, under them: they sit over the arch's gold pillar.
        row.Add(new ImageView("tray", Assets.Art.Sprite(ArtKeys.SwatchTray))
        {
            Size = new Vector2(Pitch + Size + 36, 3 * Pitch + Size + 36),
            LocalPosition = new Vector3(topLeft + new Vector2(Pitch / 2f, -1.5f * Pitch), 0),
        });
        var colours = holder.AddComponent(new ItemColours { session = session, dyes = ArtDyes.Shared, swatchRow = row, sound = sound });
        var rings = new SceneObject?[ArtDyes.Shared.DyeCount];
        for (var k = 0; k < rings.Length; k++)
        {
            var at = topLeft + new Vector2(k % 2 * Pitch, -(k / 2) * Pitch);
            var swatch = row.Add(new ButtonView($"swatch-{k}", Assets.Art.Sprite(ArtKeys.Swatch(k))) { Size = new Vector2(Size, Size), LocalPosition = new Vector3(at, 0), FocusCornerRadius = Size / 2 });
            var dye = k;
            swatch.AddListener(() => colours.Recolour(dye));
            rings[k] = swatch.Add(new ImageView("picked", Assets.Art.Sprite(ArtKeys.SwatchRing)) { Size = new Vector2(Size + 22, Size + 22) });
        }
        colours.pickedRings = rings;
        row.Hide();
        return colours;
    }
}
