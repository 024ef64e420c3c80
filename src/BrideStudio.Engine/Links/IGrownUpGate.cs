namespace BrideStudio.Engine.Links;

/// <summary>Asks a grown-up to confirm before the game leaves for the browser.</summary>
public interface IGrownUpGate
{
    /// <summary>Shows the gate; calls <paramref name="confirmed"/> only when a grown-up passes it.</summary>
    void Ask(string purpose, Action confirmed);
}
