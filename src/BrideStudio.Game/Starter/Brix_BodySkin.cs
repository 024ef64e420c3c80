using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Starter;

/// <summary>Draws a character part with the texture its "_Body" material wears, so a chosen texture shows on screen.</summary>
public sealed class Brix_BodySkin : Component
{
    protected override void OnFrame()
    {
        if (Owner is not ImageView image) return;
        var mesh = Owner.GetComponent<MeshView>();
        var body = mesh?.Materials.FirstOrDefault(m => m.Name.Contains("_Body", StringComparison.Ordinal));
        if (body?.GetTexture("_MainTex") is { } texture && texture != image.Sprite) image.Sprite = texture;
    }
}
