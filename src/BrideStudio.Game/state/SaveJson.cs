using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace BrideStudio.Game.State;

/// <summary>The save file's JSON: pretty-printed in field order, read back member by member into the existing record.</summary>
internal static class SaveJson
{
    /// <summary>Writer and reader settings: public fields, indented, strict types.</summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        Converters = { new EmptyWhenNullString() },
    };

    /// <summary>The record's public fields in declaration order.</summary>
    public static FieldInfo[] FieldsOf(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>The record as pretty-printed JSON text.</summary>
    public static string Write(SaveData record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// Overwrites the record from a JSON object: present members replace fields (sub-records are filled member by
    /// member), missing ones keep their values, unknown ones are ignored. Throws <see cref="JsonException"/> and
    /// changes nothing when the text is not an object or a member has the wrong type.
    /// </summary>
    public static void Apply(SaveData record, ReadOnlyMemory<byte> utf8)
    {
        using var document = JsonDocument.Parse(utf8);
        var changes = new List<Action>();
        try
        {
            Collect(record, document.RootElement, changes);
        }
        catch (InvalidOperationException e)
        {
            // A member name that is not valid text (bad UTF-8, a lone surrogate) only shows when it is read.
            throw new JsonException(e.Message, e);
        }
        // Everything was read and checked before the first field changes, so a bad member leaves the record whole.
        foreach (var change in changes) change();
    }

    private static void Collect(object target, JsonElement json, List<Action> changes)
    {
        if (json.ValueKind != JsonValueKind.Object) throw new JsonException($"Expected an object for {target.GetType().Name}, found {json.ValueKind}.");
        foreach (var member in json.EnumerateObject())
        {
            var field = target.GetType().GetField(member.Name, BindingFlags.Public | BindingFlags.Instance);
            if (field == null) continue;
            if (IsSubRecord(field.FieldType))
            {
                var current = field.GetValue(target);
                if (current == null)
                {
                    current = Activator.CreateInstance(field.FieldType)!;
                    var created = current;
                    changes.Add(() => field.SetValue(target, created));
                }
                Collect(current, member.Value, changes);
            }
            else
            {
                var value = Read(member.Value, field.FieldType, member.Name);
                changes.Add(() => field.SetValue(target, value));
            }
        }
    }

    private static object Read(JsonElement json, Type type, string name)
    {
        if (json.ValueKind == JsonValueKind.Null) throw new JsonException($"\"{name}\" is null.");
        var value = json.Deserialize(type, Options) ?? throw new JsonException($"\"{name}\" is null.");
        if (value is IList list)
            foreach (var element in list)
                if (element == null) throw new JsonException($"\"{name}\" holds a null element.");
        return value;
    }

    private static bool IsSubRecord(Type type) => type.IsClass && type != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(type);
}
