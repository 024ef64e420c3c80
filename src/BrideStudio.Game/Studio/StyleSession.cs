using System.Globalization;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Ads;
using BrideStudio.Game.Motion;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Studio;

/// <summary>
/// What the dress-up session and the versus contest share: the catalogue, putting items on and taking them off,
/// coin and video unlocks, paced interstitials, the category views and leaving behind the loading bar.
/// </summary>
public abstract partial class StyleSession : Component, IStyleSession
{
    /// <summary>Grant of the next completed rewarded video.</summary>
    public RewardType rewardType;

    /// <summary>The mover of the bride; its object is the bride.</summary>
    public MRS_Manager? CharactorMover;

    /// <summary>Keeps the bride alive; she smiles and sparkles as an item goes on and poses at the finish.</summary>
    public BrideLife? brideLife;

    /// <summary>The coin counter that counts reward coins up.</summary>
    public CoinsAdder? coinsAdder;

    /// <summary>Celebration particles of the finished look.</summary>
    public ParticleEffect? finalparticals;

    /// <summary>Played on every item click.</summary>
    public SoundCue? itemselectSFX;

    /// <summary>The sound of an unlock, where the session plays one.</summary>
    public SoundCue? purchaseSFX;

    /// <summary>Played on a category change.</summary>
    public SoundCue? categorySFX;

    /// <summary>Played at the end of the look.</summary>
    public SoundCue? finalSFX;

    /// <summary>Background of the selected item button.</summary>
    public SpriteRef? selectionSelectedSprite;

    /// <summary>Background of the other item buttons.</summary>
    public SpriteRef? selectionDefaultSprite;

    /// <summary>Shows the saved coin balance.</summary>
    public TextLabel? TotalCoins;

    /// <summary>Sari item sprites.</summary>
    public SpriteRef?[] sariSprites = [];

    /// <summary>Hairstyle item sprites; element 11 is the un-equipped look.</summary>
    public SpriteRef?[] hairSprites = [];

    /// <summary>Nose ring item sprites.</summary>
    public SpriteRef?[] noseringSprites = [];

    /// <summary>Eyebrow item sprites; element 0 is the un-equipped look.</summary>
    public SpriteRef?[] eyebrowSprites = [];

    /// <summary>Eye shade item sprites.</summary>
    public SpriteRef?[] eyeshadesSprites = [];

    /// <summary>Mangalsutra item sprites.</summary>
    public SpriteRef?[] magelsuterSprites = [];

    /// <summary>Lehenga item sprites.</summary>
    public SpriteRef?[] LeehgaSprites = [];

    /// <summary>Necklace item sprites.</summary>
    public SpriteRef?[] necklessSprites = [];

    /// <summary>Bangles item sprites.</summary>
    public SpriteRef?[] banglesSprites = [];

    /// <summary>Sharara item sprites.</summary>
    public SpriteRef?[] ShararaSprites = [];

    /// <summary>Bag item sprites.</summary>
    public SpriteRef?[] BagsSprites = [];

    /// <summary>Lips item sprites; element 0 is the un-equipped look.</summary>
    public SpriteRef?[] lipsSprites = [];

    /// <summary>Mala item sprites.</summary>
    public SpriteRef?[] malaSprites = [];

    /// <summary>Mathapatti item sprites.</summary>
    public SpriteRef?[] mathapattiSprites = [];

    /// <summary>Bindi item sprites.</summary>
    public SpriteRef?[] bindiSprites = [];

    /// <summary>Eye lens item sprites; in the contest element 0 is the un-equipped look.</summary>
    public SpriteRef?[] eyelensSprites = [];

    /// <summary>Shoes item sprites.</summary>
    public SpriteRef?[] shoesSprites = [];

    /// <summary>Blush item sprites.</summary>
    public SpriteRef?[] blushSprites = [];

    /// <summary>Earring item sprites.</summary>
    public SpriteRef?[] earingSprites = [];

    /// <summary>Asks once more before coins are spent on an item.</summary>
    public PurchaseQuestion? purchaseQuestion;

    /// <summary>Tells a dyed item's sprite from its own, so a recoloured item is still the item she wears.</summary>
    public IItemDyes? itemDyes;

    /// <summary>Category tab pictures when not selected, by category number.</summary>
    public SpriteRef?[] DefaultCategorSprites = [];

    /// <summary>Category tab pictures when selected, by category number.</summary>
    public SpriteRef?[] SelectedCategorSprites = [];

    /// <summary>The category tabs' images, by category number.</summary>
    public ImageView?[] Categorimage = [];

    private readonly StyleCatalog catalog;
    private int selectedIndex;
    private ItemInfo? tempItem;
    private bool canShowInterstitial;

    /// <summary>A session with empty item lists, as the scene creates it.</summary>
    private protected StyleSession() => catalog = new StyleCatalog(this);

    /// <summary>The shared catalogue with this session's item lists.</summary>
    public StyleCatalog Catalog => catalog;

    /// <summary>True when the pacing lets the next item click ask for an interstitial.</summary>
    public bool CanShowInterstitial => canShowInterstitial;

    /// <summary>The item that a completed video would unlock.</summary>
    public ItemInfo? TempItem => tempItem;

    /// <summary>The eyelash sprites field, which each session names its own way.</summary>
    internal abstract ref SpriteRef?[] EyelashSprites { get; }

    /// <summary>The session's scene elements.</summary>
    private protected abstract StyleUIElements Elements { get; }

    /// <summary>The current category as its number, kept in the session's own <c>selectedItem</c>.</summary>
    private protected abstract int Category { get; set; }

    protected sealed override void OnStarted()
    {
        ScreenEvents.LogSceneOpened(Host);
        SessionStart.Guard();
        ShowCoins();
        Category = (int)IndianDressUpSelectedItem.sari;
        Elements.SariScroller?.Show();
        SetInitialValues();
        GetItemsInfo();
        // Every scroller is shown in the scene so that its buttons can be collected; now only the current one stays.
        for (var c = 0; c < StyleCatalog.CategoryCount; c++)
            if (c != Category) ScrollerOf(c)?.Hide();
        StartRoutine(AdDelay(InterstitialPause));
        OnSessionStarted();
    }

    // The strip marks what she wears, however it went on or came off: a tap, a surprise look, a kept look, undo.
    protected sealed override void OnFrame() => catalog.MarkWorn();

    /// <summary>What a session starts besides the catalogue once it has been built.</summary>
    private protected virtual void OnSessionStarted()
    {
    }

    protected sealed override void OnEnabled()
    {
        if (MyAdsManager.Instance is { } ads) ads.onRewardedVideoAdCompletedEvent += OnRewardedVideoComplete;
    }

    protected sealed override void OnDisabled()
    {
        if (MyAdsManager.Instance is { } ads) ads.onRewardedVideoAdCompletedEvent -= OnRewardedVideoComplete;
    }

    /// <summary>Collects every category's buttons, applies the saved locks, puts the icons on, and saves.</summary>
    public void SetInitialValues() => catalog.SetInitialValues();

    /// <summary>Creates missing lock entries, applies the saved locks and attaches the click handlers.</summary>
    public void SetupItemData(List<bool> unlockItems, List<ItemInfo> _ItemsInfo) => catalog.SetupItemData(unlockItems, _ItemsInfo);

    /// <summary>Puts the item sprites on the buttons' icons.</summary>
    public void SetItemIcon(List<ItemInfo>? refList, IReadOnlyList<SpriteRef?>? btnIcons) => catalog.SetItemIcon(refList, btnIcons);

    /// <summary>Refreshes the buttons of the current category.</summary>
    public void GetItemsInfo() => catalog.GetItemsInfo();

    /// <summary>Shows the selection and unlock signs on every button of a list.</summary>
    public void SetItemsInfo(List<ItemInfo>? _ItemInfo) => catalog.SetItemsInfo(_ItemInfo);

    /// <summary>Clears the saved lock of the selected item and saves.</summary>
    public void UnlockSingleItem() => catalog.UnlockSingleItem();

    private protected void ShowCoins()
    {
        if (TotalCoins != null) TotalCoins.Text = SaveData.Instance.Coins.ToString(CultureInfo.InvariantCulture);
    }

    private protected static void Play(SoundCue? cue) => cue?.Play();
}
