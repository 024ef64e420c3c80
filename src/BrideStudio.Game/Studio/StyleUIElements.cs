using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>The scene elements both styling sessions have: category bars, scrollers, the bride's item images and the panels.</summary>
public abstract class StyleUIElements
{
    /// <summary>Holds all category scrollers; hidden when the look is finished.</summary>
    public SceneObject? allScrollers;

    /// <summary>Category bar of the make-up phase.</summary>
    public SceneObject? Makeupcategoryscroll;

    /// <summary>Category bar of the dress-up phase.</summary>
    public SceneObject? Dressupcategoryscroll;

    /// <summary>The scroller of the hair items.</summary>
    public SceneObject? HairScroller;

    /// <summary>The scroller of the sari items.</summary>
    public SceneObject? SariScroller;

    /// <summary>The scroller of the bangles items.</summary>
    public SceneObject? BanglesScroller;

    /// <summary>The scroller of the sharara items.</summary>
    public SceneObject? ShararaScroller;

    /// <summary>The scroller of the leehga items.</summary>
    public SceneObject? LeehgaScroller;

    /// <summary>The scroller of the shoes items.</summary>
    public SceneObject? ShoesScroller;

    /// <summary>The scroller of the bindi items.</summary>
    public SceneObject? BindiScroller;

    /// <summary>The scroller of the blush items.</summary>
    public SceneObject? BlushScroller;

    /// <summary>The scroller of the earing items.</summary>
    public SceneObject? EaringScroller;

    /// <summary>The scroller of the eyebrow items.</summary>
    public SceneObject? EyebrowScroller;

    /// <summary>The scroller of the eyelashes items.</summary>
    public SceneObject? EyelashesScroller;

    /// <summary>The scroller of the eyelense items.</summary>
    public SceneObject? EyelenseScroller;

    /// <summary>The scroller of the eyeshades items.</summary>
    public SceneObject? EyeshadesScroller;

    /// <summary>The scroller of the lips items.</summary>
    public SceneObject? LipsScroller;

    /// <summary>The scroller of the magelsuter items.</summary>
    public SceneObject? MagelsuterScroller;

    /// <summary>The scroller of the mala items.</summary>
    public SceneObject? MalaScroller;

    /// <summary>The scroller of the mathapatti items.</summary>
    public SceneObject? MathapattiScroller;

    /// <summary>The scroller of the neckless items.</summary>
    public SceneObject? NecklessScroller;

    /// <summary>The scroller of the nosering items.</summary>
    public SceneObject? NoseringScroller;

    /// <summary>The scroller of the bags items.</summary>
    public SceneObject? BagsScroller;

    /// <summary>Character image of the sari.</summary>
    public ImageView? sariImage;

    /// <summary>Fill of the loading bar.</summary>
    public ImageView? fillbar;

    /// <summary>Character image of the hair category.</summary>
    public ImageView? hairImage;

    /// <summary>Character image of the bangles category.</summary>
    public ImageView? banglesImage;

    /// <summary>Character image of the sharara category.</summary>
    public ImageView? ShararaImage;

    /// <summary>Character image of the leehga category.</summary>
    public ImageView? LeehgaImage;

    /// <summary>Character image of the shoes category.</summary>
    public ImageView? ShoesImage;

    /// <summary>Character image of the eyelense category.</summary>
    public ImageView? EyelenseImage;

    /// <summary>Character image of the lips category.</summary>
    public ImageView? LipsImage;

    /// <summary>Character image of the mala category.</summary>
    public ImageView? MalaImage;

    /// <summary>Character image of the mathapatti category.</summary>
    public ImageView? MathapattiImage;

    /// <summary>Character image of the neckless category.</summary>
    public ImageView? NecklessImage;

    /// <summary>Character image of the nosering category.</summary>
    public ImageView? NoseringImage;

    /// <summary>Character image of the bindi category.</summary>
    public ImageView? BindiImage;

    /// <summary>Character image of the eyebrow category.</summary>
    public ImageView? eyebrowImage;

    /// <summary>Character image of the eyeshades category.</summary>
    public ImageView? eyeshadesImage;

    /// <summary>Character image of the magelsuter category.</summary>
    public ImageView? magelsuterImage;

    /// <summary>Character image of the bags category.</summary>
    public ImageView? bagsImage;

    /// <summary>Character image of the blush category.</summary>
    public ImageView? blushImage;

    /// <summary>Character image of the earing category.</summary>
    public ImageView? earingImage;

    /// <summary>Character image of the eyeleshe category.</summary>
    public ImageView? eyelesheImage;

    /// <summary>Button that switches to the make-up phase.</summary>
    public SceneObject? makeUpBtn;

    /// <summary>Button that switches to the dress-up phase.</summary>
    public SceneObject? dressUpBtn;

    /// <summary>The plain dress the character wears while no dress is on.</summary>
    public SceneObject? coverdress;

    /// <summary>Panel hidden when the look is finished.</summary>
    public SceneObject? VideoSlot;

    /// <summary>Coin display shown while the reward coins are counted.</summary>
    public SceneObject? CoinSlot;

    /// <summary>The ready button, shown once the look may be finished.</summary>
    public SceneObject? sheIsReady;

    /// <summary>Panel: no rewarded video is available.</summary>
    public SceneObject? videonotavailable;

    /// <summary>Panel: not enough coins.</summary>
    public SceneObject? Coinnotavailable;

    /// <summary>The final panel.</summary>
    public SceneObject? levelcomplete;

    /// <summary>Loading screen.</summary>
    public SceneObject? loadingplane;

    /// <summary>Notice shown for 2 seconds before an interstitial.</summary>
    public SceneObject? AdPenl;

    /// <summary>The unequip button.</summary>
    public SceneObject? unEquip;

    /// <summary>Hides the scrollers of all twenty categories.</summary>
    public void HideScrollers()
    {
        for (var c = 0; c < StyleCatalog.CategoryCount; c++) ScrollerOf(c)?.Hide();
    }

    /// <summary>Brings up the make-up bar with the blush open, and the button that leads back to dressing.</summary>
    public void ShowMakeUpBar()
    {
        Makeupcategoryscroll?.Show();
        BlushScroller?.Show();
        Dressupcategoryscroll?.Hide();
        makeUpBtn?.Hide();
        dressUpBtn?.Show();
    }

    /// <summary>Brings up the dress-up bar with the sari open, and the button that leads to the make-up.</summary>
    public void ShowDressUpBar()
    {
        Makeupcategoryscroll?.Hide();
        Dressupcategoryscroll?.Show();
        SariScroller?.Show();
        makeUpBtn?.Show();
        dressUpBtn?.Hide();
    }

    /// <summary>The scroller of a category, or none.</summary>
    public SceneObject? ScrollerOf(int category) => StyleCategories.Of(category) is { } fields ? fields.Scroller(this) : null;

    /// <summary>The bride's item image of a category, or none.</summary>
    public ImageView? ImageOf(int category) => StyleCategories.Of(category) is { } fields ? fields.Image(this) : null;
}
