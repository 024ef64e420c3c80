using System.Numerics;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Randomness;

namespace BrideStudio.Engine.Elements;

/// <summary>An element that bursts sprites outwards with velocity, gravity, spin and a fade.</summary>
public class ParticleEffect : SceneObject
{
    private readonly List<Particle> live = new();

    public ParticleEffect(string name) : base(name)
    {
        AdvancesWithTime = true;
    }

    /// <summary>Sprites picked at random for each particle.</summary>
    public IReadOnlyList<SpriteRef> Sprites { get; set; } = Array.Empty<SpriteRef>();

    /// <summary>Particles per burst.</summary>
    public int Count { get; set; } = 40;

    /// <summary>Seconds each particle lives, lower and upper bound.</summary>
    public Vector2 Lifetime { get; set; } = new(1.2f, 2.2f);

    /// <summary>Start speed in canvas units a second, lower and upper bound.</summary>
    public Vector2 Speed { get; set; } = new(300f, 900f);

    /// <summary>Direction range in degrees (0 = right, 90 = up).</summary>
    public Vector2 AngleRange { get; set; } = new(0f, 360f);

    /// <summary>Downward pull in canvas units a second squared.</summary>
    public float Gravity { get; set; } = 900f;

    /// <summary>Spin in degrees a second, lower and upper bound (sign picked at random).</summary>
    public Vector2 SpinRange { get; set; } = new(90f, 360f);

    /// <summary>Particle size in canvas units, lower and upper bound.</summary>
    public Vector2 SizeRange { get; set; } = new(30f, 60f);

    /// <summary>Spread of the start positions around the centre.</summary>
    public Vector2 Spawn { get; set; }

    /// <summary>Tint of all particles.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>
    /// Where its bursts' random numbers come from: the host's when none. A burst that is no part of the play (a sparkle
    /// on the bride) takes its own, so it leaves the game's numbers as they were.
    /// </summary>
    public SeededRandom? Random { get; set; }

    /// <summary>The live particles.</summary>
    public IReadOnlyList<Particle> Live => live;

    /// <summary>True while particles are alive.</summary>
    public bool IsPlaying => live.Count > 0;

    /// <summary>Emits one burst.</summary>
    public void Play()
    {
        var random = Random ?? Scene?.Host?.Random;
        if (random == null || Sprites.Count == 0 || IsDestroyed) return;
        for (var i = 0; i < Count; i++)
        {
            var angle = random.Range(AngleRange.X, AngleRange.Y) * MathF.PI / 180f;
            var speed = random.Range(Speed.X, Speed.Y);
            var spin = random.Range(SpinRange.X, SpinRange.Y) * (random.Range(0, 2) == 0 ? -1 : 1);
            live.Add(new Particle
            {
                Position = new Vector2(random.Range(-Spawn.X, Spawn.X), random.Range(-Spawn.Y, Spawn.Y)),
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Rotation = random.Range(0f, 360f),
                Spin = spin,
                Size = random.Range(SizeRange.X, SizeRange.Y),
                Life = random.Range(Lifetime.X, Lifetime.Y),
                SpriteIndex = random.Range(0, Sprites.Count),
            });
        }
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => live.Clear();

    internal void Advance(float dt)
    {
        for (var i = live.Count - 1; i >= 0; i--)
        {
            var p = live[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                live.RemoveAt(i);
                continue;
            }
            p.Velocity.Y -= Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            live[i] = p;
        }
    }
}
