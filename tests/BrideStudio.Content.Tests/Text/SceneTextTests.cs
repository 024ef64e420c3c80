using System.Text.Encodings.Web;
using System.Text.Json;
using BrideStudio.Content.Scenes;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;
using BrideStudio.Game.Text;

namespace BrideStudio.Content.Tests.Text;

/// <summary>Every label of every scene of both builds, as the scene opens, in each language.</summary>
public class SceneTextTests
{
    public static TheoryData<string> Builds => new() { "game", "starter" };

    [Theory]
    [MemberData(nameof(Builds))]
    public void Every_label_a_scene_opens_with_is_a_text_of_the_english_table(string buildName)
    {
        var english = GameText.Table(Language.English);
        // An English entry maps to itself, so a lookup that gives anything else, or nothing, marks
        // the text as missing.
        var missing = TextsOf(buildName, Language.English).Where(t => english.Find(t) != t).Distinct().ToList();
        Assert.True(missing.Count == 0, "Texts shown but not in strings.en.json:\n" + string.Join("\n", missing.Select(Quoted)));
    }

    [Theory]
    [MemberData(nameof(Builds))]
    public void In_hindi_every_label_a_scene_opens_with_is_written_in_devanagari(string buildName)
    {
        // Holds the leftovers: texts that have letters but no Devanagari, although the scene was
        // opened in Hindi.
        var english = TextsOf(buildName, Language.Hindi).Where(t => !HindiTableTests.IsHindiOrNeutral(t)).Distinct().ToList();
        Assert.True(english.Count == 0, "Texts still in English in Hindi:\n" + string.Join("\n", english.Select(Quoted)));
    }

    // As a JSON string, so a missing text can be pasted into the table as it is.
    private static string Quoted(string text) =>
        "  " + JsonSerializer.Serialize(text, new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    private static List<string> TextsOf(string buildName, Language language)
    {
        var texts = new List<string>();
        foreach (var scene in GameBuilds.Create(buildName).SceneNames)
        {
            var build = GameBuilds.Create(buildName);
            build.FirstScene = scene;
            using var test = new TestHost(build, start: false);
            // The language belongs to the engine's own game, so it is chosen once that game exists, before its first screen.
            GameText.Use(language);
            test.Engine.Start();
            test.Frame();
            foreach (var root in test.Engine.Roots())
                foreach (var label in root.DescendantsAndSelf().OfType<TextLabel>())
                    // A language's switch shows its own name in every language.
                    if (label.Text.Any(char.IsLetter) && LanguageCode.All.All(l => l.Name != label.Text)) texts.Add(label.Text);
        }
        return texts;
    }
}
