using Blackjack.Engine.Input;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels;

/// <summary>
/// A card of information opened by a key over the table (the rules, the keys): its key opens it when no
/// other pop-up is open and closes it again when it is on top; Close and the back key close it too. The
/// round goes on underneath.
/// </summary>
public sealed class InfoCardPanel : PopUp
{
    /// <summary>The key that opens and closes the card.</summary>
    public Key OpenKey { get; set; }

    public Button? BtnClose { get; set; }

    /// <summary>Fills what the card shows from the game's state, just before it opens.</summary>
    public Action? BeforeShow { get; set; }

    /// <summary>Whether the card may open now (a card a setting switches on); always when null.</summary>
    public Func<bool>? CanOpen { get; set; }

    /// <summary>Opens the card when nothing else is open; false when it can not open now.</summary>
    public bool Open() => OpenPopUps == 0 && CanOpen?.Invoke() != false && OpenPopUp(click: true);

    protected override void Awake()
    {
        base.Awake();
        ClosesOnClick(BtnClose);
    }

    protected override void OnOpening() => BeforeShow?.Invoke();

    protected override void Update()
    {
        InputState input = Input;
        if (!input.IsKeyPressed(OpenKey))
        {
            return;
        }
        input.ConsumeKey(OpenKey);
        if (!IsShow)
        {
            Open();
        }
        // Only from the top: a pop-up opened over the card (a level-up) keeps the key for itself.
        else if (BtnClose != null && TapTarget.TryGetCentre(BtnClose, out _))
        {
            ClosePopUp();
        }
    }
}
