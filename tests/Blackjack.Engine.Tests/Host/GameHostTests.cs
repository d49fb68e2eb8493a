/*
 * Drives a GameHost frame by frame through HeadlessHost and checks what a frame does to scene
 * loading, time, tweens, input, focus and the draw list. Each test builds its own host, sets up or
 * feeds it state and reads the result, mostly after a Step, since loads, input edges and the draw
 * list move on with the frame. Counter turns the Awake and focus callbacks into delegates that a
 * test can count or record.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;

namespace Blackjack.Engine.Tests.Host;

public class GameHostTests
{
    [Fact]
    public void A_background_scene_load_holds_at_point_nine_until_activation_is_allowed()
    {
        var host = new HeadlessHost();
        int awakes = 0;
        // OnAwake is assigned after AddComponent returns, so the count can reach 1 only if Awake
        // runs later than that assignment.
        host.Host.RegisterScene("Scenes/MainScene", scene => scene.CreateNode("Table").AddComponent<Counter>().OnAwake = () => awakes++);
        Node loadingScreen = host.Scene.CreateNode("Loading");
        SceneLoadOperation op = host.Host.LoadSceneAsync("Scenes/MainScene");
        Assert.Equal(0f, op.Progress);

        host.Step(3);
        // Three frames are enough for the load to reach its hold, where the new scene has run no
        // Awake and the old one still lives.
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Equal(0, awakes);
        Assert.False(loadingScreen.IsDestroyed);

        op.AllowSceneActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal(1, awakes);
        Assert.True(loadingScreen.IsDestroyed);
        Assert.Equal("Scenes/MainScene", host.Scene.Name);
    }

    [Fact]
    public void Frames_are_capped_at_a_tenth_of_a_second()
    {
        var host = new HeadlessHost();
        host.Step(1, 0.5f);
        Assert.Equal(0.1f, host.Host.Time.DeltaTime);
    }

    /// <summary>
    /// Each expected delta is min(real, 0.1) times the scale, with a scale of 0 or NaN taken as 1:
    /// 0.5 s at scale 4 gives 0.1 * 4 = 0.4, not 2.
    /// </summary>
    [Theory]
    [InlineData(4f, 0.05f, 0.2f)]
    [InlineData(4f, 0.5f, 0.4f)] // the stall cap is on real time, before the scale
    [InlineData(0.5f, 0.05f, 0.025f)]
    [InlineData(0f, 0.05f, 0.05f)] // nonsense scales play at the designed speed
    [InlineData(float.NaN, 0.05f, 0.05f)]
    public void The_time_scale_speeds_up_game_time_and_every_tween(float scale, float realDelta, float gameDelta)
    {
        var host = new HeadlessHost();
        host.Host.TimeScale = scale;
        float x = 0f;
        host.Host.Tweens.To(() => x, v => x = v, 1f, 10f).SetEase(Ease.Linear);
        host.Step(3, realDelta);
        Assert.Equal(gameDelta, host.Host.Time.DeltaTime, 5);
        Assert.Equal(3 * gameDelta, host.Host.Time.Time, 4);
        // The linear tween covers 1 unit in 10 s of game time, so three frames of 0.2 s bring x to
        // 0.06.
        Assert.Equal(3 * gameDelta / 10f, x, 4);
    }

    [Fact]
    public void The_back_key_and_the_pointer_show_as_edges_of_one_frame()
    {
        var host = new HeadlessHost();
        host.Host.Input.FeedKey(Key.Escape, true);
        host.Step();
        // The press alone is no back action; the release edge is, and it lasts for one step.
        Assert.False(host.Host.Input.BackReleased);
        host.Host.Input.FeedKey(Key.Escape, false);
        host.Step();
        Assert.True(host.Host.Input.BackReleased);
        host.Step();
        Assert.False(host.Host.Input.BackReleased);

        // A click shorter than a frame still shows both edges.
        host.Host.Input.FeedPointerButton(true);
        host.Host.Input.FeedPointerButton(false);
        host.Step();
        Assert.True(host.Host.Input.PointerPressed && host.Host.Input.PointerReleased && !host.Host.Input.PointerHeld);
    }

    [Fact]
    public void Focus_changes_reach_components_and_quit_is_a_request()
    {
        var host = new HeadlessHost();
        var seen = new List<bool>();
        host.Scene.CreateNode("Controller").AddComponent<Counter>().OnFocus = seen.Add;
        host.Step();
        host.Host.NotifyFocus(false);
        host.Host.NotifyFocus(true);
        Assert.Equal([false, true], seen);
        host.Host.Quit();
        Assert.True(host.Host.QuitRequested);
    }

    [Fact]
    public void The_draw_list_holds_the_camera_meshes_and_sprites_back_to_front()
    {
        var host = new HeadlessHost();
        Node cam = host.Scene.CreateNode("Camera");
        cam.LocalPosition = new Vector3(0, -4.3f, -16.15f);
        cam.LocalEulerAngles = new Vector3(-12.7f, 0, 0);
        cam.AddComponent<Camera>().FieldOfView = 46.8f;
        var texture = new Texture("t", 4, 4);
        Node near = host.Scene.CreateNode("Chip");
        near.LocalPosition = new Vector3(0, 0, -1);
        near.AddComponent<SpriteRenderer>().Sprite = new Sprite(texture, "chip");
        Node far = host.Scene.CreateNode("Felt");
        far.LocalPosition = new Vector3(0, 0, 2);
        far.AddComponent<SpriteRenderer>().Sprite = new Sprite(texture, "felt");
        Node card = host.Scene.CreateNode("Card");
        MeshRenderer mesh = card.AddComponent<MeshRenderer>();
        mesh.Mesh = Mesh.CreateQuad("card", 1.44f, 2.02f);
        mesh.SharedMaterial = new Material("Materials/CardMat", "Card");
        // Set through Material, not SharedMaterial; the draw list must carry this value.
        mesh.Material!.SetFloat("_MaskAlpha", 0.375f);

        host.Step();
        DrawList drawn = host.Drawn;
        Assert.True(drawn.Camera.HasCamera);
        Assert.Equal(46.8f, drawn.Camera.FieldOfView);
        Assert.Single(drawn.Meshes.ToArray());
        Assert.Equal(0.375f, drawn.Meshes[0].Material.GetFloat("_MaskAlpha"));
        // The chip at z = -1 is nearer to the camera at z = -16.15 than the felt at z = 2. It was
        // also created first, so this order comes from depth and not from creation.
        Assert.Equal(["felt", "chip"], drawn.Sprites.ToArray().Select(s => s.Sprite.Name));
    }

    private sealed class Counter : Component
    {
        public Action? OnAwake { get; set; }

        public Action<bool>? OnFocus { get; set; }

        protected internal override void Awake() => OnAwake?.Invoke();

        protected internal override void OnApplicationFocus(bool hasFocus) => OnFocus?.Invoke(hasFocus);
    }
}
