using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>The bride's look at one moment: for each of her layers, whether it is shown and which sprite it wears.</summary>
public sealed class LookSnapshot
{
    private readonly (SceneObject Part, bool Shown, SpriteRef? Sprite)[] parts;

    private LookSnapshot((SceneObject, bool, SpriteRef?)[] parts) => this.parts = parts;

    /// <summary>Takes the look of the given layers.</summary>
    public static LookSnapshot Of(IReadOnlyList<SceneObject> layers) =>
        new(layers.Select(p => (p, p.ShownSelf, (p as ImageView)?.Sprite)).ToArray());

    /// <summary>True when both hold the same layers, shown alike and wearing the same sprites.</summary>
    public bool SameAs(LookSnapshot other)
    {
        if (other.parts.Length != parts.Length) return false;
        for (var i = 0; i < parts.Length; i++)
            if (parts[i] != other.parts[i]) return false;
        return true;
    }

    /// <summary>True when the given layers are these, shown alike and wearing the same sprites now.</summary>
    public bool Matches(IReadOnlyList<SceneObject> layers)
    {
        if (layers.Count != parts.Length) return false;
        for (var i = 0; i < parts.Length; i++)
        {
            var (part, shown, sprite) = parts[i];
            var layer = layers[i];
            if (layer != part || layer.ShownSelf != shown || (layer as ImageView)?.Sprite != sprite) return false;
        }
        return true;
    }

    /// <summary>Puts the layers back as they were.</summary>
    public void Restore()
    {
        foreach (var (part, shown, sprite) in parts)
        {
            if (part.IsDestroyed) continue;
            if (part is ImageView image) image.Sprite = sprite;
            if (shown) part.Show();
            else part.Hide();
        }
    }
}
