using Blackjack.Engine.Input;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Table;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Controller;

/// <summary>
/// Plays the table at the player's game speed, and lets a click on the felt or the Space key finish
/// the round's running animation at once: its tweens jump to their ends with every callback, so the
/// chain sends its next command exactly as if the animation had played. Built first in the table
/// scene, so it sees Space before any other component and takes the press when it finished something.
/// </summary>
public sealed class TablePace : Component
{
    /// <summary>An animation hands over to at most this many more before its step is done (the riffle after the trays slide away).</summary>
    private const int maxPasses = 8;

    private ISettingsModel settingsModel = null!;

    public TableContext? Context { get; set; }

    /// <summary>The conductor whose waiting step a click finishes; handed over by <see cref="ControllerBuilder"/>.</summary>
    public GameController? Controller { get; set; }

    /// <summary>Times a click or Space finished an animation since the table was built.</summary>
    public int Finishes { get; private set; }

    /// <summary>Game seconds per table second at a speed; instant completes every animation at its first frame.</summary>
    public static float PaceOf(GameSpeedEnum speed) => speed switch
    {
        GameSpeedEnum.Fast => 2f,
        GameSpeedEnum.Instant => float.PositiveInfinity,
        _ => 1f,
    };

    /// <summary>
    /// Finishes what the round plays now, when its chain waits for an animation or the level-up bonus
    /// rains; false when nothing of the round was playing (nothing finished).
    /// </summary>
    public bool FinishRunningAnimation()
    {
        if (Controller is not GameController controller || (controller.PendingCommand == null && !controller.IsShowingBonus))
        {
            return false;
        }
        int sent = controller.StepsSent;
        bool bonus = controller.IsShowingBonus;
        int completed = 0;
        for (int pass = 0; pass < maxPasses; pass++)
        {
            int now = Tweens.CompletePaced();
            completed += now;
            if (now == 0 || controller.StepsSent != sent || (bonus && !controller.IsShowingBonus))
            {
                break;
            }
        }
        if (completed == 0)
        {
            return false;
        }
        Finishes++;
        return true;
    }

    protected override void Awake()
    {
        TableContext context = TableContext.Require(Context, this);
        settingsModel = context.Registry.GetModel<ISettingsModel>();
        AddUnRegister(settingsModel.GameSpeed.RegisterWithInitValue(speed => Tweens.Pace = PaceOf(speed)));
    }

    protected override void Update()
    {
        bool space = Input.IsKeyPressed(Key.Space);
        bool felt = Input.PointerPressed && !Host.Ui.IsPointerOverUi;
        if ((space || felt) && FinishRunningAnimation() && space)
        {
            Input.ConsumeKey(Key.Space);
        }
    }

    // The pace is the table's: whatever plays after it (the loading screen of a rebuilt game) has its own timings.
    protected override void OnDestroy() => Tweens.Pace = 1f;
}
