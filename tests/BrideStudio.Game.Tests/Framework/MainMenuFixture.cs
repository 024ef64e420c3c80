/*
 * Builds a main menu scene complete enough for each of its operations to run. The purchase gate
 * and the settings signs come first, then the menu with its UI, and last a name field that needs
 * both the menu and the input label. The background music starts switched off, so a test that
 * finds it on knows that the menu did it.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;

namespace BrideStudio.Game.Tests.Framework;

/// <summary>A starter main menu with every element it writes, its indicators and two avatars.</summary>
public static class MainMenuFixture
{
    public static FrameworkHost Start(Action<Game.State.SaveData>? save = null) => new((root, host) =>
    {
        var purchases = PurchaseGate.Install(root, host);
        var s = new Settings_Props();
        // Gives each public field of the settings an element of the same name, which is how tests
        // find signs such as "soundOn".
        foreach (var f in typeof(Settings_Props).GetFields()) f.SetValue(s, root.Add(new SceneObject(f.Name)));
        var store = root.Add(new ButtonView("storeBtn"));
        var menu = root.Add(new SceneObject("menu")).AddComponent(new Brix_MainMenu
        {
            purchases = purchases,
            resetConfirm = root.Add(new SceneObject("resetConfirm")),
            playerAvatars = new[] { Sprites.Named("avatar/0"), Sprites.Named("avatar/1") },
            settingsProps = s,
            bgMusic = root.Add(new SoundCue("bgMusic") { Enabled = false }),
            defaultBtn_SFX = root.Add(new SoundCue("defaultBtn_SFX")),
            playBtn_SFX = root.Add(new SoundCue("playBtn_SFX")),
            loadTime = 1f,
            menu_UI = new MainMenu_UI
            {
                profileImg = root.Add(new ImageView("profileImg")),
                ReplaceableAvatar = root.Add(new ImageView("ReplaceableAvatar")),
                fillBar = root.Add(new ImageView("fillBar")),
                profileName = root.Add(new TextLabel("profileName")),
                inputName = root.Add(new TextLabel("inputName")),
                totalCoins = root.Add(new TextLabel("totalCoins")),
                storeBtn = store,
                HelpScreen = root.Add(new SceneObject("HelpScreen")),
                profilePanel = root.Add(new SceneObject("profilePanel")),
                menuPanel = root.Add(new SceneObject("menuPanel")),
                ExitDialogue = root.Add(new SceneObject("ExitDialogue")),
                loadingPanel = root.Add(new SceneObject("loadingPanel")),
            },
        });
        // Shares the input label with the menu, so typed text is what CreateProfile reads. The
        // limit of 6 is short enough for a test to run over it.
        var field = root.Find("profilePanel")!.AddComponent(new Brix_NameField { menu = menu, maxLength = 6 });
        field.inputName = (TextLabel)root.Find("inputName")!;
    }, save);

    public static Brix_MainMenu Menu(this FrameworkHost h) => h.Host.Scenes.FindComponent<Brix_MainMenu>()!;
}
