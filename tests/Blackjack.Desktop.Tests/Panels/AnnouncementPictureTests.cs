using Blackjack.Desktop.Tests.Rendering;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Game.Announcements;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Desktop.Tests.Panels;

/// <summary>
/// Draws every result announcement in every language through the real backend and fonts at the
/// narrowest window, 720 x 1280, and finds where its words land: the picture with the words less the
/// same frame without them. With BLACKJACK_SHOT_DIR set, the pictures are saved there.
/// </summary>
[Collection(DisplayCollection.Name)]
public class AnnouncementPictureTests
{
    private const int width = PanelStage.Width;
    private const int height = PanelStage.Height;

    private static readonly (string Name, Func<AnnouncePanel, Sequence> Play)[] outcomes =
    [
        .. Enum.GetValues<GameResult>().Select(r => (r.ToString(), (Func<AnnouncePanel, Sequence>)(p => p.ShowAnnounceAnim(r, 1_234_567_890_123L)))),
        ("INSURANCE_WIN", p => p.ShowInsureAnnounceAnim(true, 1_234_567L)),
        ("INSURANCE_LOSE", p => p.ShowInsureAnnounceAnim(false, 0)),
    ];

    [Fact]
    public void EveryAnnouncementIsDrawnWithinNineTenthsOfTheWindowInEveryLanguage()
    {
        PanelStage.InWindow(nameof(AnnouncementPictureTests), stage =>
        {
            string? shots = PanelStage.ShotFolder;
            var failures = new List<string>();
            foreach (LanguageEnum language in Enum.GetValues<LanguageEnum>().Where(l => l != LanguageEnum.Unset))
            {
                stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(language);
                stage.Run(0.1f);
                foreach ((string name, Func<AnnouncePanel, Sequence> play) in outcomes)
                {
                    (int left, int right) = wordsExtent(stage, play);
                    if (language is LanguageEnum.English or LanguageEnum.Japanese or LanguageEnum.German)
                    {
                        stage.Save(shots, "announce-" + language + "-" + name);
                    }
                    if (right < left)
                    {
                        failures.Add($"{language} {name}: no words drawn");
                    }
                    else if (left < width * 0.05f || right > width * 0.95f)
                    {
                        failures.Add($"{language} {name}: words from x {left} to {right}");
                    }
                    stage.Run(1.2f);
                }
            }
            Assert.Empty(failures);
        });
    }

    /// <summary>The leftmost and rightmost column the announcement's words (outline and shadow too) change, at their full size.</summary>
    private static (int Left, int Right) wordsExtent(PanelStage stage, Func<AnnouncePanel, Sequence> play)
    {
        AnnouncePanel panel = stage.Announce;
        stage.Host.Tweens.Sequence().Append(play(panel));
        stage.Run(0.7f);
        byte[] withWords = stage.Picture();
        Text[] words = [panel.TxtWinLose!, panel.TxtWinMoney!, panel.TxtBlackjack!, panel.TxtBJMoney!];
        var scales = words.Select(w => w.Node.LocalScale).ToArray();
        foreach (Text word in words)
        {
            word.Node.LocalScale = System.Numerics.Vector3.Zero;
        }
        // One frame with time all but stopped: the outlines follow their words, nothing else moves.
        stage.Host.TimeScale = 1e-6f;
        stage.Run(1f / 60f);
        stage.Host.TimeScale = 1f;
        byte[] without = stage.Picture();
        for (int i = 0; i < words.Length; i++)
        {
            words[i].Node.LocalScale = scales[i];
        }
        stage.Run(1f / 60f);

        int left = width, right = -1;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                int d = Math.Abs(withWords[i] - without[i]) + Math.Abs(withWords[i + 1] - without[i + 1]) + Math.Abs(withWords[i + 2] - without[i + 2]);
                if (d > 60)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                }
            }
        }
        return (left, right);
    }
}
