using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>One playable character in the starter gameplay: the character, its controls, its camera and its textures.</summary>
public sealed class Gameplay_PlayerProps
{
    /// <summary>The character.</summary>
    public SceneObject? player;

    /// <summary>Its on-screen controls.</summary>
    public SceneObject? playerControls;

    /// <summary>Its camera element.</summary>
    public SceneObject? playerCamera;

    /// <summary>Its texture variants, indexed by the chosen texture.</summary>
    public SpriteRef[] playerTextures = Array.Empty<SpriteRef>();
}
