using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Art;

/// <summary>The paper doll's fixed geometry: where each layer sits, in doll units (y up, root at the doll's origin).</summary>
public static class BrideLayout
{
    // Body layers are seen at about 1× in the full-body view; the face is zoomed ~2.5× in the face view,
    // so face-region layers are painted denser.
    private const float Body = 0.8f;
    private const float Face = 2f;

    // A bindi, a maang tikka's pendant and a nose stud are a few units across; their item buttons show them about 180 pixels
    // wide, so they are painted finer than the rest of the face, or the button would have to blow them up into a blur.
    private const float FineJewellery = 4f;

    /// <summary>Horizontal centre of the figure.</summary>
    public const float CenterX = 0;

    /// <summary>Centre of the face (head oval).</summary>
    public const float FaceCenterY = 660;

    /// <summary>Width of the head oval.</summary>
    public const float FaceWidth = 220;

    /// <summary>Height of the head oval.</summary>
    public const float FaceHeight = 280;

    /// <summary>Where the soles of the feet touch the ground.</summary>
    public const float SoleY = -760;

    /// <summary>The highest point hair may reach.</summary>
    public const float HairTopY = 840;

    /// <summary>Half the widest extent of the figure including arms and drapes.</summary>
    public const float HalfWidth = 300;

    /// <summary>The bride's body: neck, shoulders, upper arms, a plain slip, legs and feet.</summary>
    public static readonly DollRegion BaseBody = new(0, -110, 600, 1340, Body);

    /// <summary>The head with the face, ears and a close-cropped hair cap.</summary>
    public static readonly DollRegion Head = new(0, 660, 260, 330, Face);

    /// <summary>Forearms and clasped hands with henna; drawn over the garments.</summary>
    public static readonly DollRegion Arms = new(0, 230, 400, 180, 1f);

    /// <summary>The plain dress worn while no garment is on.</summary>
    public static readonly DollRegion CoverDress = new(0, -120, 600, 1240, Body);

    /// <summary>The eyes alone, white and iris, where the glances are drawn over the head.</summary>
    public static readonly DollRegion Eyes = new(0, 648, 180, 64, Face);

    /// <summary>Both closed eyelids of a blink, over the lashes and below the brows.</summary>
    public static readonly DollRegion Lids = new(0, 660, 210, 96, Face);

    /// <summary>The smile, over the lips.</summary>
    public static readonly DollRegion Mouth = new(0, 568, 90, 50, Face);

    /// <summary>The whole figure, for framing views.</summary>
    public static readonly DollRegion Figure = new(0, 40, 600, 1600, 0.5f);

    private static readonly DollRegion Garment = new(0, -120, 600, 1240, Body);

    /// <summary>The region of a category's layer; its items are painted cropped to it.</summary>
    public static DollRegion Region(IndianDressUpSelectedItem category) => category switch
    {
        IndianDressUpSelectedItem.sari or IndianDressUpSelectedItem.Sharara or IndianDressUpSelectedItem.Leehga => Garment,
        IndianDressUpSelectedItem.hair => new(0, 575, 340, 550, Face),
        IndianDressUpSelectedItem.Bags => new(0, 110, 200, 200, 1.2f),
        IndianDressUpSelectedItem.bangles => new(0, 222, 280, 135, 1.2f),
        IndianDressUpSelectedItem.Bindi => new(0, 716, 40, 60, FineJewellery),
        IndianDressUpSelectedItem.blush => new(0, 606, 220, 70, Face),
        IndianDressUpSelectedItem.earing => new(0, 560, 300, 180, Face),
        IndianDressUpSelectedItem.eyebrow => new(0, 706, 200, 40, Face),
        IndianDressUpSelectedItem.eyelashes => new(0, 656, 210, 80, Face),
        IndianDressUpSelectedItem.eyelense => new(0, 648, 180, 60, Face),
        IndianDressUpSelectedItem.eyeshades => new(0, 662, 210, 86, Face),
        IndianDressUpSelectedItem.Lips => new(0, 572, 80, 40, Face),
        IndianDressUpSelectedItem.magelsuter => new(0, 420, 200, 190, 1.5f),
        IndianDressUpSelectedItem.Mala => new(0, 345, 300, 330, 1f),
        IndianDressUpSelectedItem.Mathapatti => new(0, 755, 260, 150, FineJewellery),
        IndianDressUpSelectedItem.neckless => new(0, 452, 240, 150, 1.5f),
        IndianDressUpSelectedItem.nosering => new(50, 610, 120, 110, FineJewellery),
        IndianDressUpSelectedItem.shoes => new(0, -726, 290, 90, 1.2f),
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, "Not an item category."),
    };

    /// <summary>All twenty categories in their numeric order.</summary>
    public static IReadOnlyList<IndianDressUpSelectedItem> Categories { get; } =
        Enum.GetValues<IndianDressUpSelectedItem>().OrderBy(c => (int)c).ToArray();

    /// <summary>Every layer from back to front; one ImageView per layer makes the bride.</summary>
    public static IReadOnlyList<DollLayer> DrawOrder { get; } = BuildOrder();

    /// <summary>The layer that shows a category.</summary>
    public static DollLayer LayerOf(IndianDressUpSelectedItem category) => DrawOrder.First(l => l.Category == category);

    private static DollLayer[] BuildOrder()
    {
        DollLayer Item(IndianDressUpSelectedItem c) => new(c.ToString(), c, Region(c), null);
        return
        [
            new("base", null, BaseBody, ArtKeys.BrideBase),
            new("coverdress", null, CoverDress, ArtKeys.CoverDress),
            Item(IndianDressUpSelectedItem.sari),
            Item(IndianDressUpSelectedItem.Leehga),
            Item(IndianDressUpSelectedItem.Sharara),
            Item(IndianDressUpSelectedItem.shoes),
            new("arms", null, Arms, ArtKeys.BrideArms),
            Item(IndianDressUpSelectedItem.bangles),
            Item(IndianDressUpSelectedItem.Mala),
            Item(IndianDressUpSelectedItem.magelsuter),
            Item(IndianDressUpSelectedItem.neckless),
            new("head", null, Head, ArtKeys.BrideHead),
            Item(IndianDressUpSelectedItem.eyeshades),
            Item(IndianDressUpSelectedItem.eyelense),
            Item(IndianDressUpSelectedItem.eyelashes),
            Item(IndianDressUpSelectedItem.eyebrow),
            Item(IndianDressUpSelectedItem.blush),
            Item(IndianDressUpSelectedItem.Lips),
            Item(IndianDressUpSelectedItem.nosering),
            Item(IndianDressUpSelectedItem.Bindi),
            Item(IndianDressUpSelectedItem.hair),
            Item(IndianDressUpSelectedItem.earing),
            Item(IndianDressUpSelectedItem.Mathapatti),
            Item(IndianDressUpSelectedItem.Bags),
        ];
    }
}
