using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Looks;

/// <summary>
/// Lays out the venues on the finished look: six small pictures in two columns of three, either side of the bride and
/// above the card, clear of her and of the buttons left at the top; a tap puts her in that venue.
/// </summary>
public static class VenueTiles
{
    /// <summary>A venue button's size: a frame round a picture of the venue.</summary>
    public static readonly Vector2 FrameSize = new(156, 250);

    /// <summary>The picture inside the frame, the backdrop's own shape, leaving the frame's colour round it to mark the chosen one.</summary>
    public static readonly Vector2 PictureSize = new(124, 220);

    /// <summary>How far the columns stand from the middle: past her widest sleeve and pallu, inside the screen's edge.</summary>
    public const float ColumnX = 410;

    /// <summary>The top button's centre and the distance down to the next: below "Take off", the last caption above the card's crown.</summary>
    public const float TopY = 395, Pitch = 300;

    // One short word each, so a caption fits under its picture in either language.
    private static readonly string[] Captions = ["Palace", "Mandap", "Garden", "River", "Sangeet", "Mehndi"];

    /// <summary>Where venue button <paramref name="i"/> stands: the first three down the left, the rest down the right.</summary>
    public static Vector2 Place(int i) => new((i < 3 ? -1 : 1) * ColumnX, TopY - i % 3 * Pitch);

    /// <summary>Builds the buttons under <paramref name="finish"/> (shown with it) and the picker, which changes <paramref name="backdrop"/>.</summary>
    public static VenuePicker Build(SceneObject root, SceneObject finish, ImageView? backdrop, SoundCue? sound)
    {
        var picker = root.AddComponent(new VenuePicker
        {
            backdrop = backdrop,
            art = ArtVenues.Shared,
            tileSprite = Assets.Art.Sprite(ArtKeys.ItemSlot),
            chosenTileSprite = Assets.Art.Sprite(ArtKeys.ItemSlotSelected),
            sound = sound,
        });
        var holder = finish.Add(new SceneObject("venues"));
        var tiles = new ButtonView?[Venues.Names.Count];
        var marks = new SceneObject?[tiles.Length];
        for (var i = 0; i < tiles.Length; i++)
        {
            var index = i;
            var tile = holder.Add(new ButtonView($"btn-ChooseVenue-{i}", Assets.Art.Sprite(ArtKeys.ItemSlot))
            {
                Size = FrameSize,
                LocalPosition = new Vector3(Place(i), 0),
                FocusCornerRadius = 18,
            });
            tile.Add(new ImageView("picture", Assets.Art.Sprite(ArtKeys.VenueTile(Venues.Names[i]))) { Size = PictureSize, PreserveAspect = true });
            var mark = Ui.Image(tile, "picked", ArtKeys.ButtonRound, new Vector2(FrameSize.X / 2 - 20, FrameSize.Y / 2 - 20), new Vector2(60, 60));
            Ui.Image(mark, "tick", ArtKeys.IconCheck, Vector2.Zero, new Vector2(40, 40));
            marks[i] = mark;
            // The caption stands on a pale plate, so it reads on the night garden as on the sunny palace.
            var captionAt = new Vector2(0, -FrameSize.Y / 2 - 26);
            Ui.Image(tile, "caption-plate", ArtKeys.TextField, captionAt, new Vector2(FrameSize.X, 48), preserveAspect: false);
            Ui.Label(tile, "caption", Captions[i], captionAt + new Vector2(0, 2), new Vector2(FrameSize.X - 12, 44), 32,
                Palette.DeepMaroon, new Engine.Graphics.Rgba(0, 0, 0, 0));
            tile.AddListener(() => picker.ChooseVenue(index));
            tiles[i] = tile;
        }
        picker.tiles = tiles;
        picker.marks = marks;
        return picker;
    }
}
