using System.Text.Json.Serialization;
using BrideStudio.Content.Promo;
using BrideStudio.Content.Scenes.Ads;
using BrideStudio.Content.Scenes.DressUp;
using BrideStudio.Content.Scenes.Flow;
using BrideStudio.Content.Scenes.Starter;
using BrideStudio.Engine.Resources;
using BrideStudio.Game.Screens;

namespace BrideStudio.Content;

/// <summary>The records of the data files under data/, read without reflection so the game starts no slower for them.</summary>
[JsonSerializable(typeof(AdsConfig))]
[JsonSerializable(typeof(CatalogData))]
[JsonSerializable(typeof(ModeFile))]
[JsonSerializable(typeof(PromoSettings))]
[JsonSerializable(typeof(StarterLevelFile))]
[JsonSerializable(typeof(StarterPlayerFile))]
[JsonSerializable(typeof(StarterStoreFile))]
// The events and the characters each have an enum named UnlockType; the context needs a name for each.
[JsonSerializable(typeof(SpecialLevelProperties.UnlockType), TypeInfoPropertyName = "EventUnlockType")]
[JsonSerializable(typeof(PlayerProperties.UnlockType), TypeInfoPropertyName = "PlayerUnlockType")]
public sealed partial class ContentDataJson : JsonSerializerContext
{
    /// <summary>The records with the reader's strict options.</summary>
    public static ContentDataJson Strict { get; } = new(EmbeddedData.StrictOptions());
}
