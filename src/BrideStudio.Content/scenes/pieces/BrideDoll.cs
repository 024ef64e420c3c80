using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>
/// The bride as a paper doll: a character object (the one the mover slides) holding one image per layer, back to front.
/// Item layers start hidden except where a look is given; the cover dress is shown.
/// </summary>
public sealed class BrideDoll
{
    // The camera views frame the face 50 units right of the character's origin, so the layers sit 50 units left of it.
    private const float LayerOffsetX = -50f;

    private readonly Dictionary<IndianDressUpSelectedItem, ImageView> images = new();

    private BrideDoll(SceneObject character, SceneObject layers, ImageView coverDress)
    {
        Character = character;
        Layers = layers;
        CoverDress = coverDress;
    }

    /// <summary>The object the mover moves; its position picks the view.</summary>
    public SceneObject Character { get; }

    /// <summary>The holder of the layer images.</summary>
    public SceneObject Layers { get; }

    /// <summary>The plain dress worn while no garment is on.</summary>
    public ImageView CoverDress { get; }

    /// <summary>The image of a category's layer.</summary>
    public ImageView ImageOf(IndianDressUpSelectedItem category) => images[category];

    /// <summary>Builds the doll under a parent, its character object named as given, at a start position.</summary>
    public static BrideDoll Build(SceneObject parent, string name, Vector3 start, string layerPrefix = "")
    {
        var character = parent.Add(new SceneObject(name) { LocalPosition = start });
        var layers = character.Add(new SceneObject(layerPrefix + "layers") { LocalPosition = new Vector3(LayerOffsetX, 0, 0) });
        var images = new Dictionary<IndianDressUpSelectedItem, ImageView>();
        ImageView? cover = null;
        foreach (var layer in BrideLayout.DrawOrder)
        {
            var r = layer.Region;
            var image = layers.Add(new ImageView(layerPrefix + LayerName(layer))
            {
                Size = new Vector2(r.Width, r.Height),
                LocalPosition = new Vector3(r.CenterX, r.CenterY, 0),
            });
            if (layer.SpriteKey != null) image.Sprite = Assets.Art.Sprite(layer.SpriteKey);
            if (layer.Category is { } category)
            {
                image.Hide();
                images[category] = image;
            }
            else if (layer.Name == "coverdress") cover = image;
        }
        var doll = new BrideDoll(character, layers, cover ?? throw new InvalidOperationException("The doll has no cover dress layer."));
        foreach (var (k, v) in images) doll.images[k] = v;
        return doll;
    }

    /// <summary>Shows a look's items on their layers (the scene's starting look); categories not in it stay as they are.</summary>
    public BrideDoll Wear(BrideLook look)
    {
        foreach (var (category, image) in images)
        {
            if (look[category] is not { } index || index >= Assets.Art.ItemCount(category)) continue;
            image.Sprite = Assets.Art.Item(category, index);
            image.Show();
        }
        if (look.WearsGarment) CoverDress.Hide();
        return this;
    }

    private static string LayerName(DollLayer layer) => layer.Category is { } c ? c + "Layer" : layer.Name;
}
