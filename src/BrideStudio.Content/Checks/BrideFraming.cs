using BrideStudio.Content.Scenes.DressUp;
using BrideStudio.Content.Scenes.Versus;
using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Checks;

/// <summary>
/// Keeps every bride framed on the screens a script reaches: her head uncovered whenever she is shown, and her shoes'
/// place uncovered too in the full-body view and in every finish. Only her own layers may lie over them.
/// </summary>
public sealed class BrideFraming : IScriptCheck
{
    // A fault must hold while she stands still for a quarter of a second: passing under a bar as the camera swings
    // between views is motion, not framing.
    private const int SettleFrames = 15;

    private const string LayersName = "layers";
    private const string HeadName = "head";

    // The doll names her shoes layer after the category; the styling scenes rename it after the field that holds it.
    private static readonly string[] ShoesNames =
    [
        IndianDressUpSelectedItem.shoes + "Layer", DressUpTables.ImageName(IndianDressUpSelectedItem.shoes),
        DressUpTables.OpponentLayerName(IndianDressUpSelectedItem.shoes) ?? "",
    ];

    // The end-of-look panel is a finish, not a dialog: it must leave the bride in view.
    private static readonly HashSet<string> Finishes = ["levelcomplete"];

    private readonly GameEngine engine;
    private readonly Parts checkedParts;
    private string? pending;
    private Box? pendingAt;
    private SceneObject? dollsOf;
    private List<SceneObject> dolls = [];
    private int seen;

    /// <summary>A check of the given parts of the bride on the engine's screens.</summary>
    public BrideFraming(GameEngine engine, Parts parts = Parts.Head | Parts.Shoes)
    {
        this.engine = engine;
        checkedParts = parts;
    }

    /// <summary>Which of the bride's parts the check keeps uncovered.</summary>
    [Flags]
    public enum Parts
    {
        /// <summary>Her head, on every screen.</summary>
        Head = 1,

        /// <summary>Her shoes' place, in the full-body view and in every finish.</summary>
        Shoes = 2,
    }

    /// <summary>The parts named "head" and "shoes"; other names are ignored.</summary>
    public static Parts PartsNamed(IEnumerable<string> names) =>
        names.Aggregate((Parts)0, (all, n) => all | n switch { "head" => Parts.Head, "shoes" => Parts.Shoes, _ => 0 });

    /// <inheritdoc />
    public string? Check()
    {
        var (problem, at) = Find();
        if (problem == null || problem != pending || !StillAt(at))
        {
            pending = problem;
            pendingAt = at;
            seen = problem == null ? 0 : 1;
            return null;
        }
        return ++seen >= SettleFrames ? "the bride is not framed: " + problem : null;
    }

    // Her breath lifts her head a point or two a few times a second: a bride within a few units of where the fault was
    // first seen is standing still.
    private const float StandingSlack = 6f;

    private bool StillAt(Box? at) =>
        at is not { } b ? pendingAt == null
        : pendingAt is { } p && MathF.Abs(b.Left - p.Left) <= StandingSlack && MathF.Abs(b.Right - p.Right) <= StandingSlack
            && MathF.Abs(b.Bottom - p.Bottom) <= StandingSlack && MathF.Abs(b.Top - p.Top) <= StandingSlack;

    // The problem, and where her head was when it was seen.
    private (string? Problem, Box? At) Find()
    {
        if (engine.Host.Scenes.Active is not { } scene) return (null, null);
        if (scene.Root != dollsOf)
        {
            dollsOf = scene.Root;
            dolls = scene.Root.DescendantsAndSelf().Where(o => o.Name.EndsWith(LayersName, StringComparison.Ordinal) && o.Parent != null).ToList();
        }
        var roots = engine.Roots();
        var measure = engine.Backend.Renderer;
        var finish = Finishes.Any(f => scene.Root.Find(f) is { ShownInHierarchy: true }) || scene.Root.Find("CoinSlot") is { ShownInHierarchy: true };
        foreach (var layers in dolls)
        {
            var prefix = layers.Name[..^LayersName.Length];
            var character = layers.Parent!;
            // The rival (a doll with a name prefix) may stand behind the player's bride, as she does at the result.
            var own = prefix.Length > 0 && character.Parent != null ? character.Parent : character;
            if (!layers.ShownInHierarchy || layers.Find(prefix + HeadName) is not { } head) continue;
            // A bride who has left the stage altogether (the loser of a contest walks off) is in no one's view.
            if (Coverage.BoxOf(head, measure) is { } away && !away.Overlaps(Stage, 0f)) continue;
            string? problem = null;
            if ((checkedParts & Parts.Head) != 0) problem = Coverage.Problem(roots, head, own, measure, ignore: Passing);
            var bodyView = character.WorldDepth >= 0f;
            if (problem == null && (checkedParts & Parts.Shoes) != 0 && (bodyView || finish)
                && layers.Children.FirstOrDefault(c => c.Name == prefix + ShoesNames[0] || ShoesNames.Skip(1).Contains(c.Name)) is { } shoes)
                problem = Coverage.Problem(roots, shoes, own, measure, mustBeShown: false, ignore: Passing);
            // The key holds where she stands, so a problem counts only while she stays put.
            if (problem != null && !BehindDialog(roots, head, own, measure)) return (problem, Coverage.BoxOf(head, measure));
        }
        return (null, null);
    }

    private static readonly Box Stage = new(-Canvas.Width / 2f, -Canvas.Height / 2f, Canvas.Width / 2f, Canvas.Height / 2f);

    // An announcement on its way in or out (a one-off animation still playing) passes over her like a sparkle.
    private static bool Passing(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p is AnimatorView { Enabled: true, Current: { Loop: false } clip } a && a.StateTime < clip.Length) return true;
        return false;
    }

    // A dialog, the loading screen or a full-screen ad covers the whole canvas and takes every press: the bride waits behind it.
    private static bool BehindDialog(IReadOnlyList<SceneObject> roots, SceneObject head, SceneObject character, IRenderer measure)
    {
        var canvas = new Box(-Canvas.Width / 2f, -Canvas.Height / 2f, Canvas.Width / 2f, Canvas.Height / 2f);
        return Coverage.Over(roots, head, character, canvas, measure)
            .Any(o => o is ImageView { BlocksPointer: true } modal && !Finishes.Contains(modal.Name)
                      && Coverage.BoxOf(modal, measure) is { } b && b.Holds(canvas));
    }
}
