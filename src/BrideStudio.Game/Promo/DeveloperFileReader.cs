using System.Xml;
using System.Xml.Linq;

namespace BrideStudio.Game.Promo;

/// <summary>Reads a developer file: the last top-level element lists the games, each with name, bundleid and appid.</summary>
public static class DeveloperFileReader
{
    /// <summary>Longest developer file read, in characters.</summary>
    public const int MaxChars = 256 * 1024;

    /// <summary>Parses XML text with DTDs refused and nothing resolved, so no entity can expand or reach out.</summary>
    public static XDocument Parse(string text)
    {
        if (text.Length > MaxChars) throw new XmlException("the developer file is longer than allowed");
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MaxChars,
        };
        using var reader = XmlReader.Create(new StringReader(text), settings);
        return XDocument.Load(reader);
    }

    /// <summary>The games (name, bundleid, appid) in file order; stops at the first game that lacks one of them.</summary>
    public static List<(string Name, string BundleId, string AppId)> ReadGames(XDocument doc, out string? problem)
    {
        problem = null;
        var games = new List<(string, string, string)>();
        if (doc.Nodes().OfType<XElement>().LastOrDefault() is not { } list)
        {
            problem = "it has no list element";
            return games;
        }
        foreach (var game in list.Elements())
        {
            var name = game.Element("name")?.Value;
            var bundle = game.Element("bundleid")?.Value;
            var app = game.Element("appid")?.Value;
            if (name == null || bundle == null || app == null)
            {
                problem = $"game {games.Count} lacks its name, bundleid or appid";
                break;
            }
            games.Add((name, bundle, app));
        }
        return games;
    }
}
