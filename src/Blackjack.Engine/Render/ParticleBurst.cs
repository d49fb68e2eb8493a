/*
 * Simulates a burst on the CPU in one reusable array, of which the first alive slots are the
 * current particles and the rest are stale. Play fills those slots from the node's position and
 * rotation, Update ages, moves and compacts them, and Emit turns each into a draw item. Positions
 * are in world space, so moving the node after Play leaves flying particles where they are.
 */
using System.Numerics;
using Blackjack.Engine.Randomness;
using Blackjack.Engine.Resources;

namespace Blackjack.Engine.Render;

/// <summary>
/// A one-off burst of particles from the node's position: they fly out in a cone around the node's up
/// axis, slow down, fall under gravity, shrink and fade. <see cref="Play"/> restarts it, <see cref="Clear"/>
/// removes every particle. Simulated in the engine (deterministic with the host's random source).
/// </summary>
public sealed class ParticleBurst : Renderer
{
    private Particle[] particles = [];
    private int alive;

    public int Count { get; set; } = 40;

    public float Lifetime { get; set; } = 1.2f;

    public float MinSpeed { get; set; } = 2f;

    public float MaxSpeed { get; set; } = 6f;

    /// <summary>Half-angle of the emission cone in degrees (180: every direction).</summary>
    public float SpreadAngle { get; set; } = 180f;

    public float Gravity { get; set; } = 4f;

    /// <summary>Share of speed lost per second.</summary>
    public float Drag { get; set; } = 1.5f;

    public float StartSize { get; set; } = 0.25f;

    public float EndSize { get; set; } = 0.05f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.TransparentWhite;

    public Sprite? Sprite { get; set; }

    public bool IsPlaying => alive > 0;

    public void Play()
    {
        // The array only grows; a smaller Count reuses the larger one.
        if (particles.Length < Count)
        {
            particles = new Particle[Count];
        }
        RandomSource random = Host.Random;
        Vector3 origin = Node.Position;
        Quaternion rotation = Node.Rotation;
        float maxAngle = Math.Clamp(SpreadAngle, 0f, 180f) * MathF.PI / 180f;
        for (int i = 0; i < Count; i++)
        {
            // Drawing the cosine evenly, not the angle, spreads directions evenly over the cone
            // instead of crowding its axis. At 180 degrees cosT spans -1..1, at 90 degrees 0..1.
            // Each particle takes four random draws, so reordering them changes the burst a given
            // seed produces.
            float cosT = 1f - (float)random.NextDouble() * (1f - MathF.Cos(maxAngle));
            float sinT = MathF.Sqrt(MathF.Max(0f, 1f - cosT * cosT));
            float phi = (float)random.NextDouble() * MathF.PI * 2f;
            var local = new Vector3(sinT * MathF.Cos(phi), cosT, sinT * MathF.Sin(phi));
            float speed = MinSpeed + (MaxSpeed - MinSpeed) * (float)random.NextDouble();
            particles[i] = new Particle
            {
                Position = origin,
                Velocity = Vector3.Transform(local, rotation) * speed,
                Age = 0f,
                Rotation = (float)random.NextDouble() * 360f,
            };
        }
        alive = Count;
    }

    public void Clear() => alive = 0;

    protected internal override void Update()
    {
        if (alive == 0)
        {
            return;
        }
        float dt = Host.Time.DeltaTime;
        // The clamp stops a long frame from reversing the velocity: with Drag 1.5, dt 0.1 keeps
        // 0.85 of the speed and dt 1 keeps none.
        float damping = MathF.Max(0f, 1f - Drag * dt);
        int live = 0;
        for (int i = 0; i < alive; i++)
        {
            ref Particle p = ref particles[i];
            p.Age += dt;
            if (p.Age >= Lifetime)
            {
                continue;
            }
            // Gravity pulls along world y, whatever the node's rotation.
            p.Velocity = p.Velocity * damping - new Vector3(0, Gravity * dt, 0);
            p.Position += p.Velocity * dt;
            // Survivors move down over expired slots, keeping their order; live never exceeds i,
            // so no unread particle is overwritten. If slot 1 of three expires, slot 2 is copied
            // into it and alive becomes 2.
            particles[live++] = p;
        }
        alive = live;
    }

    internal override void Emit(DrawList list, CameraState camera)
    {
        Texture? texture = Sprite?.Texture;
        Vector4 uv = Sprite?.Uv ?? new Vector4(0, 0, 1, 1);
        for (int i = 0; i < alive; i++)
        {
            ref Particle p = ref particles[i];
            // Avoids dividing by zero when Lifetime is 0 and Emit runs before Update has removed
            // the particles.
            float t = Lifetime <= 0f ? 1f : p.Age / Lifetime;
            list.AddParticle(new ParticleDrawItem
            {
                Position = p.Position,
                Size = StartSize + (EndSize - StartSize) * t,
                Rotation = p.Rotation,
                Color = Color.Lerp(StartColor, EndColor, t),
                Texture = texture,
                Uv = uv,
            });
        }
    }

    internal override void CollectTextures(HashSet<Texture> used)
    {
        if (Sprite != null)
        {
            used.Add(Sprite.Texture);
        }
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Rotation;
    }
}
