/*
 * Loads the starter sample's three embedded JSON files and rejects bad values before a scene uses
 * them. Levels, Players and Store each go through Read, which opens the resource, then Parse,
 * which deserializes it, then the Check overload for that file type. Parse alone does not apply
 * the value checks. Each Check returns the object it was given, and no result is kept between
 * calls.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>The starter sample's levels, events, characters and store items, read from data/starter-*.json and checked.</summary>
public static class StarterData
{
    /// <summary>The sample game's name, on its logo.</summary>
    public const string GameTitle = "Star Catcher";

    /// <summary>
    /// Key case is ignored and enums may be written by name. An unknown key is an error, so a
    /// misspelt one cannot quietly leave its property at the default; a key left out does keep the
    /// default.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The levels and the special events.</summary>
    public static StarterLevelFile Levels() => Check(Read<StarterLevelFile>("data/starter-levels.json"));

    /// <summary>The characters.</summary>
    public static StarterPlayerFile Players() => Check(Read<StarterPlayerFile>("data/starter-players.json"));

    /// <summary>The store items.</summary>
    public static StarterStoreFile Store() => Check(Read<StarterStoreFile>("data/starter-store.json"));

    /// <summary>Parses a file's text; a broken file fails loudly with what is wrong.</summary>
    public static T Parse<T>(string resource, string json)
    {
        try
        {
            // Deserialize gives null for the JSON literal null. Empty text raises a JsonException
            // instead and is handled by the catch below, which lets this InvalidDataException
            // pass.
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new InvalidDataException($"{resource} is empty.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{resource} cannot be read: {e.Message}", e);
        }
    }

    private static T Read<T>(string resource)
    {
        using var stream = typeof(StarterData).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidDataException($"The resource {resource} is missing from the build.");
        using var reader = new StreamReader(stream);
        return Parse<T>(resource, reader.ReadToEnd());
    }

    /// <summary>Checks the levels and events.</summary>
    public static StarterLevelFile Check(StarterLevelFile f)
    {
        const string r = "data/starter-levels.json";
        if (f.Levels.Count == 0) throw new InvalidDataException($"{r}: there must be at least one level.");
        for (var i = 0; i < f.Levels.Count; i++)
        {
            var l = f.Levels[i];
            // Levels are counted from 1 in messages, so index 0 reads as level 1.
            var at = $"{r}: level {i + 1} \"{l.Name}\"";
            // Zero passes here; the checks below decide where it is not allowed.
            if (new[] { l.WinReward, l.LoseReward, l.TargetsToKill, l.PerKillReward, l.TotalObjectives, l.PerObjectiveReward, l.TimeInSeconds, l.TimeReward, l.Lives }.Any(v => v < 0))
                throw new InvalidDataException($"{at} has a negative number.");
            // One goal is enough: 0 targets with 2 objectives passes.
            if (l.TargetsToKill == 0 && l.TotalObjectives == 0) throw new InvalidDataException($"{at} has nothing to do: no targets and no objectives.");
            if (l.TotalObjectives > 3) throw new InvalidDataException($"{at} asks for {l.TotalObjectives} gifts; the arena holds 3.");
            // A time of 0 means no countdown, so time could never run out.
            if (l.FailOnTimeUp && l.TimeInSeconds == 0) throw new InvalidDataException($"{at} fails on time-up but has no time.");
            // Levels that leave these out pass with the defaults of 1.4 and 260.
            if (l.SpawnEvery <= 0 || l.FallSpeed <= 0) throw new InvalidDataException($"{at} needs a positive spawnEvery and fallSpeed.");
        }
        // Events are optional, so an empty list passes.
        for (var i = 0; i < f.Events.Count; i++)
            if (f.Events[i].UnlockCoins < 0) throw new InvalidDataException($"{r}: event {i + 1} has a negative price.");
        return f;
    }

    /// <summary>Checks the characters.</summary>
    public static StarterPlayerFile Check(StarterPlayerFile f)
    {
        const string r = "data/starter-players.json";
        if (f.Players.Count == 0) throw new InvalidDataException($"{r}: there must be at least one character.");
        // Relies on the count check above, since it reads index 0. Leaving out isLocked counts as
        // open.
        if (f.Players[0].IsLocked) throw new InvalidDataException($"{r}: the first character must be open, or nobody could play.");
        for (var i = 0; i < f.Players.Count; i++)
        {
            var p = f.Players[i];
            // Both ends are allowed: 0 and 100 pass, -1 and 101 fail.
            if (new[] { p.Health, p.Damage, p.Range }.Any(v => v is < 0 or > 100)) throw new InvalidDataException($"{r}: character \"{p.Name}\" has a stat outside 0..100.");
            if (p.UnlockCoins < 0) throw new InvalidDataException($"{r}: character \"{p.Name}\" has a negative price.");
        }
        return f;
    }

    /// <summary>Checks the store items.</summary>
    public static StarterStoreFile Check(StarterStoreFile f)
    {
        // An empty store is valid, and so is a free item with price 0.
        const string r = "data/starter-store.json";
        foreach (var item in f.Items)
            if (item.Name.Length == 0 || item.Price < 0) throw new InvalidDataException($"{r}: every item needs a name and a price of 0 or more.");
        return f;
    }
}
