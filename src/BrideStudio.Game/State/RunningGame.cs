using BrideStudio.Engine.Hosting;

namespace BrideStudio.Game.State;

/// <summary>
/// What one running game owns: its saved record and save file, its book of looks, its session values and the clock that
/// stamps damaged files. The host keeps one per engine, so nothing of one run (or one test) reaches another.
/// </summary>
public sealed class RunningGame
{
    // A record read with no engine at all (a tool, a bare test) lives with that flow of control and never reaches a folder.
    private static readonly AsyncLocal<RunningGame?> detached = new();

    private RunningGame(HostServices? host) => Host = host;

    /// <summary>The game of the running engine, or, with none, one that keeps everything in memory.</summary>
    public static RunningGame Current => HostServices.Current is { } host ? Of(host) : detached.Value ??= new RunningGame(null);

    /// <summary>The game that <paramref name="host"/> runs, made on first use.</summary>
    public static RunningGame Of(HostServices host) => host.Features.Get<RunningGame>() ?? Start(host);

    // Apart from the lookup: the screens ask every frame, and a closure over the host would be garbage each time.
    private static RunningGame Start(HostServices host) => host.Features.GetOrAdd(() => new RunningGame(host));

    /// <summary>The host it runs in; none for a game with no engine, whose files are never written.</summary>
    public HostServices? Host { get; }

    /// <summary>The saved game's record.</summary>
    public SaveData Record { get; set; } = new();

    /// <summary>The choices of this run, never saved.</summary>
    public GameManager Session { get; } = new();

    /// <summary>
    /// The current UTC time, used only to name a damaged file when it is moved aside. The game never reads the wall clock
    /// itself: the composition root sets this; when unset, the damaged file's own last-write time is used.
    /// </summary>
    public Func<DateTime>? UtcClock { get; set; }

    internal SaveBinding Saving { get; } = new();

    /// <summary>The single components and records of this run that the screens reach by their fixed names.</summary>
    internal RunSingles Singles { get; } = new();

    internal LookBookState Looks { get; } = new();

    /// <summary>Ends this game in its host: the next use there starts a new one on the same folder, as a new launch would.</summary>
    public void Forget()
    {
        Saving.Unbind();
        if (Host != null) Host.Features.Remove<RunningGame>();
        else if (detached.Value == this) detached.Value = null;
    }
}
