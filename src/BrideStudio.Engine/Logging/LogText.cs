using System.Globalization;
using System.Text;

namespace BrideStudio.Engine.Logging;

/// <summary>Makes any text safe for one log line: control characters escaped, length capped.</summary>
public static class LogText
{
    /// <summary>Longest line kept, in characters; the rest is counted, not written.</summary>
    public const int MaxLineChars = 4000;

    /// <summary>
    /// The text with every control character written as an escape (\n, \r, \t, \u001B …), so that text from outside
    /// can neither start a line of its own nor steer a terminal; cut to <paramref name="maxChars"/> with a count of the rest.
    /// </summary>
    public static string Escape(string text, int maxChars = MaxLineChars)
    {
        var cut = text.Length > maxChars ? maxChars : text.Length;
        // Do not split a surrogate pair at the cut.
        if (cut < text.Length && cut > 0 && char.IsHighSurrogate(text[cut - 1])) cut--;
        StringBuilder? sb = null;
        for (var i = 0; i < cut; i++)
        {
            var c = text[i];
            var escape = c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when IsUnsafe(c) => "\\u" + ((int)c).ToString("X4", CultureInfo.InvariantCulture),
                _ => null,
            };
            if (escape == null)
            {
                sb?.Append(c);
                continue;
            }
            sb ??= new StringBuilder(text, 0, i, cut + 16);
            sb.Append(escape);
        }
        var safe = sb?.ToString() ?? (cut == text.Length ? text : text[..cut]);
        return cut == text.Length ? safe : $"{safe}… ({text.Length - cut} more characters)";
    }

    // C0 and C1 controls, DEL, and the invisible marks that reorder or break a line when shown.
    private static bool IsUnsafe(char c) =>
        char.IsControl(c) || c is '\u2028' or '\u2029' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');
}
