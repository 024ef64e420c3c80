using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Text;

namespace BrideStudio.Game.Screens;

/// <summary>
/// Tells the grown-up who passed the gate when nothing on this computer opened the page, and shows its address to type
/// into a browser. It lives with the gate for the whole run.
/// </summary>
public sealed class LinkNotice : Component
{
    /// <summary>The notice's title.</summary>
    public const string Title = "The page did not open";

    /// <summary>What the notice says above the address.</summary>
    public const string Message = "No web browser could be started on this computer. To read the page, type this address into a browser:";

    /// <summary>The notice, hidden until a page does not open.</summary>
    public SceneObject? linkNotice;

    /// <summary>The notice's title line.</summary>
    public TextLabel? noticeTitle;

    /// <summary>The explanation above the address.</summary>
    public TextLabel? noticeMessage;

    /// <summary>The address of the page that did not open.</summary>
    public TextLabel? noticeAddress;

    protected override void OnCreated() => linkNotice?.Hide();

    protected override void OnFrame()
    {
        if (Host.Links.TakeNotOpened() is not { } address) return;
        if (linkNotice == null || noticeAddress == null)
        {
            Host.Log.Warning($"There is no notice to tell the grown-up that {address} did not open.");
            return;
        }
        // Spoken as the notice opens: the language may have changed since the gate was built.
        if (noticeTitle != null) noticeTitle.Text = GameText.Get(Title);
        if (noticeMessage != null) noticeMessage.Text = GameText.Get(Message);
        noticeAddress.Text = address.AbsoluteUri;
        linkNotice.Show();
        Owner.SetAsLastSibling();
        Host.Log.Info($"The grown-up is told that {address} did not open, with its address to type.");
    }

    /// <summary>Closes the notice.</summary>
    public void CloseLinkNotice() => linkNotice?.Hide();
}
