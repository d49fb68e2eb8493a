using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels;
using Blackjack.Game.Table;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Announcements;

/// <summary>
/// The result of a settled hand, as a sequence for the game controller to nest in its own: the word
/// over the casino's cloud (1.4 s; a plain win also shows "+" and the amount), each outcome in its own
/// colours, or for a player blackjack the larger announcement with a sunburst, two halos, a warmed
/// plate, a flash of the mask and a burst (1.5 s). The insurance's result is announced the same way.
/// Hidden, the panel has scale (0, 0, 1). The cloud follows the casino, the words the language.
/// </summary>
public sealed class AnnouncePanel : Component
{
    public const string ANNOUNCE_PUSH_KEY = LocalizationKeys.ANNOUNCE_PUSH;
    public const string ANNOUNCE_WIN_KEY = LocalizationKeys.ANNOUNCE_WIN;
    public const string ANNOUNCE_BJ_WIN_KEY = LocalizationKeys.ANNOUNCE_BLACKJACK;
    public const string ANNOUNCE_LOSE_KEY = LocalizationKeys.ANNOUNCE_LOSE;
    public const string ANNOUNCE_BUST_KEY = LocalizationKeys.ANNOUNCE_BUST;
    public const string ANNOUNCE_INSURANCE_WIN_KEY = LocalizationKeys.ANNOUNCE_INSURANCE_WIN;
    public const string ANNOUNCE_INSURANCE_LOSE_KEY = LocalizationKeys.ANNOUNCE_INSURANCE_LOSE;
    public const string ANNOUNCE_SURRENDER_KEY = LocalizationKeys.ANNOUNCE_SURRENDER;

    private const string cloudImgPath = UiPaths.CloudFolder;

    private static readonly Vector3 hidden = new(0f, 0f, 1f);
    private static readonly Color bjMaskDark = new(0f, 0f, 0f, 0.375f);
    private static readonly Color bjMaskFlash = new(0.5625f, 0.5625f, 0.5625f, 0.375f);
    private static readonly Color raysLight = new(1f, 1f, 1f, 0.85f);
    private const float raysStartScale = 0.35f;

    private readonly Action onOrdinaryDone;
    private readonly Action onBJStart;
    private readonly Action onBJDone;
    private readonly Action<string> onCasinoChanged;
    private ILocalizationSystem localizationSystem = null!;
    private string announcePush = "Push";
    private string announceWin = "Win";
    private string announceBJWin = "Blackjack";
    private string announceLose = "Lose";
    private string announceBust = "Bust";
    private string announceInsuranceWin = "Insurance Pays!";
    private string announceInsuranceLose = "Insurance Lost";
    private string announceSurrender = "Surrender";
    private Color bjColor = Color.White;
    private Color bjMoneyColor = Color.White;

    public AnnouncePanel()
    {
        // Callbacks are created once here and reused by later sequences.
        onOrdinaryDone = () => showOrdinary(false);
        onBJStart = startBJ;
        onBJDone = () =>
        {
            BlastPS?.Clear();
            showBJ(false);
        };
        onCasinoChanged = loadCloud;
    }

    /// <summary>
    /// Must be assigned before Awake, which takes its services and subscriptions from it.
    /// </summary>
    public IArchitecture? Registry { get; set; }

    public Image? Mask4WinLose { get; set; }

    public Text? TxtWinLose { get; set; }

    public Text? TxtWinMoney { get; set; }

    public Image? CloudBg { get; set; }

    public Image? Mask4BJ { get; set; }

    public HaloBJ? Halo1 { get; set; }

    public HaloBJ? Halo2 { get; set; }

    public Text? TxtBlackjack { get; set; }

    public Text? TxtBJMoney { get; set; }

    public SparkBurst? BlastPS { get; set; }

    /// <summary>The sunburst behind the blackjack word.</summary>
    public Image? BJRays { get; set; }

    /// <summary>The casino's plate, warmed, behind the blackjack word.</summary>
    public Image? BJPlate { get; set; }

    /// <summary>The lettering of a result: the blackjack's for a player blackjack, else the outcome's own.</summary>
    public static AnnouncementStyle StyleOf(GameResult gameResult) => gameResult switch
    {
        GameResult.BJ_WIN => AnnouncementStyle.Blackjack,
        GameResult.WIN => AnnouncementStyle.Win,
        GameResult.PLAYER_BUST => AnnouncementStyle.Bust,
        GameResult.PUSH => AnnouncementStyle.Push,
        _ => AnnouncementStyle.Lose,
    };

    /// <summary>
    /// The announcement of a hand's result with the money it won: the blackjack announcement for
    /// <see cref="GameResult.BJ_WIN"/>, else the word (the lose word for a dealer blackjack), with the
    /// amount for a plain win only.
    /// </summary>
    public Sequence ShowAnnounceAnim(GameResult gameResult, long winMoney)
    {
        if (gameResult == GameResult.BJ_WIN)
        {
            return showBJAnnounceAnim(winMoney);
        }
        return ordinaryAnim(wordOf(gameResult), moneyText(winMoney), gameResult == GameResult.WIN, StyleOf(gameResult));
    }

    /// <summary>The insurance's result when it is settled: paid with the amount it brings, or lost.</summary>
    public Sequence ShowInsureAnnounceAnim(bool isWon, long winMoney) => isWon
        ? ordinaryAnim(announceInsuranceWin, moneyText(winMoney), true, AnnouncementStyle.InsuranceWin)
        : ordinaryAnim(announceInsuranceLose, string.Empty, false, AnnouncementStyle.InsuranceLose);

    /// <summary>A surrendered hand: the word with the half of the stake given back.</summary>
    public Sequence ShowSurrenderAnnounceAnim(long returned) =>
        ordinaryAnim(announceSurrender, moneyText(returned), true, AnnouncementStyle.Push);

    /// <summary>The surrender's announcement fully shown at once, for a held settlement.</summary>
    public void ShowSurrenderAnnounce(long returned)
    {
        startOrdinary(announceSurrender, moneyText(returned), AnnouncementStyle.Push);
        TxtWinLose?.Node.LocalScale = Vector3.One;
        TxtWinMoney?.Node.LocalScale = Vector3.One;
        CloudBg?.Color = AnnouncementStyle.Push.Plate;
    }

    private Sequence ordinaryAnim(string word, string money, bool showsMoney, AnnouncementStyle style)
    {
        Sequence sequence = Tweens.Sequence().OnStart(() => startOrdinary(word, money, style));
        if (TxtWinLose == null || TxtWinMoney == null || CloudBg == null)
        {
            return sequence;
        }
        sequence.Append(TxtWinLose.Node.ScaleTo(1f, 0.5f).SetEase(Ease.OutBack))
            .Join(CloudBg.ColorTo(style.Plate, 0.3f));
        if (showsMoney)
        {
            sequence.Join(TxtWinMoney.Node.ScaleTo(1f, 0.5f).SetEase(Ease.OutBack));
        }
        sequence.AppendInterval(0.6f)
            .Append(CloudBg.FadeTo(0f, 0.3f))
            .Join(TxtWinLose.FadeTo(0f, 0.3f));
        if (showsMoney)
        {
            sequence.Join(TxtWinMoney.FadeTo(0f, 0.3f));
        }
        return sequence.OnComplete(onOrdinaryDone);
    }

    /// <summary>
    /// The announcement as it stands fully shown, at once and until <see cref="HideAnnounce"/>: the
    /// result of a table that shows no motion stays readable while it is held.
    /// </summary>
    public void ShowAnnounce(GameResult gameResult, long winMoney)
    {
        if (gameResult == GameResult.BJ_WIN)
        {
            setBJTexts(winMoney);
            startBJ();
            BlastPS?.Clear();
            TxtBlackjack?.Node.LocalScale = Vector3.One;
            TxtBJMoney?.Node.LocalScale = Vector3.One;
            return;
        }
        AnnouncementStyle style = StyleOf(gameResult);
        startOrdinary(wordOf(gameResult), moneyText(winMoney), style);
        TxtWinLose?.Node.LocalScale = Vector3.One;
        if (gameResult == GameResult.WIN)
        {
            TxtWinMoney?.Node.LocalScale = Vector3.One;
        }
        CloudBg?.Color = style.Plate;
    }

    /// <summary>Takes a held announcement away at once.</summary>
    public void HideAnnounce()
    {
        showOrdinary(false);
        showBJ(false);
    }

    protected override void Awake()
    {
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        localizationSystem = registry.GetSystem<ILocalizationSystem>();
        // The blackjack labels' colours as built; every blackjack starts from them, opaque.
        bjColor = TxtBlackjack?.Color ?? Color.White;
        bjMoneyColor = TxtBJMoney?.Color ?? Color.White;
        AddUnRegister(registry.RegisterEvent<ChangeLanguageEvt>(_ => refreshWords()));
        AddUnRegister(registry.GetModel<ISettingsModel>().CasinoName.RegisterWithInitValue(onCasinoChanged));
    }

    protected override void Start() => refreshWords();

    private void setBJTexts(long winMoney)
    {
        TxtBlackjack?.Value = announceBJWin;
        TxtBJMoney?.Value = moneyText(winMoney);
    }

    private Sequence showBJAnnounceAnim(long winMoney)
    {
        setBJTexts(winMoney);
        // The burst goes off as the announcement appears (see startBJ), not when it is built.
        Sequence sequence = Tweens.Sequence().OnStart(onBJStart);
        if (Halo1 != null)
        {
            sequence.Insert(0f, Halo1.ShowAnim());
        }
        if (Halo2 != null)
        {
            sequence.Insert(0.4f, Halo2.ShowAnim());
        }
        if (TxtBlackjack != null && TxtBJMoney != null)
        {
            sequence.Insert(0f, TxtBlackjack.Node.ScaleTo(1f, 0.6f).SetEase(Ease.OutBack))
                .Insert(0f, TxtBJMoney.Node.ScaleTo(1f, 0.6f).SetEase(Ease.OutBack))
                .Insert(1.1f, TxtBlackjack.FadeTo(0f, 0.3f))
                .Insert(1.1f, TxtBJMoney.FadeTo(0f, 0.3f));
        }
        if (BJRays != null)
        {
            sequence.Insert(0f, BJRays.Node.ScaleTo(1.1f, 1.4f).SetEase(Ease.OutCubic))
                .Insert(0.9f, BJRays.FadeTo(0f, 0.5f));
        }
        if (BJPlate != null)
        {
            sequence.Insert(0f, BJPlate.ColorTo(AnnouncementsLayout.BJPlateTint, 0.3f))
                .Insert(1.1f, BJPlate.FadeTo(0f, 0.3f));
        }
        if (Mask4BJ != null)
        {
            sequence.Insert(0.3f, Mask4BJ.ColorTo(bjMaskFlash, 0.1f))
                .Insert(0.4f, Mask4BJ.ColorTo(bjMaskDark, 0.25f))
                .Insert(1.25f, Mask4BJ.FadeTo(0f, 0.25f));
        }
        return sequence.OnComplete(onBJDone);
    }

    private void startOrdinary(string word, string money, AnnouncementStyle style)
    {
        foreach (Text? label in new[] { TxtWinLose, TxtWinMoney })
        {
            if (label != null)
            {
                label.Node.LocalScale = hidden;
                label.Color = style.Fill;
                label.GetComponent<Lettering>()?.SetOutline(style.Outline);
            }
        }
        if (TxtWinLose != null)
        {
            TxtWinLose.Value = word;
        }
        if (TxtWinMoney != null)
        {
            TxtWinMoney.Value = money;
        }
        if (CloudBg != null)
        {
            CloudBg.Color = Color.TransparentWhite;
        }
        showOrdinary(true);
    }

    private void startBJ()
    {
        if (Mask4BJ != null)
        {
            Mask4BJ.Color = bjMaskDark;
        }
        if (BJRays != null)
        {
            BJRays.Color = raysLight;
            BJRays.Node.LocalScale = new Vector3(raysStartScale, raysStartScale, 1f);
        }
        if (BJPlate != null)
        {
            BJPlate.Color = Color.TransparentWhite;
        }
        showBJ(true);
        if (TxtBlackjack != null)
        {
            TxtBlackjack.Node.LocalScale = hidden;
            TxtBlackjack.Color = bjColor;
        }
        if (TxtBJMoney != null)
        {
            TxtBJMoney.Node.LocalScale = hidden;
            TxtBJMoney.Color = bjMoneyColor;
        }
        BlastPS?.Play();
    }

    private void showOrdinary(bool shown)
    {
        // Visibility is done by scale alone; the node itself is not deactivated. The mask has its
        // own node and is scaled along with it.
        Node.LocalScale = shown ? Vector3.One : hidden;
        if (Mask4WinLose != null)
        {
            Mask4WinLose.Node.LocalScale = shown ? Vector3.One : hidden;
        }
    }

    private void showBJ(bool shown)
    {
        Node.LocalScale = shown ? Vector3.One : hidden;
        foreach (Graphic? part in new Graphic?[] { Mask4BJ, BJRays, BJPlate })
        {
            if (part != null)
            {
                part.Node.LocalScale = shown ? Vector3.One : hidden;
            }
        }
    }

    private void refreshWords()
    {
        announcePush = localizationSystem.GetLocalizedString(ANNOUNCE_PUSH_KEY);
        announceWin = localizationSystem.GetLocalizedString(ANNOUNCE_WIN_KEY);
        announceBJWin = localizationSystem.GetLocalizedString(ANNOUNCE_BJ_WIN_KEY);
        announceLose = localizationSystem.GetLocalizedString(ANNOUNCE_LOSE_KEY);
        announceBust = localizationSystem.GetLocalizedString(ANNOUNCE_BUST_KEY);
        announceInsuranceWin = localizationSystem.GetLocalizedString(ANNOUNCE_INSURANCE_WIN_KEY);
        announceInsuranceLose = localizationSystem.GetLocalizedString(ANNOUNCE_INSURANCE_LOSE_KEY);
        announceSurrender = localizationSystem.GetLocalizedString(ANNOUNCE_SURRENDER_KEY);
    }

    private void loadCloud(string casinoName)
    {
        Sprite cloud = Resources.LoadSprite(cloudImgPath + "/" + casinoName);
        if (CloudBg != null)
        {
            CloudBg.Sprite = cloud;
        }
        if (BJPlate != null)
        {
            BJPlate.Sprite = cloud;
        }
    }

    private string wordOf(GameResult gameResult) => gameResult switch
    {
        GameResult.PUSH => announcePush,
        GameResult.WIN => announceWin,
        GameResult.LOSE or GameResult.BJ_LOSE => announceLose,
        GameResult.PLAYER_BUST => announceBust,
        _ => string.Empty,
    };

    /// <summary>
    /// The plus sign is added whatever the amount; the callers pass money won.
    /// </summary>
    private static string moneyText(long winMoney) => "+" + MoneyStringUtil.GetMoneyString(winMoney);
}
