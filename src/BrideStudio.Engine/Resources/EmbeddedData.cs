using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace BrideStudio.Engine.Resources;

/// <summary>
/// Reads the files built into the app's assemblies. A JSON data file becomes its typed record, which then checks
/// itself; a broken file is a fault of the build, so every failure names the file and the field.
/// </summary>
public static class EmbeddedData
{
    /// <summary>
    /// The reading options every data file is read with: each assembly's source-generated context of its records is
    /// made on a fresh copy of them, so the records are read without reflection and all by the same rules. Each enum
    /// its records hold is named by its <see cref="StrictEnum{TEnum}"/>: a converter made for every enum at run time
    /// would need code generated then.
    /// </summary>
    public static JsonSerializerOptions StrictOptions(params JsonConverter[] enums)
    {
        var options = new JsonSerializerOptions
        {
            // Strict on purpose: a misspelt, doubled, missing or null field in a bundled file must stop the build's tests,
            // not quietly fall back to a default. Names match whatever their case, as the files were written by hand.
            PropertyNameCaseInsensitive = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            AllowDuplicateProperties = false,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
        };
        foreach (var converter in enums) options.Converters.Add(converter);
        return options;
    }

    /// <summary>An enum of a data file is written by its name: a number in its place is refused.</summary>
    public static JsonConverter StrictEnum<TEnum>() where TEnum : struct, Enum => new JsonStringEnumConverter<TEnum>(allowIntegerValues: false);

    /// <summary>Reads and checks the JSON file of that name carried by the assembly that declares its record.</summary>
    public static T Read<T>(string name, JsonTypeInfo<T> record) where T : IDataFile => Parse(name, Text(typeof(T).Assembly, name), record);

    /// <summary>Reads and checks JSON text as the file of that name; the reader's one way from text to record.</summary>
    public static T Parse<T>(string name, string json, JsonTypeInfo<T> record) where T : IDataFile
    {
        T parsed;
        try
        {
            parsed = JsonSerializer.Deserialize(json, record) ?? throw new InvalidDataException($"{name} holds null.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{name} is not valid JSON for its record: {e.Message}", e);
        }
        try
        {
            parsed.Validate();
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"{name}: {e.Message}", e);
        }
        return parsed;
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
