/*
 * Runs the drill's screen as a loop of commands out and events back. Buttons send AnswerDrillCmd
 * or DealDrillCmd, and DrillDealtEvt and DrillAnsweredEvt lead to showHand and showVerdict, which
 * switch the widgets between asking and answered. The drill system holds the hand and the score;
 * the view keeps only references. Awake must come before Refresh, which uses what Awake fetched
 * and is also where the focus scope is found.
 */
using System.Numerics;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels.Coach;
using Blackjack.Logic.Coach;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;
using Blackjack.Logic.Services;
using Blackjack.Logic.Trainer;
using static Blackjack.Game.Panels.Trainer.TrainerLayout;
using K = Blackjack.Game.Panels.Trainer.TrainerTextKeys;

namespace Blackjack.Game.Panels.Trainer;

/// <summary>
/// Shows the drill's hand with the plays it allows, then the chart's verdict with the expected value of
/// each play, and the next hand on Next (Enter). The first hand is dealt as the drill opens.
/// </summary>
public sealed class DrillView : Component
{
    /// <summary>The plays in the order their buttons stand.</summary>
    public static readonly PlayerOpsType[] Plays =
        [PlayerOpsType.HIT, PlayerOpsType.STAND, PlayerOpsType.DOUBLE, PlayerOpsType.SPLIT, PlayerOpsType.SURRENDER];

    private IArchitecture registry = null!;
    private IDrillSystem drill = null!;
    private ISettingsModel settings = null!;
    private ILocalizationSystem localization = null!;
    private ResourceLoader resources = null!;
    /// <summary>
    /// Looked up at the first Refresh and kept; it stays null if the parent node has none, and
    /// Enter is then left alone.
    /// </summary>
    private FocusScope? scope;

    public IArchitecture? Registry { get; set; }

    public Image? ImgUpCard { get; set; }

    /// <summary>Room for three cards, the most a drilled hand holds.</summary>
    public IReadOnlyList<Image> ImgCards { get; set; } = [];

    public Text? TxtHand { get; set; }

    /// <summary>One button per play of <see cref="Plays"/>.</summary>
    public IReadOnlyList<Button> BtnPlays { get; set; } = [];

    public Text? TxtVerdict { get; set; }

    public Text? TxtValues { get; set; }

    public Button? BtnNext { get; set; }

    public Text? TxtScore { get; set; }

    /// <summary>Deals the first hand, or shows the one still waiting for its answer; the panel calls it as it opens.</summary>
    public void Refresh()
    {
        scope ??= Node.Parent?.GetComponent<FocusScope>();
        // A hand already dealt is drawn again directly, as no event announces it. Otherwise the
        // command asks for one, and it is drawn when DrillDealtEvt arrives.
        if (drill.Current is DrillHand hand)
        {
            showHand(hand);
        }
        else
        {
            registry.SendCommand(new DealDrillCmd());
        }
        showScore();
    }

    protected override void Awake()
    {
        registry = RegistryGuard.Require(Registry, this);
        drill = registry.GetSystem<IDrillSystem>();
        settings = registry.GetModel<ISettingsModel>();
        localization = registry.GetSystem<ILocalizationSystem>();
        resources = Host.Resources;
        AddUnRegister(registry.RegisterEvent<DrillDealtEvt>(e => showHand(e.Hand)));
        AddUnRegister(registry.RegisterEvent<DrillAnsweredEvt>(showVerdict));
        for (int i = 0; i < BtnPlays.Count && i < Plays.Length; i++)
        {
            // Each pass needs its own local: a lambda capturing i would see the value i has after
            // the loop, not the button's own index.
            PlayerOpsType play = Plays[i];
            BtnPlays[i].OnClick.AddListener(() => registry.SendCommand(new AnswerDrillCmd(play)));
        }
        BtnNext?.OnClick.AddListener(() => registry.SendCommand(new DealDrillCmd()));
    }

    /// <summary>
    /// Puts the screen into its asking state, undoing what showVerdict left behind. BtnPlays may
    /// not be longer than Plays, since Plays[i] is read for each button.
    /// </summary>
    private void showHand(DrillHand hand)
    {
        string style = settings.CardfrontName.Value;
        if (ImgUpCard != null)
        {
            ImgUpCard.Sprite = face(style, hand.UpCard);
        }
        // Centres the cards on HandCardsPosition: two cards stand at -CardPitch/2 and
        // +CardPitch/2, three at -CardPitch, 0 and +CardPitch.
        float first = -CardPitch * (hand.Cards.Count - 1) / 2f;
        for (int i = 0; i < ImgCards.Count; i++)
        {
            bool used = i < hand.Cards.Count;
            ImgCards[i].Node.SetActive(used);
            if (used)
            {
                ImgCards[i].Sprite = face(style, hand.Cards[i]);
                ImgCards[i].Node.Rect!.AnchoredPosition = HandCardsPosition + new Vector2(first + CardPitch * i, 0f);
            }
        }
        if (TxtHand != null)
        {
            TxtHand.Value = CoachTexts.Situation(localization, situationOf(hand.Cell));
        }
        // The allowed plays are counted first because the left end of the centred row depends on
        // how many there are.
        int shown = 0;
        for (int i = 0; i < BtnPlays.Count; i++)
        {
            shown += hand.Allows(Plays[i]) ? 1 : 0;
        }
        float left = -PlayPitch * (shown - 1) / 2f;
        int placed = 0;
        for (int i = 0; i < BtnPlays.Count; i++)
        {
            bool allowed = hand.Allows(Plays[i]);
            BtnPlays[i].Node.SetActive(allowed);
            // showVerdict disabled the buttons, so they are enabled again for the new hand.
            BtnPlays[i].Interactable = true;
            if (allowed)
            {
                // placed advances only for allowed plays, so hidden ones leave no gap. With hit,
                // stand and surrender allowed, surrender is fifth in Plays but takes the third
                // place, at +PlayPitch.
                BtnPlays[i].Node.Rect!.AnchoredPosition = new Vector2(left + PlayPitch * placed++, PlaysY);
            }
        }
        setText(TxtVerdict, "");
        setText(TxtValues, "");
        BtnNext?.Node.SetActive(false);
        if (scope != null)
        {
            // Enter presses nothing until the answer is in; showVerdict then points it at Next.
            scope.EnterPresses = null;
        }
    }

    private void showVerdict(DrillAnsweredEvt e)
    {
        DrillVerdict verdict = e.Verdict;
        for (int i = 0; i < BtnPlays.Count; i++)
        {
            // Disabled so the same hand cannot be answered again by its buttons while the verdict
            // is up.
            BtnPlays[i].Interactable = false;
        }
        if (TxtVerdict != null)
        {
            // Both wordings receive the chart's play, so a wrong answer also shows the right one.
            TxtVerdict.Value = localization.GetLocalizedFormat(verdict.IsRight ? K.DRILL_RIGHT : K.DRILL_WRONG, ValueTexts.PlayName(localization, verdict.ChartPlay));
            TxtVerdict.Color = verdict.IsRight ? Right : Wrong;
        }
        setText(TxtValues, localization.GetLocalizedFormat(K.VALUES, ValueTexts.Of(localization, verdict.Values)));
        BtnNext?.Node.SetActive(true);
        if (scope != null)
        {
            scope.EnterPresses = BtnNext;
        }
        showScore();
    }

    private void showScore()
    {
        // Zero answers give 0 instead of a division by zero. 100.0 keeps the division fractional:
        // 2 right of 3 gives 67. Math.Round takes halves to the even number, so 1 of 8 (12.5)
        // gives 12. The percentage comes from Right and Answered, while the two counts shown
        // beside it are the session's.
        int percent = drill.Answered == 0 ? 0 : (int)Math.Round(100.0 * drill.Right / drill.Answered);
        setText(TxtScore, localization.GetLocalizedFormat(K.DRILL_SCORE, drill.SessionRight, drill.SessionAnswered, percent));
    }

    private Sprite face(string style, CardData card) => resources.LoadSprite(CardPaths.Face(style, card.SuitPoint), uploadOnFirstDraw: true);

    /// <summary>
    /// A chart row means something different per kind. A soft row is the card beside the ace, so 11
    /// is added to get the total: A,7 is row 7 and becomes 18. A pair row is the card's value, with
    /// 1 for aces, and a hard row is already the total; both pass unchanged.
    /// </summary>
    private static CoachSituation situationOf(ChartCell cell) => cell.Kind switch
    {
        HandKind.SOFT => new CoachSituation(CoachHandKind.SOFT, cell.Row + 11, cell.Up),
        HandKind.PAIR => new CoachSituation(CoachHandKind.PAIR, cell.Row, cell.Up),
        _ => new CoachSituation(CoachHandKind.HARD, cell.Row, cell.Up),
    };

    private static void setText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}
