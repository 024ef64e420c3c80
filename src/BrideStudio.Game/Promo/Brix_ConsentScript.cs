using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Promo;

/// <summary>
/// The first-run dialog with the privacy and terms links. "Yes" allows analytics and is kept, so later runs pass straight
/// on to the splash with analytics on; "Not now" plays on with analytics off for the run and asks again next time.
/// </summary>
public sealed class Brix_ConsentScript : Component
{
    /// <summary>The preferences key that holds 1 once the player has accepted.</summary>
    public const string FirstTimeKey = "IsFirstTime";

    /// <summary>The privacy-policy page.</summary>
    public string PrivacyPolicyLink = "";

    /// <summary>The terms page.</summary>
    public string TermConditionsLink = "";

    /// <summary>The scene loaded when the dialog is answered.</summary>
    public string SplashScreen = Screens.SceneNames.SplashScreen;

    /// <summary>The consent dialog.</summary>
    public SceneObject? dialog;

    protected override void OnStarted()
    {
        if (!Host.Prefs.HasKey(FirstTimeKey)) Host.Prefs.SetInt(FirstTimeKey, 0);
        if (Host.Prefs.GetInt(FirstTimeKey) == 0)
        {
            if (dialog != null) dialog.Show();
            else Host.Log.Warning("Brix_ConsentScript has no dialog to show.");
        }
        else
        {
            // A grown-up said yes on an earlier run.
            AnalyticsKits.Start();
            Host.Scenes.LoadScene(SplashScreen);
        }
    }

    /// <summary>Accepts: remembers it, allows analytics and moves on to the splash.</summary>
    public void Yes()
    {
        Host.Prefs.SetInt(FirstTimeKey, 1);
        Host.Prefs.Save();
        AnalyticsKits.Start();
        Host.Scenes.LoadScene(SplashScreen);
        dialog?.Hide();
    }

    /// <summary>Moves on with analytics off for this run and nothing remembered, so the dialog comes back next run.</summary>
    public void No()
    {
        dialog?.Hide();
        Host.Log.Info("Analytics stay off for this run: the grown-up chose \"Not now\".");
        Host.Scenes.LoadScene(SplashScreen);
    }

    /// <summary>Opens the privacy-policy page.</summary>
    public void openPrivacyPolicy() => Host.OpenUrl(PrivacyPolicyLink);

    /// <summary>Opens the terms page.</summary>
    public void openTermPolicy() => Host.OpenUrl(TermConditionsLink);
}
