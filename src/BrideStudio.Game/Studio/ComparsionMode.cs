using BrideStudio.Engine.Elements;
using BrideStudio.Game.Motion;

namespace BrideStudio.Game.Studio;

/// <summary>
/// The versus contest: the opponent search, dressing the bride with the shared catalogue, and the judgement against
/// a computer opponent dressed at random, with its coin award.
/// </summary>
public sealed partial class ComparsionMode : StyleSession<ScrollerUIElements, ScrollerSelectedItem>
{
    private const float SoundDelay = 1f;

    /// <summary>A contest whose search sound is scheduled by name.</summary>
    public ComparsionMode() => RegisterOperation(nameof(sound), sound);

    /// <summary>The opponent and judgement elements.</summary>
    public ComparsionModeOpponent oppElements = new();

    /// <summary>Mover of the opponent's bride; its object is her bride.</summary>
    public MRS_Manager? OpponentMover;

    /// <summary>Keeps the rival alive beside the bride.</summary>
    public BrideLife? opponentLife;

    /// <summary>The versus intro animation, enabled 0.2 s after the contest starts.</summary>
    public AnimatorView? VsAnim;

    /// <summary>Animation of the stage caption.</summary>
    public AnimatorView? CompareButton;

    /// <summary>Animation of the two vote numbers.</summary>
    public AnimatorView? VoteScore;

    /// <summary>The sound of the opponent search.</summary>
    public SoundCue? idselectSFX;

    /// <summary>Eyelash item sprites; element 0 is the un-equipped look.</summary>
    public SpriteRef?[] eyelashesSprites = [];

    /// <summary>The pictures an opponent can have.</summary>
    public SpriteRef?[] botSprites = [];

    /// <summary>The background shown during the judgement.</summary>
    public SpriteRef? JudgementPanelBGSprites;

    /// <summary>Where the result stands the winner and the runner-up.</summary>
    public ContestPodium podium = new();

    /// <summary>The slot panel.</summary>
    public SceneObject? slotpenle;

    /// <summary>Star bursts over the player's layers, by category number, played over the items a stage judges.</summary>
    public ParticleEffect?[] judgedItemBursts = [];

    internal override ref SpriteRef?[] EyelashSprites => ref eyelashesSprites;

    // The contest's unlocks play no purchase sound; the item sound of the repeated click is enough.
    private protected override SoundCue? UnlockSound => null;

    private protected override void OnSessionStarted()
    {
        InvokeLater(nameof(sound), SoundDelay);
        StartRoutine(FindOponent());
        SetStartRanks();
    }

    /// <summary>Plays the sound of the opponent search.</summary>
    public void sound() => idselectSFX?.Play();
}
