using System.Text.Json.Serialization;
using BrideStudio.Engine.Resources;

namespace BrideStudio.Content;

/// <summary>The records of the data files under data/, read without reflection so the game starts no slower for them.</summary>
[JsonSerializable(typeof(Scenes.Ads.AdsConfig))]
[JsonSerializable(typeof(Scenes.DressUp.CatalogData))]
[JsonSerializable(typeof(Scenes.Flow.ModeFile))]
[JsonSerializable(typeof(Promo.PromoSettings))]
[JsonSerializable(typeof(Scenes.Starter.StarterLevelFile))]
[JsonSerializable(typeof(Scenes.Starter.StarterPlayerFile))]
[JsonSerializable(typeof(Scenes.Starter.StarterStoreFile))]
// The events and the characters each have an enum named UnlockType; the context needs a name for each.
[JsonSerializable(typeof(Game.Starter.SpecialLevelProperties.UnlockType), TypeInfoPropertyName = "EventUnlockType")]
[JsonSerializable(typeof(Game.Starter.PlayerProperties.UnlockType), TypeInfoPropertyName = "PlayerUnlockType")]
public sealed partial class ContentDataJson : JsonSerializerContext
{
    /// <summary>The records with the reader's strict options.</summary>
    public static ContentDataJson Strict { get; } = new(EmbeddedData.StrictOptions(
        EmbeddedData.StrictEnum<Game.Ads.AdsType>(),
        EmbeddedData.StrictEnum<Game.Ads.AdmobAdPosition>(),
        EmbeddedData.StrictEnum<Game.Ads.ApplovinBannerPosition>(),
        EmbeddedData.StrictEnum<Game.Starter.SpecialLevelProperties.UnlockType>(),
        EmbeddedData.StrictEnum<Game.Starter.PlayerProperties.UnlockType>()));
}
