using System.Collections;
using System.Xml;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Promo;

/// <summary>The starter framework's promotion panel: cycles through the maker's games from a bundled list and opens the one shown.</summary>
public sealed class Brix_CrossPromotion : Component
{
    /// <summary>Whether the panel is shown and cycles.</summary>
    public bool EnabePromotion;

    /// <summary>Which studio's file is read.</summary>
    public Developers Developr;

    /// <summary>Which layout the panel uses.</summary>
    public Promo PromoType = Promo.Banner;

    /// <summary>Seconds between two games on the panel.</summary>
    public float RepeatRate = 5.0f;

    /// <summary>The whole panel.</summary>
    public SceneObject? PromotionPanel;

    /// <summary>The banner layout (icon and name).</summary>
    public SceneObject? BannerPanel;

    /// <summary>The frame layout (icon only).</summary>
    public SceneObject? FramePanel;

    /// <summary>The icon in the banner layout.</summary>
    public ImageView? Icon_banner;

    /// <summary>The icon in the frame layout.</summary>
    public ImageView? Icon_frame;

    /// <summary>The game name in the banner layout.</summary>
    public TextLabel? Name_banner;

    /// <summary>The developer file last read.</summary>
    public string? DeveloperFile;

    /// <summary>True once the game list has been read in this run; kept by the running game.</summary>
    public static bool Initialized
    {
        get => RunningGame.Current.Singles.PromoInitialized;
        set => RunningGame.Current.Singles.PromoInitialized = value;
    }

    /// <summary>The game list, shared by every panel of the running game.</summary>
    public static List<Games> PromoGames
    {
        get => RunningGame.Current.Singles.PromoGames;
        set => RunningGame.Current.Singles.PromoGames = value;
    }

    /// <summary>The store page of the game now shown.</summary>
    public string? promoLink;

    /// <summary>The name of the game now shown.</summary>
    public string? promoName;

    /// <summary>The position in <see cref="PromoGames"/> of the next game to show.</summary>
    public int index;

    /// <summary>Where the developer files and icons come from; set by the scene.</summary>
    public IPromoResources? resources;

    /// <summary>The store page prefix in use.</summary>
    public string storePagePrefix => Screens.GameLinks.Of(Host).StorePagePrefix;

    protected override void OnStarted()
    {
        if (!Initialized) GetGames();
        if (EnabePromotion)
        {
            StartRoutine(Repeat());
            PromotionPanel?.Show();
            FramePanel?.SetShown(PromoType == Promo.Frame);
            BannerPanel?.SetShown(PromoType != Promo.Frame);
        }
        else PromotionPanel?.Hide();
    }

    /// <summary>Opens the store page of the game now shown, through the host's checked links.</summary>
    public void OpenPromoGame()
    {
        // Before the first game comes up there is nothing to open.
        if (string.IsNullOrEmpty(promoLink)) return;
        Host.OpenUrl(promoLink);
    }

    private IEnumerator Repeat()
    {
        yield return Wait.Seconds(1.0f);
        while (true)
        {
            RepeatPromo();
            yield return Wait.Seconds(RepeatRate);
        }
    }

    private void GetGames()
    {
        var studio = Developr.ToString();
        DeveloperFile = resources?.LoadText("CrossPromotion/Developers/" + studio);
        // Read once per run whatever happens, so a broken file is reported once.
        Initialized = true;
        if (DeveloperFile == null)
        {
            Host.Log.Warning($"The developer file of {studio} is missing; the panel promotes nothing.");
            return;
        }
        try
        {
            var games = DeveloperFileReader.ReadGames(DeveloperFileReader.Parse(DeveloperFile), out var problem);
            foreach (var (name, bundle, app) in games)
                PromoGames.Add(new Games(name, resources?.LoadImage("CrossPromotion/Icons/" + studio + "/" + bundle), bundle, app));
            if (problem != null) Host.Log.Warning($"The developer file of {studio} stops early: {problem}.");
        }
        catch (XmlException e)
        {
            Host.Log.Warning($"The developer file of {studio} cannot be read: {e.Message}");
        }
    }

    private void RepeatPromo()
    {
        if (PromoGames.Count == 0) return;
        if (index < 0 || index >= PromoGames.Count) index = 0;
        var game = PromoGames[index];
        if (PromoType == Promo.Banner)
        {
            if (Icon_banner != null) Icon_banner.Sprite = game.Icon;
            promoName = game.Name;
            if (Name_banner != null) Name_banner.Text = promoName;
        }
        else
        {
            if (Icon_frame != null) Icon_frame.Sprite = game.Icon;
            promoName = game.Name;
        }
        promoLink = storePagePrefix + game.BundleID;
        index = (index + 1) % PromoGames.Count;
    }
}
