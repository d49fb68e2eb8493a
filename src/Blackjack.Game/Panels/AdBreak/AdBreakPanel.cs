using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Game.Panels.AdBreak;

/// <summary>
/// Draws what the desktop advert client shows as a full-window break: a promotion of one of the game's
/// own casinos, another one each time. A rewarded advert counts down on screen and pays when it ends; its
/// close button (or the back key) ends it early without the reward. An interstitial waits for its close
/// button. The table is silenced and takes no taps while the break lasts.
/// </summary>
public sealed class AdBreakPanel : Component, ICanEscapePanel
{
    public const string TweenId = "AdBreakPanel";

    private readonly BreakSilence silence = new();
    private string[] countdownTexts = [];
    private IPlayerInfoModel playerInfoModel = null!;
    private ILogStatisModel logStatisModel = null!;
    private ICasinoModel casinoModel = null!;
    private ISettingsModel settingsModel = null!;
    private ILocalizationSystem localizationSystem = null!;
    private IAudioSystem audioSystem = null!;
    private IEscapePanelSystem escapePanelSystem = null!;
    private BreakTapsHold hold = null!;
    private ShownAdvert shown;
    private int breaks;
    private int shownSeconds = -1;
    private int stackDepth = -1;
    private int roundStatus;

    public IArchitecture? Registry { get; set; }

    /// <summary>The advert client whose adverts this draws and advances.</summary>
    public DesktopAdClient? Client { get; set; }

    /// <summary>Everything drawn; scale zero between breaks.</summary>
    public Node? Content { get; set; }

    public Image? CasinoCard { get; set; }

    public Image? Rays { get; set; }

    public Text? TxtPromoLine { get; set; }

    /// <summary>The countdown, its bar and the warning that closing forfeits the reward.</summary>
    public Node? RewardGroup { get; set; }

    public Text? TxtCountdown { get; set; }

    public Image? CountdownFill { get; set; }

    /// <summary>The interstitial's labelled close button.</summary>
    public Node? InterstitialGroup { get; set; }

    public Button? BtnClose { get; set; }

    public Button? BtnDismiss { get; set; }

    /// <summary>What the break shows now.</summary>
    public ShownAdvert Shown => shown;

    /// <summary>The casino promoted by the break on screen, or empty.</summary>
    public string PromotedCasino { get; private set; } = string.Empty;

    /// <summary>Never busy: the back key closes the advert at any moment.</summary>
    public bool IsBusy { get; set; }

    public void OnEscape()
    {
        if (shown != ShownAdvert.None)
        {
            closeAdvert();
            return;
        }
        // Left behind because something opened over the break; step aside and let the key go on.
        escapePanelSystem.RemoveTopPanel(this);
        escapePanelSystem.Escape();
    }

    protected override void Awake()
    {
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        playerInfoModel = registry.GetModel<IPlayerInfoModel>();
        logStatisModel = registry.GetModel<ILogStatisModel>();
        casinoModel = registry.GetModel<ICasinoModel>();
        settingsModel = registry.GetModel<ISettingsModel>();
        localizationSystem = registry.GetSystem<ILocalizationSystem>();
        audioSystem = registry.GetSystem<IAudioSystem>();
        escapePanelSystem = registry.GetSystem<IEscapePanelSystem>();
        hold = new BreakTapsHold(registry.GetModel<IUIStateModel>());
        BtnClose?.OnClick.AddListener(closeAdvert);
        BtnDismiss?.OnClick.AddListener(closeAdvert);
        if (Content != null)
        {
            Content.LocalScale = Vector3.Zero;
        }
    }

    protected override void Update()
    {
        if (Client == null)
        {
            return;
        }
        if (shown == ShownAdvert.Rewarded && Client.Showing == ShownAdvert.Rewarded)
        {
            // Counted from the frame after it came up, so the first second is seen in full.
            Client.Update(Host.Time.DeltaTime);
        }
        sync();
        if (shown == ShownAdvert.Rewarded)
        {
            refreshCountdown();
        }
    }

    protected override void LateUpdate() => hold.Keep();

    protected override void OnDestroy() => Tweens.Kill(TweenId);

    private void closeAdvert()
    {
        if (Client == null || shown == ShownAdvert.None)
        {
            return;
        }
        Client.Close();
        sync();
        audioSystem.Play(Sound.MenuButton);
    }

    /// <summary>Follows the client: a break comes up when it shows an advert and goes when it stops.</summary>
    private void sync()
    {
        ShownAdvert now = Client!.Showing;
        if (now == shown)
        {
            return;
        }
        if (shown != ShownAdvert.None)
        {
            end();
        }
        if (now != ShownAdvert.None)
        {
            begin(now);
        }
    }

    private void begin(ShownAdvert kind)
    {
        shown = kind;
        promote(breaks++);
        RewardGroup?.SetActive(kind == ShownAdvert.Rewarded);
        InterstitialGroup?.SetActive(kind == ShownAdvert.Interstitial);
        if (kind == ShownAdvert.Rewarded)
        {
            prepareCountdown();
        }
        if (Content != null)
        {
            Content.LocalScale = Vector3.One;
        }
        silence.Silence(Scene);
        hold.Hold();
        roundStatus = logStatisModel.CurrentStatus;
        escapePanelSystem.AddPanel(this);
        stackDepth = escapePanelSystem.Count;
        breathe();
    }

    private void end()
    {
        shown = ShownAdvert.None;
        PromotedCasino = string.Empty;
        Tweens.Kill(TweenId);
        if (Content != null)
        {
            Content.LocalScale = Vector3.Zero;
        }
        if (CasinoCard != null)
        {
            CasinoCard.Node.LocalScale = Vector3.One;
        }
        // Only when nothing opened over the break meanwhile; else the back key clears it (OnEscape).
        bool openedOver = escapePanelSystem.Count != stackDepth;
        if (!openedOver)
        {
            escapePanelSystem.RemoveTopPanel(this);
        }
        stackDepth = -1;
        hold.Release(giveBack: !openedOver && logStatisModel.CurrentStatus == roundStatus);
        silence.Resume();
    }

    /// <summary>
    /// One of the casinos the player is not at, each in turn in catalogue order, with its unlock level
    /// or word that it is open.
    /// </summary>
    private void promote(int turn)
    {
        IReadOnlyDictionary<string, CasinoData> casinos = casinoModel.CasinoDataMap;
        string current = settingsModel.CasinoName.Value;
        int others = casinos.Count - (casinos.ContainsKey(current) ? 1 : 0);
        if (others <= 0)
        {
            return;
        }
        int place = turn % others;
        foreach (CasinoData casino in casinos.Values)
        {
            if (casino.Name == current || place-- > 0)
            {
                continue;
            }
            PromotedCasino = casino.Name;
            if (CasinoCard != null)
            {
                CasinoCard.Sprite = Resources.LoadSprite(UiPaths.CasinoCard(casino.Name));
            }
            if (TxtPromoLine != null)
            {
                TxtPromoLine.Value = playerInfoModel.Level >= casino.UnlockLevel
                    ? localizationSystem.GetLocalizedString(PanelTextKeys.AD_PROMO_OPEN)
                    : localizationSystem.GetLocalizedFormat(LocalizationKeys.UNLOCK_AT, casino.UnlockLevel);
            }
            return;
        }
    }

    /// <summary>Every text the countdown will show, made now so the break's frames make none.</summary>
    private void prepareCountdown()
    {
        int seconds = (int)MathF.Ceiling(Client!.RewardRemainingSeconds);
        if (countdownTexts.Length != seconds + 1)
        {
            countdownTexts = new string[seconds + 1];
        }
        for (int s = 0; s <= seconds; s++)
        {
            countdownTexts[s] = localizationSystem.GetLocalizedFormat(LocalizationKeys.AD_REWARD_COUNTDOWN, s);
        }
        shownSeconds = -1;
        refreshCountdown();
    }

    private void refreshCountdown()
    {
        float remaining = Client!.RewardRemainingSeconds;
        float duration = Client.RewardDurationSeconds;
        int seconds = Math.Clamp((int)MathF.Ceiling(remaining), 0, countdownTexts.Length - 1);
        if (seconds != shownSeconds && TxtCountdown != null)
        {
            TxtCountdown.Value = countdownTexts[seconds];
            shownSeconds = seconds;
        }
        if (CountdownFill != null)
        {
            CountdownFill.FillAmount = duration > 0f ? 1f - remaining / duration : 1f;
        }
    }

    private void breathe()
    {
        if (CasinoCard != null)
        {
            CasinoCard.Node.ScaleTo(AdBreakLayout.CardBreath, AdBreakLayout.BreathSeconds)
                .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId(TweenId);
        }
        if (Rays != null)
        {
            Rays.Color = Rays.Color.WithAlpha(1f);
            Rays.FadeTo(AdBreakLayout.RaysDimAlpha, AdBreakLayout.BreathSeconds)
                .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId(TweenId);
        }
    }
}
