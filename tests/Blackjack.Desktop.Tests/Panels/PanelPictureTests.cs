using Blackjack.Content;
using Blackjack.Desktop.Fonts;
using Blackjack.Desktop.Raylib;
using Blackjack.Desktop.Screen;
using Blackjack.Engine.Host;
using Blackjack.Engine.Resources;
using Blackjack.Game.Announcements;
using Blackjack.Game.Panels;
using Blackjack.Game.Table;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using Raylib_cs;
using GameRoot = Blackjack.Logic.Core.Blackjack;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Tests.Panels;

/// <summary>
/// Draws the table with each pop-up and announcement through the real backend at 720 x 1280 and
/// checks that each changes the picture where it stands. Needs a display (Xvfb on CI). With
/// BLACKJACK_SHOT_DIR set, the pictures are saved there to be looked at.
/// </summary>
[Collection(WindowCollection.Name)]
public class PanelPictureTests
{
    private const int width = 720;
    private const int height = 1280;
    private const float dt = 1f / 60f;

    [Fact]
    public void EveryPopUpAndAnnouncementDrawsOverTheTable()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OperatingSystem.IsLinux())
        {
            Console.WriteLine("PanelPictureTests: skipped, no display (run the tests under xvfb-run).");
            return;
        }
        string? shots = Environment.GetEnvironmentVariable("BLACKJACK_SHOT_DIR");
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.HiddenWindow);
        RL.InitWindow(width, height, "panel pictures");
        try
        {
            Assert.True(RL.IsWindowReady(), "a window could not be opened on the display");
            using var stage = new Stage();
            Color32 table = stage.Pixel(width / 2, height / 2);
            stage.Save(shots, "table");

            stage.Registry.GetSystem<IEscapePanelSystem>().Escape();
            stage.Run(0.4f);
            stage.AssertChanged(table, width / 2, height / 2, "the quit question");
            stage.Save(shots, "quit");
            stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.German);
            stage.Run(0.1f);
            stage.Save(shots, "quit-german");
            stage.Registry.GetSystem<IEscapePanelSystem>().Escape();
            stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.English);
            stage.Run(0.4f);

            // Compared with the table as it is now, the quit question gone, not with the last saved picture.
            Color32 beforeToast = stage.Pixel(width / 2, (int)(height * 0.2f));
            stage.Registry.SendCommand(new ShowToastCmd(stage.Registry.GetSystem<ILocalizationSystem>().GetLocalizedString(LocalizationKeys.AD_UNAVAILABLE)));
            stage.Run(0.5f);
            stage.AssertChanged(beforeToast, width / 2, (int)(height * 0.2f), "the toast");
            stage.Save(shots, "toast");
            stage.Run(4.5f);

            foreach ((int level, LanguageEnum language) in new[] { (8, LanguageEnum.English), (5, LanguageEnum.French), (11, LanguageEnum.Japanese), (20, LanguageEnum.German) })
            {
                stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(language);
                IPlayerInfoModel player = stage.Registry.GetModel<IPlayerInfoModel>();
                player.Level = level;
                player.CachedLevel = level - 1;
                stage.Registry.SendCommand(new CheckLevelUpCmd());
                stage.Run(0.4f);
                stage.AssertChanged(table, width / 2, height / 2, "the level-up panel");
                stage.Save(shots, "levelup-" + level + "-" + language);
                stage.Registry.GetSystem<IEscapePanelSystem>().Escape();
                stage.Run(0.5f);
            }
            stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.English);
            stage.Registry.GetModel<ISettingsModel>().CasinoName.Value = Const.VEGAS;
            stage.Host.Tweens.Sequence().Append(stage.Announce.ShowAnnounceAnim(GameResult.WIN, 1250000));
            stage.Run(0.7f);
            stage.Save(shots, "announce-WIN-Vegas");
            stage.Run(1f);
            stage.Registry.GetModel<ISettingsModel>().CasinoName.Value = Const.MONTE_CARLO;

            foreach ((GameResult result, float at) in new[] { (GameResult.WIN, 0.7f), (GameResult.PUSH, 0.7f), (GameResult.LOSE, 0.7f), (GameResult.PLAYER_BUST, 0.7f), (GameResult.BJ_WIN, 0.45f), (GameResult.BJ_WIN, 0.9f) })
            {
                stage.Run(0.2f);
                stage.Host.Tweens.Sequence().Append(stage.Announce.ShowAnnounceAnim(result, result == GameResult.BJ_WIN ? 150 : 2500));
                stage.Run(at);
                stage.AssertChanged(table, width / 2, (int)(height * 0.4f), "the " + result + " announcement");
                stage.Save(shots, "announce-" + result + "-" + (int)(at * 1000));
                stage.Run(1.6f - at);
            }
        }
        finally
        {
            RL.CloseWindow();
        }
    }

    private readonly record struct Color32(byte R, byte G, byte B)
    {
        public int Distance(Color32 o) => Math.Abs(R - o.R) + Math.Abs(G - o.G) + Math.Abs(B - o.B);
    }

    /// <summary>The table scene in a host drawn by the real renderer into an offscreen picture.</summary>
    private sealed unsafe class Stage : IDisposable
    {
        private readonly RaylibFonts fonts;
        private readonly RaylibRenderer renderer;
        private readonly RenderTexture2D target;

        public Stage()
        {
            string content = findContent();
            fonts = new RaylibFonts(FontSources.Find(content));
            renderer = new RaylibRenderer(fonts);
            Host = new GameHost(new HostOptions
            {
                ContentRoot = content,
                Providers = new ResourceProviders
                {
                    ImageDecoder = new RaylibImageDecoder(),
                    TextureFactory = new RaylibTextureFactory(),
                    FontFactory = fonts,
                },
                ScreenWidth = width,
                ScreenHeight = height,
            });
            ContentResources.Register(Host.Resources, ContentLibrary.CreateDefault(cache: null));
            TableResources.Register(Host.Resources);
            Registry = new GameRoot(HeadlessPlatform.Create(new SystemRandom(11), content));
            Registry.InitArchitecture();
            Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.English);
            Host.RegisterScene(TableScene.Path, scene => TableScene.Build(scene, Registry));
            Host.LoadScene(TableScene.Path);
            Announce = Host.Scene.FindComponent<AnnouncePanel>()!;
            target = RL.LoadRenderTexture(width, height);
            Run(0.5f);
        }

        public GameHost Host { get; }

        public GameRoot Registry { get; }

        public AnnouncePanel Announce { get; }

        public void Run(float seconds)
        {
            for (float t = 0f; t < seconds; t += dt)
            {
                Host.RunFrame(dt);
            }
            draw();
        }

        public Color32 Pixel(int x, int y)
        {
            Image image = RL.LoadImageFromTexture(target.Texture);
            try
            {
                RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                // Render textures are stored bottom row first.
                byte* p = (byte*)image.Data + ((height - 1 - y) * width + x) * 4;
                return new Color32(p[0], p[1], p[2]);
            }
            finally
            {
                RL.UnloadImage(image);
            }
        }

        public void AssertChanged(Color32 before, int x, int y, string what)
        {
            Color32 now = Pixel(x, y);
            Assert.True(now.Distance(before) > 30, what + " left the picture unchanged at (" + x + ", " + y + ")");
        }

        public void Save(string? folder, string name)
        {
            if (folder == null)
            {
                return;
            }
            Directory.CreateDirectory(folder);
            Image image = RL.LoadImageFromTexture(target.Texture);
            try
            {
                RL.ImageFlipVertical(ref image);
                // The blending leaves the picture's alpha below one where panels are translucent; the window shows it opaque.
                RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
                RL.ExportImage(image, Path.Combine(folder, name + ".png"));
            }
            finally
            {
                RL.UnloadImage(image);
            }
        }

        public void Dispose()
        {
            RL.UnloadRenderTexture(target);
            Host.UnloadUnusedAssets();
            renderer.Dispose();
            fonts.Dispose();
        }

        private void draw()
        {
            RL.BeginDrawing();
            RL.BeginTextureMode(target);
            renderer.Draw(Host.DrawList, new GameArea(0, 0, width, height), width, height);
            RL.EndTextureMode();
            RL.EndDrawing();
        }

        private static string findContent()
        {
            for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Blackjack.sln")))
                {
                    return Path.Combine(dir.FullName, "content");
                }
            }
            throw new DirectoryNotFoundException("No Blackjack.sln above " + AppContext.BaseDirectory);
        }
    }
}
