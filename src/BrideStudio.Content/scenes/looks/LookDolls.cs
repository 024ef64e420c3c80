using System.Numerics;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Looks;

/// <summary>Small paper dolls that picture kept looks, on look buttons laid out in a grid of four by three.</summary>
public static class LookDolls
{
    /// <summary>The size of a look button.</summary>
    public static readonly Vector2 CardSize = new(236, 430);

    /// <summary>The distance between look buttons, across and down.</summary>
    public static readonly Vector2 Pitch = new(252, 450);

    /// <summary>A button named as given at a place, holding a doll scaled to fit it; returns the button and its picture.</summary>
    public static (ButtonView Button, LookPicture Picture) Card(SceneObject parent, string name, Vector2 at, Action click)
    {
        var button = parent.Add(new ButtonView(name, Assets.Art.Sprite(Art.ArtKeys.ItemSlot)) { Size = CardSize, LocalPosition = new Vector3(at, 0) });
        button.AddListener(click);
        const float scale = 0.25f;
        // The doll's layers sit 50 units left of her character object (see BrideDoll); the holder puts her back in the middle.
        var holder = button.Add(new SceneObject("picture") { LocalPosition = new Vector3(50 * scale, -12, 0), LocalScale = new Vector3(scale, scale, 1) });
        var doll = BrideDoll.Build(holder, "doll", Vector3.Zero);
        var picture = new LookPicture { coverdress = doll.CoverDress };
        foreach (var c in Enum.GetValues<IndianDressUpSelectedItem>()) picture.layers[(int)c] = doll.ImageOf(c);
        return (button, picture);
    }

    /// <summary>Where card <paramref name="i"/> of twelve sits, newest at the top left, around a centre.</summary>
    public static Vector2 Place(int i, Vector2 center) =>
        center + new Vector2((i % 4 - 1.5f) * Pitch.X, (1 - i / 4) * Pitch.Y);
}
