using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Ads;
using BrideStudio.Game.Promo;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;
using BrideStudio.Game.Text;

namespace BrideStudio.Game.Starter;

/// <summary>The starter main menu: coins, the profile, the settings panel, remove-ads, reset, exit and Play.</summary>
public sealed class Brix_MainMenu : Component
{
    /// <summary>The name kept when a profile is made without one; shown in the language in use, as the game's own text.</summary>
    public const string DefaultProfileName = "Player Name";

    /// <summary>The avatar pictures; the index is the avatar number.</summary>
    public SpriteRef[] playerAvatars = Array.Empty<SpriteRef>();

    /// <summary>The settings panel's indicators.</summary>
    public Settings_Props settingsProps = new();

    /// <summary>The menu's elements.</summary>
    public MainMenu_UI menu_UI = new();

    /// <summary>The menu's background music.</summary>
    public SoundCue? bgMusic;

    /// <summary>The click sound.</summary>
    public SoundCue? defaultBtn_SFX;

    /// <summary>The Play sound; only switched with the sound setting.</summary>
    public SoundCue? playBtn_SFX;

    /// <summary>The scene Play opens.</summary>
    public Scenes NextScene = Scenes.MyLevelSelection;

    /// <summary>The placement number for the ad façade.</summary>
    public int SequenceID;

    /// <summary>Seconds the loading bar takes to fill.</summary>
    public float loadTime = 4f;

    /// <summary>The question asked before the saved game is wiped, hidden until Reset is pressed.</summary>
    public SceneObject? resetConfirm;

    /// <summary>The gate and notice of the remove-ads purchase; the reset's notice too.</summary>
    public StandInPurchases? purchases;

    /// <summary>Said once ads are bought away.</summary>
    public const string AdsRemovedText = "No more ads!";

    /// <summary>Said once the saved game has been wiped.</summary>
    public const string ResetDoneText = "The game has been started over.";

    private bool loadNow;
    private string loadScene = "";

    /// <summary>True while the loading bar is filling.</summary>
    public bool IsLoading => loadNow;

    protected override void OnStarted()
    {
        Host.Time.TimeScale = 1f;
        Host.Audio.Paused = false;
        loadScene = NextScene.ToString();
        SessionStart.Guard();
        resetConfirm?.Hide();
        StoreOnlyWithPlayers();
        PrepareMenu();
        ApplySettings();
        Brix_AdsManager.ShowInterstitial(SequenceID, "Main Menu");
        Brix_AdsManager.ShowBanner(SequenceID, "Main Menu");
        LogEvents.Instance.Event("main_menu_started", "main_menu_started", "started");
    }

    protected override void OnFrame()
    {
        var bar = menu_UI.fillBar;
        if (!loadNow || bar == null) return;
        bar.Fill += loadTime > 0f ? Host.Time.DeltaTime / loadTime : 1f;
        if (bar.Fill >= 1f)
        {
            loadNow = false;
            Host.Scenes.LoadScene(loadScene);
        }
    }

    /// <summary>Starts the next scene behind the loading bar.</summary>
    public void PlayBtn()
    {
        if (menu_UI.fillBar != null) menu_UI.fillBar.Fill = 0f;
        else Host.Log.Warning("The main menu has no loading bar; Play cannot move on.");
        menu_UI.loadingPanel?.Show();
        loadScene = NextScene.ToString();
        loadNow = true;
        LogEvents.Instance.Event("main_menu_completed", "main_menu_completed", "completed");
    }

    /// <summary>Turns sound on or off.</summary>
    public void AdjustSound()
    {
        SaveData.Instance.isSound = !SaveData.Instance.isSound;
        ApplySettings();
    }

    /// <summary>Turns music on or off.</summary>
    public void AdjustMusic()
    {
        SaveData.Instance.isMusic = !SaveData.Instance.isMusic;
        ApplySettings();
    }

    /// <summary>Turns vibration on or off.</summary>
    public void AdjustVibration()
    {
        SaveData.Instance.isVibration = !SaveData.Instance.isVibration;
        ApplySettings();
    }

    /// <summary>Chooses right-handed controls.</summary>
    public void RightControls()
    {
        SaveData.Instance.isRightControls = true;
        ApplySettings();
    }

    /// <summary>Chooses left-handed controls.</summary>
    public void LeftControls()
    {
        SaveData.Instance.isRightControls = false;
        ApplySettings();
    }

    /// <summary>Opens the profile editor.</summary>
    public void ShowProfile()
    {
        defaultBtn_SFX?.Play();
        menu_UI.menuPanel?.Hide();
        menu_UI.profilePanel?.Show();
    }

    /// <summary>Chooses an avatar; saved with the next save of the record.</summary>
    public void SelectAvatar(int avatarIndex)
    {
        defaultBtn_SFX?.Play();
        SaveData.Instance.SelectedAvatar = avatarIndex;
        ShowAvatar(avatarIndex);
    }

    /// <summary>What the profile badge says while no name was typed: a name, not the name field's caption.</summary>
    public const string UnnamedPlayer = "Player";

    /// <summary>A profile name as shown: a child's own as typed; with none (saved as the default or blank) "Player" in the language in use.</summary>
    public static string ShownName(string name) =>
        name == DefaultProfileName || string.IsNullOrWhiteSpace(name) ? GameText.Get(UnnamedPlayer) : name;

    /// <summary>Stores the typed name in capitals and closes the editor.</summary>
    public void CreateProfile()
    {
        defaultBtn_SFX?.Play();
        var save = SaveData.Instance;
        var typed = menu_UI.inputName?.Text ?? "";
        save.ProfileName = typed.Length > 0 || save.ProfileCreated ? typed.ToUpperInvariant() : DefaultProfileName;
        save.ProfileCreated = true;
        if (menu_UI.profileName != null) menu_UI.profileName.Text = ShownName(save.ProfileName);
        menu_UI.menuPanel?.Show();
        menu_UI.profilePanel?.Hide();
        Brix_SaveLoad.SaveProgress();
    }

    /// <summary>Switches advertisements off once a grown-up passes the gate, and says so.</summary>
    public void RemoveAds()
    {
        if (purchases == null)
        {
            Host.Log.Error("The main menu has no purchase gate; ads were not removed.");
            return;
        }
        purchases.Ask("removing ads", () =>
        {
            Helper.RemoveAds();
            Brix_SaveLoad.SaveProgress();
        }, AdsRemovedText);
    }

    /// <summary>Asks whether to wipe the saved game; nothing is deleted until the answer is yes.</summary>
    public void ResetSaveData()
    {
        defaultBtn_SFX?.Play();
        if (resetConfirm == null)
        {
            Host.Log.Warning("The main menu has no question to ask before a reset; the saved game was kept.");
            return;
        }
        resetConfirm.Show();
        resetConfirm.SetAsLastSibling();
    }

    /// <summary>Deletes the saved game, starts from the first-start values and shows them on the menu and in the settings.</summary>
    public void ConfirmResetSaveData()
    {
        resetConfirm?.Hide();
        Brix_SaveLoad.DeleteProgress();
        WonLevels.Forget(Host.Prefs);
        Brix_SaveLoad.LoadProgress();
        var save = SaveData.Instance;
        if (menu_UI.profileName != null) menu_UI.profileName.Text = ShownName(save.ProfileName);
        StoreOnlyWithPlayers();
        PrepareMenu();
        ApplySettings();
        purchases?.Tell(ResetDoneText);
        Host.Log.Info("The saved game was started over from the starter's settings.");
    }

    /// <summary>Keeps the saved game.</summary>
    public void CancelResetSaveData()
    {
        defaultBtn_SFX?.Play();
        resetConfirm?.Hide();
    }

    /// <summary>Quits the app.</summary>
    public void Exit() => Host.App.Quit();

    /// <summary>Has no effect.</summary>
    public void RateUs()
    {
    }

    /// <summary>Has no effect.</summary>
    public void MoreFunBtn()
    {
    }

    /// <summary>Has no effect.</summary>
    public void UpdateStatus()
    {
    }

    // The store sells for the characters' sake; with none known yet there is nothing to open it for.
    private void StoreOnlyWithPlayers()
    {
        var any = SaveData.Instance.Players.Count > 0;
        if (menu_UI.storeBtn is ButtonView button) button.Interactable = any;
        if (menu_UI.storeBtn is ImageView image) image.Enabled = any;
    }

    private void PrepareMenu()
    {
        menu_UI.HelpScreen?.Hide();
        menu_UI.ExitDialogue?.Hide();
        if (menu_UI.totalCoins != null) menu_UI.totalCoins.Text = Brix_CoinText.Of(SaveData.Instance.Coins);
        // The scene opens on what was saved, so a returning player sees her own name and picture.
        var save = SaveData.Instance;
        if (menu_UI.profileName != null && save.ProfileCreated) menu_UI.profileName.Text = ShownName(save.ProfileName);
        if (playerAvatars.Length > 0) ShowAvatar(save.SelectedAvatar);
    }

    private void ShowAvatar(int index)
    {
        if (index < 0 || index >= playerAvatars.Length)
        {
            Host.Log.Warning($"The main menu has no avatar {index} (it has {playerAvatars.Length}); the picture is left as it is.");
            return;
        }
        if (menu_UI.profileImg != null) menu_UI.profileImg.Sprite = playerAvatars[index];
        if (menu_UI.ReplaceableAvatar != null) menu_UI.ReplaceableAvatar.Sprite = playerAvatars[index];
    }

    private void ApplySettings()
    {
        var save = SaveData.Instance;
        var s = settingsProps;
        Pair(save.isRightControls, s.rightControlOn, s.rightControlOff);
        Pair(!save.isRightControls, s.leftControlOn, s.leftControlOff);
        if (playBtn_SFX != null) playBtn_SFX.Enabled = save.isSound;
        if (defaultBtn_SFX != null) defaultBtn_SFX.Enabled = save.isSound;
        Pair(save.isSound, s.soundOn, s.soundOff);
        if (bgMusic != null)
        {
            if (save.isMusic)
            {
                var wasOff = !bgMusic.Enabled;
                bgMusic.Enabled = true;
                if (wasOff) bgMusic.Play();
            }
            else
            {
                bgMusic.Enabled = false;
                bgMusic.Stop();
            }
        }
        Pair(save.isMusic, s.musicOn, s.musicOff);
        Pair(save.isVibration, s.vibrationOn, s.vibrationOff);
        Brix_SaveLoad.SaveProgress();
    }

    private static void Pair(bool on, SceneObject? onSign, SceneObject? offSign)
    {
        onSign?.SetShown(on);
        offSign?.SetShown(!on);
    }
}
