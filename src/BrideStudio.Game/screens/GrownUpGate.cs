using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Links;
using BrideStudio.Game.Text;

namespace BrideStudio.Game.Screens;

/// <summary>
/// Asks a grown-up before the game leaves for the browser: a simple sum with three answers, or a button held for a few
/// seconds. A wrong answer or closing the overlay opens nothing.
/// </summary>
public sealed class GrownUpGate : Component, IGrownUpGate
{
    /// <summary>The overlay, hidden until a link is asked for.</summary>
    public SceneObject? gate;

    /// <summary>The sum asked.</summary>
    public TextLabel? question;

    /// <summary>The three answer buttons.</summary>
    public ButtonView[] answers = Array.Empty<ButtonView>();

    /// <summary>The captions of the answer buttons, in the same order.</summary>
    public TextLabel[] answerLabels = Array.Empty<TextLabel>();

    /// <summary>Closes the overlay without opening anything.</summary>
    public ButtonView? closeButton;

    /// <summary>The ring that fills while the hold button is held; optional.</summary>
    public ImageView? holdFill;

    /// <summary>Seconds the hold button must be held.</summary>
    public float holdSeconds = 3f;

    private Action? pending;
    private int correctIndex = -1;
    private bool holding;
    private double holdStart;
    private bool wired;

    /// <summary>True while the overlay waits for a grown-up.</summary>
    public bool IsAsking => pending != null;

    /// <summary>The index of the right answer of the sum now shown, or −1.</summary>
    public int CorrectIndex => pending != null ? correctIndex : -1;

    protected override void OnCreated()
    {
        Wire();
        gate?.Hide();
    }

    /// <summary>Shows the overlay; <paramref name="confirmed"/> runs only once a grown-up passes it.</summary>
    public void Ask(string purpose, Action confirmed)
    {
        Wire();
        if (gate == null || question == null || answers.Length == 0)
        {
            // Without its overlay the gate cannot ask anyone; opening nothing is the safe side for a child.
            Host.Log.Error($"The grown-up gate has no overlay; {purpose} was not opened.");
            return;
        }
        pending = confirmed;
        NewSum();
        EndHold();
        gate.Show();
        // Kept objects kept later would draw over the overlay; it must be the top-most thing on the screen.
        Owner.SetAsLastSibling();
        Host.Log.Info($"A grown-up is asked before {purpose} is opened.");
    }

    /// <summary>An answer button was pressed.</summary>
    public void Answer(int index)
    {
        if (pending == null) return;
        if (index == correctIndex)
        {
            Pass();
            return;
        }
        Host.Log.Info("The grown-up gate was answered wrongly; nothing was opened.");
        Dismiss();
    }

    /// <summary>Closes the overlay; nothing is opened.</summary>
    public void Close()
    {
        if (pending != null) Host.Log.Info("The grown-up gate was closed; nothing was opened.");
        Dismiss();
    }

    /// <summary>The hold button went down.</summary>
    public void BeginHold()
    {
        if (pending == null) return;
        holding = true;
        holdStart = Host.Time.RealTime;
    }

    /// <summary>The hold button was let go before the time was up.</summary>
    public void EndHold()
    {
        holding = false;
        if (holdFill != null) holdFill.Fill = 0;
    }

    protected override void OnFrame()
    {
        if (!holding || pending == null) return;
        // Real time, so a paused game (an ad, a time scale of 0) cannot stretch or shorten the hold.
        var progress = (float)((Host.Time.RealTime - holdStart) / Math.Max(0.01f, holdSeconds));
        if (holdFill != null) holdFill.Fill = progress;
        if (progress >= 1f) Pass();
    }

    private void Pass()
    {
        var go = pending;
        Dismiss();
        go?.Invoke();
    }

    private void Dismiss()
    {
        pending = null;
        correctIndex = -1;
        EndHold();
        gate?.Hide();
    }

    private void NewSum()
    {
        var a = Host.Random.Range(2, 10);
        var b = Host.Random.Range(2, 10);
        var sum = a + b;
        question!.Text = GameText.Format("What is {0} + {1}?", a, b);
        // Wrong answers sit close to the right one, so guessing is no shortcut for a small child.
        var wrong = new List<int> { sum - 3, sum - 2, sum - 1, sum + 1, sum + 2, sum + 3 };
        var values = new int[answers.Length];
        correctIndex = Host.Random.Range(0, answers.Length);
        for (var i = 0; i < values.Length; i++)
        {
            if (i == correctIndex)
            {
                values[i] = sum;
                continue;
            }
            var pick = Host.Random.Range(0, wrong.Count);
            values[i] = wrong[pick];
            wrong.RemoveAt(pick);
        }
        for (var i = 0; i < answerLabels.Length && i < values.Length; i++) answerLabels[i].Text = values[i].ToString();
    }

    private void Wire()
    {
        if (wired) return;
        wired = true;
        for (var i = 0; i < answers.Length; i++)
        {
            var index = i;
            answers[i].AddListener(() => Answer(index));
        }
        closeButton?.AddListener(Close);
    }
}
