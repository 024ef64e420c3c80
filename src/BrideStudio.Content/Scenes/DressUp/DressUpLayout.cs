using System.Numerics;

namespace BrideStudio.Content.Scenes.DressUp;

/// <summary>Where the dress-up screen puts things on the 1080×1920 canvas.</summary>
public static class DressUpLayout
{
    /// <summary>The bride is drawn at this scale inside her character object: in the full-body view she stands whole between the arch's top and the bars.</summary>
    public const float DollScale = 0.686f;

    /// <summary>Lifts the doll inside her character object so that her soles rest just above the category bar in the full-body view.</summary>
    public const float DollLift = 293f;

    /// <summary>Height of the strip of category tabs.</summary>
    public const float TabSize = 128f;

    /// <summary>Distance between category tabs.</summary>
    public const float TabPitch = 144f;

    /// <summary>Width and height of an item button.</summary>
    public const float ItemSize = 210f;

    /// <summary>Distance between item buttons.</summary>
    public const float ItemPitch = 228f;

    /// <summary>Centre of the item scrollers, just above the banner band.</summary>
    public static readonly Vector2 ItemBar = new(0, Pieces.AdBand.Top + 4 + (ItemSize + 36) / 2);

    /// <summary>Centre of the category bars, on top of the item scrollers.</summary>
    public static readonly Vector2 TabBar = new(0, ItemBar.Y + (ItemSize + 36) / 2 + 2 + (TabSize + 28) / 2);

    /// <summary>The top edge of the category bars: the bride's soles stand on it in the full-body view.</summary>
    public static float BarsTop => TabBar.Y + (TabSize + 28) / 2;

    /// <summary>The coin counter.</summary>
    public static readonly Vector2 Coins = new(-345, 862);

    /// <summary>The free-coins video button.</summary>
    public static readonly Vector2 Video = new(-345, 738);

    /// <summary>The phase buttons.</summary>
    public static readonly Vector2 Phase = new(410, 850);

    /// <summary>The take-off button.</summary>
    public static readonly Vector2 TakeOff = new(410, 640);

    /// <summary>The home button, top middle between the coins and the phase buttons, above the arch and her head in every view.</summary>
    public static readonly Vector2 Home = new(0, 866);

    /// <summary>The ready button, right of the bride and above the bars, far enough from the edge for the focus ring to go round it.</summary>
    public static readonly Vector2 Ready = new(332, -300);
}
