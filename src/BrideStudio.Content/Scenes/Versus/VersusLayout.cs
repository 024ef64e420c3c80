using System.Numerics;

namespace BrideStudio.Content.Scenes.Versus;

/// <summary>Where the versus screen puts things on the 1080×1920 canvas.</summary>
public static class VersusLayout
{
    /// <summary>
    /// The brides are drawn at this scale inside their character objects: whole above the bars in every dressing view,
    /// and under the comparison bar when the winner steps forward.
    /// </summary>
    public const float DollScale = 0.6f;

    /// <summary>Lifts the doll inside her character object so that her soles clear the bars in the shoes view.</summary>
    public const float DollLift = 225f;

    /// <summary>Where the player's bride stands before a category is opened.</summary>
    public static readonly Vector3 BrideStart = new(10, -150, 0);

    /// <summary>Where the opponent's bride waits for the judgement, beside the player's.</summary>
    public static readonly Vector3 OpponentStart = new(250, -214, 200);

    /// <summary>A contestant's name plate, under her portrait frame (from the frame's centre).</summary>
    public static readonly Vector2 NamePlate = new(0, -262);

    /// <summary>The size of a name plate: room for six digits or a short name in either language.</summary>
    public static readonly Vector2 NamePlateSize = new(300, 94);

    // The result's podium. The winner stands on the high step nearer the front and larger, the runner-up whole on the low
    // one on her own side; both soles above the result card, the winner's head under the "Bridal battle" ribbon.

    /// <summary>Where the player's bride stands when she wins.</summary>
    public static readonly Vector3 BrideWinner = new(-250, -80, 60);

    /// <summary>Where the player's bride stands when the rival wins.</summary>
    public static readonly Vector3 BrideRunnerUp = new(-300, -247, 400);

    /// <summary>Where the rival stands when she wins.</summary>
    public static readonly Vector3 RivalWinner = new(250, -80, 60);

    /// <summary>Where the rival stands when the player's bride wins.</summary>
    public static readonly Vector3 RivalRunnerUp = new(300, -247, 400);

    /// <summary>The high step's centre on the player's side (the rival's is its mirror), under the winner's soles.</summary>
    public static readonly Vector2 StepHigh = new(-212, -408);

    /// <summary>The low step's centre on the player's side (the rival's is its mirror), under the runner-up's soles.</summary>
    public static readonly Vector2 StepLow = new(-218, -420);

    /// <summary>The high step's size.</summary>
    public static readonly Vector2 StepHighSize = new(440, 300);

    /// <summary>The low step's size.</summary>
    public static readonly Vector2 StepLowSize = new(400, 150);

    /// <summary>The counter of the result's award, on the stage floor under both steps' brides.</summary>
    public static readonly Vector2 ResultCoins = new(0, -580);

    /// <summary>The coin counter.</summary>
    public static readonly Vector2 Coins = new(-345, 862);

    /// <summary>The free-coins video button.</summary>
    public static readonly Vector2 Video = new(-345, 738);

    /// <summary>The home button while she dresses: between the free-coins button and the comparison bar, above her head.</summary>
    public static readonly Vector2 Home = new(-120, 716);

    /// <summary>The home button on the opponent search, in the top-left corner above the title.</summary>
    public static readonly Vector2 SearchHome = new(-450, 860);

    /// <summary>The comparison bar with both contestants.</summary>
    public static readonly Vector2 Compare = new(230, 830);

    /// <summary>The ribbon of the slot panel, by the right edge under the comparison bar with its tails inside the screen, clear of the winner's head.</summary>
    public static readonly Vector2 Slot = new(355, 690);

    /// <summary>The phase buttons, high enough that their caption stays clear of the take-off button under it, even hovered.</summary>
    public static readonly Vector2 Phase = new(430, 540);

    /// <summary>The take-off button.</summary>
    public static readonly Vector2 TakeOff = new(430, 330);

    /// <summary>The submit button, right of the bride and above the bars, far enough from the edge for the focus ring to go round it.</summary>
    public static readonly Vector2 Ready = new(332, -300);

    /// <summary>
    /// The "Saved!" notice: in the right-hand column between Undo and "Ready!", where her face in the close-up and the
    /// swatches on the left leave no room; on the result it stands beside the brides, above the card.
    /// </summary>
    public static readonly Vector2 Notice = new(372, -110);

    /// <summary>The width of that notice, narrower than elsewhere to stay in its column.</summary>
    public const float NoticeWidth = 320f;

    /// <summary>
    /// The judgement panel with the caption and the votes: left of the "Bridal battle" ribbon and under the coins and
    /// the comparison bar, above both brides' heads, so the stage, the votes and the ribbon are all read.
    /// </summary>
    public static readonly Vector2 Judgement = new(-176, 626);

    /// <summary>The judgement panel is drawn this much smaller than it is built, to fit beside the ribbon.</summary>
    public const float JudgementScale = 0.76f;

    /// <summary>The camera of the dressing tools, under the free-coins button.</summary>
    public static readonly Vector2 Camera = new(-440, 580);

    /// <summary>The surprise-me button.</summary>
    public static readonly Vector2 Surprise = new(-440, 410);

    /// <summary>The music switch.</summary>
    public static readonly Vector2 Music = new(-440, 240);

    /// <summary>The sound switch.</summary>
    public static readonly Vector2 Sound = new(-440, 70);

    /// <summary>The undo button, under the take-off button.</summary>
    public static readonly Vector2 Undo = new(430, 150);

    /// <summary>The first colour swatch: two columns of four on the left, under the sound switch.</summary>
    public static readonly Vector2 Swatches = new(-466, -96);

    /// <summary>The plain pattern swatch: plain and the four prints in a column right of the colours, left of the bride.</summary>
    public static readonly Vector2 Patterns = new(-278, 56);

    /// <summary>The name of the print being worn, over its column, right of the sound switch.</summary>
    public static readonly Vector2 PatternName = new(-270, 130);

    /// <summary>The camera on the level-complete card, beside the trophy.</summary>
    public static readonly Vector2 ResultCamera = new(400, -60);
}
