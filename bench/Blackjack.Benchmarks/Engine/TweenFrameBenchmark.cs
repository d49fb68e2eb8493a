/*
 * Measures the cost of a single host frame under a constant load of scene nodes and endless
 * tweens. Setup builds the scene first, collecting cards and chips in one list and canvas groups
 * in another, then attaches tweens by index into those lists, so creation order decides which node
 * gets which motion. It finishes by running frames until the tweens are under way. Frame then
 * advances that same host on each call, so state carries over from one measured frame to the next.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Blackjack.Engine.Host;
using Blackjack.Engine.Randomness;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;

namespace Blackjack.Benchmarks.Engine;

/// <summary>
/// One frame of the host with 300 nodes (cards with meshes, chip sprites, widgets) and 400 running tweens
/// (endless yoyo values, moves, fades and sequences of rotations and scales), filling the draw list. Expect 0 B allocated.
/// </summary>
[MemoryDiagnoser]
public class TweenFrameBenchmark
{
    private GameHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The fixed seed keeps runs comparable. The capacity of 512 exceeds the 444 tweens created
        // below, counting the 44 held inside sequences.
        host = new GameHost(new HostOptions { Random = new RandomSource(7), ScreenWidth = 720, ScreenHeight = 1280, TweenCapacity = 512 });
        Blackjack.Engine.Scene.Scene scene = host.Scene;
        Node camera = scene.CreateNode("Camera");
        camera.LocalPosition = new Vector3(0, -4.3f, -16.15f);
        camera.LocalEulerAngles = new Vector3(-12.7f, 0, 0);
        camera.AddComponent<Camera>();
        var texture = new Texture("chip", 64, 64);
        var sprite = new Sprite(texture, "chip");
        var material = new Material("Materials/CardMat", "Card");
        Node table = scene.CreateNode("Table");
        var tweened = new List<Node>();
        for (int i = 0; i < 120; i++)
        {
            Node card = scene.CreateNode("Card" + i, table);
            // Integer division gives ten rows of twelve: card 13 lands at x = 1 - 6 = -5 and y = 1
            // - 5 = -4.
            card.LocalPosition = new Vector3(i % 12 - 6, i / 12 - 5, 0);
            MeshRenderer r = card.AddComponent<MeshRenderer>();
            r.Mesh = Mesh.CreateQuad("card", 1.44f, 2.02f);
            r.SharedMaterial = material;
            tweened.Add(card);
        }
        for (int i = 0; i < 120; i++)
        {
            Node chip = scene.CreateNode("Chip" + i, table);
            chip.LocalPosition = new Vector3(i % 10 - 5, -6, -0.04f * i);
            chip.AddComponent<SpriteRenderer>().Sprite = sprite;
            tweened.Add(chip);
        }
        Node canvas = scene.CreateNode("Canvas");
        canvas.AddComponent<Canvas>();
        var groups = new List<CanvasGroup>();
        for (int i = 0; i < 58; i++)
        {
            Node w = scene.CreateNode("Widget" + i, canvas);
            RectTransform rect = w.AddComponent<RectTransform>();
            rect.AnchoredPosition = new Vector2(i * 10 - 300, i * 20 - 500);
            rect.SizeDelta = new Vector2(200, 80);
            w.AddComponent<Image>().Sprite = sprite;
            groups.Add(w.AddComponent<CanvasGroup>());
        }
        TweenEngine tweens = host.Tweens;
        // 120 + 200 + 58 + 22 = 400 top-level tweens, the sequences holding 44 more.
        for (int i = 0; i < 120; i++)
        {
            tweens.To(() => 0f, _ => { }, 1f, 1f).SetLoops(-1, LoopType.Yoyo);
        }
        for (int i = 0; i < 200; i++)
        {
            // Indices 0 to 199 cover all 120 cards and the first 80 chips. Durations run from 0.5
            // s to 0.699 s, so the turning points drift apart instead of falling on the same
            // frame.
            tweened[i].LocalMoveYTo(tweened[i].LocalPosition.Y + 0.2f, 0.5f + i * 0.001f).SetLoops(-1, LoopType.Yoyo).SetId("ArrowOnChip");
        }
        for (int i = 0; i < 58; i++)
        {
            groups[i].FadeTo(0.2f, 0.7f).SetLoops(-1, LoopType.Yoyo);
        }
        for (int i = 0; i < 22; i++)
        {
            // Starts at 200, just past the moved nodes, so chips 80 to 101 get a sequence and no
            // node has both a move and a sequence.
            Node n = tweened[200 + i];
            tweens.Sequence()
                .Append(n.LocalRotateTo(new Vector3(0, 0, 30), 0.3f))
                .Join(n.ScaleTo(1.2f, 0.3f))
                .AppendInterval(0.1f)
                .SetLoops(-1, LoopType.Yoyo);
        }
        // Warm up: every tween started, arrays at their final sizes.
        for (int i = 0; i < 120; i++)
        {
            // 120 frames of 1/60 s make 2 s, enough for the slowest tweens, 1 s each way, to go
            // out and back once before measuring starts.
            host.RunFrame(1f / 60f);
        }
    }

    [Benchmark]
    public int Frame()
    {
        host.RunFrame(1f / 60f);
        return host.DrawList.Canvas.Length;
    }
}
