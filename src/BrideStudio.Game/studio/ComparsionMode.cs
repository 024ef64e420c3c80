using System.Globalization;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Ads;
using BrideStudio.Game.Motion;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Studio;

/// <summary>
/// The versus contest: the opponent search, dressing the bride with the shared catalogue, and the judgement against
/// a computer opponent dressed at random, with its coin award.
/// </summary>
public sealed partial class ComparsionMode : Component, IStyleSession
{
    private const float SoundDelay = 1f;

    /// <summary>Grant of the next completed rewarded video.</summary>
    public RewardType rewardType;

    /// <summary>The contest's scene elements.</summary>
    public ScrollerUIElements uIElements = new();

    /// <summary>The category whose scroller is open.</summary>
    public ScrollerSelectedItem selectedItem;

    /// <summary>The opponent and judgement elements.</summary>
    public ComparsionModeOpponent oppElements = new();

    /// <summary>Mover of the player's bride; its object is her bride.</summary>
    public MRS_Manager? CharactorMover;

    /// <summary>Mover of the opponent's bride; its object is her bride.</summary>
    public MRS_Manager? OpponentMover;

    /// <summary>The coin counter that counts the award up.</summary>
    public CoinsAdder? coinsAdder;

    /// <summary>The versus intro animation, enabled 0.2 s after the contest starts.</summary>
    public AnimatorView? VsAnim;

    /// <summary>Animation of the stage caption.</summary>
    public AnimatorView? CompareButton;

    /// <summary>Animation of the two vote numbers.</summary>
    public AnimatorView? VoteScore;

    /// <summary>Celebration particles, shown and hidden as an object.</summary>
    public ParticleEffect? finalparticals;

    /// <summary>Played on every item click.</summary>
    public SoundCue? itemselectSFX;

    /// <summary>Kept beside the other cues; the contest's unlocks play no purchase sound.</summary>
    public SoundCue? purchaseSFX;

    /// <summary>Played on a category change.</summary>
    public SoundCue? categorySFX;

    /// <summary>Played when the opponent wins.</summary>
    public SoundCue? finalSFX;

    /// <summary>The sound of the opponent search.</summary>
    public SoundCue? idselectSFX;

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

    /// <summary>Eyelash item sprites; element 0 is the un-equipped look.</summary>
    public SpriteRef?[] eyelashesSprites = [];

    /// <summary>Bindi item sprites.</summary>
    public SpriteRef?[] bindiSprites = [];

    /// <summary>Eye lens item sprites; element 0 is the un-equipped look.</summary>
    public SpriteRef?[] eyelensSprites = [];

    /// <summary>Shoes item sprites.</summary>
    public SpriteRef?[] shoesSprites = [];

    /// <summary>Blush item sprites.</summary>
    public SpriteRef?[] blushSprites = [];

    /// <summary>Earring item sprites.</summary>
    public SpriteRef?[] earingSprites = [];

    /// <summary>The pictures an opponent can have.</summary>
    public SpriteRef?[] botSprites = [];

    /// <summary>The background shown during the judgement.</summary>
    public SpriteRef? JudgementPanelBGSprites;

    /// <summary>Category tab pictures when not selected, by category number.</summary>
    public SpriteRef?[] DefaultCategorSprites = [];

    /// <summary>Category tab pictures when selected, by category number.</summary>
    public SpriteRef?[] SelectedCategorSprites = [];

    /// <summary>The category tabs' images, by category number.</summary>
    public ImageView?[] Categorimage = [];

    /// <summary>The slot panel.</summary>
    public SceneObject? slotpenle;

    /// <summary>Star bursts over the player's layers, by category number, played over the items a stage judges.</summary>
    public ParticleEffect?[] judgedItemBursts = [];

    private readonly StyleCatalog catalog;
    private bool sari;
    private bool sharara;
    private bool Leehga;
    private bool hair;
    private bool shoes;
    private int selectedIndex;
    private ItemInfo? tempItem;
    private bool canShowInterstitial;

    /// <summary>A contest with empty item lists, as the scene creates it.</summary>
    public ComparsionMode() => catalog = new StyleCatalog(this);

    /// <summary>The shared catalogue with this contest's item lists.</summary>
    public StyleCatalog Catalog => catalog;

    /// <summary>True when the pacing lets the next item click ask for an interstitial.</summary>
    public bool CanShowInterstitial => canShowInterstitial;

    /// <summary>The item that a completed video would unlock.</summary>
    public ItemInfo? TempItem => tempItem;

    protected override void OnStarted()
    {
        ScreenEvents.LogSceneOpened(Host);
        SessionStart.Guard();
        ShowCoins();
        selectedItem = ScrollerSelectedItem.sari;
        uIElements.SariScroller?.Show();
        InvokeLater(nameof(sound), SoundDelay);
        SetInitialValues();
        GetItemsInfo();
        // Every scroller is shown in the scene so that its buttons can be collected; now only the current one stays.
        for (var c = 0; c < StyleCatalog.CategoryCount; c++)
            if (c != (int)selectedItem) ScrollerOf(c)?.Hide();
        StartRoutine(AdDelay(InterstitialPause));
        StartRoutine(FindOponent());
        SetStartRanks();
    }

    protected override void OnEnabled()
    {
        if (MyAdsManager.Instance is { } ads) ads.onRewardedVideoAdCompletedEvent += OnRewardedVideoComplete;
    }

    protected override void OnDisabled()
    {
        if (MyAdsManager.Instance is { } ads) ads.onRewardedVideoAdCompletedEvent -= OnRewardedVideoComplete;
    }

    /// <summary>Plays the sound of the opponent search.</summary>
    public void sound() => idselectSFX?.Play();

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

    private void ShowCoins()
    {
        if (TotalCoins != null) TotalCoins.Text = SaveData.Instance.Coins.ToString(CultureInfo.InvariantCulture);
    }

    private static void Play(SoundCue? cue) => cue?.Play();
}
