using BrideStudio.Engine.Hosting;

namespace BrideStudio.Game.State;

/// <summary>The saved game: every bit of progress, written to the save file in this field order.</summary>
public sealed class SaveData
{
    /// <summary>The running game's record; kept under this name for the screens and tools that use it (setting none starts a new record).</summary>
    public static SaveData? instance
    {
        get => RunningGame.Current.Record;
        set => RunningGame.Current.Record = value ?? new SaveData();
    }

    /// <summary>True once the player paid to remove ads (nothing consults it yet).</summary>
    public bool RemoveAds;

    /// <summary>Framework levels unlocked.</summary>
    public int LevelsUnlocked;

    /// <summary>Framework special levels unlocked.</summary>
    public int EventsUnlocked;

    /// <summary>The profile avatar chosen.</summary>
    public int SelectedAvatar;

    /// <summary>The profile name.</summary>
    public string ProfileName = "";

    /// <summary>True once a profile was created.</summary>
    public bool ProfileCreated;

    /// <summary>Sound effects on.</summary>
    public bool isSound;

    /// <summary>Music on.</summary>
    public bool isMusic;

    /// <summary>Vibration on.</summary>
    public bool isVibration;

    /// <summary>Gameplay controls on the right-hand side.</summary>
    public bool isRightControls;

    /// <summary>The player's coins.</summary>
    public int Coins;

    /// <summary>One entry per framework player character.</summary>
    public List<PlayerProps> Players = new();

    /// <summary>One entry per mode selection button.</summary>
    public List<Modesprops> ModeProps = new();

    /// <summary>The styling catalogue's lock lists.</summary>
    public scrollerElements mode1 = new();

    /// <summary>A second set of lock lists, saved empty.</summary>
    public mode2Elements mode2 = new();

    /// <summary>A lone mode record, saved as is.</summary>
    public Modesprops modesprops = new();

    /// <summary>The SHA-256 digest of the progress fields, written on every save; nothing checks it.</summary>
    public string hashOfSaveData = "";

    /// <summary>A record with the starting values of a new game.</summary>
    public SaveData()
    {
        LevelsUnlocked = 1;
        isSound = true;
        isMusic = true;
        isVibration = true;
        isRightControls = true;
        Coins = 1000;
    }

    /// <summary>A record with the starting values and the given progress; the lists and sub-records are shared, not copied.</summary>
    public SaveData(bool ads, int levelsUnlocked, int eventsUnlocked, int coins, bool soundOn, bool musicOn, bool vibrationOn,
        bool rightControls, List<PlayerProps> _players, scrollerElements _ScrollerElements, mode2Elements _mode2Elements,
        List<Modesprops> modeProps) : this()
    {
        RemoveAds = ads;
        LevelsUnlocked = levelsUnlocked;
        EventsUnlocked = eventsUnlocked;
        Coins = coins;
        isSound = soundOn;
        isMusic = musicOn;
        isVibration = vibrationOn;
        isRightControls = rightControls;
        Players = _players;
        mode1 = _ScrollerElements;
        mode2 = _mode2Elements;
        ModeProps = modeProps;
    }

    /// <summary>The running game's record, which starts with the starting values; a thin accessor over <see cref="RunningGame.Record"/>.</summary>
    public static SaveData Instance => RunningGame.Current.Record;

    /// <summary>Adds an award to <see cref="Coins"/>; a balance that would pass int.MaxValue stops there, with a log line.</summary>
    public void AddCoins(int award) => Coins = checked(Coins + CoinsThatFit(award));

    /// <summary>Takes a price from <see cref="Coins"/>; the balance never goes below 0 (logged if it would).</summary>
    public void TakeCoins(int price) => AddCoins(checked(-price));

    /// <summary>The part of a change (award or, negative, price) that keeps the balance in 0..int.MaxValue; a cut is logged.</summary>
    public int CoinsThatFit(int change)
    {
        // The balance itself is in range (a load sets a debt to 0), so these bounds cannot overflow.
        var balance = Math.Max(Coins, 0);
        var fit = Math.Clamp(change, -balance, int.MaxValue - balance);
        if (fit != change)
            HostServices.Current?.Log.Warning($"A change of {change} coins to a balance of {Coins} leaves the range 0 to {int.MaxValue}; {fit} were counted.");
        return fit;
    }

    /// <summary>Puts every field back to its starting value, with new lists and sub-records.</summary>
    internal void ResetToStartingValues() => CopyFrom(new SaveData());

    /// <summary>Takes every field of another record (its lists and sub-records are shared, not copied).</summary>
    internal void CopyFrom(SaveData other)
    {
        RemoveAds = other.RemoveAds;
        LevelsUnlocked = other.LevelsUnlocked;
        EventsUnlocked = other.EventsUnlocked;
        SelectedAvatar = other.SelectedAvatar;
        ProfileName = other.ProfileName;
        ProfileCreated = other.ProfileCreated;
        isSound = other.isSound;
        isMusic = other.isMusic;
        isVibration = other.isVibration;
        isRightControls = other.isRightControls;
        Coins = other.Coins;
        Players = other.Players;
        ModeProps = other.ModeProps;
        mode1 = other.mode1;
        mode2 = other.mode2;
        modesprops = other.modesprops;
        hashOfSaveData = other.hashOfSaveData;
    }
}
