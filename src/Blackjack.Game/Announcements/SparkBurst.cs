/*
 * Simulates a fixed pool of sparks as child images of its node. Awake creates the pool hidden,
 * Play gives every spark a new random direction, speed, lifetime and size, and Update moves them
 * until the last one has expired. Sparks are hidden by zero scale and reused, so playing again
 * creates no nodes. The playing flag gates Update, and calling Play during a burst restarts it.
 */
using System.Numerics;
using Blackjack.Engine.Randomness;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Announcements;

/// <summary>
/// A burst of sparks flying out from the widget's centre, slowing, falling and fading: drawn on the
/// canvas so it stays with the announcement whatever the camera does. The sparks are made once.
/// </summary>
public sealed class SparkBurst : Component
{
    /// <summary>
    /// Downward pull in canvas units per second squared.
    /// </summary>
    private const float gravity = 900f;
    /// <summary>
    /// Share of the velocity lost per second, applied frame by frame in Update.
    /// </summary>
    private const float drag = 1.6f;

    /// <summary>
    /// Empty until Awake has run; Play before that throws nothing and leaves playing false.
    /// </summary>
    private Spark[] sparks = [];
    private bool playing;

    /// <summary>The picture of one spark.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// Read once, in Awake: a later change does not resize the pool, and a negative value counts as
    /// zero.
    /// </summary>
    public int Count { get; set; } = 28;

    /// <summary>
    /// Speeds are in canvas units per second, sizes in canvas units and lifetimes in seconds; these
    /// ranges are read on each Play.
    /// </summary>
    public float MinSpeed { get; set; } = 600f;

    public float MaxSpeed { get; set; } = 1500f;

    public float MinSize { get; set; } = 36f;

    public float MaxSize { get; set; } = 96f;

    public float MinLifetime { get; set; } = 0.8f;

    public float MaxLifetime { get; set; } = 1.4f;

    public bool IsPlaying => playing;

    /// <summary>Throws every spark out again from the centre.</summary>
    public void Play()
    {
        RandomSource random = Host.Random;
        for (int i = 0; i < sparks.Length; i++)
        {
            // A ref into the array, because Spark is a struct and a plain local would change only
            // a copy.
            ref Spark s = ref sparks[i];
            float angle = (float)(random.NextDouble() * Math.PI * 2.0);
            float speed = lerp(MinSpeed, MaxSpeed, random.NextDouble());
            s.Position = Vector2.Zero;
            s.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
            s.Age = 0f;
            s.Lifetime = lerp(MinLifetime, MaxLifetime, random.NextDouble());
            s.Size = lerp(MinSize, MaxSize, random.NextDouble());
            // Shows the spark at the centre at once, without waiting for the next Update.
            place(ref s);
        }
        playing = sparks.Length > 0;
    }

    /// <summary>Removes every spark at once.</summary>
    public void Clear()
    {
        playing = false;
        for (int i = 0; i < sparks.Length; i++)
        {
            sparks[i].Node.LocalScale = Vector3.Zero;
        }
    }

    protected override void Awake()
    {
        sparks = new Spark[Math.Max(0, Count)];
        for (int i = 0; i < sparks.Length; i++)
        {
            Node node = Scene.CreateNode("Spark", Node);
            RectTransform rect = node.AddComponent<RectTransform>();
            // A one-unit rect makes the node's scale equal to the spark's size in canvas units.
            rect.SizeDelta = Vector2.One;
            Image image = node.AddComponent<Image>();
            image.Sprite = Sprite;
            image.RaycastTarget = false;
            node.LocalScale = Vector3.Zero;
            sparks[i] = new Spark { Node = node, Rect = rect, Image = image };
        }
    }

    protected override void Update()
    {
        if (!playing)
        {
            return;
        }
        float dt = Host.Time.DeltaTime;
        // At 1/60 s this is about 0.973. The floor of zero matters for frames longer than 0.625 s,
        // where a negative factor would turn the sparks back.
        float damping = MathF.Max(0f, 1f - drag * dt);
        bool anyAlive = false;
        for (int i = 0; i < sparks.Length; i++)
        {
            ref Spark s = ref sparks[i];
            if (s.Age >= s.Lifetime)
            {
                continue;
            }
            s.Age += dt;
            // A spark that expires in this frame is hidden before place could compute with an age
            // beyond its lifetime; later frames skip it above.
            if (s.Age >= s.Lifetime)
            {
                s.Node.LocalScale = Vector3.Zero;
                continue;
            }
            anyAlive = true;
            // Velocity is updated before position, so the move already includes this frame's drag
            // and gravity.
            s.Velocity = s.Velocity * damping - new Vector2(0f, gravity * dt);
            s.Position += s.Velocity * dt;
            place(ref s);
        }
        playing = anyAlive;
    }

    private static void place(ref Spark s)
    {
        // A lifetime of zero counts as fully aged, which avoids dividing by zero. Halfway through,
        // at t = 0.5, a spark has 70% of its size and 75% opacity; at the end, 40% and none.
        float t = s.Lifetime <= 0f ? 1f : s.Age / s.Lifetime;
        // Full size and light at first, shrinking and fading towards the end of its life.
        float size = s.Size * (1f - 0.6f * t);
        s.Rect.AnchoredPosition = s.Position;
        s.Node.LocalScale = new Vector3(size, size, 1f);
        s.Image.Color = Color.White.WithAlpha(1f - t * t);
    }

    private static float lerp(float a, float b, double t) => a + (b - a) * (float)t;

    private struct Spark
    {
        public Node Node;
        public RectTransform Rect;
        public Image Image;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
    }
}
