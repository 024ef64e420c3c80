using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Input;

namespace BrideStudio.Game.Starter;

/// <summary>The profile's name field: takes typed letters, digits and spaces while the editor is open; Enter confirms.</summary>
public sealed class Brix_NameField : Component, IKeyboardHandler
{
    /// <summary>The label the typed name goes into.</summary>
    public TextLabel? inputName;

    /// <summary>The hint shown while nothing is typed; optional.</summary>
    public SceneObject? placeholder;

    /// <summary>The menu whose profile Enter creates; optional.</summary>
    public Brix_MainMenu? menu;

    /// <summary>The longest name that fits the profile badge.</summary>
    public int maxLength = 12;

    protected override void OnEnabled() => Refresh();

    /// <summary>Appends what was typed, keeping only characters a name can have.</summary>
    public void OnTextTyped(string text)
    {
        if (inputName == null) return;
        foreach (var ch in text)
        {
            if (inputName.Text.Length >= maxLength) break;
            if (char.IsLetterOrDigit(ch) || (ch == ' ' && inputName.Text.Length > 0)) inputName.Text += ch;
        }
        Refresh();
    }

    /// <summary>Backspace removes a character; Enter creates the profile.</summary>
    public void OnKey(Key key)
    {
        if (inputName == null) return;
        if (key == Key.Backspace && inputName.Text.Length > 0) inputName.Text = inputName.Text[..^1];
        if (key == Key.Enter) menu?.CreateProfile();
        Refresh();
    }

    private void Refresh() => placeholder?.SetShown(inputName == null || inputName.Text.Length == 0);
}
