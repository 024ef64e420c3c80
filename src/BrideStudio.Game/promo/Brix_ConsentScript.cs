using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Promo;

/// <summary>The first-run dialog with the privacy and terms links; once accepted, later runs pass straight on to the splash.</summary>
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
            No();
        }
    }

    /// <summary>Accepts: remembers it and moves on to the splash.</summary>
    public void Yes()
    {
        Host.Prefs.SetInt(FirstTimeKey, 1);
        Host.Prefs.Save();
        Host.Scenes.LoadScene(SplashScreen);
        dialog?.Hide();
    }

    /// <summary>Moves on without remembering anything, so the dialog comes back next run.</summary>
    public void No()
    {
        dialog?.Hide();
        Host.Scenes.LoadScene(SplashScreen);
    }

    /// <summary>Opens the privacy-policy page.</summary>
    public void openPrivacyPolicy() => Host.OpenUrl(PrivacyPolicyLink);

    /// <summary>Opens the terms page.</summary>
    public void openTermPolicy() => Host.OpenUrl(TermConditionsLink);
}
