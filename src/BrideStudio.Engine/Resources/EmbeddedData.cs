using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BrideStudio.Engine.Resources;

/// <summary>
/// Reads the files built into the app's assemblies. A JSON data file becomes its typed record, which then checks
/// itself; a broken file is a fault of the build, so every failure names the file and the field.
/// </summary>
public static class EmbeddedData
{
    // Strict on purpose: a misspelt, doubled, missing or null field in a bundled file must stop the build's tests,
    // not quietly fall back to a default. Names match whatever their case, as the files were written by hand.
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Reads and checks the JSON file of that name carried by the assembly that declares its record.</summary>
    public static T Read<T>(string name) where T : IDataFile => Parse<T>(name, Text(typeof(T).Assembly, name));

    /// <summary>Reads and checks JSON text as the file of that name; the reader's one way from text to record.</summary>
    public static T Parse<T>(string name, string json) where T : IDataFile
    {
        T record;
        try
        {
            record = JsonSerializer.Deserialize<T>(json, Options) ?? throw new InvalidDataException($"{name} holds null.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{name} is not valid JSON for its record: {e.Message}", e);
        }
        try
        {
            record.Validate();
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"{name}: {e.Message}", e);
        }
        return record;
    }

    /// <summary>Checks one part of a record (an item of a list), putting where it stands before what is wrong with it.</summary>
    public static void ValidatePart(string where, IDataFile? part)
    {
        if (part == null) throw new InvalidDataException($"{where} is null.");
        try
        {
            part.Validate();
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"{where} {e.Message}", e);
        }
    }

    /// <summary>The whole text of a file built into an assembly.</summary>
    public static string Text(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)
            ?? throw new InvalidDataException($"The build carries no {name} in {assembly.GetName().Name}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The names of the files an assembly carries under a folder, in ordinal order.</summary>
    public static IEnumerable<string> Names(Assembly assembly, string folder) =>
        assembly.GetManifestResourceNames().Where(n => n.StartsWith(folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal);
}
