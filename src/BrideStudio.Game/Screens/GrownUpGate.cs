using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Links;
using BrideStudio.Game.Text;

namespace BrideStudio.Game.Screens;

/// <summary>
/// Asks a grown-up before the game leaves for the browser or opens a grown-ups' screen: a sum of two two-digit numbers
/// that needs a carry, new at every opening, with three answers to choose from. A wrong answer or closing the overlay
/// opens nothing; waiting or holding anything down never does.
/// </summary>
public sealed class GrownUpGate : Component, IGrownUpGate
{
    /// <summary>The title of the overlay.</summary>
    public const string Title = "Grown-ups only";

    /// <summary>What the overlay says while it guards a web page.</summary>
    public const string WebPageHint = "This opens a web page outside the game.";

    /// <summary>The question, with the two numbers to add.</summary>
    public const string Question = "What is {0} + {1}?";

    /// <summary>The overlay, hidden until a link is asked for.</summary>
    public SceneObject? gate;

    /// <summary>The overlay's title.</summary>
    public TextLabel? title;

    /// <summary>The line that says what passing the gate opens.</summary>
    public TextLabel? hint;

    /// <summary>The sum asked.</summary>
    public TextLabel? question;

    /// <summary>The three answer buttons.</summary>
    public ButtonView[] answers = Array.Empty<ButtonView>();

    /// <summary>The captions of the answer buttons, in the same order.</summary>
    public TextLabel[] answerLabels = Array.Empty<TextLabel>();

    /// <summary>Closes the overlay without opening anything.</summary>
    public ButtonView? closeButton;

    private Action? pending;
    private int correctIndex = -1;
    private (int A, int B) sum;
    private string hintKey = WebPageHint;
    private Language? spoken;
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

    protected override void OnFrame()
    {
        // The gate outlives the screen it was built on: after a grown-up switches the language it speaks the new one.
        if (spoken != GameText.Current) Speak();
    }

    /// <summary>Shows the overlay for a web page; <paramref name="confirmed"/> runs only once a grown-up passes it.</summary>
    public void Ask(string purpose, Action confirmed) => Ask(purpose, WebPageHint, confirmed);

    /// <summary>Shows the overlay saying <paramref name="hintText"/> (a key of the texts) of what it opens.</summary>
    public void Ask(string purpose, string hintText, Action confirmed)
    {
        Wire();
        if (gate == null || question == null || answers.Length == 0)
        {
            // Without its overlay the gate cannot ask anyone; opening nothing is the safe side for a child.
            Host.Log.Error($"The grown-up gate has no overlay; {purpose} was not opened.");
            return;
        }
        pending = confirmed;
        hintKey = hintText;
        NewSum();
        Speak();
        gate.Show();
        // Kept objects kept later would draw over the overlay; it must be the top-most thing on the screen.
        Owner.SetAsLastSibling();
        Host.Log.Info($"A grown-up is asked before {purpose} is opened: \"{question.Text}\"");
    }

    /// <summary>An answer button was pressed.</summary>
    public void Answer(int index)
    {
        if (pending == null) return;
        if (index == correctIndex)
        {
            var go = pending;
            Dismiss();
            go.Invoke();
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

    private void Dismiss()
    {
        pending = null;
        correctIndex = -1;
        gate?.Hide();
    }

    private void Speak()
    {
        spoken = GameText.Current;
        if (title != null) title.Text = GameText.Get(Title);
        if (hint != null) hint.Text = GameText.Get(hintKey);
        if (question != null && sum.A > 0) question.Text = GameText.Format(Question, sum.A, sum.B);
    }

    private void NewSum()
    {
        var last = sum;
        do
        {
            // The ones make ten or more, so the sum needs a carry: beyond a child who counts on her fingers.
            var onesA = Host.Random.Range(2, 10);
            var onesB = Host.Random.Range(11 - onesA, 10);
            sum = (10 * Host.Random.Range(1, 5) + onesA, 10 * Host.Random.Range(1, 5) + onesB);
        }
        while (sum == last);
        var total = sum.A + sum.B;
        // The wrong answers are the slips of a guess: the carry forgotten or added twice, or one off.
        var wrong = new List<int> { total - 10, total + 10, total - 1, total + 1 };
        var values = new int[answers.Length];
        correctIndex = Host.Random.Range(0, answers.Length);
        for (var i = 0; i < values.Length; i++)
        {
            if (i == correctIndex)
            {
                values[i] = total;
                continue;
            }
            var pick = Host.Random.Range(0, wrong.Count);
            values[i] = wrong[pick];
            wrong.RemoveAt(pick);
        }
        for (var i = 0; i < answerLabels.Length && i < values.Length; i++) answerLabels[i].Text = values[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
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
