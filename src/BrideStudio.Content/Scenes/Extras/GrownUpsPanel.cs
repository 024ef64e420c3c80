using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Game.Screens;

namespace BrideStudio.Content.Scenes.Extras;

/// <summary>Lays out the main menu's sound switches, its grown-ups button and the grown-ups' area behind the gate.</summary>
public static class GrownUpsPanel
{
    /// <summary>Builds them on the main menu; the gate must be installed first.</summary>
    public static GrownUpsArea Build(SceneObject root)
    {
        var settings = SoundButtons.Install(root);
        // Top corners, above the lanterns: out of the way of Play and the link buttons.
        // Up in the menu's pale sky, so their words are written in ink.
        var (music, sound) = SoundButtons.Add(settings, root, new Vector2(-430, 840), new Vector2(-270, 840));
        music.OnPaleGround();
        sound.OnPaleGround();
        var grownUps = root.AddComponent(new GrownUpsArea());
        ExtrasUi.Tool(root, "btn-GrownUps", ArtKeys.IconLock, "Grown-ups", new Vector2(420, 840), grownUps.GrownUps).OnPaleGround();

        var card = Ui.Panel(root, "grownups", "For grown-ups", new Vector2(920, 1400));
        grownUps.area = card.Parent;
        var close = Ui.IconButton(card, "btn-CloseGrownUps", ArtKeys.IconClose, new Vector2(390, 630), 120);
        close.AddListener(grownUps.CloseGrownUps);
        var reader = BuildReader(root);
        Row(card, "btn-ReadPrivacyPolicy", PolicyReader.PrivacyTitle, 360, reader.ReadPrivacyPolicy);
        Row(card, "btn-ReadTerms", PolicyReader.TermsTitle, 190, reader.ReadTerms);
        Ui.Label(card, "settings-title", "Settings", new Vector2(0, 50), new Vector2(700, 70), 48).InInk();
        SoundButtons.Add(settings, card, new Vector2(-120, -80), new Vector2(120, -80), 140);
        Row(card, "btn-ResetGame", "Start the game over", -270, grownUps.ResetGame);
        grownUps.status = Ui.Label(card, "grownups-status", "", new Vector2(0, -370), new Vector2(800, 60), 40, weight: FontWeight.Bold).InInk();
        LanguageButtons.Add(card, new Vector2(0, -550));

        var confirm = Ui.Panel(root, "resetConfirm", "Start over?", new Vector2(860, 760));
        grownUps.resetConfirm = confirm.Parent;
        Ui.Label(confirm, "text", "All coins, unlocked items and levels will be lost.", new Vector2(0, 60), new Vector2(720, 160), 44, wrap: true).InInk();
        var yes = Ui.Button(confirm, "btn-ConfirmReset", "Start over", new Vector2(-190, -200), new Vector2(340, 140), ArtKeys.Button, 50);
        yes.AddListener(grownUps.ConfirmReset);
        var no = Ui.Button(confirm, "btn-CancelReset", "Keep", new Vector2(190, -200), new Vector2(340, 140), ArtKeys.ButtonGreen, 50);
        no.AddListener(grownUps.CancelReset);
        return grownUps;
    }

    // The policy and the terms as the game carries them, their address beside them and a button to their web page.
    private static PolicyReader BuildReader(SceneObject root)
    {
        var reader = root.AddComponent(new PolicyReader());
        var card = Ui.Panel(root, "reader", PolicyReader.PrivacyTitle, new Vector2(980, 1560));
        reader.reader = card.Parent;
        reader.readerTitle = card.Find("title") as TextLabel;
        var close = Ui.IconButton(card, "btn-ClosePolicy", ArtKeys.IconClose, new Vector2(400, 690), 110);
        close.AddListener(reader.ClosePolicy);
        reader.readerText = Ui.Label(card, "readerText", "", new Vector2(0, 60), new Vector2(880, 1060), 36,
            align: TextAlign.Left, weight: FontWeight.Bold, wrap: true).InInk();
        var address = Ui.Label(card, "readerAddress", "", new Vector2(0, -540), new Vector2(860, 60), 34, weight: FontWeight.Bold).InInk();
        // An address has no spaces to wrap at: a long one is drawn smaller, whole, rather than cut.
        address.ShrinkToFit = true;
        reader.readerAddress = address;
        var web = Ui.Button(card, "btn-OpenPolicyPage", "Open the web page", new Vector2(0, -660), new Vector2(560, 120), ArtKeys.ButtonGreen, 46);
        web.AddListener(reader.OpenPolicyPage);
        return reader;
    }

    private static void Row(SceneObject card, string name, string caption, float y, Action click)
    {
        var button = Ui.Button(card, name, caption, new Vector2(0, y), new Vector2(640, 130), ArtKeys.ButtonGreen, 50);
        button.AddListener(click);
    }
}
