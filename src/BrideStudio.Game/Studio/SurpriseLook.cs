using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>"Surprise me": dresses the bride in a random look of unlocked items, one from each group of categories.</summary>
public sealed class SurpriseLook : Component
{
    /// <summary>The session whose bride is dressed.</summary>
    public ILookSession? session;

    /// <summary>Played once for the whole look.</summary>
    public SoundCue? sound;

    /// <summary>Puts on one random unlocked item of each group; groups without an unlocked item are left as they are.</summary>
    public void SurpriseMe()
    {
        if (session == null)
        {
            Host.Log.Warning($"{this} has no session; no surprise look.");
            return;
        }
        var worn = new List<string>();
        foreach (var group in session.SurpriseGroups)
        {
            var choices = new List<(int Category, int Index)>();
            foreach (var c in group)
            {
                var list = session.Catalog.ListOf(c);
                if (list == null) continue;
                for (var i = 0; i < list.Count; i++)
                    if (!list[i].isLocked) choices.Add((c, i));
            }
            if (choices.Count == 0) continue;
            var (category, index) = choices[Host.Random.Range(0, choices.Count)];
            if (session.WearItem(category, index)) worn.Add($"{category}:{index}");
        }
        sound?.Play();
        Host.Log.Info($"Surprise look ({string.Join(", ", worn)}).");
    }
}
