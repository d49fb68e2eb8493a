/*
 * Builds the loading screen's nodes once and hands them to the components that run it. The
 * controller loads the main scene and writes its progress to the slider, whose listener cuts the
 * fill picture to that value. LoadingLayout chooses the backdrop, logo position and scale for the
 * window's shape and gives the backdrop's proportions to CoverFit, which keeps it covering the
 * canvas.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Loading;

/// <summary>Builds the loading scene: the backdrop, the logo and the progress bar, driven by <see cref="LoadingScreenController"/>.</summary>
public static class LoadingScene
{
    public const string Path = "Scenes/LoadingScene";

    /// <summary>What the loading screen shows; made before its first frame.</summary>
    public static readonly string[] Art = [UiPaths.LoadingBackground, UiPaths.LoadingBackgroundWide, UiPaths.LoadingLogo, UiPaths.LoadingBarTrack, UiPaths.LoadingBarFill];

    public static void Build(Scene scene, ISceneLoader? loader = null)
    {
        ResourceLoader resources = scene.Host.Resources;
        Node canvasNode = scene.CreateNode("Canvas");
        canvasNode.AddComponent<Canvas>();

        Node backdrop = scene.CreateNode("Background", canvasNode);
        var background = backdrop.AddComponent<Image>();
        background.Color = new Color(0.05f, 0.09f, 0.07f, 1f);
        background.Rect.Stretch();
        Node art = scene.CreateNode("Art", backdrop);
        var picture = art.AddComponent<Image>();
        picture.Sprite = resources.LoadSprite(UiPaths.LoadingBackground);
        // Covers the window whatever its shape, centred, keeping the picture's proportions.
        picture.Rect.AnchorMin = picture.Rect.AnchorMax = new Vector2(0.5f, 0.5f);
        // Only a starting size: CoverFit replaces it with one that covers the canvas, so a 1920 by
        // 1920 canvas gives 1920 by about 3413 at the portrait proportions.
        picture.Rect.SizeDelta = new Vector2(1080f, 1920f);
        CoverFit cover = art.AddComponent<CoverFit>();

        Node logoNode = scene.CreateNode("Logo", canvasNode);
        var logo = logoNode.AddComponent<Image>();
        logo.Sprite = resources.LoadSprite(UiPaths.LoadingLogo);
        logo.Rect.AnchorMin = logo.Rect.AnchorMax = new Vector2(0.5f, 0.62f);
        logo.Rect.SizeDelta = new Vector2(860f, 440f);

        Node barNode = scene.CreateNode("ProgressBar", canvasNode);
        var track = barNode.AddComponent<Image>();
        track.Sprite = resources.LoadSprite(UiPaths.LoadingBarTrack);
        track.Rect.AnchorMin = track.Rect.AnchorMax = new Vector2(0.5f, 0.2f);
        track.Rect.SizeDelta = new Vector2(820f, 56f);
        var slider = barNode.AddComponent<Slider>();
        // The bar only shows progress: the controller sets its value from code, and the player
        // must not drag it.
        slider.Interactable = false;
        Node fillNode = scene.CreateNode("Fill", barNode);
        var fill = fillNode.AddComponent<Image>();
        fill.Sprite = resources.LoadSprite(UiPaths.LoadingBarFill);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.Rect.Stretch();
        // The fill keeps its picture's proportions and is cut off at the value instead of squeezed.
        slider.OnValueChanged.AddListener(v => fill.FillAmount = v);

        // The layout needs the picture, logo and track made above, and gets them before it is
        // attached because its Awake places them at once.
        canvasNode.AddComponent(new LoadingLayout
        {
            Backdrop = picture,
            Cover = cover,
            Portrait = picture.Sprite,
            Landscape = resources.LoadSprite(UiPaths.LoadingBackgroundWide),
            Logo = logo.Rect,
            Bar = track.Rect,
        });

        Node controller = scene.CreateNode("LoadingScreenController");
        var loading = controller.AddComponent<LoadingScreenController>();
        loading.ProgressBar = slider;
        loading.Loader = loader;
        // Art has to name each picture loaded in this method, since a path left out would not be
        // released here.
        controller.AddComponent<ReleaseArtOnDestroy>().Paths = Art;
    }
}
