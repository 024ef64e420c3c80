using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.State;

/// <summary>A named material of a character mesh with its textures by property name ("_MainTex" is the main one).</summary>
public sealed class Material
{
    private readonly Dictionary<string, SpriteRef?> textures = new();

    public Material(string name)
    {
        Name = name;
    }

    /// <summary>The material's name, e.g. "Hero_Body".</summary>
    public string Name { get; set; }

    /// <summary>The texture of a property, or none.</summary>
    public SpriteRef? GetTexture(string property) => textures.GetValueOrDefault(property);

    /// <summary>Sets the texture of a property.</summary>
    public void SetTexture(string property, SpriteRef? texture) => textures[property] = texture;
}
