using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Promo;
using BrideStudio.Game.Screens;

namespace BrideStudio.Content.Scenes.Flow;

/// <summary>The first screen: a dialog for parents with the privacy and terms links, answered once.</summary>
public static class ConsentScene
{
    private const string ParentsText =
        "Before your child plays: Bride Studio shows adverts to keep the game free. With \"Yes\" it also counts which " +
        "screens are opened, in a file on this computer. With \"Not now\" nothing is counted this time, and the game plays " +
        "just the same. It asks for no names, photos or contacts. Links out of the game always ask a grown-up first.";

    /// <summary>Builds the consent screen.</summary>
    public static void Build(SceneObject root, HostServices host)
    {
        // The consent dialog is the first screen of a run, so the saved game is loaded (or created) here.
        root.AddComponent(new SessionStartOnOpen());
        BrideStudio.Content.Scenes.Ads.AdsManagerBuilder.Place(root);
        Promo.AnalyticsPlacement.Place(root);
        Ui.Background(root, ArtKeys.BgConsent);
        FlowDecor.Logo(root, "logo", new Vector2(0, 700), 560);

        var card = Ui.Panel(root, "dialog", "Hello, grown-ups!", new Vector2(960, 1180));
        var dialog = card.Parent!;
        // The dialog stays up on its own; the backdrop only darkens the picture behind it.
        dialog.LocalPosition = new Vector3(0, -120, 0);
        Ui.Label(card, "message", ParentsText, new Vector2(0, 160), new Vector2(840, 460), 36, weight: FontWeight.Bold, wrap: true).InInk();
        var privacy = Ui.Button(card, "btn-openPrivacyPolicy", "Privacy Policy", new Vector2(-215, -140), new Vector2(400, 130), fontSize: 46);
        var terms = Ui.Button(card, "btn-openTermPolicy", "Terms of Use", new Vector2(215, -140), new Vector2(400, 130), fontSize: 46);
        var yes = Ui.Button(card, "btn-Yes", "Yes, I agree", new Vector2(0, -320), new Vector2(620, 170), ArtKeys.ButtonGreen, 64);
        // Keys and the gamepad start on agreeing, the step a child's grown-up takes to play.
        yes.IsMainAction = true;
        var no = Ui.Button(card, "btn-No", "Not now", new Vector2(0, -480), new Vector2(380, 110), fontSize: 44);

        var consent = root.AddComponent(new Brix_ConsentScript
        {
            PrivacyPolicyLink = GameLinks.Of(host).PrivacyPolicyUrl,
            TermConditionsLink = GameLinks.Of(host).TermsUrl,
            SplashScreen = SceneNames.SplashScreen,
            dialog = dialog,
        });
        privacy.AddListener(consent.openPrivacyPolicy);
        terms.AddListener(consent.openTermPolicy);
        yes.AddListener(consent.Yes);
        no.AddListener(consent.No);
        // The dialog opens on the screen's first frame of a first run: its pictures load with the backdrop's.
        host.LoadAhead(dialog.DescendantsAndSelf().OfType<ImageView>().Select(i => i.Sprite));
    }
}
