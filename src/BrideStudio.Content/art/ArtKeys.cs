using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Art;

/// <summary>The names of every painted sprite other than the items; pass them to <see cref="ArtLibrary.Sprite"/>.</summary>
public static class ArtKeys
{
    // The bride's own layers.
    public const string BrideBase = "bride/base";
    public const string BrideHead = "bride/head";
    public const string BrideArms = "bride/arms";
    public const string CoverDress = "bride/coverdress";

    // Full-screen backgrounds (540×960, drawn scaled to the 1080×1920 canvas).
    public const string BgConsent = "bg/consent";
    public const string BgSplash = "bg/splash";
    public const string BgMainMenu = "bg/mainmenu";
    public const string BgModeSelect = "bg/modeselect";
    public const string BgDressUp = "bg/dressup";
    public const string BgVersus = "bg/versus";
    public const string BgJudgement = "bg/judgement";
    public const string BgLoading = "bg/loading";
    public const string BgStarterMenu = "bg/starter-menu";
    public const string BgStarterLevels = "bg/starter-levels";
    public const string BgStarterPlayers = "bg/starter-players";

    // Logo: an emblem with an empty ribbon; the title is a text label laid over it.
    public const string Logo = "ui/logo";

    // The skin of buttons, panels and tabs.
    public const string Button = "ui/button";
    public const string ButtonPressed = "ui/button-pressed";
    public const string ButtonDisabled = "ui/button-disabled";
    public const string ButtonGreen = "ui/button-green";
    public const string ButtonGreenPressed = "ui/button-green-pressed";
    public const string ButtonRound = "ui/button-round";
    public const string ButtonRoundPressed = "ui/button-round-pressed";
    public const string Panel = "ui/panel";
    public const string PanelWide = "ui/panel-wide";
    public const string PanelSmall = "ui/panel-small";
    public const string Banner = "ui/banner";
    public const string Tab = "ui/tab";
    public const string TabSelected = "ui/tab-selected";
    public const string ItemSlot = "ui/item-slot";
    public const string ItemSlotSelected = "ui/item-slot-selected";
    public const string CategoryBar = "ui/category-bar";
    public const string ScrollerStrip = "ui/scroller-strip";
    public const string ModeCardDressUp = "ui/mode-dressup";
    public const string ModeCardVersus = "ui/mode-versus";
    public const string PortraitFrame = "ui/portrait-frame";
    public const string VsBadge = "ui/vs-badge";
    public const string VoteBadge = "ui/vote-badge";
    public const string Toggle = "ui/toggle-on";
    public const string ToggleOff = "ui/toggle-off";
    public const string CheckBox = "ui/checkbox";
    public const string CheckBoxTicked = "ui/checkbox-ticked";
    public const string TextField = "ui/text-field";

    // Signs on item buttons and elsewhere.
    public const string Coin = "ui/coin";
    public const string CoinStack = "ui/coin-stack";
    public const string Lock = "ui/lock";
    public const string VideoSign = "ui/video";
    public const string PriceTag = "ui/price-tag";
    public const string CoinCounter = "ui/coin-counter";
    public const string AdNotice = "ui/ad-notice";
    public const string LoadingFrame = "ui/loading-frame";
    public const string LoadingFill = "ui/loading-fill";
    public const string BarFrame = "ui/bar-frame";
    public const string BarFill = "ui/bar-fill";
    public const string ProgressRing = "ui/progress-ring";
    public const string Trophy = "ui/trophy";
    public const string Crown = "ui/crown";
    public const string Ribbon = "ui/ribbon";
    public const string StarEmpty = "ui/star-empty";
    public const string StarFull = "ui/star-full";

    // Particles.
    public const string Star = "fx/star";
    public const string Sparkle = "fx/sparkle";
    public const string Petal = "fx/petal";
    public const string PetalMarigold = "fx/petal-marigold";
    public const string Heart = "fx/heart";
    public const string Confetti = "fx/confetti";
    public const string Glow = "fx/glow";

    // Icons for round buttons.
    public const string IconClose = "icon/close";
    public const string IconBack = "icon/back";
    public const string IconHome = "icon/home";
    public const string IconNext = "icon/next";
    public const string IconPlay = "icon/play";
    public const string IconPause = "icon/pause";
    public const string IconRetry = "icon/retry";
    public const string IconSettings = "icon/settings";
    public const string IconSoundOn = "icon/sound-on";
    public const string IconSoundOff = "icon/sound-off";
    public const string IconMusicOn = "icon/music-on";
    public const string IconMusicOff = "icon/music-off";
    public const string IconVibration = "icon/vibration";
    public const string IconCamera = "icon/camera";
    public const string IconUndo = "icon/undo";
    public const string IconDice = "icon/dice";
    public const string IconMakeUp = "icon/makeup";
    public const string IconDressUp = "icon/dressup";
    public const string IconStore = "icon/store";
    public const string IconGift = "icon/gift";
    public const string IconInfo = "icon/info";
    public const string IconCheck = "icon/check";
    public const string IconNoAds = "icon/no-ads";
    public const string IconLeftHand = "icon/left-hand";
    public const string IconRightHand = "icon/right-hand";
    public const string IconProfile = "icon/profile";
    public const string IconExit = "icon/exit";
    public const string IconReset = "icon/reset";
    public const string IconShield = "icon/shield";
    public const string IconMore = "icon/more";

    // The starter framework's sample game.
    public const string StarterArena = "starter/arena";
    public const string StarterLevel = "starter/level";
    public const string StarterLevelLocked = "starter/level-locked";
    public const string StarterLevelSpecial = "starter/level-special";
    public const string StarterBasket = "starter/basket";
    public const string StarterGoal = "starter/goal";
    public const string StarterDragItem = "starter/drag-item";
    public const string StarterStage = "starter/stage";

    /// <summary>How many opponent faces there are.</summary>
    public const int BotCount = 10;

    /// <summary>How many profile avatars there are.</summary>
    public const int AvatarCount = 8;

    /// <summary>How many fictional games have promotion icons.</summary>
    public const int PromoCount = 8;

    /// <summary>How many starter characters there are.</summary>
    public const int StarterPlayerCount = 4;

    /// <summary>How many textures each starter character has.</summary>
    public const int StarterTextureCount = 3;

    /// <summary>How many kinds of targets fall in the starter gameplay.</summary>
    public const int StarterTargetCount = 5;

    /// <summary>How many store items the starter store sells.</summary>
    public const int StoreItemCount = 6;

    /// <summary>Category tab picture, default or selected.</summary>
    public static string CategoryTab(IndianDressUpSelectedItem category, bool selected) =>
        $"tab/{category}/{(selected ? "on" : "off")}";

    /// <summary>Opponent face i (0 ≤ i &lt; <see cref="BotCount"/>).</summary>
    public static string Bot(int i) => $"bot/{i}";

    /// <summary>Profile avatar i (0 ≤ i &lt; <see cref="AvatarCount"/>).</summary>
    public static string Avatar(int i) => $"avatar/{i}";

    /// <summary>Promotion icon of fictional game i (0 ≤ i &lt; <see cref="PromoCount"/>).</summary>
    public static string PromoGame(int i) => $"promo/{i}";

    /// <summary>Starter character <paramref name="player"/> in texture <paramref name="texture"/>.</summary>
    public static string StarterPlayer(int player, int texture) => $"starter/player/{player}/{texture}";

    /// <summary>Falling target kind i of the starter gameplay.</summary>
    public static string StarterTarget(int i) => $"starter/target/{i}";

    /// <summary>Starter store item icon i.</summary>
    public static string StoreItem(int i) => $"starter/store/{i}";

    /// <summary>The sprite name of item <paramref name="index"/> of a category.</summary>
    public static string Item(IndianDressUpSelectedItem category, int index) => $"{category}/{index}";
}
