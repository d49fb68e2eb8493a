using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels;
using Blackjack.Game.Table;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Announcements;

/// <summary>
/// The result of a settled hand, as a sequence for the game controller to nest in its own: the word
/// over the casino's cloud (1.4 s; a plain win also shows "+" and the amount), or for a player
/// blackjack the larger announcement with two halos, a flash of the mask and a burst (1.5 s). Hidden,
/// the panel has scale (0, 0, 1). The cloud follows the casino, the words the language.
/// </summary>
public sealed class AnnouncePanel : Component
{
    public const string ANNOUNCE_PUSH_KEY = LocalizationKeys.ANNOUNCE_PUSH;
    public const string ANNOUNCE_WIN_KEY = LocalizationKeys.ANNOUNCE_WIN;
    public const string ANNOUNCE_BJ_WIN_KEY = LocalizationKeys.ANNOUNCE_BLACKJACK;
    public const string ANNOUNCE_LOSE_KEY = LocalizationKeys.ANNOUNCE_LOSE;
    public const string ANNOUNCE_BUST_KEY = LocalizationKeys.ANNOUNCE_BUST;

    private const string cloudImgPath = UiPaths.CloudFolder;

    private static readonly Vector3 hidden = new(0f, 0f, 1f);
    private static readonly Color bjMaskDark = new(0f, 0f, 0f, 0.375f);
    private static readonly Color bjMaskFlash = new(0.5625f, 0.5625f, 0.5625f, 0.375f);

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
    private Color wordColor = Color.White;
    private Color winMoneyColor = Color.White;
    private Color bjColor = Color.White;
    private Color bjMoneyColor = Color.White;

    public AnnouncePanel()
    {
        onOrdinaryDone = () => showOrdinary(false);
        onBJStart = startBJ;
        onBJDone = () =>
        {
            BlastPS?.Clear();
            showBJ(false);
        };
        onCasinoChanged = loadCloud;
    }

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
        string word = wordOf(gameResult);
        bool isWin = gameResult == GameResult.WIN;
        string money = moneyText(winMoney);
        Sequence sequence = Tweens.Sequence().OnStart(() => startOrdinary(word, money));
        if (TxtWinLose == null || TxtWinMoney == null || CloudBg == null)
        {
            return sequence;
        }
        sequence.Append(TxtWinLose.Node.ScaleTo(1f, 0.5f).SetEase(Ease.OutBack))
            .Join(CloudBg.ColorTo(Color.White, 0.3f));
        if (isWin)
        {
            sequence.Join(TxtWinMoney.Node.ScaleTo(1f, 0.5f).SetEase(Ease.OutBack));
        }
        sequence.AppendInterval(0.6f)
            .Append(CloudBg.FadeTo(0f, 0.3f))
            .Join(TxtWinLose.FadeTo(0f, 0.3f));
        if (isWin)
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
        startOrdinary(wordOf(gameResult), moneyText(winMoney));
        TxtWinLose?.Node.LocalScale = Vector3.One;
        if (gameResult == GameResult.WIN)
        {
            TxtWinMoney?.Node.LocalScale = Vector3.One;
        }
        CloudBg?.Color = Color.White;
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
        // The labels' colours as built; every announcement starts from them, opaque.
        wordColor = TxtWinLose?.Color ?? Color.White;
        winMoneyColor = TxtWinMoney?.Color ?? Color.White;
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
        if (Mask4BJ != null)
        {
            sequence.Insert(0.3f, Mask4BJ.ColorTo(bjMaskFlash, 0.1f))
                .Insert(0.4f, Mask4BJ.ColorTo(bjMaskDark, 0.25f))
                .Insert(1.25f, Mask4BJ.FadeTo(0f, 0.25f));
        }
        return sequence.OnComplete(onBJDone);
    }

    private void startOrdinary(string word, string money)
    {
        if (TxtWinLose != null)
        {
            TxtWinLose.Node.LocalScale = hidden;
            TxtWinLose.Value = word;
            TxtWinLose.Color = wordColor;
        }
        if (TxtWinMoney != null)
        {
            TxtWinMoney.Node.LocalScale = hidden;
            TxtWinMoney.Value = money;
            TxtWinMoney.Color = winMoneyColor;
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
        Node.LocalScale = shown ? Vector3.One : hidden;
        if (Mask4WinLose != null)
        {
            Mask4WinLose.Node.LocalScale = shown ? Vector3.One : hidden;
        }
    }

    private void showBJ(bool shown)
    {
        Node.LocalScale = shown ? Vector3.One : hidden;
        if (Mask4BJ != null)
        {
            Mask4BJ.Node.LocalScale = shown ? Vector3.One : hidden;
        }
    }

    private void refreshWords()
    {
        announcePush = localizationSystem.GetLocalizedString(ANNOUNCE_PUSH_KEY);
        announceWin = localizationSystem.GetLocalizedString(ANNOUNCE_WIN_KEY);
        announceBJWin = localizationSystem.GetLocalizedString(ANNOUNCE_BJ_WIN_KEY);
        announceLose = localizationSystem.GetLocalizedString(ANNOUNCE_LOSE_KEY);
        announceBust = localizationSystem.GetLocalizedString(ANNOUNCE_BUST_KEY);
    }

    private void loadCloud(string casinoName)
    {
        if (CloudBg != null)
        {
            CloudBg.Sprite = Resources.LoadSprite(cloudImgPath + "/" + casinoName);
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

    private static string moneyText(long winMoney) => "+" + MoneyStringUtil.GetMoneyString(winMoney);
}
