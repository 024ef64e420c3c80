using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Art;

/// <summary>The names of every painted sprite other than the items; pass them to <see cref="ArtLibrary.Sprite"/>.</summary>
public static class ArtKeys
{
    // The bride's own layers.
    /// <summary>The bride base sprite, "bride/base".</summary>
    public const string BrideBase = "bride/base";
    /// <summary>The bride head sprite, "bride/head".</summary>
    public const string BrideHead = "bride/head";
    /// <summary>The bride arms sprite, "bride/arms".</summary>
    public const string BrideArms = "bride/arms";
    /// <summary>The cover dress sprite, "bride/coverdress".</summary>
    public const string CoverDress = "bride/coverdress";
    /// <summary>Her eyes shut in a blink, over the lashes: "bride/eyes-closed".</summary>
    public const string BrideEyesClosed = "bride/eyes-closed";
    /// <summary>Her brief open smile, over the lips: "bride/smile".</summary>
    public const string BrideSmile = "bride/smile";

    /// <summary>Her eyes glancing to the viewer's left (−1) or right (+1): "bride/glance-left", "bride/glance-right".</summary>
    public static string BrideGlance(int towards) => towards < 0 ? "bride/glance-left" : "bride/glance-right";

    // Full-screen backgrounds (540×960, drawn scaled to the 1080×1920 canvas).
    /// <summary>The surround of a full-screen background, what lies beside it in a wide window: "bg/dressup/sides".</summary>
    public static string SurroundOf(string backgroundKey) => backgroundKey + "/sides";

    /// <summary>The bg consent sprite, "bg/consent".</summary>
    public const string BgConsent = "bg/consent";
    /// <summary>The bg splash sprite, "bg/splash".</summary>
    public const string BgSplash = "bg/splash";
    /// <summary>The bg main menu sprite, "bg/mainmenu".</summary>
    public const string BgMainMenu = "bg/mainmenu";
    /// <summary>The bg mode select sprite, "bg/modeselect".</summary>
    public const string BgModeSelect = "bg/modeselect";
    /// <summary>The bg dress up sprite, "bg/dressup".</summary>
    public const string BgDressUp = "bg/dressup";
    /// <summary>The bg versus sprite, "bg/versus".</summary>
    public const string BgVersus = "bg/versus";
    /// <summary>The bg judgement sprite, "bg/judgement".</summary>
    public const string BgJudgement = "bg/judgement";
    /// <summary>The bg loading sprite, "bg/loading".</summary>
    public const string BgLoading = "bg/loading";
    /// <summary>The bg starter menu sprite, "bg/starter-menu".</summary>
    public const string BgStarterMenu = "bg/starter-menu";
    /// <summary>The bg starter levels sprite, "bg/starter-levels".</summary>
    public const string BgStarterLevels = "bg/starter-levels";
    /// <summary>The bg starter players sprite, "bg/starter-players".</summary>
    public const string BgStarterPlayers = "bg/starter-players";

    /// <summary>A venue's full-screen backdrop, "bg/venue/river-steps".</summary>
    public static string Venue(string venue) => "bg/venue/" + venue;

    /// <summary>A venue's small picture, "bg/venue/river-steps/tile"; none (null) is the arch's, "bg/dressup/tile".</summary>
    public static string VenueTile(string? venue) => (venue == null ? BgDressUp : Venue(venue)) + "/tile";

    // Logo: an emblem with an empty ribbon; the title is a text label laid over it.
    /// <summary>The logo sprite, "ui/logo".</summary>
    public const string Logo = "ui/logo";

    // The skin of buttons, panels and tabs.
    /// <summary>The button sprite, "ui/button".</summary>
    public const string Button = "ui/button";
    /// <summary>The button pressed sprite, "ui/button-pressed".</summary>
    public const string ButtonPressed = "ui/button-pressed";
    /// <summary>The button disabled sprite, "ui/button-disabled".</summary>
    public const string ButtonDisabled = "ui/button-disabled";
    /// <summary>The button green sprite, "ui/button-green".</summary>
    public const string ButtonGreen = "ui/button-green";
    /// <summary>The button green pressed sprite, "ui/button-green-pressed".</summary>
    public const string ButtonGreenPressed = "ui/button-green-pressed";
    /// <summary>The button round sprite, "ui/button-round".</summary>
    public const string ButtonRound = "ui/button-round";
    /// <summary>The button round pressed sprite, "ui/button-round-pressed".</summary>
    public const string ButtonRoundPressed = "ui/button-round-pressed";
    /// <summary>The panel sprite, "ui/panel".</summary>
    public const string Panel = "ui/panel";
    /// <summary>The panel wide sprite, "ui/panel-wide".</summary>
    public const string PanelWide = "ui/panel-wide";
    /// <summary>The panel small sprite, "ui/panel-small".</summary>
    public const string PanelSmall = "ui/panel-small";

    /// <summary>A flat, dark strip for a passing notice ("Saved!"): nothing about it says "press me".</summary>
    public const string Toast = "ui/toast";
    /// <summary>The banner sprite, "ui/banner".</summary>
    public const string Banner = "ui/banner";
    /// <summary>The tab sprite, "ui/tab".</summary>
    public const string Tab = "ui/tab";
    /// <summary>The tab selected sprite, "ui/tab-selected".</summary>
    public const string TabSelected = "ui/tab-selected";
    /// <summary>The item slot sprite, "ui/item-slot".</summary>
    public const string ItemSlot = "ui/item-slot";
    /// <summary>The item slot selected sprite, "ui/item-slot-selected".</summary>
    public const string ItemSlotSelected = "ui/item-slot-selected";
    /// <summary>The soft dusky disc behind a light item's button icon (white pearls, silver), "ui/item-backing".</summary>
    public const string ItemBacking = "ui/item-backing";
    /// <summary>The category bar sprite, "ui/category-bar".</summary>
    public const string CategoryBar = "ui/category-bar";
    /// <summary>The scroller strip sprite, "ui/scroller-strip".</summary>
    public const string ScrollerStrip = "ui/scroller-strip";
    /// <summary>The mode card dress up sprite, "ui/mode-dressup".</summary>
    public const string ModeCardDressUp = "ui/mode-dressup";
    /// <summary>The mode card versus sprite, "ui/mode-versus".</summary>
    public const string ModeCardVersus = "ui/mode-versus";
    /// <summary>The portrait frame sprite, "ui/portrait-frame".</summary>
    public const string PortraitFrame = "ui/portrait-frame";
    /// <summary>The vs badge sprite, "ui/vs-badge".</summary>
    public const string VsBadge = "ui/vs-badge";
    /// <summary>The vote badge sprite, "ui/vote-badge".</summary>
    public const string VoteBadge = "ui/vote-badge";
    /// <summary>The toggle sprite, "ui/toggle-on".</summary>
    public const string Toggle = "ui/toggle-on";
    /// <summary>The toggle off sprite, "ui/toggle-off".</summary>
    public const string ToggleOff = "ui/toggle-off";
    /// <summary>The check box sprite, "ui/checkbox".</summary>
    public const string CheckBox = "ui/checkbox";
    /// <summary>The check box ticked sprite, "ui/checkbox-ticked".</summary>
    public const string CheckBoxTicked = "ui/checkbox-ticked";
    /// <summary>The text field sprite, "ui/text-field".</summary>
    public const string TextField = "ui/text-field";

    // Signs on item buttons and elsewhere.
    /// <summary>The coin sprite, "ui/coin".</summary>
    public const string Coin = "ui/coin";
    /// <summary>The coin stack sprite, "ui/coin-stack".</summary>
    public const string CoinStack = "ui/coin-stack";
    /// <summary>The lock sprite, "ui/lock".</summary>
    public const string Lock = "ui/lock";
    /// <summary>The video sign sprite, "ui/video".</summary>
    public const string VideoSign = "ui/video";
    /// <summary>The price tag sprite, "ui/price-tag".</summary>
    public const string PriceTag = "ui/price-tag";
    /// <summary>The coin counter sprite, "ui/coin-counter".</summary>
    public const string CoinCounter = "ui/coin-counter";
    /// <summary>The ad notice sprite, "ui/ad-notice".</summary>
    public const string AdNotice = "ui/ad-notice";
    /// <summary>The loading frame sprite, "ui/loading-frame".</summary>
    public const string LoadingFrame = "ui/loading-frame";
    /// <summary>The loading fill sprite, "ui/loading-fill".</summary>
    public const string LoadingFill = "ui/loading-fill";
    /// <summary>The bar frame sprite, "ui/bar-frame".</summary>
    public const string BarFrame = "ui/bar-frame";
    /// <summary>The bar fill sprite, "ui/bar-fill".</summary>
    public const string BarFill = "ui/bar-fill";
    /// <summary>The progress ring sprite, "ui/progress-ring".</summary>
    public const string ProgressRing = "ui/progress-ring";
    /// <summary>The trophy sprite, "ui/trophy".</summary>
    public const string Trophy = "ui/trophy";
    /// <summary>The rosette of a lost contest, "ui/rosette": a picture of its own, so a loss never looks like a win.</summary>
    public const string Rosette = "ui/rosette";
    /// <summary>The stopwatch sign of a timed level, "ui/stopwatch".</summary>
    public const string Stopwatch = "ui/stopwatch";
    /// <summary>The crown sprite, "ui/crown".</summary>
    public const string Crown = "ui/crown";
    /// <summary>The ribbon sprite, "ui/ribbon".</summary>
    public const string Ribbon = "ui/ribbon";
    /// <summary>The name plate sprite, "ui/name-plate": a small plum plate under a portrait, for a contestant's name.</summary>
    public const string NamePlate = "ui/name-plate";
    /// <summary>The high step sprite, "ui/step-high": the winner's step of the result's podium.</summary>
    public const string StepHigh = "ui/step-high";
    /// <summary>The low step sprite, "ui/step-low": the runner-up's step of the result's podium.</summary>
    public const string StepLow = "ui/step-low";
    /// <summary>The star empty sprite, "ui/star-empty".</summary>
    public const string StarEmpty = "ui/star-empty";
    /// <summary>The star full sprite, "ui/star-full".</summary>
    public const string StarFull = "ui/star-full";

    // Particles.
    /// <summary>The star sprite, "fx/star".</summary>
    public const string Star = "fx/star";
    /// <summary>The sparkle sprite, "fx/sparkle".</summary>
    public const string Sparkle = "fx/sparkle";
    /// <summary>The petal sprite, "fx/petal".</summary>
    public const string Petal = "fx/petal";
    /// <summary>The petal marigold sprite, "fx/petal-marigold".</summary>
    public const string PetalMarigold = "fx/petal-marigold";
    /// <summary>The heart sprite, "fx/heart".</summary>
    public const string Heart = "fx/heart";
    /// <summary>The confetti sprite, "fx/confetti".</summary>
    public const string Confetti = "fx/confetti";
    /// <summary>The glow sprite, "fx/glow".</summary>
    public const string Glow = "fx/glow";

    // Icons for round buttons.
    /// <summary>The icon close sprite, "icon/close".</summary>
    public const string IconClose = "icon/close";
    /// <summary>The icon back sprite, "icon/back".</summary>
    public const string IconBack = "icon/back";
    /// <summary>The icon home sprite, "icon/home".</summary>
    public const string IconHome = "icon/home";
    /// <summary>The icon next sprite, "icon/next".</summary>
    public const string IconNext = "icon/next";
    /// <summary>The icon play sprite, "icon/play".</summary>
    public const string IconPlay = "icon/play";
    /// <summary>The icon pause sprite, "icon/pause".</summary>
    public const string IconPause = "icon/pause";
    /// <summary>The icon retry sprite, "icon/retry".</summary>
    public const string IconRetry = "icon/retry";
    /// <summary>The icon settings sprite, "icon/settings".</summary>
    public const string IconSettings = "icon/settings";
    /// <summary>The icon sound on sprite, "icon/sound-on".</summary>
    public const string IconSoundOn = "icon/sound-on";
    /// <summary>The icon sound off sprite, "icon/sound-off".</summary>
    public const string IconSoundOff = "icon/sound-off";
    /// <summary>The icon music on sprite, "icon/music-on".</summary>
    public const string IconMusicOn = "icon/music-on";
    /// <summary>The icon music off sprite, "icon/music-off".</summary>
    public const string IconMusicOff = "icon/music-off";
    /// <summary>The icon vibration sprite, "icon/vibration".</summary>
    public const string IconVibration = "icon/vibration";
    /// <summary>The icon camera sprite, "icon/camera".</summary>
    public const string IconCamera = "icon/camera";
    /// <summary>The icon undo sprite, "icon/undo".</summary>
    public const string IconUndo = "icon/undo";
    /// <summary>The icon dice sprite, "icon/dice".</summary>
    public const string IconDice = "icon/dice";
    /// <summary>The icon make up sprite, "icon/makeup".</summary>
    public const string IconMakeUp = "icon/makeup";
    /// <summary>The icon dress up sprite, "icon/dressup".</summary>
    public const string IconDressUp = "icon/dressup";
    /// <summary>The icon store sprite, "icon/store".</summary>
    public const string IconStore = "icon/store";
    /// <summary>The icon gift sprite, "icon/gift".</summary>
    public const string IconGift = "icon/gift";
    /// <summary>The icon info sprite, "icon/info".</summary>
    public const string IconInfo = "icon/info";
    /// <summary>The icon check sprite, "icon/check".</summary>
    public const string IconCheck = "icon/check";
    /// <summary>The icon no ads sprite, "icon/no-ads".</summary>
    public const string IconNoAds = "icon/no-ads";
    /// <summary>The icon left hand sprite, "icon/left-hand".</summary>
    public const string IconLeftHand = "icon/left-hand";
    /// <summary>The icon right hand sprite, "icon/right-hand".</summary>
    public const string IconRightHand = "icon/right-hand";
    /// <summary>The icon profile sprite, "icon/profile".</summary>
    public const string IconProfile = "icon/profile";
    /// <summary>The icon exit sprite, "icon/exit".</summary>
    public const string IconExit = "icon/exit";
    /// <summary>The icon reset sprite, "icon/reset".</summary>
    public const string IconReset = "icon/reset";
    /// <summary>The icon shield sprite, "icon/shield".</summary>
    public const string IconShield = "icon/shield";
    /// <summary>A padlock: the way into the grown-ups' area.</summary>
    public const string IconLock = "icon/lock";
    /// <summary>A written page: a policy to read.</summary>
    public const string IconDocument = "icon/document";
    /// <summary>A bin: deleting kept looks.</summary>
    public const string IconBin = "icon/bin";
    /// <summary>The icon more sprite, "icon/more".</summary>
    public const string IconMore = "icon/more";

    // The starter framework's sample game.
    /// <summary>The starter arena sprite, "starter/arena".</summary>
    public const string StarterArena = "starter/arena";
    /// <summary>The starter level sprite, "starter/level".</summary>
    public const string StarterLevel = "starter/level";
    /// <summary>The starter level locked sprite, "starter/level-locked".</summary>
    public const string StarterLevelLocked = "starter/level-locked";
    /// <summary>The starter level special sprite, "starter/level-special".</summary>
    public const string StarterLevelSpecial = "starter/level-special";
    /// <summary>The starter locked event sprite, "starter/event-locked": the locked tile with no padlock under the event's picture.</summary>
    public const string StarterEventLocked = "starter/event-locked";
    /// <summary>The starter basket sprite, "starter/basket".</summary>
    public const string StarterBasket = "starter/basket";
    /// <summary>The starter goal sprite, "starter/goal".</summary>
    public const string StarterGoal = "starter/goal";
    /// <summary>The starter drag item sprite, "starter/drag-item".</summary>
    public const string StarterDragItem = "starter/drag-item";
    /// <summary>The starter stage sprite, "starter/stage".</summary>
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

    /// <summary>The colour swatch of dye <paramref name="dye"/> (0 to 7), a round dab of the cloth.</summary>
    public static string Swatch(int dye) => $"ui/swatch/{dye}";

    /// <summary>The ring around the swatch of the colour being worn.</summary>
    public const string SwatchRing = "ui/swatch-ring";

    /// <summary>The dark tray the swatches sit on, two columns of four.</summary>
    public const string SwatchTray = "ui/swatch-tray";

    /// <summary>The sprite name of item <paramref name="index"/> of a category dyed in <paramref name="dye"/>.</summary>
    public static string DyedItem(IndianDressUpSelectedItem category, int index, int dye) => $"{category}/{index}/dye{dye}";

    /// <summary>The pattern swatch of pattern <paramref name="pattern"/> (0 to 3), a square of the printed cloth.</summary>
    public static string PatternSwatch(int pattern) => $"ui/pattern/{pattern}";

    /// <summary>The square ring around the swatch of the print being worn.</summary>
    public const string PatternRing = "ui/pattern-ring";

    /// <summary>The pattern swatch of plain cloth, the item as it was designed.</summary>
    public const string PlainSwatch = "ui/pattern/plain";

    /// <summary>The sprite name of item <paramref name="index"/> of a category printed with <paramref name="pattern"/>, in a dye or (none) its own colours.</summary>
    public static string PatternedItem(IndianDressUpSelectedItem category, int index, int? dye, int pattern) =>
        dye is { } d ? $"{category}/{index}/dye{d}/pat{pattern}" : $"{category}/{index}/pat{pattern}";

    /// <summary>The sprite name of item <paramref name="index"/> of a category.</summary>
    public static string Item(IndianDressUpSelectedItem category, int index) => $"{category}/{index}";
}
