using System.Collections;
using System.Globalization;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Studio;

/// <summary>Pays a coin award into the saved balance in equal steps, one every 0.1 s of real time, showing the count, then saves.</summary>
public sealed class CoinsAdder : Component
{
    private const float StepSeconds = 0.1f;

    /// <summary>The label that shows the balance while it counts; may be absent.</summary>
    public TextLabel? coins;

    /// <summary>
    /// When set, the label counts the award as it is paid, "+200" … "+2000", rather than the balance: the counter that
    /// says what a finished look earned.
    /// </summary>
    public bool countsAward;

    /// <summary>The balance shown on the label.</summary>
    public int totalCoins;

    /// <summary>The award to pay.</summary>
    public int addCoins;

    /// <summary>How many steps an award is paid in.</summary>
    public int doItrations = 10;

    /// <summary>Request: pay <see cref="addCoins"/> on the next frame.</summary>
    public bool addNow;

    /// <summary>Request: clear <see cref="totalCoins"/> and <see cref="addCoins"/> on the next frame.</summary>
    public bool resetNow;

    /// <summary>The coin sound, played while counting; may be absent.</summary>
    public SoundCue? coinSound;

    /// <summary>The coin animation, shown while counting; may be absent.</summary>
    public SceneObject? coinsAnim;

    protected override void OnStarted()
    {
        SessionStart.Guard();
        if (countsAward) ShowAward(0);
        else Show(SaveData.Instance.Coins);
    }

    protected override void OnFrame()
    {
        if (addNow)
        {
            totalCoins = SaveData.Instance.Coins;
            addNow = false;
            // Shown before the count starts: an award of 0 ends at once and must still hide it again.
            coinsAnim?.Show();
            StartRoutine(Count(addCoins, doItrations));
        }
        if (resetNow)
        {
            resetNow = false;
            totalCoins = 0;
            addCoins = 0;
        }
    }

    private IEnumerator Count(int award, int iterations)
    {
        // Cut once here, so that a full purse logs one line for the award rather than one for every step.
        award = SaveData.Instance.CoinsThatFit(award);
        int per, rest, steps;
        if (iterations == 0 || award / iterations == 0)
        {
            // Too small to split: pay it coin by coin.
            per = 1;
            rest = 0;
            steps = award;
        }
        else
        {
            per = award / iterations;
            rest = award - per * iterations;
            steps = iterations;
        }
        coinSound?.Play();
        var paid = 0;
        ShowAward(paid);
        for (var i = 0; i < steps; i++)
        {
            Pay(per);
            ShowAward(paid += per);
            yield return Wait.RealSeconds(StepSeconds);
        }
        Pay(rest);
        ShowAward(paid + rest);
        coinSound?.Stop();
        Brix_SaveLoad.SaveProgress();
        coinsAnim?.Hide();
    }

    private void Pay(int amount)
    {
        SaveData.Instance.AddCoins(amount);
        totalCoins = SaveData.Instance.Coins;
        if (!countsAward) Show(totalCoins);
    }

    private void Show(int value)
    {
        if (coins != null) coins.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowAward(int paid)
    {
        if (countsAward && coins != null) coins.Text = "+" + paid.ToString(CultureInfo.InvariantCulture);
    }
}
