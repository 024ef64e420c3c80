using System.Collections;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;

namespace BrideStudio.Game.Motion;

/// <summary>Shows tutorial messages one after another as the player completes each step.</summary>
public sealed class GameTutorial : Component
{
    /// <summary>The messages in order.</summary>
    public SceneObject?[] Instruction = Array.Empty<SceneObject?>();

    /// <summary>The panel behind the messages.</summary>
    public SceneObject? MsgPanel;

    /// <summary>A message is up and waits for its step.</summary>
    public bool nextMsg;

    /// <summary>The number of the step the tutorial waits for.</summary>
    public int x;

    protected override void OnStarted()
    {
        if (Instruction.Length == 0)
        {
            Host.Log.Warning($"The tutorial on {Owner.Path} has no messages; it shows nothing.");
            return;
        }
        MsgPanel?.Show();
        Instruction[0]?.Show();
        nextMsg = true;
        x = 1;
    }

    /// <summary>The player has completed step <paramref name="count"/> (counting from 1).</summary>
    public void ShowInstruction(int count)
    {
        if (!nextMsg || count != x) return;
        x = count + 1;
        Host.Time.TimeScale = 1f;
        MsgPanel?.Hide();
        if (count - 1 < Instruction.Length) Instruction[count - 1]?.Hide();
        nextMsg = false;
        StartRoutine(Next(count));
    }

    private IEnumerator Next(int count)
    {
        yield return Wait.Seconds(3f);
        if (count >= Instruction.Length) yield break;
        MsgPanel?.Show();
        Instruction[count]?.Show();
        nextMsg = true;
    }
}
