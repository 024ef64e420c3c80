namespace BrideStudio.Game.State;

/// <summary>One framework player character as saved: name, stat bars and its lock.</summary>
public sealed class PlayerProps
{
    /// <summary>The character's name.</summary>
    public string playerName = "";

    /// <summary>The health bar's value.</summary>
    public int playerHealth;

    /// <summary>The damage bar's value.</summary>
    public int playerDamage;

    /// <summary>The range bar's value.</summary>
    public int playerRange;

    /// <summary>True while the character still has to be bought.</summary>
    public bool isLocked = true;
}
