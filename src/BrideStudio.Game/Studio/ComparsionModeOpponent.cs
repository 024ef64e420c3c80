using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>The versus contest's opponent and judgement elements, set by the scene designer; any may be missing.</summary>
public sealed class ComparsionModeOpponent
{
    /// <summary>The game panel; the contest leaves it alone.</summary>
    public SceneObject? GamePanel;

    /// <summary>The judgement panel.</summary>
    public SceneObject? JudgementPanel;

    /// <summary>The start button, shown when the search has settled.</summary>
    public SceneObject? LetsStartBtn;

    /// <summary>The rolling opponent number on the versus panel.</summary>
    public TextLabel? IdTextvspanel;

    /// <summary>The opponent number in the intro animation.</summary>
    public TextLabel? BotIdTextAnim;

    /// <summary>The stage caption.</summary>
    public TextLabel? Comparetext;

    /// <summary>The player's vote number of a stage.</summary>
    public TextLabel? playerVoteText;

    /// <summary>The opponent's vote number of a stage.</summary>
    public TextLabel? oppoVoteText;

    /// <summary>The opponent picture in the intro animation.</summary>
    public ImageView? botImageInAnim;

    /// <summary>The opponent bride's hair layer.</summary>
    public ImageView? oppohairImage;

    /// <summary>The opponent bride's bangles layer.</summary>
    public ImageView? oppobanglesImage;

    /// <summary>The opponent bride's shoes layer.</summary>
    public ImageView? oppoShoesImage;

    /// <summary>The opponent bride's eye lens layer.</summary>
    public ImageView? oppoEyelenseImage;

    /// <summary>The opponent bride's lips layer.</summary>
    public ImageView? oppoLipsImage;

    /// <summary>The opponent bride's mala layer.</summary>
    public ImageView? oppoMalaImage;

    /// <summary>The opponent bride's mathapatti layer.</summary>
    public ImageView? oppoMathapattiImage;

    /// <summary>The opponent bride's necklace layer.</summary>
    public ImageView? oppoNecklessImage;

    /// <summary>The opponent bride's nose ring layer.</summary>
    public ImageView? oppoNoseringImage;

    /// <summary>The opponent bride's bindi layer.</summary>
    public ImageView? oppoBindiImage;

    /// <summary>The opponent bride's eyebrow layer.</summary>
    public ImageView? oppoeyebrowImage;

    /// <summary>The opponent bride's eye shade layer.</summary>
    public ImageView? oppoeyeshadesImage;

    /// <summary>The opponent bride's mangalsutra layer.</summary>
    public ImageView? oppomagelsuterImage;

    /// <summary>The opponent bride's bag layer.</summary>
    public ImageView? oppobagsImage;

    /// <summary>The opponent bride's blush layer.</summary>
    public ImageView? oppoblushImage;

    /// <summary>The opponent bride's earring layer.</summary>
    public ImageView? oppoearingImage;

    /// <summary>The opponent bride's eyelash layer.</summary>
    public ImageView? oppoeyelesheImage;

    /// <summary>The opponent bride's sari layer.</summary>
    public ImageView? opposariImage;

    /// <summary>The rolling opponent picture on the versus panel.</summary>
    public ImageView? botImagevspanel;
}
