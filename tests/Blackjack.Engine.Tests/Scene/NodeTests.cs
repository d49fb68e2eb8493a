/*
 * Checks how nodes keep their place when they change parent, and when components get their
 * lifecycle calls. The parent tests compare world and local values around SetParent. The lifecycle
 * tests attach Probe components, which write each call with their name into a list shared with the
 * test, so the order of the entries is the order of the calls. Creation and activation take effect
 * at once, while updates and the end of destruction need a Step.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.Tests.Scene;

public class NodeTests
{
    /// <summary>
    /// Turns combined with scales that differ per axis are the hard cases, where the new local
    /// position can not be found by plain subtraction.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, Vector3, Vector3, Vector3> Parents => new()
    {
        // old parent pos, rot, scale; new parent pos, rot, scale
        { Vector3.Zero, Vector3.Zero, Vector3.One, new Vector3(1, 2, 3), new Vector3(0, 0, 45), new Vector3(2, 2, 2) },
        { new Vector3(-3, 1, 0), new Vector3(10, 20, 30), new Vector3(1, 2, 0.5f), new Vector3(4, -1, 2), new Vector3(-60, 15, 170), new Vector3(0.5f, 3, 1) },
        { new Vector3(0, 5, 0), new Vector3(0, 90, 0), new Vector3(3, 1, 1), Vector3.Zero, new Vector3(0, 0, -90), new Vector3(1, 1, 4) },
    };

    [Theory]
    [MemberData(nameof(Parents))]
    public void SetParent_keeps_world_position_and_rotation(Vector3 p1, Vector3 r1, Vector3 s1, Vector3 p2, Vector3 r2, Vector3 s2)
    {
        var host = new HeadlessHost();
        Blackjack.Engine.Scene.Scene scene = host.Scene;
        Node a = scene.CreateNode("A");
        a.LocalPosition = p1;
        a.LocalEulerAngles = r1;
        a.LocalScale = s1;
        Node b = scene.CreateNode("B");
        b.LocalPosition = p2;
        b.LocalEulerAngles = r2;
        b.LocalScale = s2;
        Node card = scene.CreateNode("Card", a);
        card.LocalPosition = new Vector3(0.7f, -0.2f, 1.1f);
        card.LocalEulerAngles = new Vector3(5, 15, 25);
        // Taken before the move; the local values must be recomputed for these to hold under the
        // new parent. World scale is not compared.
        Vector3 worldPos = card.Position;
        Quaternion worldRot = card.Rotation;

        card.SetParent(b, keepWorld: true);

        Assert.Same(b, card.Parent);
        TestVectors.Near(worldPos, card.Position);
        TestVectors.SameRotation(worldRot, card.Rotation);
    }

    [Fact]
    public void SetParent_without_keeping_world_keeps_local_values()
    {
        var host = new HeadlessHost();
        Node a = host.Scene.CreateNode("A");
        a.LocalPosition = new Vector3(5, 0, 0);
        Node child = host.Scene.CreateNode("C");
        child.LocalPosition = new Vector3(1, 0, 0);
        child.SetParent(a, keepWorld: false);
        // Local x stays 1, so the world position jumps from 1 to 5 + 1 = 6.
        TestVectors.Near(new Vector3(1, 0, 0), child.LocalPosition);
        TestVectors.Near(new Vector3(6, 0, 0), child.Position);
    }

    [Fact]
    public void Creation_steps_of_a_batch_run_before_any_first_frame_step_and_destruction_waits_for_the_frame_end()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        host.Host.Resources.RegisterTemplate("Prefabs/Pair", root =>
        {
            // Init runs after AddComponent has returned, so "awake a" can reach this log only if
            // Awake waits for it.
            root.AddComponent<Probe>().Init("a", log);
            host.Scene.CreateNode("Child", root).AddComponent<Probe>().Init("b", log);
        });
        Node instance = host.Scene.Instantiate("Prefabs/Pair");
        Assert.Equal(["awake a", "awake b"], log);

        host.Step();
        // Each phase runs through the whole batch before the next one begins, parent before child.
        Assert.Equal(["awake a", "awake b", "start a", "start b", "update a", "update b", "late a", "late b"], log);

        log.Clear();
        host.Scene.Destroy(instance);
        // The node is flagged at once, but OnDestroy and the removal from the scene's roots come
        // with the next Step.
        Assert.True(instance.IsDestroyed);
        Assert.Empty(log);
        host.Step();
        Assert.Equal(["destroy a", "destroy b"], log);
        Assert.Equal(0, host.Scene.RootCount);
    }

    [Fact]
    public void Listeners_tied_to_a_component_are_dropped_when_it_is_destroyed()
    {
        var host = new HeadlessHost();
        var evt = new Blackjack.Framework.EasyEvent<int>();
        Node node = host.Scene.CreateNode("Listener");
        var probe = node.AddComponent<Probe>();
        int heard = 0;
        Blackjack.Framework.UnRegisterExtensions.UnRegisterWhenDestroyed(evt.Register(_ => heard++), probe);
        evt.Trigger(1);
        host.Scene.Destroy(node);
        host.Step();
        // The listener went away during the step, so this trigger is not heard and the count stays
        // at 1.
        evt.Trigger(2);
        Assert.Equal(1, heard);
        Assert.Equal(0, evt.ListenerCount);
    }

    [Fact]
    public void Inactive_nodes_are_created_when_activated_and_skip_updates()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        Node node = host.Scene.CreateNode("Off");
        node.SetActive(false);
        // Adding a component to an inactive node runs no Awake, and a step does not change that.
        // Activation then runs Awake at once, without waiting for a frame.
        node.AddComponent<Probe>().Init("x", log);
        host.Step();
        Assert.Empty(log);
        node.SetActive(true);
        Assert.Equal(["awake x"], log);
        host.Step();
        Assert.Contains("update x", log);
    }

    private sealed class Probe : Component
    {
        private string name = "";
        /// <summary>
        /// Takes any call that comes before Init, so such an entry would be missing from the test's
        /// list.
        /// </summary>
        private List<string> log = new();

        public Probe Init(string n, List<string> l)
        {
            name = n;
            log = l;
            return this;
        }

        protected internal override void Awake() => log.Add("awake " + name);

        protected internal override void Start() => log.Add("start " + name);

        protected internal override void Update() => log.Add("update " + name);

        protected internal override void LateUpdate() => log.Add("late " + name);

        protected internal override void OnDestroy() => log.Add("destroy " + name);
    }
}
