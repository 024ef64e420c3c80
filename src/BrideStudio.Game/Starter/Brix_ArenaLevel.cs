using System.Globalization;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Motion;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Starter;

/// <summary>
/// The starter sample's own gameplay on one level: targets fall and are tapped (kills), gifts are dragged into the
/// basket (objectives); when both goals are met the level is complete, when every heart is lost it has failed.
/// </summary>
public sealed class Brix_ArenaLevel : Component
{
    /// <summary>The controller that pays and shows the outcome.</summary>
    public Brix_GameController? controller;

    /// <summary>This level's settings in the controller's list.</summary>
    public int levelIndex;

    /// <summary>Makes the falling targets.</summary>
    public MyEnemySpawner? spawner;

    /// <summary>The gifts to drag.</summary>
    public Drag[] gifts = Array.Empty<Drag>();

    /// <summary>The basket the gifts go into.</summary>
    public BoxCollider2D? goal;

    /// <summary>Seconds between two targets.</summary>
    public float spawnEvery = 1.4f;

    /// <summary>Targets that may fall before the level is lost; 0 for no limit.</summary>
    public int lives = 3;

    /// <summary>The kills counter on screen.</summary>
    public TextLabel? killsText;

    /// <summary>The objectives counter on screen.</summary>
    public TextLabel? objectivesText;

    /// <summary>The badge that holds the objectives counter; hidden on a level without objectives, so it never reads "0/0".</summary>
    public SceneObject? objectivesBadge;

    /// <summary>The hearts on screen, one per life.</summary>
    public SceneObject[] hearts = Array.Empty<SceneObject>();

    /// <summary>The tutorial of this level, told of each step; optional.</summary>
    public GameTutorial? tutorial;

    private float untilNext = 0.3f;
    private int livesLeft;
    private bool over;

    protected override void OnStarted()
    {
        livesLeft = lives;
        foreach (var gift in gifts) gift.Dropped += OnDropped;
        if (spawner != null)
            spawner.Spawned += copy =>
            {
                // Every copy answers to one name, so a script (or a test) can tap "target" whatever kind fell.
                copy.Name = "target";
                if (copy.GetComponent<Brix_FallingTarget>() is { } t) t.level = this;
            };
        Refresh();
    }

    private Gameplay_Level_Props? Props =>
        controller != null && levelIndex < controller.gameplay_Level_Props.Length ? controller.gameplay_Level_Props[levelIndex] : null;

    protected override void OnFrame()
    {
        if (over || Host.Time.TimeScale == 0f) return;
        untilNext -= Host.Time.DeltaTime;
        if (untilNext > 0f) return;
        untilNext = spawnEvery;
        spawner?.Spawn(1, 0, 0);
    }

    /// <summary>A target was tapped.</summary>
    public void Killed()
    {
        if (over) return;
        // Stars tapped past the goal still pop, but the count (and what it pays) stops at the goal it shows.
        if (Props is not { isKillingIncluded: true } p || GameManager.Instance.totalKills < p.targetsToKill) GameManager.Instance.totalKills++;
        tutorial?.ShowInstruction(1);
        Check();
    }

    /// <summary>A target reached the floor.</summary>
    public void Missed()
    {
        if (over || lives <= 0) return;
        livesLeft--;
        Refresh();
        if (livesLeft > 0) return;
        over = true;
        controller?.LevelFailed();
    }

    private void OnDropped(Drag gift, BoxCollider2D? on)
    {
        if (over || on == null || on != goal) return;
        GameManager.Instance.objectivesAchieved++;
        gift.Owner.Hide();
        tutorial?.ShowInstruction(2);
        Check();
    }

    private void Check()
    {
        Refresh();
        var p = Props;
        if (p == null) return;
        var run = GameManager.Instance;
        var killsDone = !p.isKillingIncluded || run.totalKills >= p.targetsToKill;
        var objectivesDone = !p.isObjecttiveIncluded || run.objectivesAchieved >= p.totalObjectives;
        if (!killsDone || !objectivesDone) return;
        over = true;
        controller?.LevelComplete();
    }

    private void Refresh()
    {
        var p = Props;
        var run = GameManager.Instance;
        if (killsText != null && p != null) killsText.Text = $"{run.totalKills.ToString(CultureInfo.InvariantCulture)}/{p.targetsToKill.ToString(CultureInfo.InvariantCulture)}";
        if (objectivesText != null && p != null) objectivesText.Text = $"{run.objectivesAchieved.ToString(CultureInfo.InvariantCulture)}/{p.totalObjectives.ToString(CultureInfo.InvariantCulture)}";
        if (objectivesBadge != null && p != null) objectivesBadge.SetShown(p.isObjecttiveIncluded && p.totalObjectives > 0);
        for (var i = 0; i < hearts.Length; i++) hearts[i].SetShown(i < livesLeft);
    }
}
