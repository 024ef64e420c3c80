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
            Scenes.Ads.AdsConfig.Load();
            _ = Promo.PromoSettings.Bundled;
            GameText.Table(Language.English);
            GameText.Table(Language.Hindi);
            Scenes.Flow.ModeData.Load();
            Scenes.DressUp.CatalogData.Load();
            Scenes.Starter.StarterData.Levels();
            Scenes.Starter.StarterData.Players();
            Scenes.Starter.StarterData.Store();
        }
        catch (InvalidDataException)
        {
            // Only a head start: the screen that needs a broken file reads it again and reports the fault itself.
        }
    });
}
