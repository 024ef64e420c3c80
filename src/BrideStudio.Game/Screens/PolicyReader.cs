using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Text;

namespace BrideStudio.Game.Screens;

/// <summary>
/// The privacy policy and the terms of use, readable in the grown-ups' area without leaving the game, each with its
/// web address beside it and a button that opens that page (through the gate, as every link).
/// </summary>
public sealed class PolicyReader : Component
{
    /// <summary>The privacy policy's title.</summary>
    public const string PrivacyTitle = "Privacy policy";

    /// <summary>The terms' title.</summary>
    public const string TermsTitle = "Terms of use";

    /// <summary>The privacy policy as the game carries it.</summary>
    public const string PrivacyText =
        "Bride Studio is made for children and plays without the internet.\n" +
        "• It asks for no names, e-mail addresses, photos or contacts, and has no accounts or chat.\n" +
        "• The saved game, the settings, the kept looks and the pictures of the bride stay in files on this computer.\n" +
        "• After a grown-up's \"Yes\", the game counts which screens are opened, in a file on this computer. Nothing is sent anywhere. After \"Not now\", nothing is counted.\n" +
        "• The adverts are stand-ins inside the game, marked \"Ad\". They collect nothing and send nothing.\n" +
        "• A link out of the game opens only after a grown-up answers the question.\n" +
        "To remove everything, delete the game's data folder.";

    /// <summary>The terms of use as the game carries them.</summary>
    public const string TermsText =
        "Bride Studio is free to play, for children with a grown-up nearby.\n" +
        "• The coins are play money: they cannot be bought and are worth nothing outside the game.\n" +
        "• The adverts are stand-ins, marked \"Ad\"; nothing can be bought in the game.\n" +
        "• The game is offered as it is. Keep a copy of the data folder if the saved game matters to you.\n" +
        "• Pages outside the game belong to others and have terms of their own.";

    /// <summary>The reader's panel, hidden until a grown-up asks for one of the two.</summary>
    public SceneObject? reader;

    /// <summary>The title of what is shown.</summary>
    public TextLabel? readerTitle;

    /// <summary>The text shown.</summary>
    public TextLabel? readerText;

    /// <summary>The web address of what is shown.</summary>
    public TextLabel? readerAddress;

    private bool showingTerms;

    protected override void OnCreated() => reader?.Hide();

    /// <summary>Shows the privacy policy.</summary>
    public void ReadPrivacyPolicy() => Show(terms: false);

    /// <summary>Shows the terms of use.</summary>
    public void ReadTerms() => Show(terms: true);

    /// <summary>Opens the web page of what is shown.</summary>
    public void OpenPolicyPage() => Host.OpenUrl(Address);

    /// <summary>Closes the reader.</summary>
    public void ClosePolicy() => reader?.Hide();

    private string Address => showingTerms ? GameLinks.Of(Host).TermsUrl : GameLinks.Of(Host).PrivacyPolicyUrl;

    private void Show(bool terms)
    {
        if (reader == null || readerText == null)
        {
            Host.Log.Warning("The grown-ups' area has no reader; the policy was not shown.");
            return;
        }
        showingTerms = terms;
        if (readerTitle != null) readerTitle.Text = GameText.Get(terms ? TermsTitle : PrivacyTitle);
        readerText.Text = GameText.Get(terms ? TermsText : PrivacyText);
        if (readerAddress != null) readerAddress.Text = Address;
        reader.Show();
        // In front of the area, which was brought to the front when it opened.
        reader.SetAsLastSibling();
    }
}
