using System.Text;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Motion;

namespace BrideStudio.Game.Studio;

/// <summary>
/// What a picture of the stage would show, written as text: which parts are shown and the sprite, colour and words of
/// each. Two equal texts are the same picture, so the camera can tell a look it has already saved without drawing it.
/// </summary>
public static class StageLook
{
    /// <summary>The text of the given trees, back to front.</summary>
    public static string Of(IEnumerable<SceneObject> trees)
    {
        var text = new StringBuilder();
        foreach (var tree in trees) Add(text, tree, null);
        return text.ToString();
    }

    // A blink or a smile of hers is a moment, not her look: the same look pictured mid-blink is the same picture.
    private static void Add(StringBuilder text, SceneObject part, BrideLife? life)
    {
        if (part.IsDestroyed) return;
        life = part.GetComponent<BrideLife>() ?? life;
        if (life != null && life.IsMoment(part)) return;
        text.Append(part.Name);
        // Nothing under a hidden part is drawn, so what it holds cannot make two pictures differ.
        if (!part.ShownSelf)
        {
            text.Append("|-\n");
            return;
        }
        if (part is ImageView image)
        {
            var c = image.Color;
            text.Append('|').Append(image.Sprite?.Name).Append('|').Append(c.R).Append(',').Append(c.G).Append(',').Append(c.B).Append(',').Append(c.A);
        }
        if (part is TextLabel label) text.Append('|').Append(label.Text);
        text.Append('\n');
        foreach (var child in part.Children) Add(text, child, life);
        // Where the part's children end, so that a child is never taken for a sibling.
        text.Append(")\n");
    }
}
