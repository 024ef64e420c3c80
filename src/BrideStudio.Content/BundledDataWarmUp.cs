using BrideStudio.Content.Promo;
using BrideStudio.Content.Scenes.Ads;
using BrideStudio.Content.Scenes.DressUp;
using BrideStudio.Content.Scenes.Flow;
using BrideStudio.Content.Scenes.Starter;
using BrideStudio.Game.Text;

namespace BrideStudio.Content;

/// <summary>Reads every bundled data file once in the background, so the first screens do not wait for the reader's code to compile.</summary>
public static class BundledDataWarmUp
{
    /// <summary>Starts the warm-up; it reads only the files built into the game, and a failure in it is ignored.</summary>
    public static Task Start() => Task.Run(() =>
    {
        try
        {
            AdsConfig.Load();
            _ = PromoSettings.Bundled;
            GameText.Table(Language.English);
            GameText.Table(Language.Hindi);
            ModeData.Load();
            CatalogData.Load();
            StarterData.Levels();
            StarterData.Players();
            StarterData.Store();
        }
        catch (InvalidDataException)
        {
            // Only a head start: the screen that needs a broken file reads it again and reports the fault itself.
        }
    });
}
