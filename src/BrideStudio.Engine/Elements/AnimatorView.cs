using System.Numerics;
using BrideStudio.Engine.Animation;

namespace BrideStudio.Engine.Elements;

/// <summary>An element that plays named keyframe states on its own transform and opacity.</summary>
public class AnimatorView : SceneObject
{
    private readonly Dictionary<string, AnimationClip> states = new(StringComparer.Ordinal);
    private Vector3 basePosition;
    private Vector3 baseScale;
    private Vector3 baseRotation;
    private float baseAlpha;

    public AnimatorView(string name) : base(name)
    {
        AdvancesWithTime = true;
    }

    /// <summary>False stops the animation where it stands.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The playing state, or none.</summary>
    public AnimationClip? Current { get; private set; }

    /// <summary>Seconds into the playing state.</summary>
    public float StateTime { get; private set; }

    /// <summary>Adds a state the scene can play by name.</summary>
    public AnimatorView AddState(AnimationClip clip)
    {
        states[clip.Name] = clip;
        return this;
    }

    /// <summary>Names of the states.</summary>
    public IEnumerable<string> StateNames => states.Keys;

    /// <summary>Plays a state from its start; an unknown name returns false.</summary>
    public bool Play(string stateName)
    {
        if (!states.TryGetValue(stateName, out var clip)) return false;
        if (Current == null) Capture();
        Current = clip;
        StateTime = 0f;
        Apply();
        return true;
    }

    internal void Advance(float dt)
    {
        if (Current == null || !Enabled) return;
        StateTime += dt;
        if (Current.Loop && Current.Length > 0) StateTime %= Current.Length;
        Apply();
    }

    private void Capture()
    {
        basePosition = LocalPosition;
        baseScale = LocalScale;
        baseRotation = LocalRotation;
        baseAlpha = Alpha;
    }

    private void Apply()
    {
        if (Current == null) return;
        var pos = basePosition;
        var scale = baseScale;
        var rot = baseRotation;
        var alpha = baseAlpha;
        // Indexed: a foreach over the read-only list would make an enumerator every frame.
        var tracks = Current.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var v = track.Evaluate(StateTime);
            switch (track.Property)
            {
                case AnimatedProperty.OffsetX: pos.X += v; break;
                case AnimatedProperty.OffsetY: pos.Y += v; break;
                case AnimatedProperty.Scale: scale *= v; break;
                case AnimatedProperty.Rotation: rot.Z += v; break;
                case AnimatedProperty.Alpha: alpha *= v; break;
            }
        }
        LocalPosition = pos;
        LocalScale = scale;
        LocalRotation = rot;
        Alpha = alpha;
    }
}
