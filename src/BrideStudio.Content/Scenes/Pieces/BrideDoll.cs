using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Art.Bride;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Motion;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>
/// The bride as a paper doll: a character object (the one the mover slides) holding one image per layer, back to front.
/// Item layers start hidden except where a look is given; the cover dress is shown. Her face has three more layers of
/// its own, hidden until <see cref="Life"/> shows them: the glancing eyes over the head, the closed lids over the lashes
/// and the smile over the lips.
/// </summary>
public sealed class BrideDoll
{
    // The camera views frame the face 50 units right of the character's origin, so the layers sit 50 units left of it.
    private const float LayerOffsetX = -50f;

    private readonly Dictionary<IndianDressUpSelectedItem, ImageView> images = new();
    private readonly List<(ImageView View, DollLayer Layer)> stack = [];

    private BrideDoll(SceneObject character, SceneObject layers, ImageView coverDress, BrideLife life)
    {
        Character = character;
        Layers = layers;
        CoverDress = coverDress;
        Life = life;
    }

    /// <summary>What keeps her alive: blinks, breath, glances, smiles and the finishing pose.</summary>
    public BrideLife Life { get; }

    /// <summary>The object the mover moves; its position picks the view.</summary>
    public SceneObject Character { get; }

    /// <summary>The holder of the layer images.</summary>
    public SceneObject Layers { get; }

    /// <summary>The plain dress worn while no garment is on.</summary>
    public ImageView CoverDress { get; }

    /// <summary>Her layer images back to front, each with the layer it draws (not the moments of her face).</summary>
    public IReadOnlyList<(ImageView View, DollLayer Layer)> Stack => stack;

    /// <summary>The image of a category's layer.</summary>
    public ImageView ImageOf(IndianDressUpSelectedItem category) => images[category];

    /// <summary>Builds the doll under a parent, its character object named as given, at a start position.</summary>
    public static BrideDoll Build(SceneObject parent, string name, Vector3 start, string layerPrefix = "")
    {
        var character = parent.Add(new SceneObject(name) { LocalPosition = start });
        var layers = character.Add(new SceneObject(layerPrefix + "layers") { LocalPosition = new Vector3(LayerOffsetX, 0, 0) });
        var life = new BrideLife
        {
            body = layers,
            feetY = BrideLayout.SoleY,
            height = BrideLayout.HairTopY - BrideLayout.SoleY,
            glanceLeft = Recurring(ArtKeys.BrideGlance(-1)),
            glanceRight = Recurring(ArtKeys.BrideGlance(1)),
            glanceShift = HeadPainter.GlanceShift,
        };
        var images = new Dictionary<IndianDressUpSelectedItem, ImageView>();
        var stack = new List<(ImageView, DollLayer)>();
        ImageView? cover = null;
        foreach (var layer in BrideLayout.DrawOrder)
        {
            var image = layers.Add(Layer(layerPrefix + LayerName(layer), layer.Region));
            if (layer.SpriteKey != null) image.Sprite = Assets.Art.Sprite(layer.SpriteKey);
            stack.Add((image, layer));
            if (layer.Category is { } category)
            {
                image.Hide();
                images[category] = image;
            }
            else if (layer.Name == "coverdress") cover = image;
            // Each face layer of her own goes right over the layer it changes.
            switch (layer.Name)
            {
                case "head":
                    life.eyes = layers.Add(Overlay(layerPrefix + "eyes", BrideLayout.Eyes, null));
                    break;
                case nameof(IndianDressUpSelectedItem.eyelashes):
                    life.lids = layers.Add(Overlay(layerPrefix + "lids", BrideLayout.Lids, ArtKeys.BrideEyesClosed));
                    break;
                case nameof(IndianDressUpSelectedItem.Lips):
                    life.smile = layers.Add(Overlay(layerPrefix + "smile", BrideLayout.Mouth, ArtKeys.BrideSmile));
                    break;
            }
        }
        life.lenses = images[IndianDressUpSelectedItem.eyelense];
        character.AddComponent(life);
        var doll = new BrideDoll(character, layers, cover ?? throw new InvalidOperationException("The doll has no cover dress layer."), life);
        foreach (var (k, v) in images) doll.images[k] = v;
        doll.stack.AddRange(stack);
        return doll;
    }

    /// <summary>
    /// Gives a styling scene's bride her sparkle and twinkle for each item put on and her confetti for the finish;
    /// sizes are in doll units, the doll's own scale applies.
    /// </summary>
    public BrideDoll Cheering(string layerPrefix = "")
    {
        Life.sparkle = Layers.Add(new ParticleEffect(layerPrefix + "sparkle")
        {
            Sprites = [Assets.Art.Sprite(ArtKeys.Sparkle), Assets.Art.Sprite(ArtKeys.Star)],
            // Small and quick: in the close-up they are seen two and a half times as large, and must not hide her smile for long.
            Count = 12,
            Speed = new Vector2(120, 280),
            Gravity = 60,
            Lifetime = new Vector2(0.4f, 0.75f),
            SizeRange = new Vector2(12, 26),
            Spawn = new Vector2(40, 30),
        });
        Life.confetti = Layers.Add(new ParticleEffect(layerPrefix + "confetti")
        {
            Sprites = [Assets.Art.Sprite(ArtKeys.Confetti), Assets.Art.Sprite(ArtKeys.Petal), Assets.Art.Sprite(ArtKeys.Sparkle)],
            Count = 60,
            Speed = new Vector2(350, 900),
            AngleRange = new Vector2(50, 130),
            Gravity = 700,
            Lifetime = new Vector2(1.2f, 1.9f),
            SizeRange = new Vector2(40, 80),
            LocalPosition = new Vector3(0, BrideLayout.HairTopY, 0),
        });
        Life.cheerSFX = Character.Add(new SoundCue(layerPrefix + "sparkleSFX", Assets.Sounds.Get(Audio.SoundKeys.Sparkle)) { Volume = 0.6f });
        return this;
    }

    // Her face's moments come back every few seconds: their textures stay between them.
    private static SpriteRef Recurring(string key)
    {
        var sprite = Assets.Art.Sprite(key);
        sprite.Recurring = true;
        return sprite;
    }

    private static ImageView Layer(string name, DollRegion r) => new(name)
    {
        Size = new Vector2(r.Width, r.Height),
        LocalPosition = new Vector3(r.CenterX, r.CenterY, 0),
    };

    private static ImageView Overlay(string name, DollRegion r, string? key)
    {
        var image = Layer(name, r);
        if (key != null) image.Sprite = Recurring(key);
        image.Hide();
        return image;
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
