using BrideStudio.Engine.Components;

namespace BrideStudio.Game.Starter;

/// <summary>Marks the splash scene's logo; it has no behaviour of its own.</summary>
public sealed class Brix_Logo : Component
{
}
