using System.Collections;
using System.Globalization;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;

namespace BrideStudio.Game.Studio;

/// <summary>The opponent search on the versus panel, starting the contest, and the delayed show, hide and enable steps.</summary>
public sealed partial class ComparsionMode
{
    /// <summary>The fewest rolls of the search.</summary>
    public const int MinRolls = 10;

    /// <summary>One more than the most rolls of the search.</summary>
    public const int MaxRollsExclusive = 25;

    /// <summary>The smallest opponent number.</summary>
    public const int MinBotId = 100000;

    /// <summary>One more than the largest opponent number.</summary>
    public const int MaxBotIdExclusive = 999999;

    private const float RollSeconds = 0.1f;

    /// <summary>Starts the contest once the search has settled: the versus panel goes, the intro plays, the dressing panels come.</summary>
    public void LetsGo()
    {
        StartRoutine(EnableOrDisable(0.1f, uIElements.vsPanel, false));
        StartRoutine(EnableAnim(0.2f, VsAnim));
        StartRoutine(EnableOrDisable(1.5f, uIElements.comparePanel, true));
        StartRoutine(ObjectActivation(slotpenle, 1.5f, true));
    }

    private IEnumerator FindOponent()
    {
        yield return Wait.Seconds(1f);
        var o = oppElements;
        // The roll count is drawn anew at every test, so the search settles after 10 to 24 rolls.
        for (var i = 0; i < Host.Random.Range(MinRolls, MaxRollsExclusive); i++)
        {
            if (botSprites.Length > 0 && o.botImagevspanel != null)
                o.botImagevspanel.Sprite = botSprites[Host.Random.Range(0, botSprites.Length)];
            var id = Host.Random.Range(MinBotId, MaxBotIdExclusive);
            if (o.IdTextvspanel != null) o.IdTextvspanel.Text = id.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(RollSeconds);
        }
        yield return Wait.Seconds(0.8f);
        o.LetsStartBtn?.Show();
        if (o.botImageInAnim != null && o.botImagevspanel != null) o.botImageInAnim.Sprite = o.botImagevspanel.Sprite;
        if (o.BotIdTextAnim != null && o.IdTextvspanel != null) o.BotIdTextAnim.Text = o.IdTextvspanel.Text;
    }

    private static IEnumerator EnableOrDisable(float _Delay, SceneObject? activateObject, bool isTrue)
    {
        yield return Wait.RealSeconds(_Delay);
        activateObject?.SetShown(isTrue);
    }

    private static IEnumerator EnableAnim(float _Delay, AnimatorView? activateObject)
    {
        yield return Wait.RealSeconds(_Delay);
        if (activateObject != null) Enable(activateObject);
    }

    private static IEnumerator ObjectActivation(SceneObject? obj, float delay, bool enable)
    {
        yield return Wait.Seconds(delay);
        obj?.SetShown(enable);
    }

    // An animation that is enabled shows and plays its current state, or its first one when none has played yet.
    private static void Enable(AnimatorView animation)
    {
        animation.Enabled = true;
        animation.Show();
        PlayCurrent(animation);
    }

    private static void PlayCurrent(AnimatorView animation)
    {
        var state = animation.Current?.Name ?? animation.StateNames.FirstOrDefault();
        if (state != null) animation.Play(state);
    }
}
