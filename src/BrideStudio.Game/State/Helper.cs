using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.State;

/// <summary>Unlock operations on the saved game, and the character texture helper.</summary>
public static class Helper
{
    /// <summary>Marks ads as removed and saves.</summary>
    public static void RemoveAds()
    {
        SaveData.Instance.RemoveAds = true;
        Brix_SaveLoad.SaveProgress();
    }

    /// <summary>Sets the number of unlocked levels and saves.</summary>
    public static void UnlockAllLevels(int _levels)
    {
        SaveData.Instance.LevelsUnlocked = _levels;
        Brix_SaveLoad.SaveProgress();
    }

    /// <summary>Unlocks every player character and saves.</summary>
    public static void UnlockAllPlayers()
    {
        foreach (var player in SaveData.Instance.Players) player.isLocked = false;
        Brix_SaveLoad.SaveProgress();
    }

    /// <summary>Removes ads, unlocks every player and 25 levels: three saves in that order.</summary>
    public static void UnlockEverything()
    {
        RemoveAds();
        UnlockAllPlayers();
        UnlockAllLevels(25);
    }

    /// <summary>Puts the texture on every "_Body" material under the object: skinned meshes first, then static ones.</summary>
    public static void SetTextures(SceneObject refObject, SpriteRef refTextures)
    {
        // Hidden parts get it too, so a part shown later already wears the chosen texture.
        var meshes = refObject.GetComponentsInChildren<MeshView>(includeHidden: true).ToList();
        foreach (var mesh in meshes.Where(m => m.Skinned).Concat(meshes.Where(m => !m.Skinned)))
            foreach (var material in mesh.Materials)
                if (material.Name.Contains("_Body", StringComparison.Ordinal)) material.SetTexture("_MainTex", refTextures);
    }
}
