using System.Globalization;
using Blackjack.Engine.Input;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Trainer;
using static Blackjack.Game.Panels.Trainer.TrainerLayout;
using K = Blackjack.Game.Panels.Trainer.TrainerTextKeys;

namespace Blackjack.Game.Panels.Trainer;

/// <summary>
/// The reshuffle's question: opens once per question as soon as no other pop-up is up, takes a guess
/// from the minus and plus buttons (Down, Up) and sends it with Answer (Enter), then shows how it scored;
/// Continue (Enter again) closes it. Closed unanswered, the question is left unscored.
/// </summary>
public sealed class CountQuestionPanel : PopUp
{
    private ILocalizationSystem localization = null!;
    private ICountingSystem counting = null!;
    private FocusScope? scope;
    private bool isWaiting;
    private bool isAnswered;
    private int guess;

    public Button? BtnClose { get; set; }

    public Button? BtnDown { get; set; }

    public Button? BtnUp { get; set; }

    public Text? TxtGuess { get; set; }

    public Button? BtnAnswer { get; set; }

    public Text? TxtAnswer { get; set; }

    public Text? TxtResult { get; set; }

    public Text? TxtSession { get; set; }

    /// <summary>Whether the pop-up may open: a question waits (counting still on) and no other pop-up is up.</summary>
    public bool CanOpen => isWaiting && OpenPopUps == 0;

    /// <summary>A fresh question as the pop-up opens.</summary>
    protected override void OnOpening()
    {
        scope ??= GetComponent<FocusScope>();
        isWaiting = false;
        isAnswered = false;
        guess = 0;
        showGuess();
        setText(TxtResult, "");
        setText(TxtSession, "");
        setText(TxtAnswer, localization.GetLocalizedString(K.QUESTION_ANSWER));
        setSteppers(true);
        if (scope != null)
        {
            scope.EnterPresses = BtnAnswer;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        IArchitecture registry = Architecture;
        ISettingsModel settings = registry.GetModel<ISettingsModel>();
        localization = registry.GetSystem<ILocalizationSystem>();
        counting = registry.GetSystem<ICountingSystem>();
        ClosesOnClick(BtnClose);
        AddUnRegister(registry.RegisterEvent<CountQuestionEvt>(_ => isWaiting = true));
        // Counting switched off drops a question still waiting, so no stale one pops up later.
        AddUnRegister(settings.IsCountingOn.Register(on => isWaiting &= on));
        AddUnRegister(registry.RegisterEvent<CountAnsweredEvt>(showResult));
        BtnDown?.OnClick.AddListener(() => step(-1));
        BtnUp?.OnClick.AddListener(() => step(1));
        BtnAnswer?.OnClick.AddListener(answerOrClose);
    }

    protected override void Update()
    {
        if (CanOpen && !IsShow && !IsBusy)
        {
            OpenPopUp();
        }
    }

    private void step(int by)
    {
        if (!isAnswered)
        {
            guess = Math.Clamp(guess + by, -99, 99);
            showGuess();
        }
    }

    private void answerOrClose()
    {
        if (!isAnswered && counting.IsQuestionPending)
        {
            Architecture.SendCommand(new AnswerCountCmd(guess));
            return;
        }
        ClosePopUp();
    }

    private void showResult(CountAnsweredEvt e)
    {
        isAnswered = true;
        setSteppers(false);
        if (TxtResult != null)
        {
            TxtResult.Value = e.IsRight
                ? localization.GetLocalizedFormat(K.QUESTION_RIGHT, signed(e.RunningCount))
                : localization.GetLocalizedFormat(K.QUESTION_WRONG, signed(e.RunningCount), signed(e.Guess));
            TxtResult.Color = e.IsRight ? Right : Wrong;
        }
        setText(TxtSession, localization.GetLocalizedFormat(K.QUESTION_SCORE, e.SessionRight, e.SessionAsked));
        setText(TxtAnswer, localization.GetLocalizedString(K.QUESTION_DONE));
    }

    private void setSteppers(bool interactable)
    {
        if (BtnDown != null)
        {
            BtnDown.Interactable = interactable;
        }
        if (BtnUp != null)
        {
            BtnUp.Interactable = interactable;
        }
    }

    private void showGuess() => setText(TxtGuess, signed(guess));

    private static string signed(int value) => value.ToString("+0;-0;0", CultureInfo.InvariantCulture);

    private static void setText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}
