namespace BrideStudio.Engine.Animation;

/// <summary>A named animator state: tracks played together, once or looping.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, bool loop, params AnimationTrack[] tracks)
    {
        Name = name;
        Loop = loop;
        Tracks = tracks;
        Length = tracks.Length == 0 ? 0f : tracks.Max(t => t.Keys[^1].Time);
    }

    /// <summary>The state's name, as Play asks for it.</summary>
    public string Name { get; }

    /// <summary>Restarts at the end.</summary>
    public bool Loop { get; }

    /// <summary>The tracks.</summary>
    public IReadOnlyList<AnimationTrack> Tracks { get; }

    /// <summary>Seconds until the last key.</summary>
    public float Length { get; }
}
