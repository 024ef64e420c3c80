/*
 * Drives Brix_SaveLoad and Helper against real files in the data folder of a SaveHost, and
 * compares the record in memory, the file on disk and the log. The code under test finds its game
 * through SaveData.Instance and GameManager.Instance, which belong to the current engine, so
 * making another engine or calling NextRun changes what those names return. Saves are counted as
 * replacements of SavedGame.json, since a save lands by renaming a new file over the old one.
 */
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.State;

/// <summary>Reading the file into the record, deleting it, and the unlock operations.</summary>
public sealed class LoadAndDeleteTests : IDisposable
{
    private readonly SaveHost host = new();

    public void Dispose() => host.Dispose();

    private void WriteFile(string json) => File.WriteAllText(host.FilePath, json);

    [Fact]
    public void A_second_run_loads_the_file_as_written()
    {
        // With no file yet, this load creates a new game. The restart below drops the record in
        // memory, so the 1500 coins can only come from the file.
        Brix_SaveLoad.LoadProgress();
        SaveData.Instance.Coins = 1500;
        Brix_SaveLoad.SaveProgress();
        var written = File.ReadAllText(host.FilePath);

        host.NextRun();
        Brix_SaveLoad.LoadProgress();

        Assert.Equal(1500, SaveData.Instance.Coins);
        Assert.Contains(host.Log.Lines, l => l.Text == "Game Load Successful --> " + host.FilePath);
        // Loading must leave an existing file as it is: the text is the same after the second
        // run's load.
        Assert.Equal(written, File.ReadAllText(host.FilePath));
    }

    [Fact]
    public void A_mismatched_digest_loads_without_complaint()
    {
        // The digest is read as plain data beside the coins: both arrive in the record as the file
        // has them, and no error is logged.
        WriteFile("{ \"Coins\": 777, \"hashOfSaveData\": \"" + new string('0', 64) + "\" }");

        Brix_SaveLoad.LoadProgress();

        Assert.Equal(777, SaveData.Instance.Coins);
        Assert.Equal(new string('0', 64), SaveData.Instance.hashOfSaveData);
        Assert.Equal(0, host.Log.ErrorCount);
    }

    [Fact]
    public void Missing_members_keep_the_values_in_memory()
    {
        var record = SaveData.Instance;
        record.Coins = 1234;
        record.ProfileName = "Meera";
        record.mode1.hairlock.AddRange(new[] { false, true });
        // The file names mode1 but only one of its lists. The load has to merge into the nested
        // object, not replace it, or hairlock would be lost.
        WriteFile("{\"LevelsUnlocked\":7,\"mode1\":{\"sarilock\":[true]}}");

        Brix_SaveLoad.LoadProgress();

        Assert.Equal(7, record.LevelsUnlocked);
        // A list that the file does name takes the file's content.
        Assert.Equal(new[] { true }, record.mode1.sarilock);
        Assert.Equal(1234, record.Coins);
        Assert.Equal("Meera", record.ProfileName);
        Assert.Equal(new[] { false, true }, record.mode1.hairlock);
        Assert.Equal(0, host.Log.ErrorCount);
    }

    [Fact]
    public void Unknown_members_are_ignored()
    {
        // Unknown names stand at the root, inside mode1, inside a player and as a whole nested
        // object, so each level of the reader has to skip them.
        WriteFile("""
            { "Gems": 9, "Coins": 5, "mode1": { "wings": [true] },
              "Players": [ { "playerName": "Asha", "cape": 1 } ], "Future": { "a": [1, 2] } }
            """);

        Brix_SaveLoad.LoadProgress();

        var record = SaveData.Instance;
        Assert.Equal(5, record.Coins);
        var player = Assert.Single(record.Players);
        Assert.Equal("Asha", player.playerName);
        // The file says nothing about the lock, so the new player keeps its default, which is
        // locked.
        Assert.True(player.isLocked);
        Assert.Equal(0, host.Log.ErrorCount);
    }

    [Fact]
    public void Delete_with_no_file_does_nothing()
    {
        SaveData.Instance.Coins = 42;

        Brix_SaveLoad.DeleteProgress();

        Assert.Empty(host.SaveFiles());
        Assert.Equal(42, SaveData.Instance.Coins);
        Assert.Empty(host.Log.Lines);
    }

    [Fact]
    public void Delete_then_load_starts_a_new_game()
    {
        Brix_SaveLoad.LoadProgress();
        var record = SaveData.Instance;
        record.Coins = 5000;
        record.mode1.sarilock.AddRange(Enumerable.Repeat(false, 10));
        // Two saves are needed to put the 5000-coin game in the backup too: the first moves the
        // new game's file there, the second the file with 5000 coins.
        Brix_SaveLoad.SaveProgress();
        Brix_SaveLoad.SaveProgress();

        Brix_SaveLoad.DeleteProgress();
        // Deleting touches only the files; the record keeps its coins until the next load finds no
        // file and resets it.
        Assert.Equal(5000, SaveData.Instance.Coins);
        Brix_SaveLoad.LoadProgress();

        // The reset happens inside the same object, so code that holds a reference to the record
        // sees the new game.
        Assert.Same(record, SaveData.Instance);
        Assert.Equal(1000, record.Coins);
        Assert.Equal(1, record.LevelsUnlocked);
        Assert.Empty(record.mode1.sarilock);
        var file = host.File();
        Assert.Equal(1000, file.GetProperty("Coins").GetInt32());
        Assert.Equal(1, file.GetProperty("LevelsUnlocked").GetInt32());
        Assert.Equal(0, file.GetProperty("mode1").GetProperty("sarilock").GetArrayLength());
        Assert.Equal("New Game Creation Successful --> " + host.FilePath, host.Log.Lines.Last(l => l.Level == LogLevel.Info).Text);
        // The old game's backup went with it: nothing of it can come back.
        Assert.Equal(new[] { "SavedGame.json" }, host.SaveFiles());
    }

    [Fact]
    public void Unlock_everything_saves_three_times()
    {
        Brix_SaveLoad.LoadProgress();
        SaveData.Instance.Players.AddRange(new[] { new PlayerProps(), new PlayerProps() });
        // Creating the new game above has already written the file, so the count is taken as a
        // difference.
        var before = host.Files.ReplacesOf("SavedGame.json");

        Helper.UnlockEverything();

        Assert.Equal(3, host.Files.ReplacesOf("SavedGame.json") - before);
        var file = host.File();
        Assert.True(file.GetProperty("RemoveAds").GetBoolean());
        Assert.Equal(25, file.GetProperty("LevelsUnlocked").GetInt32());
        Assert.All(file.GetProperty("Players").EnumerateArray(), p => Assert.False(p.GetProperty("isLocked").GetBoolean()));
    }

    [Fact]
    public void Unlock_all_players_with_no_players_only_saves()
    {
        // Nothing was loaded first, so the one replacement counted below is the unlock's own save,
        // written even though there is no player to change.
        Helper.UnlockAllPlayers();

        Assert.Equal(1, host.Files.ReplacesOf("SavedGame.json"));
        Assert.Equal(0, host.File().GetProperty("Players").GetArrayLength());
    }

    [Fact]
    public void A_second_engine_runs_a_game_of_its_own()
    {
        Brix_SaveLoad.LoadProgress();
        SaveData.Instance.Coins = 10;
        GameManager.Instance.Initialized = true;

        // Making the second engine is enough to switch the static instances to its game, even
        // without starting it. The load below therefore creates a new game in the other folder.
        using var other = new TestHost(TestHost.OneScene((_, _) => { }), start: false);
        Brix_SaveLoad.LoadProgress();

        Assert.False(GameManager.Instance.Initialized);
        Assert.Equal(1000, SaveData.Instance.Coins);
        Assert.Contains(other.Log.Lines, l => l.Text == "New Game Creation Successful --> " + Path.Combine(other.DataDir, "SavedGame.json"));
        // Each engine's quit saves its own game's record into its own folder.
        SaveData.Instance.Coins = 55;
        // The first engine shuts down while the second is current. It must write its own 10 coins,
        // and the other file must still say 1000 although that record already holds 55.
        host.Test.Engine.Shutdown();
        var otherFile = Path.Combine(other.DataDir, "SavedGame.json");
        Assert.Contains("\"Coins\": 1000", File.ReadAllText(otherFile));
        Assert.Equal(10, host.File().GetProperty("Coins").GetInt32());
        other.Engine.Shutdown();
        Assert.Contains("\"Coins\": 55", File.ReadAllText(otherFile));
    }

    [Fact]
    public void Set_textures_dresses_body_materials_only()
    {
        // The texture goes by material name, not by kind of mesh: Hero_Body and Cape_Body_02 get
        // it and Hero_Hair does not. The cape is hidden and not skinned, so neither may keep a
        // mesh out of the search.
        var texture = new BrideStudio.Engine.Elements.SpriteRef("skin", new BrideStudio.Engine.Graphics.PixelImage(1, 1, new byte[4]));
        var root = new BrideStudio.Engine.Elements.SceneObject("hero");
        var hidden = root.Add(new BrideStudio.Engine.Elements.SceneObject("cape"));
        hidden.Hide();
        var skinned = root.AddComponent(new MeshView { Skinned = true });
        skinned.Materials.AddRange(new[] { new Material("Hero_Body"), new Material("Hero_Hair") });
        var still = hidden.AddComponent(new MeshView());
        still.Materials.Add(new Material("Cape_Body_02"));

        Helper.SetTextures(root, texture);

        Assert.Same(texture, skinned.Materials[0].GetTexture("_MainTex"));
        Assert.Null(skinned.Materials[1].GetTexture("_MainTex"));
        Assert.Same(texture, still.Materials[0].GetTexture("_MainTex"));
    }
}
