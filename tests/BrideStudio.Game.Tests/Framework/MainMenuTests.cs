/*
 * Checks the main menu's balance, profile, settings, shop and reset by calling its methods and
 * comparing three places: the elements on screen, the live record and the save file.
 * MainMenuFixture.Start builds the scene and lets a test change the record before the menu reads
 * it. Several tests read the file between two calls, because it matters which operation saves and
 * which only changes memory. Buying and resetting take two steps, a request and an answer, and
 * nothing may change in between.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Input;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Framework;

/// <summary>The starter main menu: balance text, profile rules, settings, the store button, reset and Play.</summary>
public sealed class MainMenuTests
{
    /// <summary>
    /// Zero and negative balances both show as "000"; a positive one is written as it is, so 7 is
    /// "7" and not "007".
    /// </summary>
    [Theory]
    [InlineData(0, "000")]
    [InlineData(-20, "000")]
    [InlineData(7, "7")]
    [InlineData(1050, "1050")]
    public void Balance_is_written_without_leading_zeros_or_as_000(int coins, string shown)
    {
        using var h = MainMenuFixture.Start(s => s.Coins = coins);
        Assert.Equal(shown, ((TextLabel)h.Test.Find("totalCoins")).Text);
    }

    [Theory]
    // The first empty profile is named for the child; a later empty one is taken as she typed it. Either way the badge
    // shows a name ("Player"), never the default's own words or nothing.
    [InlineData(false, "", "Player Name", "Player")]
    [InlineData(true, "", "", "Player")]
    [InlineData(false, "Mira", "MIRA", "MIRA")]
    [InlineData(true, "zoë", "ZOË", "ZOË")]
    public void Create_profile_names_as_the_rules_say(bool createdBefore, string typed, string stored, string shown)
    {
        // The flag decides what an empty name becomes: the default on a first profile, an empty
        // string on a later one. Typed names are stored in capitals, accented letters included, as
        // in "zoë" to "ZOË".
        using var h = MainMenuFixture.Start(s => s.ProfileCreated = createdBefore);
        h.Menu().ShowProfile();
        Assert.False(h.Test.Find("menuPanel").ShownSelf);
        ((TextLabel)h.Test.Find("inputName")).Text = typed;
        h.Menu().CreateProfile();
        Assert.Equal(stored, h.Save.ProfileName);
        Assert.Equal(shown, ((TextLabel)h.Test.Find("profileName")).Text);
        Assert.Equal(stored, h.File().GetProperty("ProfileName").GetString());
        Assert.True(h.Test.Find("menuPanel").ShownSelf);
        Assert.False(h.Test.Find("profilePanel").ShownSelf);
    }

    /// <summary>
    /// The space and "!" are dropped, leaving "ab2"; Backspace leaves "ab"; of "cdefgh" only four
    /// letters fit within the limit of 6, giving "abcdef". Enter then stores it in capitals.
    /// </summary>
    [Fact]
    public void Typed_name_keeps_letters_and_digits_up_to_the_limit_and_enter_creates_the_profile()
    {
        using var h = MainMenuFixture.Start();
        var field = h.Host.Scenes.FindComponent<Brix_NameField>()!;
        field.OnTextTyped(" a!b2");
        field.OnKey(Key.Backspace);
        field.OnTextTyped("cdefgh");
        Assert.Equal("abcdef", ((TextLabel)h.Test.Find("inputName")).Text);
        field.OnKey(Key.Enter);
        Assert.Equal("ABCDEF", h.Save.ProfileName);
    }

    [Theory]
    [InlineData("AdjustSound", "isSound", "soundOn", "soundOff")]
    [InlineData("AdjustMusic", "isMusic", "musicOn", "musicOff")]
    [InlineData("AdjustVibration", "isVibration", "vibrationOn", "vibrationOff")]
    public void Toggle_twice_returns_and_saves_both_times(string operation, string field, string onSign, string offSign)
    {
        using var h = MainMenuFixture.Start();
        // The method is looked up by name, so renaming a toggle on the menu breaks this test when
        // it runs and not when it compiles. The same holds for the property and sign names in the
        // rows.
        var toggle = typeof(Brix_MainMenu).GetMethod(operation)!;
        Assert.True(h.File().GetProperty(field).GetBoolean());
        toggle.Invoke(h.Menu(), null);
        Assert.False(h.File().GetProperty(field).GetBoolean());
        Assert.False(h.Test.Find(onSign).ShownSelf);
        Assert.True(h.Test.Find(offSign).ShownSelf);
        toggle.Invoke(h.Menu(), null);
        Assert.True(h.File().GetProperty(field).GetBoolean());
        Assert.True(h.Test.Find(onSign).ShownSelf);
        Assert.False(h.Test.Find(offSign).ShownSelf);
    }

    [Fact]
    public void Sound_and_music_settings_switch_the_menus_own_cues()
    {
        using var h = MainMenuFixture.Start();
        // The fixture creates this cue disabled, so finding it enabled proves that the menu
        // applied the saved music setting at the start.
        Assert.True(((SoundCue)h.Test.Find("bgMusic")).Enabled);
        h.Menu().AdjustSound();
        h.Menu().AdjustMusic();
        Assert.False(((SoundCue)h.Test.Find("defaultBtn_SFX")).Enabled);
        Assert.False(((SoundCue)h.Test.Find("playBtn_SFX")).Enabled);
        Assert.False(((SoundCue)h.Test.Find("bgMusic")).Enabled);
    }

    [Fact]
    public void Controls_show_one_sign_of_each_pair()
    {
        using var h = MainMenuFixture.Start();
        h.Menu().LeftControls();
        Assert.False(h.Save.isRightControls);
        // Choosing left lights the left "on" sign and the right "off" sign; the other two must be
        // hidden, so no pair shows both or neither.
        Assert.Equal(new[] { true, false, false, true },
            new[] { "leftControlOn", "leftControlOff", "rightControlOn", "rightControlOff" }.Select(n => h.Test.Find(n).ShownSelf));
        Assert.False(h.File().GetProperty("isRightControls").GetBoolean());
    }

    /// <summary>
    /// The only difference between the rows is one player in the record, added before the menu
    /// starts. Without it the button is both disabled and not clickable.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Store_button_works_only_once_there_are_players(bool noPlayers, bool usable)
    {
        using var h = MainMenuFixture.Start(s =>
        {
            if (!noPlayers) s.Players.Add(new PlayerProps { playerName = "A" });
        });
        var store = (ButtonView)h.Test.Find("storeBtn");
        Assert.Equal(usable, store.Interactable);
        Assert.Equal(usable, store.Enabled);
    }

    [Fact]
    public void Avatar_choice_shows_on_both_pictures_and_is_saved_with_the_next_save()
    {
        using var h = MainMenuFixture.Start();
        h.Menu().SelectAvatar(1);
        Assert.Equal("avatar/1", ((ImageView)h.Test.Find("profileImg")).Sprite!.Name);
        Assert.Equal("avatar/1", ((ImageView)h.Test.Find("ReplaceableAvatar")).Sprite!.Name);
        // Choosing an avatar changes the pictures at once but doesn't write the file, which still
        // holds 0 until CreateProfile saves.
        Assert.Equal(0, h.File().GetProperty("SelectedAvatar").GetInt32());
        h.Menu().CreateProfile();
        Assert.Equal(1, h.File().GetProperty("SelectedAvatar").GetInt32());
    }

    [Theory]
    // Reset only asks: "No" keeps the game as it was; "Yes" starts it over (the levels won forgotten with it) and the
    // menu and settings show that at once.
    [InlineData(false, 35, "35", false)]
    [InlineData(true, 1000, "1000", true)]
    public void Reset_asks_first_and_a_yes_shows_the_fresh_game_at_once(bool yes, int coins, string shown, bool musicOn)
    {
        // Both values differ from those of a fresh game, 1000 coins and music on, so a reset that
        // changed nothing, or a refusal that changed something, would show.
        using var h = MainMenuFixture.Start(s =>
        {
            s.Coins = 35;
            s.isMusic = false;
        });
        WonLevels.Add(h.Host.Prefs, 0);
        h.Menu().ResetSaveData();
        Assert.True(h.Test.Find("resetConfirm").ShownSelf);
        // The question alone must leave the file as it was.
        Assert.Equal(35, h.File().GetProperty("Coins").GetInt32());
        if (yes) h.Menu().ConfirmResetSaveData();
        else h.Menu().CancelResetSaveData();
        Assert.False(h.Test.Find("resetConfirm").ShownSelf);
        Assert.Equal(coins, h.File().GetProperty("Coins").GetInt32());
        Assert.Equal(shown, ((TextLabel)h.Test.Find("totalCoins")).Text);
        Assert.Equal((musicOn, !musicOn), (h.Test.Find("musicOn").ShownSelf, h.Test.Find("musicOff").ShownSelf));
        // The levels won are kept in the preferences and not in the save record, so the reset has
        // to clear them separately.
        Assert.Equal(!yes, WonLevels.Has(h.Host.Prefs, 0));
    }

    /// <summary>
    /// The fixture's load time is 1 second: halfway through, the old scene is still active, and at
    /// 1.1 seconds the next one is open.
    /// </summary>
    [Fact]
    public void Play_fills_the_bar_over_the_load_time_then_opens_the_next_scene()
    {
        using var h = MainMenuFixture.Start();
        h.Menu().PlayBtn();
        Assert.True(h.Test.Find("loadingPanel").ShownSelf);
        h.Test.Run(0.5f);
        Assert.Equal("Test", h.Host.Scenes.ActiveSceneName);
        h.Test.Run(0.6f);
        Assert.Equal("MyLevelSelection", h.Host.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData(true, "No more ads!")]
    [InlineData(false, null)]
    public void No_ads_is_bought_only_past_the_grown_up_gate_and_says_so(bool pass, string? notice)
    {
        using var h = MainMenuFixture.Start();
        h.Menu().RemoveAds();
        // The request must not grant anything before the gate is answered.
        Assert.False(h.Save.RemoveAds);
        h.Answer(pass);
        Assert.Equal(pass, h.File().GetProperty("RemoveAds").GetBoolean());
        Assert.Equal(notice, h.Notice());
        // The notice goes away by itself within 3 seconds; when the gate was refused there was
        // none to begin with.
        h.Test.Run(3f);
        Assert.Null(h.Notice());
    }
}
