using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>Keeps a switched-off button looking like a button: its plate stays, dimmed, under a dimmed icon.</summary>
public sealed class DisabledLook : Component
{
    /// <summary>The button watched.</summary>
    public ButtonView? button;

    /// <summary>A copy of the button's own picture, shown dimmed only while the button's picture is switched off.</summary>
    public ImageView? plate;

    /// <summary>The icon, dimmed with the plate.</summary>
    public ImageView? icon;

    protected override void OnFrame()
    {
        if (button == null || plate == null) return;
        var off = !button.Interactable || !button.Enabled;
        // The button's own picture draws when it is on; the plate stands in for it only when the picture is off.
        plate.SetShown(off && !button.Enabled);
        plate.Color = button.DisabledTint;
        if (icon != null) icon.Color = off ? button.DisabledTint : Rgba.White;
    }
}
